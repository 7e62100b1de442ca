namespace Pelora.Engine.Animation;

/// <summary>Evaluates the easing curves and the waves that looping animations are written with.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float TwoWayOvershoot = Overshoot * 1.525f;

    /// <summary>The curve's value at a progress from 0 to 1. Every curve starts at exactly 0 and ends at exactly 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, TwoWayOvershoot) / 2 : 1 - Back(2 - 2 * t, TwoWayOvershoot) / 2,
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };

    /// <summary>Swings 0, 1, 0, -1, 0 once for each whole turn.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Rises softly from 0 to 1 and sinks back once for each whole turn.</summary>
    public static float Swell(float turns) => (1 - MathF.Cos(turns * MathF.Tau)) / 2;

    /// <summary>Leaves 0, reaches 1 and lands again like a thrown ball, once for each whole turn.</summary>
    public static float Hop(float turns)
    {
        var t = turns - MathF.Floor(turns);
        return 4 * t * (1 - t);
    }

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    // Four arcs of one parabola, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - middle) * (x - middle);
    }
}
