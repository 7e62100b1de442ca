using Pelora.Engine.Animation;

namespace Pelora.Game.Core.Motions;

/// <summary>Slides the element in from above or below, with a run-up.</summary>
public sealed class VerticalMoveIn() : MoveIn(mirror: (1, -1))
{
    public override void Run(Node element) => element.MoveYTo(PlaceOf(element).Y, duration, Ease.InOutBack);
}
