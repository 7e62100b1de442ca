using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>
/// A Skia region made from rectangles only when it is first asked for, since drawing in memory clips to the rectangles
/// alone and most frames never ask.
/// </summary>
internal sealed class RegionOfRects : IDisposable
{
    private readonly SKRegion _region = new();
    private bool _isKnown;

    /// <summary>Says that the rectangles have changed since the region was last made.</summary>
    public void Forget() => _isKnown = false;

    /// <summary>The union of the rectangles, which must be those it was last made of unless it has been told to forget.</summary>
    public SKRegion Of(ReadOnlySpan<SKRectI> rects)
    {
        if (!_isKnown)
        {
            _region.SetRects(rects);
            _isKnown = true;
        }

        return _region;
    }

    public void Dispose() => _region.Dispose();
}
