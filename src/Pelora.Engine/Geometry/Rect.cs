using System.Numerics;

namespace Pelora.Engine.Geometry;

/// <summary>An upright rectangle, with y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vec2 Size => new(Width, Height);

    public Vec2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Rect Around(Vec2 centre, Vec2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, centre.X + size.X / 2, centre.Y + size.Y / 2);

    /// <summary>The point at the given shares of the width and height, counted from the bottom left.</summary>
    public Vec2 At(Vec2 shares) => new(Left + Width * shares.X, Bottom + Height * shares.Y);

    public bool Contains(Vec2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Rect Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        var size = new Vec2(
            MathF.Abs(Width * m.M11) + MathF.Abs(Height * m.M21),
            MathF.Abs(Width * m.M12) + MathF.Abs(Height * m.M22));
        return Around(Centre.Transformed(m), size);
    }
}
