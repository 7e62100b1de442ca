/*
 * Registers the workshop scene, the manager's template in its form without a countdown, and the
 * queue asset. Generator loads that asset through QueuePath, and its list holds a single game,
 * matched by both counts of 1.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Minigames.DollMaking.Shell;
using Pelora.Game.Minigames.Generators;

namespace Pelora.Game.Minigames.DollMaking;

/// <summary>Registers the doll-making game.</summary>
public sealed class DollMakingFeature : IFeature
{
    public const string QueuePath = "DollMaking/Queue";

    public void Register(Catalog catalog)
    {
        catalog.Scene(nameof(SceneNameEnum.MakeDollScene), DollMakingScene.Build);
        catalog.Template(DollGameManager.GamePath, () => DollMakingScene.Generator(isTournament: false));
        catalog.Asset(QueuePath, () => new DollMakingGameGeneratorPatternSO
        {
            games = [new Template<Node>(DollManager.GameName, DollMakingScene.Game)],
            totalNumberOfGames = 1,
            numberOfRequested = 1,
        });
    }
}
