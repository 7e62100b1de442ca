using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>What a <see cref="Graphic"/> draws with, in its own space; its inherited opacity is applied for it.</summary>
public sealed class Painter : IDisposable
{
    private const int MostFilters = 512;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly RasterCache _rasters;
    private static readonly ConditionalWeakTable<SKColorFilter, StrongBox<SKColor>> Tints = [];

    private readonly Dictionary<(SKColor Tint, bool IsGrey), SKColorFilter> _filters = [];
    private Matrix3x2 _nodeToPixels;
    private SKMatrix _matrix;
    private float _pixelsPerUnit;
    private float _alpha;

    internal Painter(RasterCache rasters) => _rasters = rasters;

    /// <summary>The node whose graphic is drawing, which a picture at rest is known by.</summary>
    internal Node? Drawing { get; set; }

    /// <summary>Where the calls go; they are carried out later, and only where the picture changed.</summary>
    private DrawList List { get; set; } = null!;

    /// <summary>Skia's y runs down, so points and rectangles for paths are flipped on the way.</summary>
    public static SKPoint ToSkia(Vec2 point) => new(point.X, -point.Y);

    public static SKRect ToSkia(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    public void DrawRect(Rect area, Color color, float cornerRadius = 0) =>
        List.Add(new DrawCall(DrawKind.Rect, _matrix, ToSkia(area), Faded(color), cornerRadius));

    /// <summary>A line with round ends.</summary>
    public void DrawLine(Vec2 from, Vec2 to, Color color, float thickness)
    {
        var (start, end) = (ToSkia(from), ToSkia(to));
        List.Add(new DrawCall(DrawKind.Line, _matrix, new SKRect(start.X, start.Y, end.X, end.Y), Faded(color), thickness));
    }

    public void DrawSprite(Sprite sprite, Rect area, Color tint, bool isGrey = false)
    {
        var scale = MathF.Max(MathF.Abs(area.Width) / sprite.Size.X, MathF.Abs(area.Height) / sprite.Size.Y) * _pixelsPerUnit;
        if (scale <= 0)
        {
            return;
        }

        if (Exactly(sprite, area) is var (exact, pixels))
        {
            List.Add(new DrawCall(DrawKind.Image, SKMatrix.Identity, pixels, ImageColor(tint), source: exact, filter: Filter(tint, isGrey)));
            return;
        }

        // Fetched even when off screen, so that scrolling never stops to rasterise.
        DrawImage(_rasters.Get(sprite, scale), area, tint, isGrey);
    }

    /// <summary>
    /// A picture that has stayed put is drawn from a raster of just the pixels it covers, a plain copy where resampling would
    /// cost several times as much in every frame that draws it. One that is neither rotated nor slanted is set on whole pixels,
    /// so that it stays put while it slides.
    /// </summary>
    private (SKImage Image, SKRect Pixels)? Exactly(Sprite sprite, Rect area)
    {
        if (Drawing is not { } node)
        {
            return null;
        }

        var (m, local) = (_matrix, ToSkia(area));
        Placement placement;
        SKPoint corner;
        if (m.SkewX == 0 && m.SkewY == 0)
        {
            var shown = m.MapRect(local);
            var (width, height) = ((int)MathF.Round(shown.Width), (int)MathF.Round(shown.Height));
            placement = Placement.Stretched(sprite, width, height, m.ScaleX * local.Width < 0, m.ScaleY * local.Height < 0);
            corner = new SKPoint(MathF.Round(shown.Left), MathF.Round(shown.Top));
        }
        else
        {
            var toPixels = SKMatrix.Concat(m, SKMatrix.CreateScaleTranslation(local.Width / sprite.Size.X, local.Height / sprite.Size.Y, local.Left, local.Top));
            var shown = toPixels.MapRect(new SKRect(0, 0, sprite.Size.X, sprite.Size.Y));
            corner = new SKPoint(MathF.Floor(shown.Left), MathF.Floor(shown.Top));
            var (width, height) = ((int)MathF.Ceiling(shown.Right - corner.X), (int)MathF.Ceiling(shown.Bottom - corner.Y));
            placement = new Placement(sprite, width, height, SKMatrix.Concat(SKMatrix.CreateTranslation(-corner.X, -corner.Y), toPixels));
        }

        if (placement.Width < 1 || placement.Height < 1 || _rasters.GetExact(node, placement) is not { } image)
        {
            return null;
        }

        return (image, SKRect.Create(corner, new SKSize(placement.Width, placement.Height)));
    }

    /// <summary>Draws a sprite centred on a point, rotated and scaled about it: one of a graphic's many pieces.</summary>
    public void DrawSprite(Sprite sprite, Vec2 centre, float degrees, Vec2 scale, Color tint)
    {
        var node = _nodeToPixels;
        var piece = Matrix3x2.CreateScale(scale.X, scale.Y) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        piece.Translation = new Vector2(centre.X, centre.Y);
        Begin(piece * node, _alpha);
        DrawSprite(sprite, Rect.Around(Vec2.Zero, sprite.Size), tint);
        Begin(node, _alpha);
    }

    /// <summary>Draws a sprite whose edges, <paramref name="border"/> wide, keep their thickness while its middle stretches.</summary>
    public void DrawSliced(Sprite sprite, Rect area, float border, Color tint, bool isGrey = false)
    {
        if (_pixelsPerUnit <= 0)
        {
            return;
        }

        var image = _rasters.Get(sprite, _pixelsPerUnit);
        var density = image.Width / sprite.Size.X;
        var edge = (int)MathF.Round(border * density);
        var middle = new SKRectI(edge, edge, image.Width - edge, image.Height - edge);
        var target = ToSkia(area.Transformed(Matrix3x2.CreateScale(density)));
        List.Add(new DrawCall(DrawKind.NinePatch, _matrix, target, ImageColor(tint), density, image, Filter(tint, isGrey), middle));
    }

    /// <summary>Draws an image that changes too often to cache, such as a video frame.</summary>
    public void DrawImage(SKImage image, Rect area, Color tint) => DrawImage(image, area, tint, isGrey: false);

    /// <summary>Shows only what this graphic draws after it inside the rectangle.</summary>
    public void ClipTo(Rect area) => List.Add(new DrawCall(DrawKind.ClipRect, _matrix, ToSkia(area)));

    /// <summary>Shows only what this graphic draws after it inside the path, which must not change once it is drawn.</summary>
    public void ClipTo(SKPath path) => List.Add(new DrawCall(DrawKind.ClipPath, _matrix, path.Bounds, source: path));

    public void Dispose() => DropFilters();

    /// <summary>Filters are let go only between frames, since the calls of this one still use them.</summary>
    internal void BeginFrame(DrawList list)
    {
        List = list;
        if (_filters.Count >= MostFilters)
        {
            DropFilters();
        }
    }

    internal void ClipTo(Rect area, float cornerRadius) =>
        List.Add(new DrawCall(DrawKind.ClipRoundRect, _matrix, ToSkia(area), width: cornerRadius));

    internal void Begin(in Matrix3x2 nodeToPixels, float alpha)
    {
        _nodeToPixels = nodeToPixels;
        _alpha = alpha;
        var m = FlipY * nodeToPixels;
        _pixelsPerUnit = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        _matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    private void DrawImage(SKImage image, Rect area, Color tint, bool isGrey) =>
        List.Add(new DrawCall(DrawKind.Image, _matrix, ToSkia(area), ImageColor(tint), source: image, filter: Filter(tint, isGrey)));

    private SKColor Faded(Color color) => color.WithAlpha(color.A * _alpha).ToSkia();

    private SKColor ImageColor(Color tint) => Color.White.WithAlpha(tint.A * _alpha).ToSkia();

    /// <summary>The colour that a filter made here multiplies the colours of an image by, if that is all it does.</summary>
    internal static SKColor? TintOf(SKColorFilter filter) => Tints.TryGetValue(filter, out var tint) ? tint.Value : null;

    private SKColorFilter? Filter(Color tint, bool isGrey)
    {
        var colour = tint.WithAlpha(1).ToSkia();
        if (colour == SKColors.White && !isGrey)
        {
            return null;
        }

        if (!_filters.TryGetValue((colour, isGrey), out var filter))
        {
            filter = _filters[(colour, isGrey)] = isGrey ? Grey(colour) : SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
            if (!isGrey)
            {
                Tints.AddOrUpdate(filter, new StrongBox<SKColor>(colour));
            }
        }

        return filter;
    }

    private static SKColorFilter Grey(SKColorF tint) => SKColorFilter.CreateColorMatrix(
        [.. Luminance(tint.Red), .. Luminance(tint.Green), .. Luminance(tint.Blue), 0, 0, 0, 1, 0]);

    private static float[] Luminance(float share) => [0.3f * share, 0.59f * share, 0.11f * share, 0, 0];

    private void DropFilters()
    {
        foreach (var filter in _filters.Values)
        {
            filter.Dispose();
        }

        _filters.Clear();
    }
}
