/*
 * Damage is checked for two things: the rectangles it holds, which are few and may cover too much,
 * and those it splits into, which must cover just what was added. A table gives exact splits,
 * random trials compare splits with pixel counts, and a run of additions shows which held
 * rectangles are joined. Each use starts with Clear, which sets the window.
 */
using SkiaSharp;

namespace Pelora.Tests.Engine.Rendering;

public sealed class DamageTests
{
    private static readonly SKRectI Window = new(0, 0, 2000, 100);

    /// <summary>
    /// In the first row the squares share the rows from 5 to 10, so there are three bands, and the
    /// middle one runs from 0 to 15 as one rectangle. Pieces that only touch are merged, sideways
    /// or downwards. The last row comes to nothing because right edges are exclusive: a square
    /// ending at 10 has no pixel in an area starting there.
    /// </summary>
    public static TheoryData<string, string, string> Splits => new()
    {
        // What is added, what it is cut to, and the rectangles it comes to: band by band, left to right.
        { "0 0 10 10, 5 5 15 15", "0 0 100 100", "0 0 10 5, 0 5 15 10, 5 10 15 15" },
        { "0 0 20 20, 5 5 10 10", "0 0 100 100", "0 0 20 20" },
        { "0 0 10 10, 10 0 20 10", "0 0 100 100", "0 0 20 10" },
        { "0 0 10 5, 0 5 10 10", "0 0 100 100", "0 0 10 10" },
        { "0 0 10 10, 20 0 30 10", "0 0 100 100", "0 0 10 10, 20 0 30 10" },
        { "0 0 10 10, 20 0 30 10", "5 5 25 100", "5 5 10 10, 20 5 25 10" },
        { "0 0 10 10", "10 0 100 100", "" },
    };

    [Theory]
    [MemberData(nameof(Splits))]
    public void The_damage_splits_into_rectangles_that_do_not_overlap(string added, string within, string expected)
    {
        using var damage = new Damage();
        damage.Clear(Window);
        foreach (var rect in Rects(added))
        {
            damage.Add(rect);
        }

        List<SKRectI> split = [];
        damage.Split(split, Rects(within)[0]);

        Assert.Equal(Rects(expected), split);
    }

    [Fact]
    public void Random_damage_splits_into_exactly_its_pixels_once_each_and_is_held_in_a_few_rectangles()
    {
        // The fixed seed makes a failing trial come up again on the next run.
        var random = new Random(7);
        var window = new SKRectI(0, 0, 48, 32);
        using var damage = new Damage();
        for (var trial = 0; trial < 300; trial++)
        {
            damage.Clear(window);
            List<SKRectI> added = [];
            for (var count = random.Next(1, 25); count > 0; count--)
            {
                // Starts from -4 and sizes up to 19 by 13 let rectangles stick out of the window
                // on any side, or miss it wholly.
                var (x, y) = (random.Next(-4, window.Width), random.Next(-4, window.Height));
                added.Add(new SKRectI(x, y, x + random.Next(1, 20), y + random.Next(1, 14)));
                damage.Add(added[^1]);
            }

            var (left, top) = (random.Next(0, 20), random.Next(0, 12));
            var within = new SKRectI(left, top, random.Next(left + 1, window.Width + 1), random.Next(top + 1, window.Height + 1));
            List<SKRectI> split = [];
            damage.Split(split, within);

            var (wanted, covered) = (new int[window.Width, window.Height], new int[window.Width, window.Height]);
            foreach (var rect in added)
            {
                Count(wanted, rect.Within(window).Within(within));
            }

            foreach (var rect in split)
            {
                // Not cut first, unlike the added ones: a split rectangle that leaves the window
                // fails on the array's bounds, and one that leaves the area asked for counts where
                // nothing is wanted.
                Count(covered, rect);
            }

            for (var x = 0; x < window.Width; x++)
            {
                for (var y = 0; y < window.Height; y++)
                {
                    // Only the wanted count is capped at 1. A pixel added three times is wanted
                    // once, while one covered twice by the split fails.
                    Assert.Equal(Math.Min(wanted[x, y], 1), covered[x, y]);
                }
            }

            Assert.InRange(damage.Rects.Count, 0, 16);
            // Up to 24 are added and 16 held, so some get joined. Each added one must still lie
            // whole within a single held one; those with no pixel in the window are left out.
            foreach (var rect in added.Select(rect => rect.Within(window)).Where(rect => !rect.HasNone()))
            {
                Assert.True(damage.Rects.Any(held => held.Contains(rect)), $"{rect} in none of {string.Join(' ', damage.Rects)}");
            }
        }
    }

    [Fact]
    public void Past_a_few_rectangles_the_two_whose_union_takes_in_fewest_other_pixels_are_joined()
    {
        using var damage = new Damage();
        damage.Clear(Window);

        // Sixteen squares along the window, far apart but for the ninth and tenth.
        for (var i = 0; i < 16; i++)
        {
            damage.Add(SKRectI.Create(i == 9 ? 820 : 100 * i, 0, 10, 10));
        }

        // Each new one touches one held already, or what two were joined into, so joining those two wastes nothing; but one
        // far from all, which leaves the two that lie nearest, weighed before others were joined.
        (SKRectI Added, SKRectI Joined)[] steps =
        [
            (SKRectI.Create(300, 10, 10, 5), new SKRectI(300, 0, 310, 15)),
            (SKRectI.Create(1700, 50, 10, 10), new SKRectI(800, 0, 830, 10)),
            (SKRectI.Create(1010, 0, 6, 10), new SKRectI(1000, 0, 1016, 10)),
            (SKRectI.Create(310, 0, 4, 15), new SKRectI(300, 0, 314, 15)),
            (SKRectI.Create(0, 10, 10, 30), new SKRectI(0, 0, 10, 40)),
        ];
        // The steps build on each other: the fourth fits without waste only because the first made
        // the square at 300 fifteen high. The second touches nothing, so the squares at 800 and
        // 820 are joined at the cost of the 10 by 10 gap between them.
        foreach (var (added, joined) in steps)
        {
            damage.Add(added);

            Assert.Equal(16, damage.Rects.Count);
            Assert.Contains(joined, damage.Rects);
        }
    }

    /// <summary>
    /// Right and bottom are exclusive, so an empty rectangle counts nothing. The rectangle must lie
    /// within the array.
    /// </summary>
    private static void Count(int[,] pixels, SKRectI rect)
    {
        for (var x = rect.Left; x < rect.Right; x++)
        {
            for (var y = rect.Top; y < rect.Bottom; y++)
            {
                pixels[x, y]++;
            }
        }
    }

    /// <summary>
    /// Dropping empty entries makes an empty text an empty list, and swallows the space after each
    /// comma.
    /// </summary>
    private static List<SKRectI> Rects(string text) =>
    [
        .. text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(rect => rect.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray())
            .Select(sides => new SKRectI(sides[0], sides[1], sides[2], sides[3])),
    ];
}
