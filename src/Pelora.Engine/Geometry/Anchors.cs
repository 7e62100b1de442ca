namespace Pelora.Engine.Geometry;

/// <summary>The named points of a rectangle, for a node's anchor and pivot.</summary>
public static class Anchors
{
    public static readonly Vec2 TopLeft = (0, 1);
    public static readonly Vec2 Top = (0.5f, 1);
    public static readonly Vec2 TopRight = (1, 1);
    public static readonly Vec2 Left = (0, 0.5f);
    public static readonly Vec2 Centre = (0.5f, 0.5f);
    public static readonly Vec2 Right = (1, 0.5f);
    public static readonly Vec2 BottomLeft = (0, 0);
    public static readonly Vec2 Bottom = (0.5f, 0);
    public static readonly Vec2 BottomRight = (1, 0);
}
