namespace Pelora.Engine.Animation;

/// <summary>A value that passes through keyframes, easing from each to the next and holding still outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public Ease Ease { get; init; } = Ease.InOutSine;

    public float this[float time]
    {
        get
        {
            for (var i = 1; i < keys.Length; i++)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                if (time < to.Time)
                {
                    return float.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
                }
            }

            return keys[^1].Value;
        }
    }
}
