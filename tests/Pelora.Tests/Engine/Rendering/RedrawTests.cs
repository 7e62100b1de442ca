using SkiaSharp;

namespace Pelora.Tests.Engine.Rendering;

/// <summary>A renderer that keeps its canvas draws only what changed, and that must come to what a whole redraw shows.</summary>
public sealed class RedrawTests
{
    private static readonly Viewport Window = new(320, 180);
    private static readonly Sprite Red = new("red", (300, 300), canvas => canvas.Clear(SKColors.Red));
    private static readonly Sprite Corner = new("corner", (300, 300), canvas =>
    {
        canvas.Clear(SKColors.White);
        using var paint = new SKPaint { Color = SKColors.Red };
        canvas.DrawRect(0, 0, 150, 150, paint);
    });

    private static readonly Sprite Ring = new("ring", (300, 300), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Blue, IsAntialias = true, IsStroke = true, StrokeWidth = 40 };
        canvas.DrawCircle(150, 150, 120, paint);
    });

    // Clear but for spokes out to the middles of its sides and a dot on each diagonal, as a glow's rays are.
    private static readonly Sprite Spokes = new("spokes", (300, 300), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Purple, IsAntialias = true, IsStroke = true, StrokeWidth = 6 };
        canvas.DrawLine(3, 150, 297, 150, paint);
        canvas.DrawLine(150, 3, 150, 297, paint);
        paint.IsStroke = false;
        foreach (var (x, y) in new[] { (60, 60), (245, 55), (235, 240), (70, 225) })
        {
            canvas.DrawCircle(x, y, 5, paint);
        }
    });

    public static TheoryData<string> Changes => new()
    {
        "moved", "turned", "recoloured", "faded", "hidden", "removed", "added", "raised", "retexted", "filled", "mask moved",
        "line bent", "sprite swapped",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_kind_of_change_comes_out_as_a_whole_redraw_would_draw_it(string change)
    {
        using var app = TestApp.Empty();
        var act = Build(app, change);
        using var kept = new Kept();
        kept.Draw();

        act();
        app.Step();

        Assert.InRange(kept.Draw(), 1, Window.Width * Window.Height / 2);
        Assert.Equal(Whole(), kept.Pixels);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_pixel_that_a_change_alters_lies_in_the_rectangles_handed_to_the_window(string change)
    {
        using var app = TestApp.Empty();
        var act = Build(app, change);
        using var kept = new Kept();
        kept.Draw();
        var before = kept.Pixels;

        act();
        app.Step();
        var shown = kept.Shown();
        var after = kept.Pixels;
        var altered = 0;
        for (var i = 0; i < after.Length; i += 4)
        {
            if (after.AsSpan(i, 4).SequenceEqual(before.AsSpan(i, 4)))
            {
                continue;
            }

            var (x, y) = (i / 4 % Window.Width, i / 4 / Window.Width);
            Assert.Contains(shown, rect => rect.Contains(x, y));
            altered++;
        }

        Assert.True(altered > 0);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_under_a_veil_that_keeps_fading_comes_out_as_a_whole_redraw_would_draw_it(string change)
    {
        using var app = TestApp.Empty();
        var act = Build(app, change);
        var lifted = app.Show(new Image(Corner) { Scale = (0.5f, 0.5f) }.At(650, 350));
        app.Show(new Image(Ring) { Scale = (0.5f, 0.5f) }.At(700, 300));
        var veil = app.Show(new Block { Size = Screen.Size, Color = new Color(1, 1, 0.8f, 0.3f) });
        using var kept = new Kept();

        // Long enough for what lies under the veil to be kept and copied rather than drawn.
        void Fade(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                veil.Alpha = frame % 2 == 0 ? 0.8f : 1;
                app.Step();
                kept.Draw();
            }
        }

        Fade(40);
        act();
        Fade(1);
        Assert.Equal(kept.Whole(), kept.Pixels);
        Fade(40);
        Assert.Equal(kept.Whole(), kept.Pixels);

        // What was kept under the veil and is now over it, where what is under it shows through. A whole redraw forgets what
        // was kept, so it is kept again first.
        Fade(5);
        (lifted.SiblingIndex, lifted.Alpha) = (veil.SiblingIndex + 1, 0.5f);
        Fade(1);
        Assert.Equal(kept.Whole(), kept.Pixels);
    }

    [Fact]
    public void What_is_drawn_after_a_picture_that_clips_itself_stays_within_the_change()
    {
        using var app = TestApp.Empty();

        // Greyed, so that Skia draws it, in a clip of its own, over a picture that is drawn in memory; the veil over it lets
        // what is under it show.
        var image = new Image(Red) { IsGrey = true, FillMode = FillMode.FromLeft, FillAmount = 0.6f }.At(-300, 0);
        var veil = new Block { Size = (1400, 300), Color = new Color(0, 0, 1, 0.3f) }.At(-100, 0);
        app.Show(new Image(Corner) { KeepsAspect = false, Size = Screen.Size }).With(image, veil);
        using var kept = new Kept();
        kept.Draw();

        image.FillAmount = 0.4f;
        app.Step();
        Assert.InRange(kept.Draw(), 1, Window.Width * Window.Height / 4);
        Assert.Equal(Whole(), kept.Pixels);
    }

    [Fact]
    public void What_moves_wholly_behind_a_still_opaque_picture_is_not_drawn_again_until_it_comes_out()
    {
        using var app = TestApp.Empty();
        var behind = new Image(Ring) { Scale = (0.3f, 0.3f) };
        app.Show(new Block { Size = Screen.Size }).With(behind, new Image(Corner) { Scale = (2, 2) });
        using var kept = new Kept();
        kept.Draw();

        behind.Position += (20, 10);
        app.Step();
        Assert.Equal(0, kept.Draw());

        behind.Position += (500, 0);
        app.Step();
        Assert.InRange(kept.Draw(), 1, Window.Width * Window.Height / 4);
        Assert.Equal(Whole(), kept.Pixels);
    }

    [Fact]
    public void What_changes_under_a_still_opaque_picture_is_drawn_again_where_its_edge_lets_it_show_and_what_went_from_over_it_is_drawn_away()
    {
        using var app = TestApp.Empty();
        var under = new Image(Red) { Scale = (0.5f, 0.5f) }.At(-190, 0);
        var over = new Image(Ring) { Scale = (0.5f, 0.5f) }.At(10, 10);
        var cover = new Image(Corner) { Scale = (1.37f, 1.37f) }.At(13.3f, 7.7f);
        app.Show(new Block { Size = Screen.Size }).With(under, cover, over);
        using var kept = new Kept();
        kept.Draw();

        under.Color = new Color(0.2f, 1, 0.4f);
        app.Step();
        Assert.InRange(kept.Draw(), 1, Window.Width * Window.Height / 4);
        Assert.Equal(Whole(), kept.Pixels);

        over.Destroy();
        app.Step();
        Assert.InRange(kept.Draw(), 1, Window.Width * Window.Height / 4);
        Assert.Equal(Whole(), kept.Pixels);
    }

    [Fact]
    public void A_picture_clear_in_its_corners_is_drawn_and_drawn_away_around_what_it_shows_however_it_is_turned()
    {
        using var app = TestApp.Empty();
        var spokes = new Image(Spokes) { Scale = (2, 2), IsVisible = false };
        app.Show(new Block { Size = Screen.Size }).With(spokes);
        using var kept = new Kept();
        kept.Draw();
        var most = 0;
        for (var turn = 0; turn < 16; turn++)
        {
            (spokes.Rotation, spokes.Position) = (turn * 6.1f, (turn * 1.3f, turn * -0.7f));
            foreach (var isShown in new[] { true, false })
            {
                spokes.IsVisible = isShown;
                app.Step();
                most = Math.Max(most, kept.Draw());
                Assert.Equal(Whole(), kept.Pixels);
            }
        }

        // A hundred pixels across and turned by up to 45 degrees: what it shows stays within a few pixels more each way,
        // where its square would reach 142.
        Assert.InRange(most, 100 * 100, 110 * 110);
    }

    [Fact]
    public void A_living_village_drawn_in_parts_matches_it_drawn_whole_and_a_still_frame_draws_nothing()
    {
        using var app = TestApp.Launch("StartScene");
        using var kept = new Kept();
        var partial = 0;
        // Past the two seconds after which pictures at rest are drawn from rasters of their own size.
        for (var frame = 0; frame < 150; frame++)
        {
            app.Step();
            partial += kept.Draw() < Window.Width * Window.Height ? 1 : 0;
            if (frame % 30 == 29)
            {
                Assert.Equal(kept.Whole(), kept.Pixels);
            }
        }

        Assert.InRange(partial, 140, 150);
        Assert.Equal(0, kept.Draw());
    }

    [Fact]
    public void A_picture_that_creeps_is_drawn_again_once_it_is_half_a_pixel_off_and_then_as_a_whole_redraw_would_draw_it()
    {
        using var app = TestApp.Empty();
        var ring = new Image(Ring) { Rotation = 12 };
        app.Show(new Block { Size = Screen.Size }).With(ring);
        using var kept = new Kept();
        kept.Draw();
        List<int> drawn = [];
        for (var frame = 1; frame <= 11; frame++)
        {
            // A unit is a sixth of a pixel in this window.
            ring.Position += (0.72f, 0);
            app.Step();
            if (kept.Draw() > 0)
            {
                drawn.Add(frame);
            }

            if (frame == 10)
            {
                Assert.Equal(Whole(), kept.Pixels);
            }
        }

        Assert.Equal([5, 10], drawn);
        Assert.NotEqual(Whole(), kept.Pixels);
    }

    [Fact]
    public void A_picture_at_rest_is_drawn_again_once_from_a_raster_of_its_own_and_lies_the_same_way_round()
    {
        using var app = TestApp.Empty();
        Image[] corners =
        [
            new Image(Corner).At(-600, 0), new Image(Corner) { Scale = (-1.01f, 1) }, new Image(Corner) { Scale = (1, -0.99f) }.At(600, 0),
            new Image(Corner) { Rotation = 30 }.At(0, -350), new Image(Corner).At(-600, 350),
        ];
        app.Show(new Block { Size = Screen.Size }).With(corners);
        using var kept = new Kept();
        kept.Draw();
        var resampled = Quarters();
        List<int> drawn = [];
        for (var frame = 1; frame <= 130; frame++)
        {
            if (frame == 1)
            {
                corners[^1].Scale = (1.2f, 1.2f);
            }

            app.Step();
            if (kept.Draw() > 0)
            {
                drawn.Add(frame);
            }
        }

        // Drawn larger; then those never changed, soon; then the one that was, two seconds after.
        Assert.Equal(3, drawn.Count);
        Assert.Equal(1, drawn[0]);
        Assert.InRange(drawn[1], 2, 20);
        Assert.InRange(drawn[2], 120, 125);
        Assert.Equal(resampled, Quarters());

        // Red or not at the middle of each quarter of each picture.
        string Quarters()
        {
            return string.Concat(corners.SelectMany(corner => new Vec2[] { (-75, 75), (75, 75), (-75, -75), (75, -75) }.Select(offset =>
            {
                var (x, y) = (corner.Position + offset) * Window.PixelsPerUnit;
                return kept.Pixel((int)(Window.Width / 2 + x), (int)(Window.Height / 2 - y)).Green < 100 ? 'r' : 'w';
            })));
        }
    }

    /// <summary>Shows pictures, a text, a mask and a line, and returns what makes the change among them.</summary>
    private static Action Build(TestApp app, string change)
    {
        var (image, ring, label, mask, line) = (new Image(Red).At(-300, 0), new Image(Ring).At(-150, 50), new Label("سلام"),
            new Mask { Size = (400, 300), CornerRadius = 60 }.At(400, 0), new Polyline { Points = [(-800, -400), (-600, -300)], Color = Color.Black });
        // Over parts of the first two, hiding what changes there.
        var cover = new Image(Corner) { Scale = (1.5f, 1.5f) }.At(-120, -100);
        app.Show(new Block { Size = Screen.Size }).With(image, ring, label.At(200, -300), mask.With(new Image(Ring)), line, cover);
        return change switch
        {
            "moved" => () => image.Position += (7.3f, -2.1f),
            "turned" => () => ring.Rotation = 12,
            "recoloured" => () => image.Color = new Color(0.2f, 1, 0.4f),
            "faded" => () => ring.Alpha = 0.4f,
            "hidden" => () => image.IsVisible = false,
            "removed" => ring.Destroy,
            "added" => () => image.Add(new Image(Ring).At(30, 30)),
            "raised" => () => image.SiblingIndex = 10,
            "retexted" => () => label.Text = "خداحافظ",
            "filled" => () => (image.FillMode, image.FillAmount) = (FillMode.Clockwise, 0.3f),
            "mask moved" => () => mask.Position += (-40, 20),
            "line bent" => () => line.Points = [(-800, -400), (-500, -200)],
            _ => () => ring.Sprite = Red,
        };
    }

    private static byte[] Whole()
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        Render(renderer, surface);
        return surface.PeekPixels().GetPixelSpan().ToArray();
    }

    /// <summary>Draws into the surface as the window does, its pixels known.</summary>
    private static IReadOnlyList<SKRectI> Render(Renderer renderer, SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return renderer.Render(surface.Canvas, Window, pixels);
    }

    /// <summary>One renderer and the canvas that it keeps up to date.</summary>
    private sealed class Kept : IDisposable
    {
        private readonly Renderer _renderer = new();
        private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));

        public byte[] Pixels => _surface.PeekPixels().GetPixelSpan().ToArray();

        public SKColor Pixel(int x, int y) => _surface.PeekPixels().GetPixelColor(x, y);

        /// <summary>What the renderer holds, drawn whole on a canvas of its own.</summary>
        public byte[] Whole()
        {
            using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
            _renderer.Invalidate();
            Render(_renderer, surface);
            return surface.PeekPixels().GetPixelSpan().ToArray();
        }

        /// <summary>Brings the canvas up to date, and returns the rectangles that it would hand the window.</summary>
        public List<SKRectI> Shown() => [.. Render(_renderer, _surface)];

        /// <summary>Brings the canvas up to date, and returns how many pixels that drew.</summary>
        public int Draw()
        {
            var drawn = new bool[Window.Width, Window.Height];
            foreach (var rect in Render(_renderer, _surface))
            {
                for (var x = rect.Left; x < rect.Right; x++)
                {
                    for (var y = rect.Top; y < rect.Bottom; y++)
                    {
                        drawn[x, y] = true;
                    }
                }
            }

            return drawn.Cast<bool>().Count(pixel => pixel);
        }

        public void Dispose()
        {
            _renderer.Dispose();
            _surface.Dispose();
        }
    }
}
