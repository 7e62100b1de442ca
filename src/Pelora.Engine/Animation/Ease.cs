/*
 * Easing.At maps these names to formulas; Linear falls to its default, t.
 */
namespace Pelora.Engine.Animation;

/// <summary>The named easing curves.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,
}
