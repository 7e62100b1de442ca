namespace Pelora.Engine.Physics;

/// <summary>A circle that follows its node's place and scale.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>Null takes half the node's width.</summary>
    public float? Radius { get; set; }

    internal override Shape Shape
    {
        get
        {
            var matrix = Node.GlobalMatrix;
            var radius = (Radius ?? Node.Size.X / 2) * new Vec2(matrix.M11, matrix.M12).Length;
            return new Shape(Rect.Around(LocalCentre.Transformed(matrix), Vec2.Zero), radius);
        }
    }
}
