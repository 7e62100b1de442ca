using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelora.Engine.Rendering;

/// <summary>
/// How far each square of two pixels of an image lies from the nearest square that holds a pixel that is not transparent,
/// counted in squares along the way that is furthest: a vector's lanes drawn side by side from a point far enough from
/// anything are transparent, and are passed over before the image is read.
/// </summary>
internal readonly struct TransparentDistances
{
    private const int Side = 2;

    private readonly byte[]? _squares;
    private readonly int _columns;
    private readonly int _rows;

    private TransparentDistances(byte[] squares, int columns, int rows) => (_squares, _columns, _rows) = (squares, columns, rows);

    public bool IsKnown => _squares is not null;

    public static unsafe TransparentDistances Of(in Pixels image)
    {
        var (columns, rows) = ((image.Width + Side - 1) / Side, (image.Height + Side - 1) / Side);
        var squares = new byte[columns * rows];
        Array.Fill(squares, byte.MaxValue);
        for (var y = 0; y < image.Height; y++)
        {
            var row = new ReadOnlySpan<uint>((byte*)image.Address + ((nint)y * image.RowBytes), image.Width);
            for (var column = 0; column < columns; column++)
            {
                var start = column * Side;
                if (row[start..Math.Min(start + Side, image.Width)].ContainsAnyExcept(0u))
                {
                    squares[(y / Side * columns) + column] = 0;
                }
            }
        }

        // Two sweeps, each taking the least of the neighbours already swept, one step further, give every square's distance.
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                Nearer(row, column, (0, -1), (-1, -1), (-1, 0), (-1, 1));
            }
        }

        for (var row = rows - 1; row >= 0; row--)
        {
            for (var column = columns - 1; column >= 0; column--)
            {
                Nearer(row, column, (0, 1), (1, 1), (1, 0), (1, -1));
            }
        }

        return new TransparentDistances(squares, columns, rows);

        void Nearer(int row, int column, params ReadOnlySpan<(int Down, int Across)> steps)
        {
            ref var own = ref squares[(row * columns) + column];
            foreach (var (down, across) in steps)
            {
                var (y, x) = (row + down, column + across);
                if (y >= 0 && y < rows && x >= 0 && x < columns && squares[(y * columns) + x] + 1 < own)
                {
                    own = (byte)(squares[(y * columns) + x] + 1);
                }
            }
        }
    }

    /// <summary>
    /// The least distance, in squares, that the square of the fifth of a vector's points must lie from anything not
    /// transparent for every pixel to be transparent that the lanes read, each sampled from the four pixels around it, when
    /// each steps at most <paramref name="step"/> pixels of the image along either way from the one before; none if there is
    /// no such distance.
    /// </summary>
    public static int Needed(float step)
    {
        // The lanes read the pixels that the fifth lies in or beside, and those up to four steps from it; one pixel more
        // allows for rounding.
        var reach = (int)MathF.Ceiling(4 * step) + 2;
        var squares = ((reach + Side - 1) / Side) + 1;
        return squares <= byte.MaxValue ? squares : int.MaxValue;
    }

    /// <summary>
    /// Whether the square of the pixel at <paramref name="column"/>, <paramref name="row"/>, or of the nearest one in the
    /// image, lies so far from anything not transparent. The square is always one of the image's, so it is looked up
    /// unchecked.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsTransparentAround(int column, int row, int needed)
    {
        var across = Math.Min((uint)Math.Max(column, 0) / Side, (uint)_columns - 1);
        var down = Math.Min((uint)Math.Max(row, 0) / Side, (uint)_rows - 1);
        return Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(_squares!), (nint)((down * (uint)_columns) + across)) >= needed;
    }
}
