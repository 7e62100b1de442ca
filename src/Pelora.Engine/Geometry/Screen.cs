namespace Pelora.Engine.Geometry;

/// <summary>The design canvas that every window shows, scaled to fit; its origin is its centre.</summary>
public static class Screen
{
    public const float Width = 1920;
    public const float Height = 1080;

    /// <summary>How many canvas units make one world unit.</summary>
    public const float WorldUnit = 100;

    public static readonly Vec2 Size = (Width, Height);
    public static readonly Rect Bounds = Rect.Around(Vec2.Zero, Size);
}
