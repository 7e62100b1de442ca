/*
 * Renders small scenes and judges the pixels: against known colours, against Skia's own drawing,
 * and against the same picture turned by next to nothing. Whether the renderer is handed the
 * surface's pixels or null decides if it may draw pictures straight into memory, and the
 * comparisons rest on that switch. Cases are chosen by name, and the local Drawn functions render
 * the scene shown in the shared app with a renderer and surface of their own. The last tests cover
 * the mapping of window pixels and the memory allocated per frame.
 */
using Pelora.Game.Kit.Dolls;
using SkiaSharp;

namespace Pelora.Tests.Engine.Rendering;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Ten units a pixel, as 1920 units span the 192 pixels; the probes divide by 10 for this
    /// reason.
    /// </summary>
    private static readonly Viewport Window = new(192, 144);

    // Eight units a pixel, so that a picture can be placed exactly.
    private static readonly Viewport EvenWindow = new(240, 135);
    private static readonly Sprite Red = new("red", (800, 800), canvas => canvas.Clear(SKColors.Red));

    // Clear at its edges, as drawn pictures are, with hard and soft edges and every channel at work inside.
    private static readonly Sprite Badge = new("badge", (200, 160), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFFE0A020) };
        canvas.DrawRect(12, 10, 176, 140, paint);
        paint.Color = new SKColor(0xC02060D0);
        canvas.DrawCircle(100, 80, 55, paint);
        paint.Color = new SKColor(0xFF10A040);
        canvas.DrawRect(30, 30, 12, 100, paint);
    });

    // Opaque to its edges, so that what lies past them counts.
    private static readonly Sprite Tiles = new("tiles", (128, 96), canvas =>
    {
        using var paint = new SKPaint { Color = new SKColor(0xFF2040C0) };
        canvas.Clear(new SKColor(0xFFF0D040));
        canvas.DrawRect(0, 0, 64, 48, paint);
        canvas.DrawRect(64, 48, 64, 48, paint);
        paint.Color = new SKColor(0xFFD02020);
        canvas.DrawRect(0, 43, 128, 10, paint);
    });

    // Clear across its middle and its corners, far from anything drawn.
    private static readonly Sprite Hoop = new("hoop", (480, 480), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 14, Color = new SKColor(0xFFC03070) };
        canvas.DrawCircle(240, 240, 200, paint);
        paint.Color = new SKColor(0x9020A0F0);
        canvas.DrawLine(40, 240, 440, 240, paint);
    });

    private readonly TestApp _app = TestApp.Empty();

    /// <summary>
    /// A name picks an arm of the test's switch, and its ending counts too: those ending in "at
    /// rest" are rendered fifteen times instead of once. "across the edge" and "at rest" have no
    /// arm of their own and take the last.
    /// </summary>
    public static TheoryData<string> Placings =>
    [
        "turned", "mirrored and stretched", "upside down and small", "faded and large", "across the edge", "in a mask", "at rest",
        "faded and at rest", "tinted and faded", "tinted and at rest", "hollow", "turned a little", "turned a little and mirrored",
    ];

    /// <summary>
    /// "enlarged" and "redrawn in parts" share the last arm of the switch; the latter differs only
    /// in being rendered over three frames.
    /// </summary>
    public static TheoryData<string> Scalings =>
        ["enlarged", "shrunk", "mirrored both ways", "across the edge", "in a mask", "faded", "redrawn in parts", "hard-edged and enlarged",
            "hard-edged, shrunk and mirrored", "hard-edged, its edges through pixels' centres"];

    /// <summary>
    /// A look, a point in units from the centre with y upwards, and the colour there as ARGB.
    /// Tinting halves red to 0x80, and grey is 0.3 of 255, or 0x4D. The mask's radius is half its
    /// side, which makes it a circle: (200, 200) lies inside its square but 283 from the centre,
    /// beyond 220.
    /// </summary>
    public static TheoryData<string, int, int, uint> Looks => new()
    {
        { "plain", 200, 200, 0xFFFF0000 },
        { "tinted", 200, 200, 0xFF800000 },
        { "grey", 200, 200, 0xFF4D4D4D },
        { "faded", 200, 200, 0xFFFF7F7F },
        { "from the bottom", 200, -200, 0xFFFF0000 },
        { "from the bottom", 200, 200, 0xFFFFFFFF },
        { "clockwise", 200, -200, 0xFFFF0000 },
        { "clockwise", -200, 200, 0xFFFFFFFF },
        { "masked", 0, 0, 0xFFFF0000 },
        { "masked", 200, 200, 0xFFFFFFFF },
    };

    public void Dispose() => _app.Dispose();

    [Theory]
    [MemberData(nameof(Looks))]
    public void An_image_is_drawn_as_it_is_set_up(string look, int x, int y, uint expected)
    {
        _app.Show(new Block { Size = Screen.Size }).Add<Node>(look switch
        {
            "tinted" => new Image(Red) { Color = new Color(0.5f, 1, 1) },
            "grey" => new Image(Red) { IsGrey = true },
            "faded" => new Node { Alpha = 0.5f }.With(new Image(Red)),
            "from the bottom" => new Image(Red) { FillMode = FillMode.FromBottom, FillAmount = 0.5f },
            "clockwise" => new Image(Red) { FillMode = FillMode.Clockwise, FillAmount = 0.5f },
            "masked" => new Mask { Size = (440, 440), CornerRadius = 220 }.With(new Image(Red)),
            _ => new Image(Red),
        });

        using var picture = SKBitmap.Decode(Renderer.CapturePng(Window));
        // Bitmap rows run downwards, so y is taken away: the point (200, 200) is read at pixel
        // (116, 52).
        var (seen, wanted) = (picture.GetPixel(Window.Width / 2 + x / 10, Window.Height / 2 - y / 10), new SKColor(expected));

        // The differences of the three channels are added up, so 4 is the allowance for all of
        // them together.
        Assert.InRange(Math.Abs(seen.Red - wanted.Red) + Math.Abs(seen.Green - wanted.Green) + Math.Abs(seen.Blue - wanted.Blue), 0, 4);
    }

    [Theory]
    [MemberData(nameof(Placings))]
    public void A_picture_drawn_straight_into_memory_looks_as_skia_draws_it(string placing)
    {
        var badge = placing switch
        {
            "turned" or "in a mask" => new Image(Badge).At(13.3f, -7.9f),
            "mirrored and stretched" => new Image(Badge) { Scale = (-1.3f, 0.8f) }.At(-20, 30),
            "upside down and small" => new Image(Badge) { Scale = (0.45f, -0.6f) },
            "faded and large" or "faded and at rest" => new Image(Badge) { Alpha = 0.55f }.Scaled(2.6f),
            "tinted and faded" => new Image(Badge) { Color = new Color(0.6f, 0.9f, 0.35f, 0.7f) }.At(-40, 10).Scaled(1.2f),
            "tinted and at rest" => new Image(Badge) { Color = new Color(0.3f, 0.5f, 1) }.At(900, 200).Scaled(1.5f),
            "hollow" => new Image(Hoop).At(-6.1f, 4.4f).Scaled(1.9f),
            "turned a little" => new Image(Badge) { Rotation = -14.2f }.At(-11.7f, 6.3f).Scaled(1.3f),
            "turned a little and mirrored" => new Image(Badge) { Rotation = -19.6f, Scale = (-0.9f, 1.1f) }.At(31.1f, -12.9f),
            _ => new Image(Badge).At(900, 200).Scaled(1.5f),
        };
        // Every badge gets this turn on top of its own: -14.2 leaves 2.8 degrees and -19.6 leaves
        // -2.6, which are the small turns the names speak of.
        var turned = new Node { Rotation = 17 }.With(badge);
        var shown = placing == "in a mask" ? new Mask { Size = (150, 110) }.At(13.7f, 9.2f).With(turned) : turned;
        _app.Show(new Block { Size = Screen.Size, Color = new Color(0.3f, 0.8f, 0.9f) }).With(shown);

        // A picture at rest comes to be copied from a raster of its own.
        byte[] Drawn(bool intoMemory)
        {
            using var renderer = new Renderer();
            using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
            using var pixels = surface.PeekPixels();
            for (var frame = placing.EndsWith("at rest", StringComparison.Ordinal) ? 15 : 1; frame > 0; frame--)
            {
                _app.Step();
                renderer.Render(surface.Canvas, Window, intoMemory ? pixels : null);
            }

            // Copied, because the span points into the surface's memory, which is released on
            // return.
            return pixels.GetPixelSpan().ToArray();
        }

        // Rounded a little differently, but in the same places: a picture off by a fraction of a pixel differs by far more.
        // Without the processor's instructions for it, Skia draws it into memory too.
        var (ours, skias) = (Drawn(intoMemory: true), Drawn(intoMemory: false));
        if (Resampler.IsSupported)
        {
            // The lower bound matters as well: no difference at all would mean that Skia drew
            // both, and the memory path was never tried.
            Assert.InRange(ours.Zip(skias, (a, b) => Math.Abs(a - b)).Max(), 1, 3);
        }
        else
        {
            Assert.Equal(skias, ours);
        }
    }

    [Theory]
    [MemberData(nameof(Scalings))]
    public void A_picture_only_scaled_is_drawn_into_memory_as_one_turned_by_next_to_nothing(string placing)
    {
        // At eight units a pixel, a scale under 8 gives a picture fewer pixels than it has units:
        // at 4.6 the badge's 200 units come to 115 pixels, at 12.3 to 307.5. In the case of edges
        // through centres, the left edge is at -28 - 128 = -156 units, or 19.5 pixels left of the
        // middle at 120, which is 100.5, the centre of a pixel. The top comes to 50.5 likewise.
        var badge = placing switch
        {
            "shrunk" => new Image(Badge) { Scale = (4.6f, 5.3f) }.At(-213.3f, 71.9f),
            "mirrored both ways" => new Image(Badge) { Scale = (-11.3f, -9.1f) }.At(31.7f, -18.2f),
            "across the edge" => new Image(Badge).At(870.4f, -480.6f).Scaled(7.7f),
            "in a mask" => new Image(Badge).At(13.3f, -7.9f).Scaled(10.6f),
            "faded" => new Image(Badge) { Alpha = 0.55f }.At(-7.6f, 3.3f).Scaled(12.4f),
            "hard-edged and enlarged" => new Image(Tiles).At(21.1f, -3.7f).Scaled(9.3f),
            "hard-edged, shrunk and mirrored" => new Image(Tiles) { Scale = (-3.1f, 2.7f) }.At(-40.2f, 12.8f),
            "hard-edged, its edges through pixels' centres" => new Image(Tiles) { Scale = (-2, 2) }.At(-28, 40),
            _ => new Image(Badge).At(-11.7f, 5.4f).Scaled(12.3f),
        };
        var turn = new Node().With(badge);
        // The mask is outside the turning node, so it stays upright whatever turn is tried.
        var shown = placing == "in a mask" ? new Mask { Size = (1010, 730) }.At(113.7f, 49.2f).With(turn) : turn;
        var passing = new Block { Size = (130, 70), Color = new Color(0.9f, 0.2f, 0.5f) };
        _app.Show(new Block { Size = Screen.Size, Color = new Color(0.3f, 0.8f, 0.9f) }).With(shown).With(passing);

        // A moving block has the picture redrawn around where it was and where it is, in strips that cut the picture.
        byte[] Drawn(float degrees, bool intoMemory = true)
        {
            // The node is shared by all calls, so each sets its own angle before stepping and none
            // depends on the one before.
            turn.Rotation = degrees;
            using var renderer = new Renderer();
            using var surface = SKSurface.Create(new SKImageInfo(EvenWindow.Width, EvenWindow.Height));
            using var pixels = surface.PeekPixels();
            // All three frames go into one surface, so the final bytes are pieced together from
            // partial redraws. The other cases draw a single frame, with the block down in the
            // left corner.
            foreach (var x in placing == "redrawn in parts" ? [-130.5f, 215.2f, 480.8f] : new[] { -900f })
            {
                passing.Position = (x, 0.6f * x);
                _app.Step();
                renderer.Render(surface.Canvas, EvenWindow, intoMemory ? pixels : null);
            }

            return pixels.GetPixelSpan().ToArray();
        }

        // Without the processor's instructions for it, Skia draws it into memory as well.
        var scaled = Drawn(0);
        if (!Resampler.IsSupported)
        {
            Assert.Equal(Drawn(0, intoMemory: false), scaled);
            return;
        }

        // A turn far too small to move any pixel's centre still has every pixel sampled on its own; the bytes must agree to
        // the last. Were they Skia's, the picture would not have been drawn into memory at all.
        Assert.Equal(Drawn(1e-20f), scaled);
        Assert.NotEqual(Drawn(0, intoMemory: false), scaled);
    }

    [Fact]
    public void A_window_of_another_shape_maps_its_pixels_onto_the_same_canvas()
    {
        // The canvas of 1920 by 1080 is centred in the window. Here 480 pixels are left over in
        // width, so its left edge is at 240. In the next window it is drawn at half size, 540
        // high, leaving 90 above, so its bottom edge is at 90 + 540 = 630.
        Assert.Equal(new Vec2(-960, 540), new Viewport(2400, 1080).ToScreen(240, 0));
        Assert.Equal(new Vec2(960, -540), new Viewport(960, 720).ToScreen(960, 630));
    }

    [Fact]
    public void Drawing_living_dolls_and_a_text_allocates_nothing_once_warm()
    {
        _app.Show(new Image("Shared/Scenery/meadow").With(new Label("سلام"))
            .With(Enum.GetValues<DollName.charcter>().Select(doll => new Doll(doll))));
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        var canvas = surface.Canvas;
        // Taken once, before any counting: each PeekPixels makes a managed object, which would
        // count against the frames.
        using var pixels = surface.PeekPixels();

        // Counts what this thread allocates while stepping and rendering, so the app's own step
        // must be free of allocations too, not only the renderer.
        long BytesOver(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                _app.Step(0.05f);
                renderer.Render(canvas, Window, pixels);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The result is dropped on purpose. These 300 frames, 15 seconds of the app's time, let
        // whatever is made on first use be made before the 100 that must allocate nothing.
        BytesOver(300);
        Assert.Equal(0, BytesOver(100));
    }
}
