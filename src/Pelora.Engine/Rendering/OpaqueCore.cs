using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>
/// The pixels of the window that a call is sure to cover with full opacity, so that nothing under them shows: where an
/// image that is neither faded nor filtered, but perhaps tinted, and lies square to the window has a rectangle of opaque
/// pixels.
/// </summary>
internal static class OpaqueCore
{
    private static readonly ConditionalWeakTable<SKImage, Box> Cores = [];

    /// <summary>The window's pixels that the image call hides, or none.</summary>
    public static SKRectI Of(in DrawCall call)
    {
        if (call is not { Kind: DrawKind.Image, Color.Alpha: 255, Source: SKImage image } || (call.Filter is { } filter && Painter.TintOf(filter) is null)
            || call.Matrix.SkewX != 0 || call.Matrix.SkewY != 0 || call.Matrix.Persp0 != 0 || call.Matrix.Persp1 != 0)
        {
            return default;
        }

        var (core, width, height) = Cores.GetValue(image, static image => new Box(Find(image), image.Width, image.Height));
        if (core.HasNone())
        {
            return default;
        }

        // A pixel is sure to be opaque when the four pixels that its centre is smoothed from are; a pixel more is left on
        // each side, for the rounding of where it falls.
        var toTarget = call.ImageToTarget(width, height);
        var sure = toTarget.MapRect(new SKRect(core.Left + 0.5f, core.Top + 0.5f, core.Right - 0.5f, core.Bottom - 0.5f));
        var pixels = new SKRectI(
            (int)MathF.Ceiling(sure.Left - 0.5f) + 1, (int)MathF.Ceiling(sure.Top - 0.5f) + 1,
            (int)MathF.Floor(sure.Right - 0.5f), (int)MathF.Floor(sure.Bottom - 0.5f));
        return pixels.HasNone() ? default : pixels;
    }

    /// <summary>
    /// A large rectangle of the image's pixels that are all opaque: the opaque run across its middle row, grown up and down
    /// while the rows stay opaque along it. Shapes that bulge in the middle, as panels, books and frames do, get most of
    /// their area.
    /// </summary>
    private static unsafe SKRectI Find(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888 } || image.Width < 3 || image.Height < 3)
        {
            return default;
        }

        // Either way round, a pixel's opacity is its top byte, so one that is not opaque is at most this.
        const uint NotOpaque = 0xFEFFFFFF;
        var (width, height) = (pixmap.Width, pixmap.Height);
        var start = (byte*)pixmap.GetPixels();
        ReadOnlySpan<uint> Row(int y) => new(start + ((nint)y * pixmap.RowBytes), width);

        var (middleX, middleY) = (width / 2, height / 2);
        var middle = Row(middleY);
        if (middle[middleX] <= NotOpaque)
        {
            return default;
        }

        var left = middle[..middleX].LastIndexOfAnyInRange(0u, NotOpaque) + 1;
        var right = middle[middleX..].IndexOfAnyInRange(0u, NotOpaque) is var end and >= 0 ? middleX + end : width;
        var (top, bottom) = (middleY, middleY + 1);
        while (top > 0 && !Row(top - 1)[left..right].ContainsAnyInRange(0u, NotOpaque))
        {
            top--;
        }

        while (bottom < height && !Row(bottom)[left..right].ContainsAnyInRange(0u, NotOpaque))
        {
            bottom++;
        }

        return new SKRectI(left, top, right, bottom);
    }

    /// <summary>The opaque rectangle and the image's size, kept so that asking for them again does not go to Skia.</summary>
    private sealed record Box(SKRectI Rect, float Width, float Height);
}
