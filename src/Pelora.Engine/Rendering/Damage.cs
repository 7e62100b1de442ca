using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>
/// The pixels that differ between two frames: exactly, to be drawn, and as a few rectangles that hold them, to be shown.
/// </summary>
internal sealed class Damage : IDisposable
{
    private const int MostRects = 16;

    private readonly List<SKRectI> _rects = [];
    private readonly SKRegion _region = new();
    private SKRectI _window;

    /// <summary>No more than a few, which may take in some pixels that did not change.</summary>
    public IReadOnlyList<SKRectI> Rects => _rects;

    public SKRegion Region => _region;

    public bool IsEmpty => _rects.Count == 0;

    /// <summary>The whole window, as after <see cref="AddAll"/>.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>The pixels that hold every rectangle.</summary>
    public SKRectI Bounds
    {
        get
        {
            var bounds = default(SKRectI);
            foreach (var rect in _rects)
            {
                bounds = bounds.Joined(rect);
            }

            return bounds;
        }
    }

    /// <summary>The pixels of the rectangles, counting twice those where two overlap.</summary>
    public long Area
    {
        get
        {
            var area = 0L;
            foreach (var rect in _rects)
            {
                area += AreaOf(rect);
            }

            return area;
        }
    }

    public void Clear(SKRectI window)
    {
        _window = window;
        IsWhole = false;
        _rects.Clear();
        _region.SetEmpty();
    }

    public void AddAll()
    {
        Clear(_window);
        Add(_window);
        IsWhole = true;
    }

    public void Dispose() => _region.Dispose();

    public void Add(SKRectI rect)
    {
        rect = rect.Within(_window);
        if (rect.HasNone())
        {
            return;
        }

        _region.Op(rect, SKRegionOperation.Union);
        _rects.Add(rect);
        if (_rects.Count > MostRects)
        {
            MergeCheapest();
        }
    }

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    // Joins the two rectangles whose union takes in the fewest pixels that neither holds.
    private void MergeCheapest()
    {
        var (first, second, waste) = (0, 1, long.MaxValue);
        for (var i = 0; i < _rects.Count; i++)
        {
            for (var j = i + 1; j < _rects.Count; j++)
            {
                var added = AreaOf(_rects[i].Joined(_rects[j])) - AreaOf(_rects[i]) - AreaOf(_rects[j])
                    + AreaOf(_rects[i].Within(_rects[j]));
                if (added < waste)
                {
                    (first, second, waste) = (i, j, added);
                }
            }
        }

        var joined = _rects[first].Joined(_rects[second]);
        _rects.RemoveAt(second);
        _rects.RemoveAt(first);
        _rects.Add(joined);
    }
}
