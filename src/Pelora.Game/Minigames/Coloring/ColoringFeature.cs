/*
 * Gives the catalog the scene's builder and two assets under fixed paths. ColoringScene loads both
 * by the same constants: the queue while building the scene, whose single template then calls
 * ColoringScene.Game, and the settings inside that game.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Minigames.Generators;

namespace Pelora.Game.Minigames.Coloring;

/// <summary>Registers flower colouring.</summary>
public sealed class ColoringFeature : IFeature
{
    public const string SettingsPath = "Coloring/Settings";
    public const string QueuePath = "Coloring/Queue";

    public void Register(Catalog catalog)
    {
        catalog.Scene(nameof(SceneNameEnum.FlowerColoringScene), ColoringScene.Build);
        catalog.Asset(SettingsPath, ColoringTemplates.Settings);
        catalog.Asset(QueuePath, () => new ColoringGeneratorPatternSO
        {
            games = [new Template<Node>("ColoringGame", ColoringScene.Game)],
            totalNumberOfGames = 1,
            numberOfRequested = 1,
        });
    }
}
