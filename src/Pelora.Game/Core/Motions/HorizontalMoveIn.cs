using Pelora.Engine.Animation;

namespace Pelora.Game.Core.Motions;

/// <summary>Slides the element in from the side, a little past its place and back.</summary>
public sealed class HorizontalMoveIn() : MoveIn(mirror: (-1, 1))
{
    public override void Run(Node element) => element.MoveXTo(PlaceOf(element).X, duration, Ease.OutBack);
}
