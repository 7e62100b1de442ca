using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelora.Tests.Engine.Rendering;

/// <summary>The resampler alone, drawing pictures that lie between pages of memory that cannot be touched.</summary>
public sealed class ResamplerTests
{
    // Set to repeat a run; and set in the process that draws, with the seed it is to draw from.
    private const string SeedVariable = "PELORA_PLACEMENTS_SEED";
    private const string AloneVariable = "PELORA_PLACEMENTS_ALONE";

    private const int Width = 192, Height = 144, Pictures = 40, PlacementsEach = 100;

    // As the window's pixels are laid out.
    private static readonly SKImageInfo Frame = new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    [Fact]
    public async Task Pictures_placed_every_way_read_nothing_outside_their_pixels_and_draw_as_skia_does()
    {
        Assert.SkipUnless(Resampler.IsSupported, "This processor draws pictures with Skia alone.");
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The guard pages are made by Linux's own calls.");
        var seed = int.Parse(Environment.GetEnvironmentVariable(SeedVariable) ?? Random.Shared.Next().ToString());
        if (Environment.GetEnvironmentVariable(AloneVariable) is not null)
        {
            DrawPlacements(seed);
            return;
        }

        // A stray read ends the process that makes it, and a test host that loses its process waits for it for minutes, so
        // the pictures are drawn by a run of this test in a process of its own, which says what went wrong.
        var test = typeof(ResamplerTests).FullName + "." + nameof(Pictures_placed_every_way_read_nothing_outside_their_pixels_and_draw_as_skia_does);
        var start = new ProcessStartInfo("dotnet", [typeof(ResamplerTests).Assembly.Location, "-method", test])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        (start.Environment[SeedVariable], start.Environment[AloneVariable]) = (seed.ToString(), "1");
        using var run = Process.Start(start)!;
        var (said, errors) = (run.StandardOutput.ReadToEndAsync(), run.StandardError.ReadToEndAsync());
        await run.WaitForExitAsync();
        Assert.True(run.ExitCode == 0, $"From seed {seed} (set {SeedVariable} to repeat it), exit code {run.ExitCode}:\n{await said}\n{await errors}");
    }

