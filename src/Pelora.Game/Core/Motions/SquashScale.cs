using Pelora.Engine.Animation;

namespace Pelora.Game.Core.Motions;

/// <summary>Makes the element wider and shorter, and lets it spring back.</summary>
public sealed class SquashScale : ScaleMotion
{
    public required float time;
    public required float XOffset;
    public required float YOffset;

    public override void Run(Node element)
    {
        var first = FirstScaleOf(element);
        element.Sequence().Play(element.ScaleTo(first + (XOffset, -YOffset), time / 2)).Play(element.ScaleTo(first, time / 2));
    }

    public override float GetExecutionTime() => time;
}
