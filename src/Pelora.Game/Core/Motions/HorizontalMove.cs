namespace Pelora.Game.Core.Motions;

/// <summary>A way along the x axis; the value is its sign.</summary>
public enum HorizontalDirection
{
    right = 1,
    left = -1,
}

/// <summary>Shifts the element sideways at once, by the same step on every run.</summary>
public sealed class HorizontalMove : Motion
{
    public required float offset;
    public required HorizontalDirection Direction;

    public override void Init(Node element) => throw new NotImplementedException("A horizontal move has nothing to prepare.");

    public override void Run(Node element) => element.Position += (offset * (int)Direction, 0);

    public override float GetExecutionTime() => 0;
}
