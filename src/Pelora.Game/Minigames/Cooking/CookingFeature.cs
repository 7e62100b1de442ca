using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Minigames.Cooking.Shell;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cooking;

/// <summary>Registers the cooking game.</summary>
public sealed class CookingFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(nameof(SceneNameEnum.AshpaziScene), Scene);
        catalog.Template(CookingFeatureFactory.MenuPath, CookingTemplates.Menu);
        foreach (var dish in Dish.All)
        {
            catalog.Template("Games/" + dish.GameName, () => CookingTemplates.Game(dish));
        }
    }

    private static Node Scene() => GameScreens.Scene(
        new Image(CookingTemplates.Art + "kitchen"),
        new CookingMain(),
        ShellScreens.DescriptionVideo(
            "CookingDescriptionVideo", CookingTemplates.Art + "description", Palette.Rose, new SkipVideo(), skip => skip.Skip()));
}
