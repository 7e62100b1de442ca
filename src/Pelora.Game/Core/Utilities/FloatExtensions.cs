/*
 * Limits, remaps and steps floats. Normalize and the vector overload of RemapTo both end in the
 * longer RemapTo, which clamps its input to the old range, so values outside it do not
 * extrapolate. The tolerant comparison guards the division there and lets LerpTo land exactly on
 * its target.
 */
using System.Numerics;

namespace Pelora.Game.Core.Utilities;

/// <summary>Ranges, remapping and stepping of floats.</summary>
public static class FloatExtensions
{
    private const float RelativeTolerance = 0.000001f;
    private const float AbsoluteTolerance = 8 * float.Epsilon;

    public static bool IsBetween(this float x, float min, float max) => min <= x && x <= max;

    public static void Clamp(this ref float x, float min, float max) => x = x.Clamped(min, max);

    /// <summary>
    /// The minimum is tested first, and NaN fails both tests and comes back unchanged.
    /// </summary>
    public static float Clamped(this float x, float min, float max) => x < min ? min : x > max ? max : x;

    public static float Normalize(this float value, float low, float high) => value.RemapTo(low, high, 0, 1);

    public static float RemapTo(this float value, Vector2 oldRange, Vector2 newRange, bool inverseRemap = false) =>
        value.RemapTo(oldRange.X, oldRange.Y, newRange.X, newRange.Y, inverseRemap);

    public static float RemapTo(this float value, float oldLow, float oldHigh, float newLow, float newHigh, bool inverseRemap = false)
    {
        // A range with practically no width would mean dividing by about zero; the answer is
        // newLow even for an inverse remap.
        if (oldLow.IsApproximatelyEqualTo(oldHigh))
        {
            return newLow;
        }

        // For example, 6 in 5 to 10 mapped to 0 to 100 travels 20, giving 20, or 80 when inverted.
        var travelled = (newHigh - newLow) * ((value.Clamped(oldLow, oldHigh) - oldLow) / (oldHigh - oldLow));
        return inverseRemap ? newHigh - travelled : newLow + travelled;
    }

    /// <summary>
    /// The tolerance grows with the larger magnitude: near 1000000 it is about 1. The absolute
    /// floor is needed at zero, where the strict comparison would otherwise find 0 unequal to 0.
    /// </summary>
    public static bool IsApproximatelyEqualTo(this float value, float target) =>
        MathF.Abs(target - value) < MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(value), MathF.Abs(target)), AbsoluteTolerance);

    public static float ConvertSignedNormalizedToPositiveNormalized(this float value) => (value + 1) * 0.5f;

    public static float Absolute(this float value) => MathF.Abs(value);

    public static float LerpTo(this float current, float target, float delta) =>
        current.IsApproximatelyEqualTo(target) ? target : current + (target - current) * delta.Clamped(0, 1);

    /// <summary>
    /// The last step is cut short instead of overshooting: from 9 towards 10 by 3 gives 10.
    /// </summary>
    public static float MoveTowards(this float current, float target, float delta) =>
        delta >= MathF.Abs(target - current) ? target : current + (target - current).Sign() * delta;

    /// <summary>1 or -1; zero counts as positive.</summary>
    public static float Sign(this float value) => value >= 0 ? 1 : -1;
}
