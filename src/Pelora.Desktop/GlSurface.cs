using SkiaSharp;

namespace Pelora.Desktop;

/// <summary>Draws into the window's OpenGL framebuffer.</summary>
internal sealed unsafe class GlSurface : ISurface
{
    public const int StencilBits = 8;

    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _gpu;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private Viewport _viewport;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
    }

    public GRContext Gpu => _gpu;

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // GLX answers any name with a stub, and Skia would crash calling the EGL ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, gpu);
    }

    public SKCanvas Begin(Viewport viewport)
    {
        if (_surface is null || viewport != _viewport)
        {
            DropSurface();
            _viewport = viewport;
            _target = new GRBackendRenderTarget(viewport.Width, viewport.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        DropSurface();
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
