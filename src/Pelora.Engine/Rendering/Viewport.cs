using System.Numerics;

namespace Pelora.Engine.Rendering;

/// <summary>How the design canvas lies in a window of so many pixels: as large as fits, and centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float PixelsPerUnit => MathF.Min(Width / Screen.Width, Height / Screen.Height);

    internal Matrix3x2 ScreenToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Width / 2f, Height / 2f);

    /// <summary>The screen point under a pixel, which is counted from the window's top left.</summary>
    public Vec2 ToScreen(float x, float y) => new Vec2(x - Width / 2f, Height / 2f - y) / PixelsPerUnit;
}
