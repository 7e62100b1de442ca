using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>Carries out draw calls on a canvas, with paints of its own that it sets up afresh for each.</summary>
internal sealed class Replayer : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect _roundRect = new();

    /// <summary>Draws a graphic's calls; a clip among them ends with them.</summary>
    public void Replay(SKCanvas canvas, ReadOnlySpan<DrawCall> calls)
    {
        var isClipped = false;
        foreach (ref readonly var call in calls)
        {
            isClipped |= call.IsClip;
        }

        var outside = isClipped ? canvas.Save() : 0;
        Clip(canvas, calls);
        if (isClipped)
        {
            canvas.RestoreToCount(outside);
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

    private SKPaint ImagePaint(in DrawCall call)
    {
        _imagePaint.Color = call.Color;
        _imagePaint.ColorFilter = call.Filter;
        return _imagePaint;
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
