/*
 * Registers the cooking scene, the menu under the path that the shell opens, and one game template
 * per dish, keyed by the same GameName that its menu button carries.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Minigames.Cooking.Shell;

namespace Pelora.Game.Minigames.Cooking;

/// <summary>Registers the cooking game.</summary>
public sealed class CookingFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(nameof(SceneNameEnum.AshpaziScene), CookingTemplates.Scene);
        catalog.Template(CookingFeatureFactory.MenuPath, CookingTemplates.Menu);
        foreach (var dish in Dish.All)
        {
            catalog.Template("Games/" + dish.GameName, () => CookingTemplates.Game(dish));
        }
    }
}
