using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>
/// The pixels that differ between two frames: exactly, to be drawn, and as a few rectangles that hold them, to be shown.
/// </summary>
internal sealed class Damage : IDisposable
{
    private const int MostRects = 16;

    private readonly List<SKRectI> _rects = [];
    private readonly RegionOfRects _region = new();

    // Every rectangle added, before any were joined: together they are the region.
    private readonly List<SKRectI> _added = [];
    private readonly List<int> _edges = [];
    private readonly List<SKRectI> _spans = [];
    private readonly List<SKRectI> _parts = [];
    private readonly List<SKRectI> _active = [];

    // Once there have been too many rectangles, what joining each pair would take in that neither holds, the first of the
    // pair across and the second down, so that each rectangle added is weighed only against the others.
    private readonly long[] _waste = new long[(MostRects + 1) * (MostRects + 1)];
    private bool _isWasteKnown;
    private SKRectI _window;

    /// <summary>No more than a few, which may take in some pixels that did not change.</summary>
    public IReadOnlyList<SKRectI> Rects => _rects;

    /// <summary>Exactly the pixels added.</summary>
    public SKRegion Region => _region.Of(CollectionsMarshal.AsSpan(_added));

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

    /// <summary>
    /// Adds to the list rectangles that do not overlap and together make up the region, cut to <paramref name="within"/>:
    /// band by band, with each band's spans joined, and bands that span alike joined into one.
    /// </summary>
    public void Split(List<SKRectI> into, SKRectI within)
    {
        _parts.Clear();
        _edges.Clear();
        foreach (var rect in _added)
        {
            if (rect.Within(within) is var part && !part.HasNone())
            {
                _parts.Add(part);
                _edges.Add(part.Top);
                _edges.Add(part.Bottom);
            }
        }

        _parts.Sort(ByTop);
        _edges.Sort();
        _active.Clear();
        var next = 0;
        var (last, lastCount) = (into.Count, 0);
        for (var i = 0; i + 1 < _edges.Count; i++)
        {
            var (top, bottom) = (_edges[i], _edges[i + 1]);
            if (top == bottom)
            {
                continue;
            }

            // The rectangles that the band lies in: those begun above it and not yet ended, swept down band by band.
            var kept = 0;
            for (var j = 0; j < _active.Count; j++)
            {
                if (_active[j].Bottom > top)
                {
                    _active[kept++] = _active[j];
                }
            }

            _active.RemoveRange(kept, _active.Count - kept);
            while (next < _parts.Count && _parts[next].Top <= top)
            {
                _active.Add(_parts[next++]);
            }

            _spans.Clear();
            foreach (var rect in _active)
            {
                _spans.Add(new SKRectI(rect.Left, top, rect.Right, bottom));
            }

            _spans.Sort(ByLeft);
            var first = into.Count;
            foreach (var span in _spans)
            {
                if (into.Count > first && into[^1].Right >= span.Left)
                {
                    into[^1] = into[^1] with { Right = Math.Max(into[^1].Right, span.Right) };
                }
                else
                {
                    into.Add(span);
                }
            }

            if (IsAlike(into, last, lastCount, first))
            {
                for (var j = 0; j < lastCount; j++)
                {
                    into[last + j] = into[last + j] with { Bottom = bottom };
                }

                into.RemoveRange(first, into.Count - first);
            }
            else
            {
                (last, lastCount) = (first, into.Count - first);
            }
        }

        static bool IsAlike(List<SKRectI> rects, int last, int count, int first)
        {
            if (count == 0 || rects.Count - first != count || rects[last].Bottom != rects[first].Top)
            {
                return false;
            }

            for (var j = 0; j < count; j++)
            {
                if (rects[last + j].Left != rects[first + j].Left || rects[last + j].Right != rects[first + j].Right)
                {
                    return false;
                }
            }

            return true;
        }
    }

    public void Clear(SKRectI window)
    {
        _window = window;
        IsWhole = false;
        _rects.Clear();
        _added.Clear();
        _region.Forget();
        _isWasteKnown = false;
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

        _added.Add(rect);
        _region.Forget();

        // One inside a rectangle held already adds nothing to them, and needs no joining: as most of a moving doll's parts
        // once the first of them is held.
        foreach (var held in CollectionsMarshal.AsSpan(_rects))
        {
            if (held.Left <= rect.Left && held.Top <= rect.Top && held.Right >= rect.Right && held.Bottom >= rect.Bottom)
            {
                return;
            }
        }

        _rects.Add(rect);
        if (_rects.Count > MostRects)
        {
            MergeCheapest();
        }
    }

    private static readonly Comparison<SKRectI> ByLeft = static (a, b) => a.Left.CompareTo(b.Left);
    private static readonly Comparison<SKRectI> ByTop = static (a, b) => a.Top.CompareTo(b.Top);

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    // Joins the two rectangles whose union takes in the fewest pixels that neither holds; the first such pair, as they stand.
    private void MergeCheapest()
    {
        const int Side = MostRects + 1;
        var count = _rects.Count;
        for (var j = _isWasteKnown ? count - 1 : 1; j < count; j++)
        {
            WeighAgainstThoseBefore(j);
        }

        _isWasteKnown = true;
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < count; i++)
        {
            for (var j = i + 1; j < count; j++)
            {
                if (_waste[(i * Side) + j] < least)
                {
                    (first, second, least) = (i, j, _waste[(i * Side) + j]);
                }
            }
        }

        // The others keep their order, and so their weights, which move up to their new places; each is read before it is
        // written over, since no rectangle moves down.
        Span<int> kept = stackalloc int[Side];
        var others = 0;
        for (var i = 0; i < count; i++)
        {
            if (i != first && i != second)
            {
                kept[others++] = i;
            }
        }

        for (var i = 0; i < others; i++)
        {
            for (var j = i + 1; j < others; j++)
            {
                _waste[(i * Side) + j] = _waste[(kept[i] * Side) + kept[j]];
            }
        }

        var joined = _rects[first].Joined(_rects[second]);
        _rects.RemoveAt(second);
        _rects.RemoveAt(first);
        _rects.Add(joined);
        WeighAgainstThoseBefore(_rects.Count - 1);
    }

    private void WeighAgainstThoseBefore(int j)
    {
        var rect = _rects[j];
        for (var i = 0; i < j; i++)
        {
            var other = _rects[i];
            _waste[(i * (MostRects + 1)) + j] = AreaOf(other.Joined(rect)) - AreaOf(other) - AreaOf(rect) + AreaOf(other.Within(rect));
        }
    }
}
