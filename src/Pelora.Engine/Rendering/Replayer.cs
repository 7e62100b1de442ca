using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>Carries out draw calls on a canvas, with paints of its own that it sets up afresh for each.</summary>
internal sealed class Replayer : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect _roundRect = new();
    private readonly ConditionalWeakTable<SKImage, ImagePixels> _pixels = [];
    private Pixels? _target;
    private List<SKRectI>? _limits;
    private PixelArea? _confine;
    private bool _isConfined;

    /// <summary>
    /// The pixels in memory that the canvas draws into, if it does: images that are rotated or resized are then drawn into them
    /// by the <see cref="Resampler"/>, where the drawing is limited to known rectangles.
    /// </summary>
    public void DrawInto(Pixels? target) => _target = Resampler.IsSupported ? target : null;

    /// <summary>
    /// Says that the canvas's clip is these rectangles, which do not overlap and are left alone until the next call; null
    /// if unknown.
    /// </summary>
    public void Limit(List<SKRectI>? rects) => _limits = _target is null ? null : rects;

    /// <summary>
    /// Says that what Skia draws from now on must lie within the area, until the canvas is next restored: the canvas is
    /// clipped to it just before Skia first draws, since the <see cref="Resampler"/> needs only its rectangles.
    /// </summary>
    public void Confine(PixelArea? area) => (_confine, _isConfined) = (area, false);

    /// <summary>Draws a graphic's calls; a clip among them ends with them.</summary>
    public void Replay(SKCanvas canvas, ReadOnlySpan<DrawCall> calls)
    {
        var isClipped = false;
        foreach (ref readonly var call in calls)
        {
            isClipped |= call.IsClip;
        }

        var (outside, wasConfined) = (isClipped ? canvas.Save() : 0, _isConfined);
        Clip(canvas, calls);
        if (isClipped)
        {
            canvas.RestoreToCount(outside);
            _isConfined = wasConfined;
        }
    }

    /// <summary>Carries out the calls, or just the clips or just the rest of them, and leaves the clips in force.</summary>
    public void Clip(SKCanvas canvas, ReadOnlySpan<DrawCall> calls, bool clips = true, bool draws = true)
    {
        foreach (ref readonly var call in calls)
        {
            if (call.IsClip ? clips : draws)
            {
                Replay(canvas, call);
            }
        }
    }

    public void Dispose()
    {
        _imagePaint.Dispose();
        _shapePaint.Dispose();
        _roundRect.Dispose();
    }

    private void Replay(SKCanvas canvas, in DrawCall call)
    {
        if (call.Kind == DrawKind.Image && Resample((SKImage)call.Source!, call))
        {
            return;
        }

        if (!call.IsClip && _confine is { } area && !_isConfined)
        {
            // In device pixels, whatever the matrix.
            canvas.ClipRegion(area.Region);
            _isConfined = true;
        }

        canvas.SetMatrix(call.Matrix);
        switch (call.Kind)
        {
            case DrawKind.Image:
                canvas.DrawImage((SKImage)call.Source!, call.Area, Smooth, ImagePaint(call));
                break;
            case DrawKind.NinePatch:
                canvas.Scale(1 / call.Width);
                canvas.DrawImageNinePatch((SKImage)call.Source!, call.Middle, call.Area, SKFilterMode.Linear, ImagePaint(call));
                break;
            case DrawKind.Rect:
                canvas.DrawRoundRect(call.Area, call.Width, call.Width, ShapePaint(call, isStroke: false, isSmooth: call.Width > 0));
                break;
            case DrawKind.Line:
                canvas.DrawLine(call.Area.Left, call.Area.Top, call.Area.Right, call.Area.Bottom, ShapePaint(call, isStroke: true, isSmooth: true));
                break;
            case DrawKind.ClipRect:
                canvas.ClipRect(call.Area);
                break;
            case DrawKind.ClipRoundRect:
                _roundRect.SetRect(call.Area, call.Width, call.Width);
                canvas.ClipRoundRect(_roundRect, antialias: call.Width > 0);
                break;
            case DrawKind.ClipPath:
                canvas.ClipPath((SKPath)call.Source!, antialias: true);
                break;
        }
    }

    /// <summary>Draws an image that is at most tinted, if its pixels and the clip are known.</summary>
    private bool Resample(SKImage image, in DrawCall call)
    {
        var tint = call.Filter is { } filter ? Painter.TintOf(filter) : SKColors.White;
        if (_limits is null || tint is null || call.Color.WithAlpha(255) != SKColors.White)
        {
            return false;
        }

        var pixels = _pixels.GetValue(image, static image => new ImagePixels(image));
        if (pixels.Pixels is not { Width: >= 2, Height: >= 2 } source)
        {
            return false;
        }

        // The image's size as its pixels were found, which costs nothing to ask, where asking the image goes to Skia.
        var toTarget = call.ImageToTarget(source.Width, source.Height);

        if (toTarget is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0 } && toTarget.TransX == MathF.Floor(toTarget.TransX)
            && toTarget.TransY == MathF.Floor(toTarget.TransY))
        {
            var corner = new SKPointI((int)toTarget.TransX, (int)toTarget.TransY);
            Resampler.Copy(_target!.Value, source, corner, CollectionsMarshal.AsSpan(_limits), tint.Value.WithAlpha(call.Color.Alpha));
            return true;
        }

        Resampler.Draw(_target!.Value, source, toTarget, CollectionsMarshal.AsSpan(_limits), tint.Value.WithAlpha(call.Color.Alpha),
            toTarget is { SkewX: 0, SkewY: 0 } ? default : pixels.TransparentDistances);

        return true;
    }

    private SKPaint ImagePaint(in DrawCall call)
    {
        _imagePaint.Color = call.Color;
        _imagePaint.ColorFilter = call.Filter;
        return _imagePaint;
    }

    /// <summary>
    /// An image's pixels, if it holds them in memory in the order of the target's channels. An opaque one is one of ours,
    /// found to be opaque pixel by pixel, so its alphas are all full.
    /// </summary>
    private sealed class ImagePixels
    {
        public ImagePixels(SKImage image)
        {
            // The address stays good as long as the image.
            using var pixmap = image.PeekPixels();
            if (pixmap is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque })
            {
                Pixels = Rendering.Pixels.Of(pixmap);
            }
        }

        public Pixels? Pixels { get; }

        /// <summary>How far its pixels lie from any that are not transparent, found the first time that it is drawn rotated.</summary>
        public TransparentDistances TransparentDistances => field.IsKnown ? field : (field = Rendering.TransparentDistances.Of(Pixels!.Value));
    }

    private SKPaint ShapePaint(in DrawCall call, bool isStroke, bool isSmooth)
    {
        _shapePaint.Color = call.Color;
        _shapePaint.IsStroke = isStroke;
        _shapePaint.StrokeWidth = isStroke ? call.Width : 0;
        _shapePaint.IsAntialias = isSmooth;
        return _shapePaint;
    }
}
