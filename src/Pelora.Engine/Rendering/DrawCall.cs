using SkiaSharp;

namespace Pelora.Engine.Rendering;

internal enum DrawKind : byte
{
    Image,
    NinePatch,
    Rect,
    Line,
    ClipRect,
    ClipRoundRect,
    ClipPath,
}

/// <summary>
/// One thing drawn, with all that decides its pixels, so that two frames can be told apart call by call. Images, filters
/// and paths count as the same only when they are the same object.
/// </summary>
internal readonly struct DrawCall : IEquatable<DrawCall>
{
    public readonly DrawKind Kind;
    public readonly SKMatrix Matrix;

    /// <summary>The rectangle drawn or clipped to; for a line, its two ends.</summary>
    public readonly SKRect Area;

    public readonly SKColor Color;

    /// <summary>A line's thickness, a rectangle's corner radius, or the pixels a unit of a nine-patch.</summary>
    public readonly float Width;

    /// <summary>The image or the path.</summary>
    public readonly object? Source;

    public readonly SKColorFilter? Filter;

    /// <summary>The stretched part of a nine-patch.</summary>
    public readonly SKRectI Middle;

    public DrawCall(
        DrawKind kind, in SKMatrix matrix, SKRect area, SKColor color = default, float width = 0, object? source = null,
        SKColorFilter? filter = null, SKRectI middle = default)
    {
        Kind = kind;
        Matrix = matrix;
        Area = area;
        Color = color;
        Width = width;
        Source = source;
        Filter = filter;
        Middle = middle;
    }

    public bool IsClip => Kind >= DrawKind.ClipRect;

    /// <summary>A clip with soft edges, whose shades Skia works out within the clip that it meets.</summary>
    public bool IsSmoothClip => Kind == DrawKind.ClipPath || (Kind == DrawKind.ClipRoundRect && Width > 0);

    /// <summary>How an image call maps the pixels of an image so many pixels wide and high onto the target.</summary>
    public SKMatrix ImageToTarget(float width, float height) =>
        SKMatrix.Concat(Matrix, SKMatrix.CreateScaleTranslation(Area.Width / width, Area.Height / height, Area.Left, Area.Top));

    /// <summary>The pixels that it may touch, with a pixel's margin for smoothed edges.</summary>
    public SKRectI Bounds
    {
        get
        {
            var mapped = Rough;

            // The filters made here leave a transparent pixel transparent, so an image changes nothing past where it is not.
            if (Kind == DrawKind.Image && Source is SKImage image && VisibleShape.Bounds(image, this) is { } visible)
            {
                return visible.Within(mapped);
            }

            return mapped;
        }
    }

    /// <summary>The pixels of the rectangle drawn, with a pixel's margin: all that it may touch, and more for an image.</summary>
    public SKRectI Rough
    {
        get
        {
            var area = Area.Standardized;
            if (Kind == DrawKind.Line)
            {
                area.Inflate(Width / 2, Width / 2);
            }

            var matrix = Kind == DrawKind.NinePatch ? SKMatrix.Concat(Matrix, SKMatrix.CreateScale(1 / Width, 1 / Width)) : Matrix;
            var mapped = SKRectI.Ceiling(matrix.MapRect(area));
            mapped.Inflate(1, 1);
            return mapped;
        }
    }

    /// <summary>
    /// How many pixels, at most, this call's corners lie from the other's when the two differ only in where they are drawn;
    /// infinity when they differ in anything else.
    /// </summary>
    public float DistanceTo(in DrawCall other)
    {
        if (Kind != other.Kind || IsClip || Area != other.Area || Color != other.Color || Width != other.Width || Middle != other.Middle
            || !ReferenceEquals(Source, other.Source) || !ReferenceEquals(Filter, other.Filter))
        {
            return float.PositiveInfinity;
        }

        var (mine, theirs) = Kind == DrawKind.NinePatch
            ? (SKMatrix.Concat(Matrix, SKMatrix.CreateScale(1 / Width, 1 / Width)), SKMatrix.Concat(other.Matrix, SKMatrix.CreateScale(1 / Width, 1 / Width)))
            : (Matrix, other.Matrix);
        var area = Area;
        ReadOnlySpan<SKPoint> corners = Kind == DrawKind.Line
            ? [new(area.Left, area.Top), new(area.Right, area.Bottom)]
            : [new(area.Left, area.Top), new(area.Right, area.Top), new(area.Right, area.Bottom), new(area.Left, area.Bottom)];
        var farthest = 0f;
        foreach (var corner in corners)
        {
            farthest = MathF.Max(farthest, SKPoint.Distance(mine.MapPoint(corner), theirs.MapPoint(corner)));
        }

        return farthest;
    }

    public bool Equals(DrawCall other) =>
        Kind == other.Kind && Area == other.Area && Color == other.Color && Width == other.Width && Middle == other.Middle
        && ReferenceEquals(Source, other.Source) && ReferenceEquals(Filter, other.Filter) && Matrix.Equals(other.Matrix);

    public override bool Equals(object? obj) => obj is DrawCall other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, Area, Color, Width);
}
