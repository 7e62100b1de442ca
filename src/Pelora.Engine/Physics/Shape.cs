namespace Pelora.Engine.Physics;

/// <summary>All points within a radius of a box; a box has no radius and a circle no box, so one test serves both.</summary>
internal readonly record struct Shape(Rect Core, float Radius)
{
    /// <summary>How deep this shape lies in the other (negative when apart), and the direction that leads it out.</summary>
    public (float Depth, Vec2 Normal) Against(Shape other)
    {
        var apart = Core.Centre - other.Core.Centre;
        var side = new Vec2(apart.X < 0 ? -1 : 1, apart.Y < 0 ? -1 : 1);
        var gap = apart * side - (Core.Size + other.Core.Size) / 2;
        var reach = Radius + other.Radius;
        if (gap is { X: > 0, Y: > 0 })
        {
            return (reach - gap.Length, gap * side / gap.Length);
        }

        return gap.X > gap.Y ? (reach - gap.X, new Vec2(side.X, 0)) : (reach - gap.Y, new Vec2(0, side.Y));
    }
}
