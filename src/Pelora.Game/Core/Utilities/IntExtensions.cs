namespace Pelora.Game.Core.Utilities;

/// <summary>Range checks on whole numbers.</summary>
public static class IntExtensions
{
    public static bool IsBetween(this int x, int min, int max) => min <= x && x <= max;

    public static void Clamp(this ref int x, int min, int max) => x = x.Clamped(min, max);

    // Math.Clamp would throw on a reversed range.
    public static int Clamped(this int x, int min, int max) => x < min ? min : x > max ? max : x;
}
