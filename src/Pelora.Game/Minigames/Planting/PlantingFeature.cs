/*
 * Registers the planting scene, generator, settings and queue under the names by which the other
 * planting classes load them.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Minigames.Generators;
using Pelora.Game.Minigames.Planting.Shell;

namespace Pelora.Game.Minigames.Planting;

/// <summary>Registers the planting game.</summary>
public sealed class PlantingFeature : IFeature
{
    public const string SettingsPath = "Planting/Settings";
    public const string QueuePath = "Planting/Queue";

    public void Register(Catalog catalog)
    {
        catalog.Scene(nameof(SceneNameEnum.PlantingScene), PlantingScene.Build);
        catalog.Template(PlantingGameManager.GeneratorPath, PlantingScene.Generator);
        catalog.Asset(SettingsPath, PlantingBed.Settings);
        // Holds and requests a single game; a further round comes from NextGame, which destroys
        // the generator and creates another.
        catalog.Asset(QueuePath, () => new PlantingGameGeneratorPatternSo
        {
            games = [new Template<Node>("Garden", PlantingScene.Game)],
            totalNumberOfGames = 1,
            numberOfRequested = 1,
        });
    }
}
