/*
 * Varies a value by a fraction of itself: 10 with 0.2 ranges from 8 to 12.
 */
namespace Pelora.Game.Core.Utilities;

/// <summary>Random variation of a value.</summary>
public static class RandomnessUtilities
{
    public static float AddRandomness(float value, float normalizedPercent) =>
        Chance.Range(value - value * normalizedPercent, value + value * normalizedPercent);
}
