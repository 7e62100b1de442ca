using Pelora.Engine.Animation;

namespace Pelora.Game.Kit.Effects;

/// <summary>
/// Repeats a small motion for ever. It hands on only how much a wave has changed since the last frame, so the node can be
/// moved or turned by others meanwhile.
/// </summary>
public sealed class IdleMotion(float seconds, IdleMotion.Step step) : Component
{
    private float _turns;
    private float _value;

    /// <summary>Moves a node on from one value of the wave to the next.</summary>
    public delegate void Step(Node node, float from, float to);

    // Things that stand apart start apart, so that a row of them does not move as one.
    protected override void OnStart() => _turns = MathF.Abs(Node.Position.X * 0.0037f + Node.Position.Y * 0.0023f) % 1;

    protected override void OnFrame()
    {
        _turns = (_turns + Clock.Delta / seconds) % 1;
        MoveTo(Easing.Wave(_turns));
    }

    protected override void OnDisable() => MoveTo(0);

    private void MoveTo(float value)
    {
        step(Node, _value, value);
        _value = value;
    }
}
