using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>
/// Where an image is not transparent: the eight-sided shape, square and slanted, that holds every pixel of it that is not,
/// found once an image from where each row's first and last such pixel lie. A picture rotated a little or a lot, as a glow's
/// rays are, then changes only the pixels around that shape, not all those around its square: for round rays that rotate,
/// half of them.
/// </summary>
internal static class VisibleShape
{
    private static readonly ConditionalWeakTable<SKImage, Shape> Shapes = [];

    /// <summary>
    /// The pixels of the target that <paramref name="call"/> can change by drawing <paramref name="image"/>, with a pixel's
    /// margin; null if the image's pixels cannot be read here.
    /// </summary>
    public static SKRectI? Bounds(SKImage image, in DrawCall call)
    {
        var shape = Shapes.GetValue(image, Find);
        if (shape.Kind == ShapeKind.Unreadable)
        {
            return null;
        }

        if (shape.Kind == ShapeKind.Transparent)
        {
            return default(SKRectI);
        }

        // The image's size as it was found, which costs nothing to ask, where asking the image goes to Skia.
        var imageToTarget = call.ImageToTarget(shape.Width, shape.Height);
        var (left, right, top, bottom) = shape.Rectangle;
        var (low, high) = shape.Sums;
        var (least, most) = shape.Differences;
        Span<SKPoint> corners =
        [
            new(Math.Max(left, Math.Max(low - top, least + top)), top),
            new(Math.Min(right, Math.Min(high - top, most + top)), top),
            new(right, Math.Max(top, Math.Max(low - right, right - most))),
            new(right, Math.Min(bottom, Math.Min(high - right, right - least))),
            new(Math.Min(right, Math.Min(high - bottom, most + bottom)), bottom),
            new(Math.Max(left, Math.Max(low - bottom, least + bottom)), bottom),
            new(left, Math.Min(bottom, Math.Min(high - left, left - least))),
            new(left, Math.Max(top, Math.Max(low - left, left - most))),
        ];
        imageToTarget.MapPoints(corners, corners);
        var (x0, y0, x1, y1) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var corner in corners)
        {
            (x0, y0, x1, y1) = (MathF.Min(x0, corner.X), MathF.Min(y0, corner.Y), MathF.Max(x1, corner.X), MathF.Max(y1, corner.Y));
        }

        var mapped = SKRectI.Ceiling(new SKRect(x0, y0, x1, y1));
        mapped.Inflate(1, 1);
        return mapped;
    }

    private static unsafe Shape Find(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque, Width: > 0, Height: > 0 })
        {
            return Shape.Unreadable;
        }

        var (left, right, top, bottom) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        var (low, high, least, most) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = new ReadOnlySpan<uint>((byte*)pixmap.GetPixels() + ((nint)y * pixmap.RowBytes), pixmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
            {
                continue;
            }

            var last = row.LastIndexOfAnyExcept(0u);
            (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, last), Math.Min(top, y), y);
            (low, high) = (Math.Min(low, first + y), Math.Max(high, last + y));
            (least, most) = (Math.Min(least, first - y), Math.Max(most, last - y));
        }

        if (top == int.MaxValue)
        {
            return Shape.Transparent;
        }

        // Each pixel fills the square from its corner to the next, and a point is smoothed from the pixels within one of it.
        const int Reach = 1;
        return new Shape(
            ShapeKind.Visible,
            pixmap.Width,
            pixmap.Height,
            (left - Reach, right + 1 + Reach, top - Reach, bottom + 1 + Reach),
            (low - (2 * Reach), high + 2 + (2 * Reach)),
            (least - 1 - (2 * Reach), most + 1 + (2 * Reach)));
    }

    /// <summary>
    /// In the image's pixels: its size, the sides across and down, and the least and most of across plus down and of across
    /// less down.
    /// </summary>
    private sealed class Shape(
        ShapeKind kind, int width, int height, (float Left, float Right, float Top, float Bottom) rectangle, (float Low, float High) sums,
        (float Least, float Most) differences)
    {
        public static readonly Shape Unreadable = new(ShapeKind.Unreadable, 0, 0, default, default, default);

        public static readonly Shape Transparent = new(ShapeKind.Transparent, 0, 0, default, default, default);

        public ShapeKind Kind => kind;

        public float Width => width;

        public float Height => height;

        public (float Left, float Right, float Top, float Bottom) Rectangle => rectangle;

        public (float Low, float High) Sums => sums;

        public (float Least, float Most) Differences => differences;
    }

    private enum ShapeKind
    {
        /// <summary>That of an image whose pixels cannot be read here.</summary>
        Unreadable,

        /// <summary>That of an image whose every pixel is transparent.</summary>
        Transparent,

        /// <summary>That of an image with pixels that are not transparent, which the shape holds.</summary>
        Visible,
    }
}
