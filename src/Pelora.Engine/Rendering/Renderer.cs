using System.Numerics;
using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>
/// Draws the stage onto a Skia canvas that keeps its pixels between frames, and redraws only where the picture changed;
/// <paramref name="gpu"/> is that canvas's context when it has one.
/// </summary>
public sealed class Renderer(GRContext? gpu = null) : IDisposable
{
    private static readonly SKColor Surround = new(0xFF4A2C3D);

    /// <summary>
    /// How far, in pixels, a picture may have moved before it is drawn again where it now is. A breath or a drifting cloud moves
    /// a tenth of a pixel a frame, which no one sees until it adds up.
    /// </summary>
    private const float Slack = 0.5f;

    private readonly Layering _layering = new();
    private readonly RasterCache _rasters = new(gpu);
    private readonly Replayer _replayer = new();
    private readonly Damage _damage = new();
    private readonly PixelArea _area = new();
    private readonly Underlay _underlay = new();
    private readonly List<Change> _changes = [];
    private readonly List<Change> _hiders = [];
    private readonly List<SKRectI> _pieces = [];
    private DrawList _shown = new();
    private DrawList _next = new();
    private Viewport? _shownIn;
    private bool _isBlank;
    private int _frame;
    private Painter? _painter;

    private Painter Painter => _painter ??= new Painter(_rasters);

