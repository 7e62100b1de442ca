using Pelora.Engine.Animation;

namespace Pelora.Game.Kit.Effects;

/// <summary>The gloved hand that shows a child where to tap or what to drag; its fingertip is its origin.</summary>
public sealed class HintHand : Node
{
    private const float TouchAt = 0.35f;
    private const float Slant = 24;

    private static readonly Vec2 Fingertip = (0.31f, 0.95f);
    private static readonly Curve TapLift = new((0, 1), (TouchAt, 0), (0.55f, 0), (1, 1));

    private readonly Image _ring = new(Sprite.Load("Shared/Hints/ring")) { Alpha = 0 };
    private readonly Image _glove = new(Sprite.Load("Shared/Hints/hand")) { Pivot = Fingertip, Rotation = Slant };

    public HintHand() => Animator = this.With(_ring, _glove).Add(new Animator(Tapping));

    /// <summary>Taps over and over, with a ripple. A new hand does this.</summary>
    public static AnimatorController Tapping { get; } = AnimatorController.Loop(0.95f, (node, t) =>
        ((HintHand)node).Show(TapLift[t], ripple: Math.Max(0, (t - TouchAt) / (1 - TouchAt))));

    /// <summary>Keeps the finger down, for a hand that is moved along the way of a drag.</summary>
    public static AnimatorController Holding { get; } = AnimatorController.Loop(0.8f, (node, t) =>
        ((HintHand)node).Show(lift: 0, ripple: 0.15f + 0.15f * Easing.Swell(t)));

    public Animator Animator { get; }

    private void Show(float lift, float ripple)
    {
        _glove.Position = new Vec2(16, -30) * lift;
        _glove.Scale = Vec2.All(0.92f + 0.14f * lift);
        _ring.Scale = Vec2.All(0.3f + Ease.OutQuad.At(ripple));
        _ring.Alpha = ripple > 0 ? 1 - Ease.InQuad.At(ripple) : 0;
    }
}
