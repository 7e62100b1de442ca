using SkiaSharp;

namespace Pelora.Desktop;

/// <summary>The native window, which shows the stage through OpenGL where there is any.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string Title = "Pelora";
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    private static readonly string[] GraphicsDevices = ["/dev/dri", "/dev/nvidiactl"];

    private readonly ISurface _surface;
    private readonly Renderer _renderer;
    private readonly SKRectI[] _whole = new SKRectI[1];
    private bool _isExposed;

    /// <exception cref="StartupException">There is no display.</exception>
    public Window(bool isFullscreen)
    {
        StartVideo();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (isFullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = HasGraphicsDevice ? SDL_CreateWindow(Title, FirstWidth, FirstHeight, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (Handle is not null && GlSurface.TryCreate(Handle) is { } gl)
        {
            _surface = gl;
        }
        else
        {
            if (Handle is not null)
            {
                SDL_DestroyWindow(Handle);
            }

            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = SDL_CreateWindow(Title, FirstWidth, FirstHeight, flags);
            _surface = Handle is not null ? new RasterSurface(Handle) : throw new StartupException($"No window opens: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, FirstWidth / 4, FirstHeight / 4);
        _renderer = new Renderer(_surface.Gpu);
    }

    public bool UsesGl => _surface.Gpu is not null;

    // Without a device for one, Linux's OpenGL draws in software, and its drivers would hold tens of megabytes for nothing.
    private static bool HasGraphicsDevice => !OperatingSystem.IsLinux() || GraphicsDevices.Any(Path.Exists);

    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Viewport(Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Draws what changed since the last frame, and shows it; a frame in which nothing changed shows nothing.</summary>
    public void Draw()
    {
        var viewport = Viewport;
        var canvas = _surface.Begin(viewport, out var isBlank);
        if (isBlank)
        {
            _renderer.Invalidate();
        }

        var changed = _renderer.Render(canvas, viewport, _surface.Pixels);
        if (_isExposed)
        {
            _isExposed = false;
            _whole[0] = new SKRectI(0, 0, viewport.Width, viewport.Height);
            changed = _whole;
        }

        if (changed.Count > 0)
        {
            _surface.Present(changed);
        }
    }

    /// <summary>Has the next frame shown whole: the window was uncovered, and what it showed may be gone.</summary>
    public void Expose() => _isExposed = true;

    public void SetIcon(Sprite icon)
    {
        using var image = icon.Rasterise(128 / icon.Size.X);
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var pixels = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // The host answers signals itself, and a finger must not arrive a second time as the mouse.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetAppMetadata(Title, (string?)null, "pelora");

        // Asked about a Wayland that is not there, its library complains on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        // With no display SDL falls back to a driver that shows nothing.
        var isChosen = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER"));
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!isChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"))
        {
            throw new StartupException("There is no display to open a window on.");
        }
    }
}
