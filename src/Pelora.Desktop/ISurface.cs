using SkiaSharp;

namespace Pelora.Desktop;

/// <summary>What a window's frames are drawn on.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>Null on a raster surface.</summary>
    GRContext? Gpu { get; }

    SKCanvas Begin(Viewport viewport);

    void Present();
}
