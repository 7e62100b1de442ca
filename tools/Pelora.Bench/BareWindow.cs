using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelora.Bench;

/// <summary>
/// The floor: a window on SDL and Skia alone, with nothing of the app in it, that draws one picture the size of the window
/// in every frame, 60 a second, and shows it. It draws the way the app's window would on this machine: through OpenGL where
/// there is a hardware one, otherwise in memory, in the window's own pixels where they are laid out as the canvas's.
/// </summary>
internal sealed unsafe class BareWindow : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private const uint RendererName = 0x1F01;
    private const uint Rgba8 = 0x8058;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly string[] GraphicsDevices = ["/dev/dri", "/dev/nvidiactl"];
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software Rasterizer", "GDI Generic"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext? _gpu;
    private readonly GRBackendRenderTarget? _target;
    private readonly SKSurface _surface;
    private readonly SKImage _picture;
    private readonly bool _isShared;

    public BareWindow()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new InvalidOperationException($"SDL does not start: {SDL_GetError()}");
        }

        // As the app's window chooses: OpenGL only where a graphics device draws it, since one drawn in software costs more.
        var hasDevice = !OperatingSystem.IsLinux() || GraphicsDevices.Any(Path.Exists);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _window = hasDevice ? SDL_CreateWindow("floor", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        _gpu = _context is null || IsSoftware() ? null : CreateGpu();
        var info = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (_gpu is not null)
        {
            SDL_GL_SetSwapInterval(1);
            _target = new GRBackendRenderTarget(Width, Height, 0, 8, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            info = info.WithColorType(SKColorType.Rgba8888);
        }
        else
        {
            if (_context is not null)
            {
                SDL_GL_DestroyContext(_context);
                _context = null;
            }

            if (_window is not null)
            {
                SDL_DestroyWindow(_window);
            }

            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            _window = SDL_CreateWindow("floor", Width, Height, 0);
            if (_window is null)
            {
                throw new InvalidOperationException($"No window: {SDL_GetError()}");
            }

            // As the app's window does: straight into the window's own pixels where they are laid out as the canvas's.
            var own = SDL_GetWindowSurface(_window);
            _isShared = own is not null && own->pixels != 0 && own->w == Width && own->h == Height
                && own->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            _surface = _isShared ? SKSurface.Create(info, own->pixels, own->pitch) : SKSurface.Create(info);
        }

        _picture = Paint(_gpu, info);
    }

    public bool UsesGl => _gpu is not null;

    /// <summary>Draws the picture, shows it and sleeps until the next frame is due; returns how long the frame's work took.</summary>
    public TimeSpan Step()
    {
        var now = Stopwatch.GetTimestamp();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
        }

        _surface.Canvas.DrawImage(_picture, 0, 0, SKSamplingOptions.Default);
        if (_gpu is not null)
        {
            _gpu.Flush();
            SDL_GL_SwapWindow(_window);
        }
        else
        {
            Show();
        }

        var work = Stopwatch.GetElapsedTime(now);
        var rest = FrameTime - work;
        if (rest > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }

        return work;
    }

    public void Dispose()
    {
        _picture.Dispose();
        _surface.Dispose();
        _target?.Dispose();
        _gpu?.Dispose();
        if (_context is not null)
        {
            SDL_GL_DestroyContext(_context);
        }

        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererName));
        return name is null || SoftwareRenderers.Any(name.Contains);
    }

    private static GRContext? CreateGpu()
    {
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }

    /// <summary>A sky, a sun and hills, drawn once where the frames are drawn.</summary>
    private static SKImage Paint(GRContext? gpu, SKImageInfo info)
    {
        using var surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info);
        var canvas = surface.Canvas;
        using var sky = new SKPaint();
        sky.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, Height), [new SKColor(0x6f, 0xb7, 0xe8), new SKColor(0xf6, 0xe7, 0xc1)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, Width, Height, sky);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xf9, 0xc7, 0x4f) };
        canvas.DrawCircle(Width * 0.8f, Height * 0.2f, 70, paint);
        for (var hill = 0; hill < 5; hill++)
        {
            paint.Color = new SKColor((byte)(0x5a + 20 * hill), (byte)(0x9a + 10 * hill), 0x4c);
            canvas.DrawOval(Width * (hill - 0.5f) / 3.5f, Height * 0.95f, Width * 0.35f, Height * (0.4f - 0.05f * hill), paint);
        }

        return surface.Snapshot();
    }

    /// <summary>Shows the frame drawn in memory, whole, copying it to the window unless it was drawn in the window's pixels.</summary>
    private void Show()
    {
        if (_isShared)
        {
            SDL_UpdateWindowSurface(_window);
            return;
        }

        var target = SDL_GetWindowSurface(_window);
        using var pixels = _surface.PeekPixels();
        if (target is null || pixels is null)
        {
            return;
        }

        SDL_ConvertPixels(
            Math.Min(Width, target->w), Math.Min(Height, target->h), SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(),
            pixels.RowBytes, target->format, (nint)target->pixels, target->pitch);
        SDL_UpdateWindowSurface(_window);
    }
}