    /// <summary>The stage as it stands, as a PNG.</summary>
    public static byte[] CapturePng(Viewport viewport)
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using var pixels = surface.PeekPixels();
        renderer.Render(surface.Canvas, viewport, pixels);
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png!.ToArray();
    }

    /// <summary>Says that the canvas has lost its pixels, so that the next frame is drawn whole.</summary>
    public void Invalidate() => _isBlank = true;

    /// <summary>
    /// Brings a canvas that still shows the last frame up to date. Returns the rectangles of pixels that were drawn,
    /// none when nothing changed; they are good until the next call. <paramref name="pixels"/> are the canvas's own, when
    /// it draws in memory: rotated and resized pictures are then drawn into them directly, which is quicker.
    /// </summary>
    public IReadOnlyList<SKRectI> Render(SKCanvas canvas, Viewport viewport, SKPixmap? pixels = null)
    {
        var target = pixels is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul } && Resampler.IsSupported ? Pixels.Of(pixels) : (Pixels?)null;
        var window = new SKRectI(0, 0, viewport.Width, viewport.Height);
        _next.Frame = ++_frame;
        Record(viewport, window);
        _damage.Clear(window);
        _changes.Clear();
        _hiders.Clear();
        if (_shownIn == viewport)
        {
            Compare(_shown, _next);
        }

        _next.SettleAll();
        if (_shownIn == viewport)
        {
            _underlay.Forget(_shown, _next, _changes);
        }

        if (_shownIn != viewport || _isBlank)
        {
            _damage.AddAll();
            _underlay.Reset();
        }

        if (!_damage.IsEmpty)
        {
            Draw(canvas, viewport, target);
        }

        (_shown, _next) = (_next, _shown);
        _shownIn = viewport;
        _isBlank = false;
        return _damage.Rects;
    }

    public void Dispose()
    {
        _painter?.Dispose();
        _rasters.Dispose();
        _replayer.Dispose();
        _damage.Dispose();
        _area.Dispose();
        _underlay.Dispose();
    }

    /// <summary>
    /// Adds where the pictures of two frames may differ: what came, went, changed or changed places. What has only moved by
    /// less than the slack is left where it is shown, and drawn there when anything over or under it is drawn again. What
    /// changed under a picture that did not, and that hides it with full opacity, does not show, so it is not drawn again.
    /// </summary>
    private void Compare(DrawList before, DrawList after)
    {
        var latest = -1;
        for (var i = 0; i < after.Entries.Length; i++)
        {
            var entry = after.Entries[i];
            var index = before.IndexOf(entry.Node);
            if (index < 0)
            {
                _changes.Add(new Change(after.Settle(i), i, -1));
                continue;
            }

            ref readonly var was = ref before.Entries[index];
            if (index > latest && after.DrawsNearly(entry, before, was, Slack))
            {
                after.Keep(i, before, was);
                if (after.Hides(i) is var hidden && (long)hidden.Width * hidden.Height >= Underlay.LeastHidden)
                {
                    _hiders.Add(new Change(hidden, i, index));
                }
            }
            else
            {
                _changes.Add(new Change(after.Settle(i), i, index));
                _changes.Add(new Change(was.Bounds, i, index));
            }

            latest = Math.Max(latest, index);
        }

        for (var i = 0; i < before.Entries.Length; i++)
        {
            ref readonly var was = ref before.Entries[i];
            if (after.IndexOf(was.Node) < 0)
            {
                _changes.Add(new Change(was.Bounds, -1, i));
            }
        }

        foreach (var change in _changes)
        {
            _pieces.Clear();
            _pieces.Add(change.Rect);
            foreach (var hider in _hiders)
            {
                // Over it both before and after.
                if ((change.After < 0 || hider.After > change.After) && (change.Before < 0 || hider.Before > change.Before))
                {
                    Cut(_pieces, hider.Rect);
                }
            }

            foreach (var piece in _pieces)
            {
                _damage.Add(piece);
            }
        }
    }

    /// <summary>Takes a rectangle out of rectangles that do not overlap, leaving the parts of them around it.</summary>
    private static void Cut(List<SKRectI> rects, SKRectI hole)
    {
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            var rect = rects[i];
            var common = rect.Within(hole);
            if (common.HasNone())
            {
                continue;
            }

            rects.RemoveAt(i);
            rect.AddAround(common, rects);
        }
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

    private static SKRect ScreenPixels(Viewport viewport)
    {
        var (corner, far) = (Screen.Bounds.At(Anchors.TopLeft), Screen.Bounds.At(Anchors.BottomRight));
        var (topLeft, bottomRight) = (corner.Transformed(viewport.ScreenToPixels), far.Transformed(viewport.ScreenToPixels));
        return new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
    }

    private void Record(Viewport viewport, SKRectI window)
    {
        _rasters.BeginFrame(viewport.PixelsPerUnit);
        Painter.BeginFrame(_next);
        _next.Clear();
        var camera = Camera.Centre;
        var view = Matrix3x2.CreateTranslation(-camera.X, -camera.Y) * viewport.ScreenToPixels;
        var layers = _layering.Collect();
        var backdrop = LastBackdrop(layers, Rect.Around(camera, Screen.Size));
        var screen = SKRectI.Ceiling(ScreenPixels(viewport));
        screen = screen.Within(window);

        // What a backdrop hides is recorded and dropped: it costs no pixels, but a scene gets ready behind its loading screen.
        Record(layers[..backdrop], view, screen);
        _next.Clear();
        Record(layers[backdrop..], view, screen);
    }

    private void Record(ReadOnlySpan<Layer> layers, in Matrix3x2 view, SKRectI screen)
    {
        Mask? mask = null;
        _next.BeginClip(screen);
        _next.EndClip();
        foreach (ref readonly var layer in layers)
        {
            if (layer.Node is not Graphic { IsVisible: true, Color.A: > 0 } graphic || layer.Alpha <= 0)
            {
                continue;
            }

            if (layer.Mask != mask)
            {
                mask = layer.Mask;
                _next.BeginClip(screen);
                for (var outer = mask; outer is not null; outer = outer.Outer)
                {
                    Painter.Begin(outer.GlobalMatrix * view, 1);
                    Painter.ClipTo(outer.LocalRect, outer.CornerRadius);
                }

                _next.EndClip();
            }

            Painter.Begin(layer.Matrix * view, MathF.Min(layer.Alpha, 1));
            Painter.Drawing = graphic;
            _next.BeginGraphic();
            Log.Guard(static pair => pair.graphic.Draw(pair.Painter), (graphic, Painter));
            _next.EndGraphic(graphic);
        }
    }

    /// <summary>
    /// Draws the damage. In memory, where something has moved over still pictures for a while, they are copied from the
    /// <see cref="Underlay"/> rather than drawn again.
    /// </summary>
    private void Draw(SKCanvas canvas, Viewport viewport, Pixels? target)
    {
        _replayer.DrawInto(target);
        canvas.Save();
        canvas.ClipRect(ScreenPixels(viewport));
        var screen = canvas.DeviceClipBounds;
        _area.Set(_damage, screen);
        canvas.Restore();
        var window = new SKRectI(0, 0, viewport.Width, viewport.Height);
        if (target is not { } pixels || _damage.IsWhole)
        {
            Clear(canvas, _damage.Region);
            DrawOn(canvas, viewport, _area, 0, int.MaxValue);
            return;
        }

        _underlay.Plan(_next, _area, _changes, _frame, new SKSizeI(viewport.Width, viewport.Height), screen);
        if (_underlay.Builds.Length > 0)
        {
            _replayer.DrawInto(_underlay.Pixels);
            foreach (var build in _underlay.Builds)
            {
                if (build.From == 0)
                {
                    Clear(_underlay.Pixels, build.Area.Rects);
                }

                DrawOn(_underlay.Canvas, viewport, build.Area, build.From, build.To);
            }

            _replayer.DrawInto(pixels);
        }

        // Around a screen narrower or lower than the window, the surround; within it, only what is neither copied nor hidden
        // by the picture it is drawn from is cleared first.
        if (screen != window)
        {
            Clear(canvas, _damage.Region);
        }

        foreach (var pass in _underlay.Passes)
        {
            if (pass.IsCopied)
            {
                _underlay.CopyTo(pixels, pass.Area);
            }
            else if (pass.From == 0 && screen == window)
            {
                Clear(pixels, pass.Area.Rects);
            }

            DrawOn(canvas, viewport, pass.Area, pass.From, pass.To);
        }
    }

    private static void Clear(SKCanvas canvas, SKRegion region)
    {
        var outside = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRegion(region);
        canvas.Clear(Surround);
        canvas.RestoreToCount(outside);
    }

    /// <summary>Sets the rectangles of pixels in memory to the surround, as clearing a canvas to it would.</summary>
    private static unsafe void Clear(in Pixels pixels, List<SKRectI> rects)
    {
        foreach (var rect in rects)
        {
            for (var y = rect.Top; y < rect.Bottom; y++)
            {
                new Span<uint>((byte*)pixels.Address + ((nint)y * pixels.RowBytes) + (rect.Left * 4), rect.Width).Fill((uint)Surround);
            }
        }
    }

    private void DrawOn(SKCanvas canvas, Viewport viewport, PixelArea area, int from, int to)
    {
        var outside = canvas.Save();
        canvas.ClipRect(ScreenPixels(viewport));
        _next.Replay(canvas, area, _replayer, from, to);
        canvas.RestoreToCount(outside);
    }
}
