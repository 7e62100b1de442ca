namespace Pelora.Game.Kit;

/// <summary>The app's sliders.</summary>
public static class Sliders
{
    // A child drags these, so the part that takes a finger is much taller than the groove.
    private const float ReachHeight = 120;
    private const float GrooveHeight = 28;
    private const float GaugeHeight = 52;
    private const float Outline = 5;
    private const float KnobDiameter = 88;

    /// <summary>A groove that fills with a colour up to a felt knob.</summary>
    public static Slider Bar(float width, Color color, Vec2 at = default)
    {
        var fill = Groove("Fill", (0, GrooveHeight), color);
        var knob = new Image(Felt.Cushion(Vec2.All(KnobDiameter), Palette.Saffron)) { Name = "Knob" };
        var slider = new Slider { Size = (width, ReachHeight), Position = at, Fill = fill, Handle = knob };
        slider.Touchable.Margin = KnobDiameter / 4;
        return slider.With(
            Groove("Outline", new Vec2(width, GrooveHeight) + Vec2.All(2 * Outline), Palette.Ink),
            Groove("Groove", (width, GrooveHeight), Palette.Cream),
            fill,
            knob,
            new PressFeedback { Target = knob });
    }

    /// <summary>A thick groove that only shows how far something has come: it has no knob and takes no finger.</summary>
    public static Slider Gauge(float width, Color color, Vec2 at = default)
    {
        var fill = Groove("Fill", (0, GaugeHeight), color);
        var gauge = new Slider { Size = (width, GaugeHeight), Position = at, Fill = fill };
        gauge.Touchable.Enabled = false;
        return gauge.With(
            Groove("Outline", new Vec2(width, GaugeHeight) + Vec2.All(2 * Outline), Palette.Ink),
            Groove("Groove", (width, GaugeHeight), Palette.Pale(color)),
            fill);
    }

    private static Block Groove(string name, Vec2 size, Color color) =>
        new(name) { Size = size, CornerRadius = size.Y / 2, Color = color };
}
