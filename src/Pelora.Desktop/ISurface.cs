using SkiaSharp;

namespace Pelora.Desktop;

/// <summary>What a window's frames are drawn on: a canvas that keeps its pixels from one frame to the next.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>Null on a raster surface.</summary>
    GRContext? Gpu { get; }

    /// <summary>The canvas's pixels, when they lie in memory.</summary>
    SKPixmap? Pixels { get; }

    /// <summary>The canvas for the next frame; <paramref name="isBlank"/> says that it no longer shows the last.</summary>
    SKCanvas Begin(Viewport viewport, out bool isBlank);

    /// <summary>Shows the frame, whose pixels changed in the rectangles.</summary>
    void Present(IReadOnlyList<SKRectI> changed);
}
