using Pelora.Engine.Animation;

namespace Pelora.Game.Core.Motions;

/// <summary>Swells the element to a scale of 1 plus an offset, and returns it to its recorded scale.</summary>
public sealed class Scale : ScaleMotion
{
    public required float offest;
    public required float duration;

    public override void Run(Node element)
    {
        var first = FirstScaleOf(element);
        element.Sequence()
            .Play(element.ScaleTo(1 + offest, duration / 2, Ease.OutBack))
            .Play(element.ScaleTo(first, duration / 2, Ease.Linear));
    }

    public override float GetExecutionTime() => duration;
}
