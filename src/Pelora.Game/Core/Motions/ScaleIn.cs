using Pelora.Engine.Animation;

namespace Pelora.Game.Core.Motions;

/// <summary>Pops the element up from nothing to its recorded scale.</summary>
public sealed class ScaleIn : ScaleMotion
{
    public required float duration;

    public override void Init(Node element)
    {
        base.Init(element);
        element.Scale = Vec2.Zero;
    }

    public override void Run(Node element) => element.ScaleTo(FirstScaleOf(element), duration, Ease.OutBack);

    public override float GetExecutionTime() => duration;
}
