using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>What one frame draws, graphic by graphic: kept to be told apart from the next frame's, and drawn again in part.</summary>
internal sealed class DrawList
{
    private readonly List<DrawCall> _calls = [];
    private readonly List<Entry> _entries = [];
    private readonly Dictionary<Node, int> _byNode = new(ReferenceEqualityComparer.Instance);
    private readonly List<SKRectI> _within = [];
    private readonly List<SKRectI?> _hides = [];
    private int _clip;
    private int _clipCount;
    private SKRectI _clipBounds;
    private int _first;

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    public int CallCount => _calls.Count;

    /// <summary>The number of the frame being recorded: a graphic recorded now is taken to have changed in it.</summary>
    public int Frame { get; set; }

    public void Clear()
    {
        _calls.Clear();
        _entries.Clear();
        _byNode.Clear();
        _hides.Clear();
        _clip = _clipCount = 0;
        _clipBounds = default;
    }

    public void Add(in DrawCall call) => _calls.Add(call);

    /// <summary>Starts the clip that the graphics after it lie in; an empty one clips to <paramref name="screen"/> alone.</summary>
    public void BeginClip(SKRectI screen)
    {
        _clip = _calls.Count;
        _clipBounds = screen;
    }

    /// <summary>Ends the clip begun last, whose calls are those added since.</summary>
    public void EndClip()
    {
        _clipCount = _calls.Count - _clip;
        for (var i = _clip; i < _calls.Count; i++)
        {
            _clipBounds = _clipBounds.Within(_calls[i].Bounds);
        }
    }

    public void BeginGraphic() => _first = _calls.Count;

    /// <summary>
    /// Ends the graphic begun last, whose calls are those added since; one that drew nothing on the screen is forgotten. Its
    /// bounds are those of the rectangles drawn until <see cref="Settle"/> narrows them to what its images show.
    /// </summary>
    public void EndGraphic(Node node)
    {
        var bounds = default(SKRectI);
        for (var i = _first; i < _calls.Count; i++)
        {
            if (!_calls[i].IsClip)
            {
                bounds = bounds.Joined(_calls[i].Rough);
            }
        }

        bounds = bounds.Within(_clipBounds);
        if (bounds.HasNone())
        {
            _calls.RemoveRange(_first, _calls.Count - _first);
            return;
        }

        _byNode[node] = _entries.Count;
        _entries.Add(new Entry(node, _clip, _clipCount, _first, _calls.Count - _first, bounds, Frame) { IsRough = true });
    }

    /// <summary>
    /// The pixels that the entry at <paramref name="index"/> may change, worked out now if they are not yet: most entries
    /// are kept as the last frame drew them, with the bounds found then, so only those that came or changed need them.
    /// </summary>
    public SKRectI Settle(int index)
    {
        ref var entry = ref CollectionsMarshal.AsSpan(_entries)[index];
        if (entry.IsRough)
        {
            var bounds = default(SKRectI);
            foreach (ref readonly var call in Calls(entry.First, entry.Count))
            {
                if (!call.IsClip)
                {
                    bounds = bounds.Joined(call.Bounds);
                }
            }

            // Within the rough bounds, which are within the clip.
            entry = entry with { Bounds = bounds.Within(entry.Bounds), IsRough = false };
        }

        return entry.Bounds;
    }

