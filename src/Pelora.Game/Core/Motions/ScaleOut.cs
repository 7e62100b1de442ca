using Pelora.Engine.Animation;

namespace Pelora.Game.Core.Motions;

/// <summary>Shrinks the element to nothing; it need not have been prepared.</summary>
public sealed class ScaleOut : ScaleMotion
{
    public required float duration;

    public override void Run(Node element) => element.ScaleTo(0, duration, Ease.InBack);

    public override float GetExecutionTime() => duration;
}
