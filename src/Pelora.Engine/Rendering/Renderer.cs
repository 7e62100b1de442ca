using System.Numerics;
using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>Draws the stage onto a Skia canvas; <paramref name="gpu"/> is that canvas's context when it has one.</summary>
public sealed class Renderer(GRContext? gpu = null) : IDisposable
{
    private static readonly SKColor Surround = new(0xFF4A2C3D);

    private readonly Layering _layering = new();
    private readonly RasterCache _rasters = new(gpu);
    private readonly SKRoundRect _clip = new();
    private Painter? _painter;

    private Painter Painter => _painter ??= new Painter(_rasters);

    /// <summary>The stage as it stands, as a PNG.</summary>
    public static byte[] CapturePng(Viewport viewport)
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        renderer.Render(surface.Canvas, viewport);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png!.ToArray();
    }

    public void Render(SKCanvas canvas, Viewport viewport)
    {
        _rasters.BeginFrame(viewport.PixelsPerUnit);
        Painter.Canvas = canvas;
        canvas.Clear(Surround);

        var outside = canvas.Save();
        Painter.Begin(viewport.ScreenToPixels, 1);
        canvas.ClipRect(Painter.ToSkia(Screen.Bounds));
        var camera = Camera.Centre;
        var view = Matrix3x2.CreateTranslation(-camera.X, -camera.Y) * viewport.ScreenToPixels;
        var layers = _layering.Collect();
        var backdrop = LastBackdrop(layers, Rect.Around(camera, Screen.Size));

        // What a backdrop hides costs no pixels, but is still rasterised: a scene gets ready behind its loading screen.
        var seen = canvas.Save();
        canvas.ClipRect(SKRect.Empty);
        DrawLayers(canvas, layers[..backdrop], view);
        canvas.RestoreToCount(seen);
        DrawLayers(canvas, layers[backdrop..], view);
        canvas.RestoreToCount(outside);
    }

    public void Dispose()
    {
        _painter?.Dispose();
        _rasters.Dispose();
        _clip.Dispose();
    }

    /// <summary>The index of the topmost picture that hides the whole screen, or 0.</summary>
    private static int LastBackdrop(ReadOnlySpan<Layer> layers, Rect screen)
    {
        for (var i = layers.Length - 1; i > 0; i--)
        {
            if (layers[i] is { Node: Image image, Alpha: >= 1, Mask: null, Matrix: { M12: 0, M21: 0 } }
                && image.OpaqueArea.Transformed(layers[i].Matrix).Grown(0.5f) is var hidden
                && hidden.Contains(screen.At(Anchors.BottomLeft)) && hidden.Contains(screen.At(Anchors.TopRight)))
            {
                return i;
            }
        }

        return 0;
    }

    private void DrawLayers(SKCanvas canvas, ReadOnlySpan<Layer> layers, in Matrix3x2 view)
    {
        Mask? mask = null;
        var unmasked = canvas.Save();
        foreach (ref readonly var layer in layers)
        {
            if (layer.Node is not Graphic { IsVisible: true, Color.A: > 0 } graphic || layer.Alpha <= 0)
            {
                continue;
            }

            if (layer.Mask != mask)
            {
                mask = layer.Mask;
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                Clip(canvas, mask, view);
            }

            Painter.Begin(layer.Matrix * view, MathF.Min(layer.Alpha, 1));
            Log.Guard(static pair => pair.graphic.Draw(pair.Painter), (graphic, Painter));
        }
    }

    private void Clip(SKCanvas canvas, Mask? mask, in Matrix3x2 view)
    {
        for (; mask is not null; mask = mask.Outer)
        {
            Painter.Begin(mask.GlobalMatrix * view, 1);
            _clip.SetRect(Painter.ToSkia(mask.LocalRect), mask.CornerRadius, mask.CornerRadius);
            canvas.ClipRoundRect(_clip, antialias: mask.CornerRadius > 0);
        }
    }
}
