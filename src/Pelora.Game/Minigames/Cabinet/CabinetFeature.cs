/*
 * Makes the menu and the three levels known to the catalog by name. Each level gets a scene, a
 * pattern and a generator, the last two under paths that CabinetTemplates and CabinetScene load
 * them by.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Minigames.Cabinet.Shell;
using Pelora.Game.Minigames.Generators;

namespace Pelora.Game.Minigames.Cabinet;

/// <summary>Registers find-the-doll.</summary>
public sealed class CabinetFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(nameof(SceneNameEnum.CabinetScene), CabinetScene.Menu);
        catalog.Template(CabinetFeatureFactory.MenuPath, CabinetTemplates.Menu);
        foreach (var level in CabinetLevel.All)
        {
            catalog.Scene(level.Scene.ToString(), () => CabinetScene.Game(level));
            catalog.Asset(level.PatternPath, () => CabinetTemplates.Pattern(level));
            // This is how a level's scene reaches CabinetTemplates.Game: its generator offers that
            // single game.
            catalog.Asset(level.GeneratorPath, () => new CabinetGeneratorPatternSO
            {
                games = [new Template<Node>("CabinetGame", () => CabinetTemplates.Game(level))],
                totalNumberOfGames = 1,
                numberOfRequested = 1,
            });
        }
    }
}
