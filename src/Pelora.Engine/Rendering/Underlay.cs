using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>
/// What the window shows under the pictures that move, kept square by square, so that where something moves over still
/// scenery, the scenery is copied rather than drawn again. Each square holds the pictures drawn in it from the bottom up to
/// the first one that has changed lately; they are exactly the pixels the window has once those are drawn, as every pixel
/// depends on the pictures over it alone. Only where the window draws in memory.
/// </summary>
internal sealed class Underlay : IDisposable
{
    /// <summary>The side of a square, in pixels.</summary>
    private const int Side = 64;

    /// <summary>How many frames a picture must have stayed the same before a square holds it.</summary>
    private const int Quiet = 15;

    private readonly List<PixelArea> _areas = [];
    private readonly List<Pass> _builds = [];
    private readonly List<Pass> _passes = [];
    private SKSurface? _surface;
    private SKPixmap? _pixmap;
    private int _columns;
    private int _rows;

    // By square: the topmost picture it holds, or none; how many pictures it is to hold; the frame it was last drawn in;
    // and, during a frame, how many pictures it holds and whether it is drawn.
    private Node?[] _top = [];
    private int[] _wanted = [];
    private int[] _drawnAt = [];
    private int[] _level = [];
    private bool[] _isDrawn = [];

    /// <summary>Where the pictures under a square are drawn before they are copied to the window.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    public Pixels Pixels { get; private set; }

    /// <summary>The squares' pixels to fill, from the picture at <see cref="Pass.From"/> up to <see cref="Pass.To"/>.</summary>
    public ReadOnlySpan<Pass> Builds => CollectionsMarshal.AsSpan(_builds);

    /// <summary>
    /// The damage, in parts: each to be copied from here where <see cref="Pass.From"/> is above 0, then drawn from that
    /// picture up.
    /// </summary>
    public ReadOnlySpan<Pass> Passes => CollectionsMarshal.AsSpan(_passes);

    /// <summary>Forgets every square, as when the window changes size or loses its pixels.</summary>
    public void Reset() => Array.Clear(_top);

    /// <summary>
    /// Forgets the squares that a change lies in, if the square holds the picture that changed: it lies at or under the
    /// square's topmost, in the list before the change or after it.
    /// </summary>
    public void Forget(DrawList before, DrawList after, List<Change> changes)
    {
        foreach (var change in changes)
        {
            foreach (var square in Squares(change.Rect))
            {
                if (_top[square] is not { } top)
                {
                    continue;
                }

                var (now, then) = (after.IndexOf(top), before.IndexOf(top));
                if (now < 0 || (change.After >= 0 && change.After <= now) || (change.Before >= 0 && change.Before <= then)
                    || (change.After < 0 && change.Before < 0))
                {
                    _top[square] = null;
                }
            }
        }
    }

