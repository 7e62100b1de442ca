using SkiaSharp;

namespace Pelora.Desktop;

/// <summary>
/// Draws in memory, for a machine without a hardware OpenGL: straight into the window's own pixels where they are laid out
/// as the canvas's, so that showing a frame only tells the display which pixels changed; otherwise into pixels of its own,
/// copying those that changed to the window.
/// </summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    private const int Bytes = 4;

    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;
    private SDL_Surface* _shownOn;

    // The window's surface and pixels that the canvas draws into; none while it draws into its own.
    private SDL_Surface* _drawnOn;
    private nint _drawnOnPixels;

    public GRContext? Gpu => null;

    public SKPixmap? Pixels { get; private set; }

    public SKCanvas Begin(Viewport viewport, out bool isBlank)
    {
        var target = SDL_GetWindowSurface(window);
        var isShareable = IsShareable(target, viewport);
        var shared = isShareable ? target->pixels : 0;
        isBlank = _canvas is null || _bitmap?.Width != viewport.Width || _bitmap.Height != viewport.Height || shared != _drawnOnPixels
            || (isShareable && target != _drawnOn);
        if (isBlank)
        {
            Dispose();
            var info = new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _bitmap = new SKBitmap();
            if (shared == 0 || !_bitmap.InstallPixels(info, shared, target->pitch))
            {
                _bitmap.Dispose();
                (_bitmap, shared) = (new SKBitmap(info), 0);
            }

            _drawnOn = shared != 0 ? target : null;
            _drawnOnPixels = shared;
            _canvas = new SKCanvas(_bitmap);
            Pixels = _bitmap.PeekPixels();
        }

        return _canvas!;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (_bitmap is null || target is null)
        {
            return;
        }

        // A new window surface, as after a resize, holds nothing of the last frame.
        var whole = new SKRectI(0, 0, Math.Min(target->w, _bitmap.Width), Math.Min(target->h, _bitmap.Height));
        var isWhole = target != _shownOn;
        _shownOn = target;
        var isShared = _drawnOn == target && _drawnOnPixels == target->pixels;
        Span<SDL_Rect> rects = stackalloc SDL_Rect[isWhole ? 1 : changed.Count];
        for (var i = 0; i < rects.Length; i++)
        {
            var rect = isWhole ? whole : SKRectI.Intersect(changed[i], whole) is var common && common.Width > 0 && common.Height > 0 ? common : default;
            if (!isShared)
            {
                Copy(target, rect);
            }

            rects[i] = new SDL_Rect { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };
        }

        fixed (SDL_Rect* first = rects)
        {
            SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
        }
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        Pixels?.Dispose();
        _bitmap?.Dispose();
        Pixels = null;
        _canvas = null;
        _bitmap = null;
        _drawnOn = null;
        _drawnOnPixels = 0;
    }

    /// <summary>
    /// Whether the canvas can draw in the window's own pixels: they are the window's size and hold blue, green, red and a
    /// fourth byte in that order, as the canvas's do; what the fourth holds is opaque throughout, as every frame is.
    /// </summary>
    private static bool IsShareable(SDL_Surface* target, Viewport viewport) =>
        target is not null && target->pixels != 0 && target->w == viewport.Width && target->h == viewport.Height
        && target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
        && target->pitch >= viewport.Width * Bytes;

    private void Copy(SDL_Surface* target, SKRectI rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        // Row by row, each row its own pitch: given equal pitches SDL copies whole rows, and would run past the last.
        var size = SDL_BYTESPERPIXEL(target->format);
        var source = (byte*)_bitmap!.GetPixels() + rect.Top * _bitmap.RowBytes + rect.Left * Bytes;
        var destination = (byte*)target->pixels + rect.Top * target->pitch + rect.Left * size;
        for (var row = 0; row < rect.Height; row++)
        {
            SDL_ConvertPixels(
                rect.Width, 1, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, (nint)(source + row * _bitmap.RowBytes), rect.Width * Bytes,
                target->format, (nint)(destination + row * target->pitch), rect.Width * size);
        }
    }
}