    /// <summary>Works out the bounds of every entry that has only rough ones.</summary>
    public void SettleAll()
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            Settle(i);
        }
    }

    /// <summary>Where the graphic of that node was drawn, or -1.</summary>
    public int IndexOf(Node node) => _byNode.GetValueOrDefault(node, -1);

    /// <summary>
    /// Whether an entry of this list draws what one of another list did, in the same clip, but for a shift of its pieces by
    /// no more than <paramref name="slack"/> pixels.
    /// </summary>
    public bool DrawsNearly(in Entry entry, DrawList other, in Entry theirs, float slack)
    {
        if (entry.Count != theirs.Count || !Calls(entry.Clip, entry.ClipCount).SequenceEqual(other.Calls(theirs.Clip, theirs.ClipCount)))
        {
            return false;
        }

        var mine = Calls(entry.First, entry.Count);
        var their = other.Calls(theirs.First, theirs.Count);
        for (var i = 0; i < mine.Length; i++)
        {
            if (!mine[i].Equals(their[i]) && !(mine[i].DistanceTo(their[i]) <= slack))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Puts what an entry of another list drew, and where, in the place of the entry at <paramref name="index"/>, which has
    /// not changed since that one did.
    /// </summary>
    public void Keep(int index, DrawList other, in Entry theirs)
    {
        var entry = _entries[index];
        other.Calls(theirs.First, theirs.Count).CopyTo(CollectionsMarshal.AsSpan(_calls).Slice(entry.First, entry.Count));
        _entries[index] = entry with { Bounds = theirs.Bounds, Since = theirs.Since, IsRough = theirs.IsRough };
    }

    /// <summary>
    /// Draws the entries from <paramref name="from"/> up to <paramref name="to"/> that overlap the area, on a canvas clipped
    /// to the screen.
    /// </summary>
    /// <remarks>
    /// A soft clip is set before the area, under just the screen's clip, so that its edges come out as in a whole redraw.
    /// </remarks>
    public void Replay(SKCanvas canvas, PixelArea area, Replayer replayer, int from = 0, int to = int.MaxValue)
    {
        var screen = canvas.Save();
        var clip = -1;
        SKRectI? limit = null;
        Limit();
        foreach (ref readonly var entry in Entries[from..Math.Min(to, _entries.Count)])
        {
            if (entry.Bounds.Within(area.Bounds).HasNone())
            {
                continue;
            }

            var within = PlainClip(entry);
            if (within != limit)
            {
                limit = within;
                replayer.Limit(within switch
                {
                    null => null,
                    { Left: int.MinValue } => area.Rects,
                    { } rect => Within(area.Rects, rect),
                });
            }

            if (IsSmooth(entry))
            {
                canvas.RestoreToCount(screen);
                canvas.Save();
                replayer.Clip(canvas, Calls(entry.Clip, entry.ClipCount));
                replayer.Clip(canvas, Calls(entry.First, entry.Count), draws: false);
                Limit();
                replayer.Clip(canvas, Calls(entry.First, entry.Count), clips: false);
                canvas.RestoreToCount(screen);
                canvas.Save();
                Limit();
                clip = -1;
                continue;
            }

            if (entry.Clip != clip)
            {
                clip = entry.Clip;
                canvas.RestoreToCount(screen);
                canvas.Save();
                Limit();
                replayer.Clip(canvas, Calls(entry.Clip, entry.ClipCount));
            }

            replayer.Replay(canvas, Calls(entry.First, entry.Count));
        }

        canvas.RestoreToCount(screen);
        replayer.Limit(null);
        replayer.Confine(null);

        // A region clip, even one the size of the window, moves the odd pixel on an edge, so a whole redraw has none.
        void Limit()
        {
            replayer.Confine(area.IsWhole ? null : area);
        }
    }

    /// <summary>The pixels that an entry covers with full opacity, or none: the largest that one of its images is sure to.</summary>
    /// <remarks>Worked out once a frame, when first asked, so after the entry is kept if it is.</remarks>
    public SKRectI Hides(int index)
    {
        while (_hides.Count < _entries.Count)
        {
            _hides.Add(null);
        }

        return _hides[index] ??= Hidden(_entries[index]);
    }

    private SKRectI Hidden(in Entry entry)
    {
        if (PlainClip(entry) is not { } clip)
        {
            return default;
        }

        var (hidden, area) = (default(SKRectI), 0L);
        foreach (ref readonly var call in Calls(entry.First, entry.Count))
        {
            var core = OpaqueCore.Of(call).Within(clip).Within(entry.Bounds);
            if ((long)core.Width * core.Height > area)
            {
                (hidden, area) = (core, (long)core.Width * core.Height);
            }
        }

        return hidden;
    }

    private List<SKRectI> Within(List<SKRectI> rects, SKRectI rect)
    {
        _within.Clear();
        foreach (var part in rects)
        {
            if (part.Within(rect) is var common && !common.HasNone())
            {
                _within.Add(common);
            }
        }

        return _within;
    }

    /// <summary>
    /// The pixels that an entry is clipped to, where that is known: everywhere, or the rectangles of plain masks. A soft or
    /// rotated clip, or one that a graphic sets among its own calls, only Skia knows.
    /// </summary>
    private SKRectI? PlainClip(in Entry entry)
    {
        foreach (ref readonly var call in Calls(entry.First, entry.Count))
        {
            if (call.IsClip)
            {
                return null;
            }
        }

        var within = new SKRectI(int.MinValue, int.MinValue, int.MaxValue, int.MaxValue);
        foreach (ref readonly var call in Calls(entry.Clip, entry.ClipCount))
        {
            if (call is not ({ Kind: DrawKind.ClipRect } or { Kind: DrawKind.ClipRoundRect, Width: 0 }) || call.Matrix.SkewX != 0 || call.Matrix.SkewY != 0)
            {
                return null;
            }

            // As Skia sets a clip that is not smoothed: on the pixels whose centres it holds.
            var shown = call.Matrix.MapRect(call.Area);
            within = within.Within(new SKRectI(
                (int)MathF.Floor(shown.Left + 0.5f), (int)MathF.Floor(shown.Top + 0.5f), (int)MathF.Floor(shown.Right + 0.5f), (int)MathF.Floor(shown.Bottom + 0.5f)));
        }

        return within;
    }

    private bool IsSmooth(in Entry entry)
    {
        foreach (ref readonly var call in Calls(entry.Clip, entry.ClipCount))
        {
            if (call.IsSmoothClip)
            {
                return true;
            }
        }

        foreach (ref readonly var call in Calls(entry.First, entry.Count))
        {
            if (call.IsSmoothClip)
            {
                return true;
            }
        }

        return false;
    }

    private ReadOnlySpan<DrawCall> Calls(int first, int count) => CollectionsMarshal.AsSpan(_calls).Slice(first, count);

    /// <summary>The calls of one graphic, after those of the clip it lies in, and the frame since which they are the same.</summary>
    internal readonly record struct Entry(Node Node, int Clip, int ClipCount, int First, int Count, SKRectI Bounds, int Since)
    {
        /// <summary>Whether <see cref="Bounds"/> are only those of the rectangles drawn, not yet of what they show.</summary>
        public bool IsRough { get; init; }
    }
}
