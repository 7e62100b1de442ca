using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>
/// Draws images over pixels in memory, a vector's lanes at a time: rotated, slanted or scaled and smoothly sampled, several
/// times quicker than Skia's pipeline on the processor, which is where a moving doll spends its frame; or as they are,
/// passing over what is transparent. Both images hold premultiplied 32-bit pixels in the same order of channels. A pixel is drawn when its centre
/// falls inside the image, and what it gets depends on where it lies alone, so a picture drawn in parts equals it drawn whole.
/// </summary>
internal static unsafe class Resampler
{
    private const int RowsAhead = 4;

    // How many pixels of a rotated image's row are planned before they are read: the plans stay among the nearest memory.
    private const int Stretch = 128;

    // How many pixels of a row two plain loads read.
    private const int Window = 16;

    // What a scaled image's columns and rows are worked out into, one for each thread that draws.
    [ThreadStatic]
    private static int[]? _scratch;

    /// <summary>Whether this processor has the instructions for it.</summary>
    public static bool IsSupported => Avx2.IsSupported;

    /// <summary>How many pixels a vector holds, one a lane.</summary>
    private static int Lanes => Vector256<int>.Count;

    /// <summary>
    /// Draws <paramref name="image"/>, mapped onto the target by <paramref name="imageToTarget"/> from its own pixels, over
    /// <paramref name="target"/> inside the rectangles <paramref name="clip"/>, which must not overlap, shaded by
    /// <paramref name="paint"/> (see <see cref="Shade"/>). The image is at least two pixels wide and high.
    /// </summary>
    public static void Draw(
        in Pixels target, in Pixels image, in SKMatrix imageToTarget, ReadOnlySpan<SKRectI> clip, SKColor paint, TransparentDistances transparent = default)
    {
        var m = imageToTarget;
        var determinant = m.ScaleX * m.ScaleY - m.SkewX * m.SkewY;
        if (paint.Alpha == 0 || determinant == 0 || !float.IsFinite(determinant))
        {
            return;
        }

        var inverse = new SKMatrix(
            m.ScaleY / determinant, -m.SkewX / determinant, (m.SkewX * m.TransY - m.ScaleY * m.TransX) / determinant,
            -m.SkewY / determinant, m.ScaleX / determinant, (m.SkewY * m.TransX - m.ScaleX * m.TransY) / determinant,
            0, 0, 1);
        var (width, height) = ((float)image.Width, (float)image.Height);
        var (left, right) = (m.TransX + MathF.Min(0, m.ScaleX * width) + MathF.Min(0, m.SkewX * height), m.TransX + MathF.Max(0, m.ScaleX * width) + MathF.Max(0, m.SkewX * height));
        var (top, bottom) = (m.TransY + MathF.Min(0, m.SkewY * width) + MathF.Min(0, m.ScaleY * height), m.TransY + MathF.Max(0, m.SkewY * width) + MathF.Max(0, m.ScaleY * height));
        var shown = new SKRectI((int)MathF.Floor(left) - 1, (int)MathF.Floor(top) - 1, (int)MathF.Ceiling(right) + 1, (int)MathF.Ceiling(bottom) + 1);
        shown = shown.Within(new SKRectI(0, 0, target.Width, target.Height));
        var isScaledOnly = inverse.SkewX == 0 && inverse.SkewY == 0;
        var shade = new Shade(paint);
        foreach (var part in clip)
        {
            var rows = part.Within(shown);
            if (rows.HasNone())
            {
                continue;
            }

            if (isScaledOnly)
            {
                DrawScaled(target, image, inverse, rows, shade);
            }
            else
            {
                DrawRotated(target, image, inverse, rows, shade, transparent);
            }
        }
    }

