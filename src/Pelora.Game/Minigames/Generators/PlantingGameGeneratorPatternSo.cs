using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Generators;

/// <summary>Deals the planting games, and counts each batch as a play.</summary>
public sealed class PlantingGameGeneratorPatternSo : GameGeneratorPatternSO
{
    public override void MakeGame()
    {
        GameCounters.Garden.CountPlay();
        base.MakeGame();
    }
}
