using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelora.Desktop;

/// <summary>Draws into a texture that keeps the last frame, and shows it in the window's OpenGL framebuffer.</summary>
internal sealed unsafe class GlSurface : ISurface
{
    public const int StencilBits = 8;

    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software Rasterizer", "GDI Generic"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _gpu;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKSurface? _frame;
    private Viewport _viewport;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
    }

    public SKPixmap? Pixels => null;

    public GRContext Gpu => _gpu;

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // An OpenGL that the processor draws costs more than drawing in memory, which can also show just the pixels that changed.
        if (IsSoftware())
        {
            SDL_GL_DestroyContext(context);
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

    public SKCanvas Begin(Viewport viewport, out bool isBlank)
    {
        isBlank = _surface is null || _frame is null || viewport != _viewport;
        if (isBlank)
        {
            DropSurface();
            _viewport = viewport;
            _target = new GRBackendRenderTarget(viewport.Width, viewport.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _frame = SKSurface.Create(_gpu, budgeted: true, new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Rgba8888));
        }

        return _frame!.Canvas;
    }

    // What a swap leaves in the framebuffer is undefined, so the kept frame is copied over whole.
    public void Present(IReadOnlyList<SKRectI> changed)
    {
        _frame!.Draw(_surface!.Canvas, 0, 0, null);
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        DropSurface();
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererName));
        return name is null || SoftwareRenderers.Any(name.Contains);
    }

    private void DropSurface()
    {
        _frame?.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
    }
}
