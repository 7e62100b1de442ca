namespace Pelora.Game.Core.Sound;

/// <summary>The layout of the sound switch's button.</summary>
public static class SoundTemplates
{
    private const float GlyphSide = 80;

    /// <summary>The sound button, named "Sound", in its usual place.</summary>
    public static Image MuteButton()
    {
        var disc = new Image(Felt.Cushion(Vec2.All(Buttons.UsualDiameter), Palette.Turquoise)) { Name = "Sound" };

        // The switch swaps the picture of the button itself, so that is only the glyph, with a reach as wide as the disc.
        var glyph = new Button { Name = "Glyph", Size = Vec2.All(GlyphSide) };
        glyph.Touchable.Margin = (Buttons.UsualDiameter - GlyphSide) / 2;
        return disc.At(Buttons.TopRight).With(glyph.With(new PressFeedback { Target = disc }, new SoundMuteButton()));
    }
}