    /// <summary>
    /// Draws <paramref name="image"/> as it is, its top left corner at <paramref name="corner"/>, over <paramref name="target"/>
    /// inside the rectangles <paramref name="clip"/>, which must not overlap, shaded by <paramref name="paint"/>: a vector's
    /// lanes at a time, passing over those that are transparent and copying those that are opaque.
    /// </summary>
    public static void Copy(in Pixels target, in Pixels image, SKPointI corner, ReadOnlySpan<SKRectI> clip, SKColor paint)
    {
        var placed = SKRectI.Create(corner.X, corner.Y, image.Width, image.Height).Within(new SKRectI(0, 0, target.Width, target.Height));
        var shade = new Shade(paint);
        var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        foreach (var part in clip)
        {
            var rows = part.Within(placed);
            if (rows.HasNone())
            {
                continue;
            }

            var end = Vector256.Create(rows.Right);
            for (var y = rows.Top; y < rows.Bottom; y++)
            {
                var to = (int*)(target.Address + (nint)y * target.RowBytes);
                var from = (int*)(image.Address + (nint)(y - corner.Y) * image.RowBytes) - corner.X;
                for (var x = rows.Left; x < rows.Right; x += Lanes)
                {
                    var isWhole = x + Lanes <= rows.Right;
                    var inside = isWhole ? Vector256<int>.AllBitsSet : Avx2.CompareGreaterThan(end, Avx2.Add(Vector256.Create(x), lanes));
                    var pixels = isWhole ? Avx.LoadVector256(from + x)
                        : x - corner.X + Lanes <= image.Width ? Avx2.And(Avx.LoadVector256(from + x), inside) : Avx2.MaskLoad(from + x, inside);
                    if (Avx.TestZ(pixels, pixels))
                    {
                        continue;
                    }

                    Put(to + x, shade.Apply(pixels), inside, isWhole, x + Lanes <= target.Width);
                }
            }
        }
    }

    /// <summary>
    /// Draws a rotated or slanted image, each pixel sampled on its own. A row is drawn a stretch at a time, in two passes:
    /// the first works out where each vector's pixels come from, and the second reads and mixes them. Worked out in the same
    /// pass, each vector's reads waited on their own long sum, and the processor could not start the next one's meanwhile.
    /// </summary>
    [SkipLocalsInit]
    private static void DrawRotated(
        in Pixels target, in Pixels image, in SKMatrix inverse, SKRectI rows, in Shade shade, TransparentDistances transparent)
    {
        var needed = transparent.IsKnown ? TransparentDistances.Needed(MathF.Max(MathF.Abs(inverse.ScaleX), MathF.Abs(inverse.SkewY))) : int.MaxValue;
        var lanes = Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7);
        var across = Vector256.Create(inverse.ScaleX);
        var down = Vector256.Create(inverse.SkewY);
        var (width, height) = (Vector256.Create((float)image.Width), Vector256.Create((float)image.Height));
        var (lastX, lastY) = (Vector256.Create(image.Width - 2), Vector256.Create(image.Height - 2));
        var (lastFineX, lastFineY) = (Vector256.Create(((image.Width - 1) * 256) - 1), Vector256.Create(((image.Height - 1) * 256) - 1));
        var pitch = image.RowBytes / 4;
        var stride = Vector256.Create(pitch);
        var half = Vector256.Create(0.5f);
        var scale = Vector256.Create(256f);
        var source = (int*)image.Address;
        var steps = new Steps(inverse);
        var plans = stackalloc Plan[Stretch / Lanes];