    /// <summary>
    /// Works out how to draw the damage: which squares to fill first, and from which picture up each part of the damage is
    /// drawn. A square is filled once it has been drawn in two frames running, so that what only passes through costs no
    /// more than before.
    /// </summary>
    public void Plan(DrawList list, PixelArea damage, List<Change> changes, int frame, SKSizeI window, SKRectI screen)
    {
        Fit(window);
        foreach (var area in _areas)
        {
            area.Clear();
        }

        _builds.Clear();
        _passes.Clear();
        var entries = list.Entries;
        Array.Fill(_wanted, entries.Length);
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].Since > frame - Quiet)
            {
                Want(entries[i].Bounds, i);
            }
        }

        foreach (var change in changes)
        {
            if (change.After >= 0)
            {
                Want(change.Rect, change.After);
            }
        }

        Array.Clear(_isDrawn);
        foreach (var rect in damage.Rects)
        {
            foreach (var square in Squares(rect))
            {
                _isDrawn[square] = true;
            }
        }

        for (var square = 0; square < _top.Length; square++)
        {
            if (!_isDrawn[square])
            {
                continue;
            }

            var held = _top[square] is { } top ? list.IndexOf(top) + 1 : 0;
            if (held > _wanted[square])
            {
                (held, _top[square]) = (0, null);
            }

            _level[square] = held;
            if (_wanted[square] > held && _drawnAt[square] == frame - 1)
            {
                Build(square, held, _wanted[square]);
                (_level[square], _top[square]) = (_wanted[square], entries[_wanted[square] - 1].Node);
            }

            _drawnAt[square] = frame;
        }

        // The damage within each run of squares side by side that hold as many pictures.
        for (var row = 0; row < _rows; row++)
        {
            for (var column = 0; column < _columns;)
            {
                var square = row * _columns + column;
                var end = column + 1;
                while (end < _columns && _isDrawn[square] && _isDrawn[row * _columns + end] && _level[row * _columns + end] == _level[square])
                {
                    end++;
                }

                if (_isDrawn[square])
                {
                    var run = new SKRectI(column * Side, row * Side, end * Side, (row + 1) * Side);
                    var pass = PassFor(_passes, _level[square], int.MaxValue);
                    foreach (var rect in damage.Rects)
                    {
                        if (rect.Within(run) is var part && !part.HasNone())
                        {
                            pass.Area.Add(part);
                        }
                    }
                }

                column = end;
            }
        }

        return;

        void Build(int square, int from, int to)
        {
            var (row, column) = Math.DivRem(square, _columns);
            if (new SKRectI(column * Side, row * Side, (column + 1) * Side, (row + 1) * Side).Within(screen) is var rect && !rect.HasNone())
            {
                PassFor(_builds, from, to).Area.Add(rect);
            }
        }
    }

    /// <summary>Copies the area's pixels from here to the window's.</summary>
    public unsafe void CopyTo(in Pixels target, PixelArea area)
    {
        var source = Pixels;
        foreach (var rect in area.Rects)
        {
            for (var y = rect.Top; y < rect.Bottom; y++)
            {
                var from = (byte*)source.Address + ((nint)y * source.RowBytes) + (rect.Left * 4);
                var to = (byte*)target.Address + ((nint)y * target.RowBytes) + (rect.Left * 4);
                Buffer.MemoryCopy(from, to, rect.Width * 4, rect.Width * 4);
            }
        }
    }

    public void Dispose()
    {
        Release();
        foreach (var area in _areas)
        {
            area.Dispose();
        }
    }

    private void Want(SKRectI rect, int index)
    {
        foreach (var square in Squares(rect))
        {
            _wanted[square] = Math.Min(_wanted[square], index);
        }
    }

    private Pass PassFor(List<Pass> passes, int from, int to)
    {
        foreach (var pass in passes)
        {
            if (pass.From == from && pass.To == to)
            {
                return pass;
            }
        }

        var index = _builds.Count + _passes.Count;
        if (index == _areas.Count)
        {
            _areas.Add(new PixelArea());
        }

        var made = new Pass(_areas[index], from, to);
        passes.Add(made);
        return made;
    }

    private SquareRange Squares(SKRectI rect)
    {
        var (left, top) = (Math.Max(rect.Left, 0) / Side, Math.Max(rect.Top, 0) / Side);
        var (right, bottom) = (Math.Min((rect.Right + Side - 1) / Side, _columns), Math.Min((rect.Bottom + Side - 1) / Side, _rows));
        return rect.HasNone() ? default : new SquareRange(left, top, Math.Max(right, left), Math.Max(bottom, top), _columns);
    }

    private void Fit(SKSizeI window)
    {
        if (_surface is not null && _pixmap!.Width == window.Width && _pixmap.Height == window.Height)
        {
            return;
        }

        Release();
        _surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        _pixmap = _surface.PeekPixels();
        (Canvas, Pixels) = (_surface.Canvas, Pixels.Of(_pixmap));
        (_columns, _rows) = ((window.Width + Side - 1) / Side, (window.Height + Side - 1) / Side);
        var count = _columns * _rows;
        (_top, _wanted, _drawnAt, _level, _isDrawn) = (new Node?[count], new int[count], new int[count], new int[count], new bool[count]);
        Array.Fill(_drawnAt, int.MinValue);
    }

    private void Release()
    {
        _pixmap?.Dispose();
        _surface?.Dispose();
    }

    /// <summary>A part of the damage or of the squares, and the pictures to draw in it.</summary>
    internal readonly record struct Pass(PixelArea Area, int From, int To);

    /// <summary>The squares that a rectangle overlaps, row by row.</summary>
    private readonly record struct SquareRange(int Left, int Top, int Right, int Bottom, int Columns)
    {
        public Enumerator GetEnumerator() => new(this);

        public struct Enumerator(SquareRange range)
        {
            private int _column = range.Left - 1;
            private int _row = range.Top;

            public readonly int Current => (_row * range.Columns) + _column;

            public bool MoveNext()
            {
                if (++_column < range.Right)
                {
                    return _row < range.Bottom;
                }

                (_column, _row) = (range.Left, _row + 1);
                return _column < range.Right && _row < range.Bottom;
            }
        }
    }
}

/// <summary>A change between two frames: where, and the index of the picture in the list after it and before it, or -1.</summary>
internal readonly record struct Change(SKRectI Rect, int After, int Before);
