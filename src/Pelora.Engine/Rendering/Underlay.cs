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

    /// <summary>The fewest pixels that a picture must hide for what lies under it to be left undrawn.</summary>
    internal const long LeastHidden = 64 * 64;

    private readonly List<PixelArea> _areas = [];
    private readonly List<Pass> _builds = [];
    private readonly List<Pass> _passes = [];
    private readonly List<Piece> _hidden = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<SKRectI> _around = [];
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
    /// The damage, in parts: each copied from here where <see cref="Pass.IsCopied"/>, then drawn from the picture at
    /// <see cref="Pass.From"/> up.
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

            // What a square holds that has changed lately, it should have forgotten; if not, it is not trusted.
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

        // Under a picture that hides them with full opacity, the pictures below need not be drawn at all.
        _hidden.Clear();
        for (var i = entries.Length - 1; i > 0; i--)
        {
            if (!entries[i].Bounds.Within(damage.Bounds).HasNone() && list.Hides(i) is var core
                && (long)core.Width * core.Height >= LeastHidden)
            {
                _hidden.Add(new Piece(core, i));
            }
        }

        foreach (var rect in damage.Rects)
        {
            _pieces.Clear();
            _pieces.Add(new Piece(rect, 0));
            foreach (var hidden in _hidden)
            {
                for (var i = _pieces.Count - 1; i >= 0; i--)
                {
                    if (_pieces[i] is { From: 0 } piece && piece.Rect.Within(hidden.Rect) is var common && !common.HasNone())
                    {
                        _pieces[i] = new Piece(common, hidden.From);
                        Around(piece.Rect, common);
                    }
                }
            }

            foreach (var piece in _pieces)
            {
                Place(piece);
            }
        }

        return;

        // Each part of the piece in a run of squares side by side that hold as many pictures is drawn from what they hold,
        // or from the picture that hides it if that lies higher.
        void Place(Piece piece)
        {
            var (rows, rect) = (Squares(piece.Rect), piece.Rect);
            for (var row = rows.Top; row < rows.Bottom; row++)
            {
                for (var column = rows.Left; column < rows.Right;)
                {
                    var level = _level[(row * _columns) + column];
                    var end = column + 1;
                    while (end < rows.Right && _level[(row * _columns) + end] == level)
                    {
                        end++;
                    }

                    var part = rect.Within(new SKRectI(column * Side, row * Side, end * Side, (row + 1) * Side));
                    var pass = piece.From > 0 && piece.From >= level ? PassFor(_passes, piece.From, int.MaxValue, isCopied: false)
                        : PassFor(_passes, level, int.MaxValue, isCopied: level > 0);
                    pass.Area.Add(part);
                    column = end;
                }
            }
        }

        // What is left of a piece around the part of it that was taken.
        void Around(SKRectI rect, SKRectI hole)
        {
            _around.Clear();
            rect.AddAround(hole, _around);
            foreach (var part in _around)
            {
                _pieces.Add(new Piece(part, 0));
            }
        }

        void Build(int square, int from, int to)
        {
            var (row, column) = Math.DivRem(square, _columns);
            if (new SKRectI(column * Side, row * Side, (column + 1) * Side, (row + 1) * Side).Within(screen) is var rect && !rect.HasNone())
            {
                PassFor(_builds, from, to, isCopied: false).Area.Add(rect);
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

    private Pass PassFor(List<Pass> passes, int from, int to, bool isCopied)
    {
        foreach (var pass in passes)
        {
            if (pass.From == from && pass.To == to && pass.IsCopied == isCopied)
            {
                return pass;
            }
        }

        var index = _builds.Count + _passes.Count;
        if (index == _areas.Count)
        {
            _areas.Add(new PixelArea());
        }

        var made = new Pass(_areas[index], from, to, isCopied);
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

    /// <summary>
    /// A part of the damage or of the squares, and the pictures to draw in it, over what the squares hold there if it is
    /// copied.
    /// </summary>
    internal readonly record struct Pass(PixelArea Area, int From, int To, bool IsCopied);

    /// <summary>A rectangle of the damage, and the picture that it may be drawn from, as it hides all below it there.</summary>
    private readonly record struct Piece(SKRectI Rect, int From);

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