    private static void DrawPlacements(int seed)
    {
        var random = new Random(seed);
        using var target = new Guarded(Frame.BytesSize);
        using var skias = new SKBitmap(Frame);
        using var canvas = new SKCanvas(skias);
        var (background, ours, theirs) = (new byte[Frame.BytesSize], new byte[Frame.BytesSize], new byte[Frame.BytesSize]);
        var (faults, compared) = (new List<string>(), 0);
        for (var index = 0; index < Pictures; index++)
        {
            using var picture = new Picture(random, index);
            for (var placed = 0; placed < PlacementsEach; placed++)
            {
                var placement = Placement.Random(random, picture.Width, picture.Height);
                random.NextBytes(background);
                for (var i = 3; i < background.Length; i += 4)
                {
                    background[i] = 255;
                }

                // Each copy of the picture lies against a guard page on one side; wherever it lies, it draws the same.
                for (var copy = 0; copy < picture.Copies.Length; copy++)
                {
                    Marshal.Copy(background, 0, target.Start, background.Length);
                    placement.Draw(new Pixels(target.Start, Frame.RowBytes, Width, Height), picture.Copies[copy], picture.Transparent);
                    Marshal.Copy(target.Start, copy == 0 ? ours : theirs, 0, ours.Length);
                }

                if (!ours.AsSpan().SequenceEqual(theirs))
                {
                    faults.Add($"{placement} of {picture} draws otherwise from another copy of its pixels");
                }

                if (!placement.IsWellPosed(picture.Width, picture.Height))
                {
                    continue;
                }

                compared++;
                Marshal.Copy(background, 0, skias.GetPixels(), background.Length);
                placement.DrawWithSkia(canvas, picture.Skias);
                Marshal.Copy(skias.GetPixels(), theirs, 0, theirs.Length);
                var (worst, at) = (0, -1);
                for (var i = 0; i < ours.Length; i++)
                {
                    var (x, y) = (i / 4 % Width, i / 4 / Width);
                    if (Math.Abs(ours[i] - theirs[i]) > Math.Max(worst, 8) && !placement.IsOnOutline(x, y, picture.Width, picture.Height))
                    {
                        (worst, at) = (Math.Abs(ours[i] - theirs[i]), i / 4);
                    }
                }

                if (at >= 0)
                {
                    faults.Add($"{placement} of {picture} is off Skia's by {worst} at {at % Width}, {at / Width}");
                }
            }
        }

        // Only placements far off, whose pixels on the frame are worked out with most of a float's precision lost, are not
        // compared: about one in ten is placed far off.
        Assert.InRange(compared, Pictures * PlacementsEach * 8 / 10, Pictures * PlacementsEach);
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(20)));
    }

    /// <summary>A random picture, held twice: once just after a page that cannot be touched, and once just before one.</summary>
    private sealed class Picture : IDisposable
    {
        private readonly Guarded[] _memory;

        public Picture(Random random, int index)
        {
            // From two pixels to 4096 across or down, and no more pixels than a large picture has.
            (Width, Height) = index switch
            {
                0 => (2, 2),
                1 => (4096, 3),
                2 => (2, 4096),
                _ => (LogUniform(random, 2, 4096), LogUniform(random, 2, 1024)),
            };
            Height = Math.Max(2, Math.Min(Height, (1 << 20) / Width));
            var pixels = new byte[Width * Height * 4];
            Fill(random, pixels);
            _memory = [new Guarded(pixels.Length), new Guarded(pixels.Length)];
            Copies = [Place(_memory[0].Start, pixels), Place(_memory[1].End - pixels.Length, pixels)];
            Transparent = TransparentDistances.Of(Copies[0]);
            Skias = SKImage.FromPixels(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul), Copies[0].Address, Width * 4);
        }

        public int Width { get; }

        public int Height { get; }

        public Pixels[] Copies { get; }

        public TransparentDistances Transparent { get; }

        public SKImage Skias { get; }

        public override string ToString() => $"a picture {Width} x {Height}";

        public void Dispose()
        {
            Skias.Dispose();
            foreach (var memory in _memory)
            {
                memory.Dispose();
            }
        }

        private Pixels Place(nint at, byte[] pixels)
        {
            Marshal.Copy(pixels, 0, at, pixels.Length);
            return new Pixels(at, Width * 4, Width, Height);
        }

        // Opaque, transparent or in between, up to the very edges, where reads most easily stray.
        private static void Fill(Random random, byte[] pixels)
        {
            var kind = random.Next(3);
            for (var i = 0; i < pixels.Length; i += 4)
            {
                var opacity = kind switch
                {
                    0 => 255,
                    1 => random.Next(2) * 255,
                    _ => random.Next(256),
                };
                for (var channel = 0; channel < 3; channel++)
                {
                    pixels[i + channel] = (byte)random.Next(opacity + 1);
                }

                pixels[i + 3] = (byte)opacity;
            }
        }
    }

    /// <summary>
    /// Where and how a picture is drawn: rotated, mirrored, scaled from a hundredth to forty times, moved by fractions of a
    /// pixel or far off, clipped, tinted and faded, at random; or copied as it is.
    /// </summary>
    private sealed record Placement(SKMatrix ImageToTarget, SKRectI[] Clip, SKColor Paint, bool IsCopied)
    {
        private bool IsRotated => ImageToTarget.SkewX != 0 || ImageToTarget.SkewY != 0;

        public static Placement Random(Random random, int width, int height)
        {
            var scaleX = Scale(random);
            var scaleY = random.Next(3) == 0 ? scaleX : Scale(random);
            (scaleX, scaleY) = (random.Next(2) == 0 ? -scaleX : scaleX, random.Next(2) == 0 ? -scaleY : scaleY);
            var (cos, sin) = random.Next(7) switch
            {
                0 or 1 => Turn(random.NextDouble() * 360),
                2 => Turn((random.NextDouble() - 0.5) * 4),
                3 => random.Next(4) switch { 0 => (1f, 0f), 1 => (0f, 1f), 2 => (-1f, 0f), _ => (0f, -1f) },
                4 => Turn((random.Next(4) * 90) + ((random.Next(2) * 2 - 1) * Math.Pow(10, -2 - (random.NextDouble() * 6)))),
                _ => (1f, 0f),
            };
            var isCopied = random.Next(10) == 0;
            if (isCopied)
            {
                (scaleX, scaleY, cos, sin) = (1, 1, 1, 0);
            }

            // Where the picture's middle lands: mostly on or about the frame, sometimes far from it.
            var far = random.Next(10) == 0 ? 1e6 : 0;
            var (middleX, middleY) = ((float)((((random.NextDouble() * 1.6) - 0.3) * Width) + ((random.NextDouble() - 0.5) * far)),
                (float)((((random.NextDouble() * 1.6) - 0.3) * Height) + ((random.NextDouble() - 0.5) * far)));
            var (left, top) = (-width / 2f, -height / 2f);
            var matrix = new SKMatrix(
                cos * scaleX, -sin * scaleY, middleX + (cos * scaleX * left) - (sin * scaleY * top),
                sin * scaleX, cos * scaleY, middleY + (sin * scaleX * left) + (cos * scaleY * top),
                0, 0, 1);
            if (isCopied)
            {
                (matrix.TransX, matrix.TransY) = (MathF.Round(matrix.TransX), MathF.Round(matrix.TransY));
            }
            else if (random.Next(3) == 0)
            {
                matrix = Nudged(random, matrix, width, height);
            }

            var tint = random.Next(4) == 0 ? new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)) : SKColors.White;
            var alpha = random.Next(4) == 0 ? (byte)random.Next(1, 256) : (byte)255;
            return new Placement(matrix, Parts(random), tint.WithAlpha(alpha), isCopied);
        }

        public void Draw(in Pixels target, in Pixels image, TransparentDistances transparent)
        {
            if (IsCopied)
            {
                Resampler.Copy(target, image, new SKPointI((int)ImageToTarget.TransX, (int)ImageToTarget.TransY), Clip, Paint);
            }
            else
            {
                // As the app draws them: only a rotated picture passes over what is transparent.
                Resampler.Draw(target, image, ImageToTarget, Clip, Paint, IsRotated ? transparent : default);
            }
        }

        /// <summary>Draws the picture with Skia, as the app does where it cannot draw it in memory.</summary>
        public void DrawWithSkia(SKCanvas canvas, SKImage image)
        {
            using var region = new SKRegion();
            region.SetRects(Clip);
            using var tint = SKColorFilter.CreateBlendMode(Paint.WithAlpha(255), SKBlendMode.Modulate);
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(Paint.Alpha), ColorFilter = tint };
            canvas.Save();
            canvas.ClipRegion(region);
            canvas.SetMatrix(ImageToTarget);
            canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), new SKSamplingOptions(SKFilterMode.Linear), paint);
            canvas.Restore();
            canvas.Flush();
        }

        /// <summary>
        /// Whether where the frame's pixels sample the picture is known, in single precision, to within a 32nd of the picture's
        /// pixel, which moves a channel by 8 at most; a picture whose middle lies far off and that is very thin one way is not.
        /// </summary>
        public bool IsWellPosed(int width, int height)
        {
            var (inverse, determinant) = Inverse();
            var m = ImageToTarget;

            // The largest of the sums that make up where a pixel samples the picture, the terms of the first before they
            // cancel; a few roundings of each are the most that they can be off.
            var across = ((Math.Abs(m.SkewX * (double)m.TransY) + Math.Abs(m.ScaleY * (double)m.TransX)) / Math.Abs(determinant))
                + (Math.Abs(inverse[0, 0]) * Width) + (Math.Abs(inverse[0, 1]) * Height) + width;
            var down = ((Math.Abs(m.SkewY * (double)m.TransX) + Math.Abs(m.ScaleX * (double)m.TransY)) / Math.Abs(determinant))
                + (Math.Abs(inverse[1, 0]) * Width) + (Math.Abs(inverse[1, 1]) * Height) + height;
            return Math.Max(across, down) * Math.Pow(2, -21) < 1.0 / 32;
        }

        /// <summary>
        /// Whether the pixel's centre lies on the picture's outline: within a sixteenth of a pixel of it if the picture is
        /// rotated, where Skia finds the pixels that an outline covers to a 64th of a pixel, and so may take in a pixel that
        /// the exact outline leaves out, or leave out one that it takes in; within a rounding of it otherwise, where Skia
        /// and the resampler settle a tie each its own way.
        /// </summary>
        public bool IsOnOutline(int x, int y, int width, int height)
        {
            var (inverse, determinant) = Inverse();
            var (u, v) = (inverse[0, 0] * (x + 0.5) + inverse[0, 1] * (y + 0.5) + inverse[0, 2], inverse[1, 0] * (x + 0.5) + inverse[1, 1] * (y + 0.5) + inverse[1, 2]);
            var m = ImageToTarget;

            // How far the target moves for each step across or down the picture, square to its edges.
            var (perU, perV) = (Math.Abs(determinant) / Math.Sqrt((m.ScaleY * (double)m.ScaleY) + (m.SkewX * (double)m.SkewX)),
                Math.Abs(determinant) / Math.Sqrt((m.SkewY * (double)m.SkewY) + (m.ScaleX * (double)m.ScaleX)));
            var fromEdge = Math.Min(Math.Min(Math.Abs(u), Math.Abs(u - width)) * perU, Math.Min(Math.Abs(v), Math.Abs(v - height)) * perV);
            var rounding = Math.Pow(2, -20) * (Math.Abs(m.TransX) + Math.Abs(m.TransY) + Width + Height);
            return fromEdge < Math.Max(rounding, IsRotated ? 1.0 / 16 : 0);
        }

        public override string ToString()
        {
            var m = ImageToTarget;
            return $"[{m.ScaleX:R} {m.SkewX:R} {m.TransX:R}; {m.SkewY:R} {m.ScaleY:R} {m.TransY:R}] in {string.Join(' ', Clip)}, "
                + $"{Paint}{(IsCopied ? ", copied" : "")}";
        }

        /// <summary>The frame's pixels to the picture's, worked out in double precision.</summary>
        private (double[,] Inverse, double Determinant) Inverse()
        {
            var m = ImageToTarget;
            double a = m.ScaleX, b = m.SkewX, c = m.SkewY, d = m.ScaleY, e = m.TransX, f = m.TransY;
            var determinant = (a * d) - (b * c);
            return (new[,] { { d / determinant, -b / determinant, ((b * f) - (d * e)) / determinant }, { -c / determinant, a / determinant, ((c * e) - (a * f)) / determinant } },
                determinant);
        }

        /// <summary>
        /// Moved so that one pixel's centre comes within a few roundings of where the picture begins or ends along one way, or
        /// of the middle of its first or last pixel: where a sum a little off reads a pixel past the edge.
        /// </summary>
        private static SKMatrix Nudged(Random random, SKMatrix m, int width, int height)
        {
            var (x, y) = (random.Next(Width) + 0.5, random.Next(Height) + 0.5);
            var inverse = new Placement(m, [], default, false).Inverse().Inverse;
            var isAcross = random.Next(2) == 0;
            var row = isAcross ? 0 : 1;
            var at = (inverse[row, 0] * x) + (inverse[row, 1] * y) + inverse[row, 2];
            var size = isAcross ? width : height;
            var edge = random.Next(4) switch { 0 => 0, 1 => 0.5f, 2 => size - 0.5f, _ => size };
            var wanted = edge + (random.Next(-4, 5) * Math.Max(1e-7, MathF.BitIncrement(edge) - edge));
            var moved = wanted - at;
            (m.TransX, m.TransY) = isAcross
                ? ((float)(m.TransX - (m.ScaleX * moved)), (float)(m.TransY - (m.SkewY * moved)))
                : ((float)(m.TransX - (m.SkewX * moved)), (float)(m.TransY - (m.ScaleY * moved)));
            return m;
        }

        private static float Scale(Random random) => (float)Math.Exp(Math.Log(0.01) + (random.NextDouble() * Math.Log(4000)));

        private static (float Cos, float Sin) Turn(double degrees) => ((float)Math.Cos(degrees * Math.PI / 180), (float)Math.Sin(degrees * Math.PI / 180));

        // The whole frame, or some of the four parts that a random cut across and down makes of it.
        private static SKRectI[] Parts(Random random)
        {
            if (random.Next(3) > 0)
            {
                return [new SKRectI(0, 0, Width, Height)];
            }

            var (x, y) = (random.Next(1, Width), random.Next(1, Height));
            SKRectI[] all = [new(0, 0, x, y), new(x, 0, Width, y), new(0, y, x, Height), new(x, y, Width, Height)];
            return [.. all.Where(_ => random.Next(2) == 0).DefaultIfEmpty(all[0])];
        }
    }

    private static int LogUniform(Random random, int least, int most) =>
        Math.Min(most, (int)Math.Exp(Math.Log(least) + (random.NextDouble() * Math.Log((most + 1.0) / least))));

    /// <summary>Memory between two pages that cannot be read or written, so that a stray access ends the process.</summary>
    private sealed class Guarded : IDisposable
    {
        private const int None = 0, ReadAndWrite = 3, Private = 0x02, Anonymous = 0x20;

        private readonly nint _mapped;
        private readonly nuint _length;

        public Guarded(long bytes)
        {
            var page = Environment.SystemPageSize;
            var inner = (bytes + page - 1) / page * page;
            _length = (nuint)(inner + (2 * page));
            _mapped = mmap(0, _length, None, Private | Anonymous, -1, 0);
            Assert.NotEqual(-1, _mapped);
            (Start, End) = (_mapped + page, _mapped + page + (nint)inner);
            Assert.Equal(0, mprotect(Start, (nuint)inner, ReadAndWrite));
        }

        public nint Start { get; }

        public nint End { get; }

        public void Dispose() => munmap(_mapped, _length);

        [DllImport("libc")]
        private static extern nint mmap(nint address, nuint length, int protection, int flags, int file, nint offset);

        [DllImport("libc")]
        private static extern int mprotect(nint address, nuint length, int protection);

        [DllImport("libc")]
        private static extern int munmap(nint address, nuint length);
    }
}
