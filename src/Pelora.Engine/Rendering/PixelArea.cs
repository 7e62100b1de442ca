using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>
/// Pixels to be drawn: as a region, for Skia to clip to, and as the rectangles it is made of, which do not overlap, for the
/// <see cref="Resampler"/>. The whole window is drawn with no clip but the screen's.
/// </summary>
internal sealed class PixelArea : IDisposable
{
    private readonly RegionOfRects _region = new();

    public SKRegion Region => _region.Of(CollectionsMarshal.AsSpan(Rects));

    public List<SKRectI> Rects { get; } = [];

    public bool IsWhole { get; private set; }

    /// <summary>The pixels that hold every rectangle.</summary>
    public SKRectI Bounds { get; private set; }

    public bool IsEmpty => Rects.Count == 0;

    /// <summary>Makes this the damage's pixels inside <paramref name="window"/>.</summary>
    public void Set(Damage damage, SKRectI window)
    {
        Clear();
        IsWhole = damage.IsWhole;
        if (IsWhole)
        {
            Rects.Add(window);
        }
        else
        {
            damage.Split(Rects, window);
        }

        _region.Forget();

        Bounds = damage.Bounds.Within(window);
    }

    public void Clear()
    {
        IsWhole = false;
        Rects.Clear();
        _region.Forget();
        Bounds = default;
    }

    /// <summary>Adds a rectangle that overlaps none already here.</summary>
    public void Add(SKRectI rect)
    {
        Rects.Add(rect);
        _region.Forget();
        Bounds = Bounds.Joined(rect);
    }

    public void Dispose() => _region.Dispose();
}