        // A rotated picture is read along a slant that the processor does not foresee, so the pixels that a row a few below
        // will want are asked for while this one is drawn; waiting for them costs more than reading them. Asking never faults.
        var ahead = (nint)MathF.Round(RowsAhead * inverse.SkewX) + ((nint)MathF.Round(RowsAhead * inverse.ScaleY) * pitch);
        for (var y = rows.Top; y < rows.Bottom; y++)
        {
            var (startU, startV) = RowStart(inverse, y);
            var (rowU, rowV) = (Vector256.Create(startU), Vector256.Create(startV));
            var row = (int*)(target.Address + (nint)y * target.RowBytes);
            var (left, right) = Span(steps, startU, startV, image.Width, image.Height, rows.Left, rows.Right);
            var end = Vector256.Create(right);
            for (var from = left; from < right; from += Stretch)
            {
                var past = Math.Min(right, from + Stretch);
                var plan = plans;
                for (var x = from; x < past; x += Lanes, plan++)
                {
                    var xs = Avx.Add(Vector256.Create((float)x), lanes);
                    var u = Avx.Add(rowU, Avx.Multiply(xs, across));
                    var v = Avx.Add(rowV, Avx.Multiply(xs, down));
                    if (transparent.IsKnown && transparent.IsTransparentAround(Sse.ConvertToInt32WithTruncation(u.GetUpper()), Sse.ConvertToInt32WithTruncation(v.GetUpper()), needed))
                    {
                        plan->Kind = Plan.None;
                    }
                    else if (x + Lanes <= right
                        && (Avx.ConvertToVector256Int32WithTruncation(Avx.Multiply(Avx.Subtract(u, half), scale)) is var fineU)
                        && (Avx.ConvertToVector256Int32WithTruncation(Avx.Multiply(Avx.Subtract(v, half), scale)) is var fineV)
                        && AreWithin(fineU, fineV, lastFineX, lastFineY))
                    {
                        // Every lane lies inside, with the pixel right of it and those below them in the picture:
                        // the very offsets that are read are checked, so no rounding can take a read past the edges. In
                        // 256ths of a pixel, cutting off is rounding down, and scaling by a power of two is exact, so each
                        // gets the pixels and weights that the edges' way below would give it.
                        plan->Kind = Plan.All;
                        plan->Offsets = Avx2.Add(Avx2.MultiplyLow(Avx2.ShiftRightLogical(fineV, 8), stride), Avx2.ShiftRightLogical(fineU, 8));
                        (plan->Across, plan->Down) = (Avx2.And(fineU, Vector256.Create(255)), Avx2.And(fineV, Vector256.Create(255)));
                    }
                    else
                    {
                        var inside = Avx.And(
                            Avx.And(Avx.CompareGreaterThanOrEqual(u, Vector256<float>.Zero), Avx.CompareLessThan(u, width)),
                            Avx.And(Avx.CompareGreaterThanOrEqual(v, Vector256<float>.Zero), Avx.CompareLessThan(v, height))).AsInt32();
                        inside = Avx2.And(inside, Avx2.CompareGreaterThan(end, Avx2.ConvertToVector256Int32(xs)));
                        if (Avx.TestZ(inside, inside))
                        {
                            plan->Kind = Plan.None;
                            continue;
                        }

                        (plan->Kind, plan->Inside) = (Plan.Some, inside);
                        var (x0, wx) = Between(Avx.Subtract(u, half), lastX, scale);
                        var (y0, wy) = Between(Avx.Subtract(v, half), lastY, scale);
                        (plan->Offsets, plan->Across, plan->Down) = (Avx2.Add(Avx2.MultiplyLow(y0, stride), x0), wx, wy);
                    }
                }

                plan = plans;
                for (var x = from; x < past; x += Lanes, plan++)
                {
                    if (plan->Kind == Plan.None)
                    {
                        continue;
                    }

                    var pixels = Sample(source, plan, pitch, ahead);
                    if (Avx.TestZ(pixels, pixels))
                    {
                        // Transparent, as the margins of most pictures are.
                        continue;
                    }

                    var isAll = plan->Kind == Plan.All;
                    Put(row + x, shade.Apply(pixels), isAll ? Vector256<int>.AllBitsSet : plan->Inside,
                        isAll || Avx.TestC(plan->Inside, Vector256<int>.AllBitsSet), x + Lanes <= target.Width);
                }
            }
        }
    }

    /// <summary>
    /// Draws an image that is only scaled, perhaps mirrored, to the very pixels that <see cref="DrawRotated"/> would, with far
    /// fewer reads. A column reads the image at the same place across in every row, so where each comes from is worked out
    /// once; each row of the image that is wanted is resampled across once, into a row of its own; and each row of the target
    /// mixes two of those.
    /// </summary>
    private static void DrawScaled(in Pixels target, in Pixels image, in SKMatrix inverse, SKRectI rows, in Shade shade)
    {
        // Every row that meets the image has the same span across it; the image's top edge stands for them all.
        var (startU, _) = RowStart(inverse, rows.Top);
        var (left, right) = Span(new Steps(inverse), startU, startV: 0, image.Width, image.Height, rows.Left, rows.Right);
        if (right <= left)
        {
            return;
        }

        var width = ToWholeVectors(right - left);
        if (_scratch is not { } scratch || scratch.Length < ScratchLength(width))
        {
            // Made for the target's whole width, so that it is made once.
            _scratch = scratch = new int[ScratchLength(ToWholeVectors(target.Width))];
        }

        fixed (int* columns = scratch)
        {
            var starts = columns;
            var weights = columns + width;
            var inside = columns + (2 * width);
            var windows = columns + (5 * width);
            var held = new HeldRows(columns + (3 * width), columns + (4 * width), starts, weights, windows, width);
            var (lastX, lastY) = (Vector256.Create(image.Width - 2), Vector256.Create(image.Height - 2));
            var (half, scale) = (Vector256.Create(0.5f), Vector256.Create(256f));
            var (lanes, end) = (Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7), Vector256.Create(right));
            for (var x = 0; x < width; x += Lanes)
            {
                var xs = Avx2.Add(Vector256.Create(left + x), lanes);
                var u = Avx.Add(Vector256.Create(startU), Avx.Multiply(Avx.ConvertToVector256Single(xs), Vector256.Create(inverse.ScaleX)));
                var (start, weight) = Between(Avx.Subtract(u, half), lastX, scale);
                var within = Avx.And(Avx.CompareGreaterThanOrEqual(u, Vector256<float>.Zero), Avx.CompareLessThan(u, Vector256.Create((float)image.Width)));
                Avx.Store(starts + x, start);
                Avx.Store(weights + x, weight);
                Avx.Store(inside + x, Avx2.And(within.AsInt32(), Avx2.CompareGreaterThan(end, xs)));

                // Where the lanes' columns' pairs all lie within a window of the row, the window's start; otherwise they are gathered.
                var (lowest, highest) = (Math.Min(start.GetElement(0), start.GetElement(7)), Math.Max(start.GetElement(0), start.GetElement(7)));
                windows[x / Lanes] = highest + 1 < lowest + Window && lowest + Window <= image.Width ? lowest : -1;
            }

            for (var y = rows.Top; y < rows.Bottom; y++)
            {
                var (_, v) = RowStart(inverse, y);
                if (v < 0 || v >= image.Height)
                {
                    continue;
                }

                var (first, weight) = Between(Avx.Subtract(Vector256.Create(v), half), lastY, scale);
                var row = first.ToScalar();
                var upper = held.Get(image, row, row + 1);
                var lower = held.Get(image, row + 1, row);
                var to = (int*)(target.Address + (nint)y * target.RowBytes) + left;
                for (var x = 0; x < width; x += Lanes)
                {
                    var (above, below) = (Avx.LoadVector256(upper + x), Avx.LoadVector256(lower + x));
                    if (Avx.TestZ(Avx2.Or(above, below), Avx2.Or(above, below)))
                    {
                        continue;
                    }

                    var shows = Avx.LoadVector256(inside + x);
                    Put(to + x, shade.Apply(Mix(above, below, weight)), shows, Avx.TestC(shows, Vector256<int>.AllBitsSet), left + x + Lanes <= target.Width);
                }
            }
        }
    }

    /// <summary>So many pixels, rounded up to a whole number of vectors.</summary>
    private static int ToWholeVectors(int pixels) => (pixels + Lanes - 1) & ~(Lanes - 1);

    // Columns' starts, weights and whether they are inside, two rows and the columns' windows.
    private static int ScratchLength(int width) => (5 * width) + (width / Lanes);

    /// <summary>
    /// A row of the image resampled across, at the columns' starts and weights. A vector's columns whose pairs lie within a
    /// window of the row, as they do unless the image is shrunk to under about half, pick them out of two plain loads, which
    /// costs far less than gathering them.
    /// </summary>
    private static void Across(in Pixels image, int row, int* starts, int* weights, int* windows, int* into, int width)
    {
        var source = (int*)(image.Address + (nint)row * image.RowBytes);
        var (one, seven) = (Vector256.Create(1), Vector256.Create(7));
        for (var x = 0; x < width; x += Lanes)
        {
            var start = Avx.LoadVector256(starts + x);
            Vector256<int> left, right;
            if (windows[x / Lanes] is var window and >= 0)
            {
                var (low, high) = (Avx.LoadVector256(source + window), Avx.LoadVector256(source + window + Lanes));
                var offsets = Avx2.Subtract(start, Vector256.Create(window));
                left = Pick(low, high, offsets, seven);
                right = Pick(low, high, Avx2.Add(offsets, one), seven);
            }
            else
            {
                (left, right) = Pairs(source, start);
            }

            Avx.Store(into + x, Mix(left, right, Avx.LoadVector256(weights + x)));
        }
    }

    /// <summary>The pixels at the offsets among two vectors' lanes, those of the first and then those of the second.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Pick(Vector256<int> low, Vector256<int> high, Vector256<int> offsets, Vector256<int> seven) =>
        Avx2.BlendVariable(Avx2.PermuteVar8x32(low, offsets), Avx2.PermuteVar8x32(high, offsets), Avx2.CompareGreaterThan(offsets, seven));

    /// <summary>Where the centre of a row's first pixel comes from in the image; each pixel after it adds a step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (float U, float V) RowStart(in SKMatrix inverse, int y) =>
        (inverse.SkewX * (y + 0.5f) + inverse.TransX + inverse.ScaleX * 0.5f, inverse.ScaleY * (y + 0.5f) + inverse.TransY + inverse.SkewY * 0.5f);

    /// <summary>The pixels of a row that may take part, a pixel wider each way than worked out, since each is tested again.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Left, int Right) Span(in Steps steps, float startU, float startV, int width, int height, int left, int right)
    {
        var (low, high) = ((float)left, (float)right);
        Narrow(startU, steps.U, steps.PerU, width, ref low, ref high);
        Narrow(startV, steps.V, steps.PerV, height, ref low, ref high);
        return high <= low ? (left, left) : (Math.Max(left, (int)MathF.Floor(low) - 1), Math.Min(right, (int)MathF.Ceiling(high) + 1));
    }

    /// <summary>
    /// Narrows the pixels from <paramref name="low"/> to <paramref name="high"/> to those at which a point that starts at
    /// <paramref name="start"/> and moves <paramref name="step"/> a pixel lies from 0 to <paramref name="size"/>, near
    /// enough: it multiplies by the step's inverse, <paramref name="perStep"/>, which is out by far less than the pixel that
    /// callers leave to spare.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Narrow(float start, float step, float perStep, float size, ref float low, ref float high)
    {
        if (step == 0)
        {
            if (start < 0 || start >= size)
            {
                high = low;
            }

            return;
        }

        // The processor's own least and most, which differ from MathF's only in what they make of NaNs and signed zeros, and
        // cost several times less; this runs for every row of every rotated picture.
        var (a, b) = (-start * perStep, (size - start) * perStep);
        (low, high) = (float.MaxNative(low, float.MinNative(a, b)), float.MinNative(high, float.MaxNative(a, b)));
    }

    /// <summary>How far a point in the image moves across and down for each pixel along a row of the target, and the inverses.</summary>
    private readonly struct Steps(in SKMatrix inverse)
    {
        public readonly float U = inverse.ScaleX, V = inverse.SkewY, PerU = 1 / inverse.ScaleX, PerV = 1 / inverse.SkewY;
    }

    /// <summary>
    /// Whether every lane of <paramref name="across"/> and <paramref name="down"/> lies from 0 to the most given for it: a
    /// lane below 0, or one past the most, which its comparison sets to all ones, sets the sign of their union.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool AreWithin(Vector256<int> across, Vector256<int> down, Vector256<int> mostAcross, Vector256<int> mostDown)
    {
        var past = Avx2.Or(Avx2.CompareGreaterThan(across, mostAcross), Avx2.CompareGreaterThan(down, mostDown));
        return Avx.TestZ(Avx2.Or(past, Avx2.Or(across, down)), Vector256.Create(int.MinValue));
    }

    /// <summary>
    /// The image's colour at the points planned, from the four pixels around each, weighted in 256ths; and asks for the
    /// pixels <paramref name="ahead"/> of the middle one's, which a later row will read.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Sample(int* source, Plan* plan, int below, nint ahead)
    {
        var (topLeft, topRight, bottomLeft, bottomRight) = Squares(source, (int*)&plan->Offsets, below);
        var middle = source + ((int*)&plan->Offsets)[4] + ahead;
        Sse.Prefetch0(middle);
        Sse.Prefetch0(middle + below);
        var (across, down) = (new Weight(plan->Across), new Weight(plan->Down));
        var even = MixHalves(MixHalves(Even(topLeft), Even(topRight), across), MixHalves(Even(bottomLeft), Even(bottomRight), across), down);
        var odd = MixHalves(MixHalves(Odd(topLeft), Odd(topRight), across), MixHalves(Odd(bottomLeft), Odd(bottomRight), across), down);
        return Avx2.Or(even, Avx2.ShiftLeftLogical(odd, 8));
    }

    /// <summary>Where a vector's pixels of a rotated image's row come from, worked out before any is read.</summary>
    private struct Plan
    {
        public const int None = 0, All = 1, Some = 2;

        /// <summary>Where the first of each pixel's four lies in the image, and the weights of the second across and down.</summary>
        public Vector256<int> Offsets, Across, Down;

        /// <summary>For <see cref="Some"/>, the lanes that are drawn.</summary>
        public Vector256<int> Inside;

        /// <summary>Whether none of the lanes is drawn, all of them, or some.</summary>
        public int Kind;
    }

    /// <summary>
    /// The first of the two pixels that each point lies between, along one way, and the weight in 256ths of the second.
    /// Pairs of pixels side by side are read at once, so a pair starts no further than the last but one; past either end,
    /// all the weight goes to the pixel at the end.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<int> Start, Vector256<int> Weight) Between(Vector256<float> at, Vector256<int> lastButOne, Vector256<float> scale)
    {
        var floor = Avx.Floor(at);
        var weight = Avx.ConvertToVector256Int32WithTruncation(Avx.Multiply(Avx.Subtract(at, floor), scale));
        var start = Avx.ConvertToVector256Int32WithTruncation(floor);
        var before = Avx2.CompareGreaterThan(Vector256<int>.Zero, start);
        var after = Avx2.CompareGreaterThan(start, lastButOne);
        weight = Avx2.BlendVariable(Avx2.AndNot(before, weight), Vector256.Create(256), after);
        return (Avx2.Min(Avx2.Max(start, Vector256<int>.Zero), lastButOne), weight);
    }

    /// <summary>The pixels at the offsets and those just right of them, read two at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<int> Left, Vector256<int> Right) Pairs(int* source, Vector256<int> offsets)
    {
        // In this order, the halves come out of the shuffles in the lanes' own order.
        var order = Avx2.PermuteVar8x32(offsets, Vector256.Create(0, 1, 4, 5, 2, 3, 6, 7));
        var first = Avx2.GatherVector256((long*)source, order.GetLower(), 4).AsSingle();
        var second = Avx2.GatherVector256((long*)source, order.GetUpper(), 4).AsSingle();
        return (Avx.Shuffle(first, second, 0b10_00_10_00).AsInt32(), Avx.Shuffle(first, second, 0b11_01_11_01).AsInt32());
    }

    /// <summary>
    /// The pixels at the lanes' offsets and those just right of them, and the same <paramref name="below"/> pixels on: the
    /// squares that points are mixed from. Read two at a time by plain loads, which here cost less than gathering them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<int> TopLeft, Vector256<int> TopRight, Vector256<int> BottomLeft, Vector256<int> BottomRight) Squares(
        int* source, int* offsets, int below)
    {
        long* at0 = (long*)(source + offsets[0]), at1 = (long*)(source + offsets[1]);
        long* at2 = (long*)(source + offsets[2]), at3 = (long*)(source + offsets[3]);
        long* at4 = (long*)(source + offsets[4]), at5 = (long*)(source + offsets[5]);
        long* at6 = (long*)(source + offsets[6]), at7 = (long*)(source + offsets[7]);

        // As with the gathers, lanes 0, 1, 4 and 5 in one vector and the rest in the other, so that the shuffles part the
        // pixels into their lanes' own order.
        var first = Vector256.Create(*at0, *at1, *at4, *at5).AsSingle();
        var second = Vector256.Create(*at2, *at3, *at6, *at7).AsSingle();
        var (topLeft, topRight) = (Avx.Shuffle(first, second, 0b10_00_10_00).AsInt32(), Avx.Shuffle(first, second, 0b11_01_11_01).AsInt32());
        first = Vector256.Create(Below(at0, below), Below(at1, below), Below(at4, below), Below(at5, below)).AsSingle();
        second = Vector256.Create(Below(at2, below), Below(at3, below), Below(at6, below), Below(at7, below)).AsSingle();
        return (topLeft, topRight, Avx.Shuffle(first, second, 0b10_00_10_00).AsInt32(), Avx.Shuffle(first, second, 0b11_01_11_01).AsInt32());
    }

    /// <summary>The two pixels so many pixels on from those at <paramref name="at"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static long Below(long* at, int pixels) => *(long*)((int*)at + pixels);

    /// <summary>
    /// Lays a vector's pixels over those at <paramref name="at"/>, only in the lanes <paramref name="inside"/>, all of them if
    /// <paramref name="isWhole"/>; where all of them are opaque they are simply stored. Where all the lanes lie in the
    /// target's row (<paramref name="isInRow"/>), those outside are read and written back as they were, which costs a
    /// fraction of a masked write on some processors; only past the row's end could they lie past the target's memory.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Put(int* at, Vector256<int> pixels, Vector256<int> inside, bool isWhole, bool isInRow)
    {
        if (!isWhole && isInRow)
        {
            var below = Avx.LoadVector256(at);
            Avx.Store(at, Avx2.BlendVariable(below, Over(pixels, below), inside));
        }
        else if (!isWhole)
        {
            Avx2.MaskStore(at, inside, Over(pixels, Avx2.MaskLoad(at, inside)));
        }
        else if (Avx.TestC(pixels, Vector256.Create(unchecked((int)0xFF000000))))
        {
            Avx.Store(at, pixels);
        }
        else
        {
            Avx.Store(at, Over(pixels, Avx.LoadVector256(at)));
        }
    }

    /// <summary>A pixel over another: the one below shows through as much as the one above lacks of full opacity.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Over(Vector256<int> above, Vector256<int> below)
    {
        var opacity = Avx2.ShiftRightLogical(above, 24);
        var through = Avx2.Subtract(Vector256.Create(0x00FF00FF), Avx2.Or(opacity, Avx2.ShiftLeftLogical(opacity, 16))).AsUInt16();
        var even = DivideBy255(Avx2.MultiplyLow(Even(below).AsUInt16(), through).AsInt32());
        var odd = DivideBy255(Avx2.MultiplyLow(Odd(below).AsUInt16(), through).AsInt32());
        return Avx2.Add(above, Avx2.Or(even, Avx2.ShiftLeftLogical(odd, 8)));
    }

    // Two channels a lane, each in 16 bits, so that one multiplication weighs both.
    private static Vector256<int> Even(Vector256<int> pixels) => Avx2.And(pixels, Vector256.Create(0x00FF00FF));

    private static Vector256<int> Odd(Vector256<int> pixels) => Avx2.And(Avx2.ShiftRightLogical(pixels, 8), Vector256.Create(0x00FF00FF));

    /// <summary>Pixels between two others, the weight of the second in 256ths; each channel is rounded down.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Mix(Vector256<int> from, Vector256<int> to, Vector256<int> weight)
    {
        var share = new Weight(weight);
        var even = MixHalves(Even(from), Even(to), share);
        var odd = MixHalves(Odd(from), Odd(to), share);
        return Avx2.Or(even, Avx2.ShiftLeftLogical(odd, 8));
    }

    /// <summary>
    /// Channels in 16 bits mixed in 16 bits: a channel times at most 256 and the two products' sum stay below 65,536, so
    /// nothing is lost to the narrower multiplication.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> MixHalves(Vector256<int> from, Vector256<int> to, Weight weight)
    {
        var sum = Avx2.Add(Avx2.MultiplyLow(from.AsUInt16(), weight.First), Avx2.MultiplyLow(to.AsUInt16(), weight.Second));
        return Avx2.ShiftRightLogical(sum, 8).AsInt32();
    }

    /// <summary>A lane's weight of the second of two pixels in 256ths, and of the first, in both its 16-bit halves.</summary>
    private readonly struct Weight
    {
        public readonly Vector256<ushort> First, Second;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Weight(Vector256<int> second)
        {
            var both = Avx2.Or(second, Avx2.ShiftLeftLogical(second, 16));
            (First, Second) = (Avx2.Subtract(Vector256.Create(0x01000100), both).AsUInt16(), both.AsUInt16());
        }
    }

    /// <summary>Each 16-bit half divided by 255 and rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector256<int> DivideBy255(Vector256<int> halves)
    {
        var rounded = Avx2.Add(halves, Vector256.Create(0x00800080));
        var high = Avx2.And(Avx2.ShiftRightLogical(rounded, 8), Vector256.Create(0x00FF00FF));
        return Avx2.And(Avx2.ShiftRightLogical(Avx2.Add(rounded, high), 8), Vector256.Create(0x00FF00FF));
    }

    /// <summary>
    /// Two rows of an image resampled across, kept while the target's rows still want them: going down or up, most rows of the
    /// target share their rows of the image with the row before.
    /// </summary>
    private struct HeldRows(int* first, int* second, int* starts, int* weights, int* windows, int width)
    {
        private readonly int* _first = first, _second = second;
        private int _firstRow = -1, _secondRow = -1;

        /// <summary>The row <paramref name="wanted"/>, resampled into the buffer that does not hold <paramref name="kept"/> if neither holds it.</summary>
        public int* Get(in Pixels image, int wanted, int kept)
        {
            if (_firstRow == wanted)
            {
                return _first;
            }

            if (_secondRow == wanted)
            {
                return _second;
            }

            var isFirst = _firstRow != kept;
            var into = isFirst ? _first : _second;
            (isFirst ? ref _firstRow : ref _secondRow) = wanted;
            Across(image, wanted, starts, weights, windows, into, width);
            return into;
        }
    }
}

