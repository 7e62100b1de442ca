using System.Numerics;

namespace Pelora.Engine.Geometry;

/// <summary>A point, offset or size in the plane, with y up; a pair such as <c>(10, 20)</c> converts to one.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static readonly Vec2 Zero = new(0, 0);
    public static readonly Vec2 One = new(1, 1);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    public static Vec2 All(float value) => new(value, value);

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from the x axis.</summary>
    public static Vec2 FromAngle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    public static Vec2 Lerp(Vec2 from, Vec2 to, float share) => from + (to - from) * share;

    public Vec2 Transformed(in Matrix3x2 m) => new(X * m.M11 + Y * m.M21 + m.M31, X * m.M12 + Y * m.M22 + m.M32);

    public override string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);

    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);
}
