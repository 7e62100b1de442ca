/*
 * Registers the scene, the menu under the path that FeatureFactory opens, and one game template
 * for each pair, whose path ends in the GameName that the menu's button carries.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Minigames.Differences.Shell;

namespace Pelora.Game.Minigames.Differences;

/// <summary>Registers spot-the-difference.</summary>
public sealed class DifferencesFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(nameof(SceneNameEnum.DifferenceImageScene), DifferencesTemplates.Scene);
        catalog.Template(FeatureFactory.MenuPath, DifferencesTemplates.Menu);
        foreach (var picture in DifferencePicture.All)
        {
            catalog.Template("Games/" + picture.GameName, () => DifferencesTemplates.Game(picture));
        }
    }
}
