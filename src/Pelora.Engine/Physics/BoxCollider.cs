namespace Pelora.Engine.Physics;

/// <summary>An upright box that follows its node's place and scale.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Null takes the node's size.</summary>
    public Vec2? Size { get; set; }

    internal override Shape Shape => new(Rect.Around(LocalCentre, Size ?? Node.Size).Transformed(Node.GlobalMatrix), 0);
}