/// <summary>
/// What a paint does to each pixel of an image drawn with it: its colours multiplied by the paint's, as a tint does, then its
/// opacity by the paint's, as a fade does.
/// </summary>
internal readonly struct Shade
{
    private readonly Vector256<int> _opacity;
    private readonly Vector256<short> _evenTint;
    private readonly Vector256<short> _oddTint;
    private readonly bool _isTinted;
    private readonly bool _isFaded;

    public Shade(SKColor paint)
    {
        _opacity = Vector256.Create(paint.Alpha + (paint.Alpha >> 7));
        (_isTinted, _isFaded) = (paint.WithAlpha(255) != SKColors.White, paint.Alpha < 255);

        // In the order of the channels in memory: blue and red in the even halves, green and opacity in the odd.
        _evenTint = Vector256.Create(paint.Blue | (paint.Red << 16)).AsInt16();
        _oddTint = Vector256.Create(paint.Green | (255 << 16)).AsInt16();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<int> Apply(Vector256<int> pixels)
    {
        var mask = Vector256.Create(0x00FF00FF);
        if (_isTinted)
        {
            var even = Resampler.DivideBy255(Avx2.MultiplyLow(Avx2.And(pixels, mask).AsInt16(), _evenTint).AsInt32());
            var odd = Resampler.DivideBy255(Avx2.MultiplyLow(Avx2.And(Avx2.ShiftRightLogical(pixels, 8), mask).AsInt16(), _oddTint).AsInt32());
            pixels = Avx2.Or(even, Avx2.ShiftLeftLogical(odd, 8));
        }

        if (_isFaded)
        {
            var even = Avx2.And(Avx2.ShiftRightLogical(Avx2.MultiplyLow(Avx2.And(pixels, mask), _opacity), 8), mask);
            var odd = Avx2.And(Avx2.ShiftRightLogical(Avx2.MultiplyLow(Avx2.And(Avx2.ShiftRightLogical(pixels, 8), mask), _opacity), 8), mask);
            pixels = Avx2.Or(even, Avx2.ShiftLeftLogical(odd, 8));
        }

        return pixels;
    }
}

/// <summary>Where an image's pixels lie in memory, and how they are laid out.</summary>
internal readonly record struct Pixels(nint Address, int RowBytes, int Width, int Height)
{
    public static Pixels Of(SKPixmap pixmap) => new(pixmap.GetPixels(), pixmap.RowBytes, pixmap.Width, pixmap.Height);
}
