using System.Numerics;
using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>What a <see cref="Graphic"/> draws with, in its own space; its inherited opacity is applied for it.</summary>
public sealed class Painter : IDisposable
{
    private const int MostFilters = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly RasterCache _rasters;
    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(SKColor Tint, bool IsGrey), SKColorFilter> _filters = [];
    private Matrix3x2 _nodeToPixels;
    private float _pixelsPerUnit;
    private float _alpha;

    internal Painter(RasterCache rasters) => _rasters = rasters;

    /// <summary>For paths and clips. Its origin is the node's, but Skia's y runs down: see <see cref="ToSkia(Vec2)"/>.</summary>
    public SKCanvas Canvas { get; internal set; } = null!;

    public static SKPoint ToSkia(Vec2 point) => new(point.X, -point.Y);

    public static SKRect ToSkia(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <summary>A shared paint that fills with the colour or, given a width, strokes; good until the next call.</summary>
    public SKPaint Paint(Color color, float strokeWidth = 0)
    {
        _shapePaint.Color = color.WithAlpha(color.A * _alpha).ToSkia();
        _shapePaint.IsStroke = strokeWidth > 0;
        _shapePaint.StrokeWidth = strokeWidth;
        return _shapePaint;
    }

    public void DrawRect(Rect area, Color color, float cornerRadius = 0)
    {
        var paint = Paint(color);
        paint.IsAntialias = cornerRadius > 0;
        Canvas.DrawRoundRect(ToSkia(area), cornerRadius, cornerRadius, paint);
        paint.IsAntialias = true;
    }

    public void DrawSprite(Sprite sprite, Rect area, Color tint, bool isGrey = false)
    {
        var scale = MathF.Max(MathF.Abs(area.Width) / sprite.Size.X, MathF.Abs(area.Height) / sprite.Size.Y) * _pixelsPerUnit;
        if (scale > 0)
        {
            // Fetched even when off screen, so that scrolling never stops to rasterise.
            Canvas.DrawImage(_rasters.Get(sprite, scale), ToSkia(area), Smooth, ImagePaint(tint, isGrey));
        }
    }

    /// <summary>Draws a sprite centred on a point, turned and scaled about it: one of a graphic's many pieces.</summary>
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
        Canvas.Save();
        Canvas.Scale(1 / density);
        Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, ImagePaint(tint, isGrey));
        Canvas.Restore();
    }

    /// <summary>Draws an image that changes too often to cache, such as a video frame.</summary>
    public void DrawImage(SKImage image, Rect area, Color tint) =>
        Canvas.DrawImage(image, ToSkia(area), Smooth, ImagePaint(tint, isGrey: false));

    public void Dispose()
    {
        _imagePaint.Dispose();
        _shapePaint.Dispose();
        DropFilters();
    }

    internal void Begin(in Matrix3x2 nodeToPixels, float alpha)
    {
        _nodeToPixels = nodeToPixels;
        _alpha = alpha;
        var m = FlipY * nodeToPixels;
        _pixelsPerUnit = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    private SKPaint ImagePaint(Color tint, bool isGrey)
    {
        _imagePaint.Color = Color.White.WithAlpha(tint.A * _alpha).ToSkia();
        _imagePaint.ColorFilter = Filter(tint.WithAlpha(1).ToSkia(), isGrey);
        return _imagePaint;
    }

    private SKColorFilter? Filter(SKColor tint, bool isGrey)
    {
        if (tint == SKColors.White && !isGrey)
        {
            return null;
        }

        if (!_filters.TryGetValue((tint, isGrey), out var filter))
        {
            if (_filters.Count >= MostFilters)
            {
                DropFilters();
            }

            filter = _filters[(tint, isGrey)] = isGrey ? Grey(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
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
