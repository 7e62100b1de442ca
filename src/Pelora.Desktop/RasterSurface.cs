using SkiaSharp;

namespace Pelora.Desktop;

/// <summary>Draws in memory and copies the pixels to the window, for a machine without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;

    public GRContext? Gpu => null;

    public SKCanvas Begin(Viewport viewport)
    {
        if (_canvas is null || _bitmap?.Width != viewport.Width || _bitmap.Height != viewport.Height)
        {
            Dispose();
            _bitmap = new SKBitmap(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_bitmap);
        }

        return _canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (_bitmap is null || target is null)
        {
            return;
        }

        SDL_ConvertPixels(
            Math.Min(target->w, _bitmap.Width), Math.Min(target->h, _bitmap.Height),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _bitmap.GetPixels(), _bitmap.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }
}
