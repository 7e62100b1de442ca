using Pelora.Engine.Animation;

namespace Pelora.Game.Core.Motions;

/// <summary>After a delay, swells the element, holds it and shrinks it back, without end.</summary>
public sealed class ScaleSequence : Motion
{
    public required float duration;
    public required float delay;
    public required float endValue;

    public override void Init(Node element) => throw new NotImplementedException("A scale sequence has nothing to prepare.");

    public override void Run(Node element) =>
        element.Sequence().Play(element.ScaleTo(endValue, duration, Ease.InOutBack)).Pause(duration).Delayed(delay).Loop(yoyo: true);

    public override float GetExecutionTime() => throw new NotImplementedException("A scale sequence never ends.");
}
