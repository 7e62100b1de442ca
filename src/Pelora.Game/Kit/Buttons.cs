namespace Pelora.Game.Kit;

/// <summary>The app's buttons. Each squashes and sounds on the press.</summary>
public static class Buttons
{
    public const float UsualDiameter = 144;

    /// <summary>Home's place in every scene.</summary>
    public static readonly Vec2 TopLeft = (-860, 442);

    /// <summary>The sound button's place in every scene.</summary>
    public static readonly Vec2 TopRight = (860, 442);

    private const float GlyphShare = 0.56f;

    /// <summary>A felt disc with a glyph, named after the glyph.</summary>
    public static Button Round(Sprite icon, Color color, Vec2 at = default, float diameter = UsualDiameter) =>
        Picture(Felt.Cushion(Vec2.All(diameter), color), at)
            .Named(icon.Name)
            .With(new Image(icon) { Name = "Glyph", Size = Vec2.All(diameter * GlyphShare) });

    /// <summary>A felt pill with words, and a glyph to their right if one is given.</summary>
    public static Button Wide(Label caption, Color color, Vec2 size, Vec2 at = default, Sprite? icon = null)
    {
        var button = Picture(Felt.Cushion(size, color), at).Named(caption.Text);
        var glyphRoom = icon is null ? 0 : size.Y * 0.62f;
        caption.Style = TextStyles.Banner with { Size = MathF.Min(TextStyles.Banner.Size, size.Y * 0.34f), Halo = 4 };
        caption.Size = (size.X - size.Y * 0.5f - glyphRoom, size.Y * 0.6f);
        button.Add(caption.At(-glyphRoom / 2, 0));
        return icon is null
            ? button
            : button.With(new Image(icon) { Name = "Glyph", Size = Vec2.All(size.Y * 0.52f) }.At((size.X - size.Y * 1.1f) / 2, 0));
    }

    /// <inheritdoc cref="Wide(Label, Color, Vec2, Vec2, Sprite?)"/>
    public static Button Wide(string caption, Color color, Vec2 size, Vec2 at = default, Sprite? icon = null) =>
        Wide(new Label(caption), color, size, at, icon);

    /// <summary>Any picture as a button, named after it.</summary>
    public static Button Picture(Sprite picture, Vec2 at = default) => new Button(picture).At(at).With(new PressFeedback());

    /// <summary>A picture on a felt card, for menus.</summary>
    public static Button Card(Sprite picture, Color color, Vec2 size, Vec2 at = default) =>
        Picture(Felt.Patch(size, color), at)
            .Named(picture.Name)
            .With(new Image(picture) { Name = "Picture", Size = size - Vec2.All(76) });

    public static Button Home() => Round(Icons.Home, Palette.Pomegranate, TopLeft).Named("Home");

    /// <summary>The cross on the top left corner of a panel of that size.</summary>
    public static Button Close(Vec2 panelSize) => Cross((-panelSize.X / 2 + 26, panelSize.Y / 2 - 26), 136).Named("Close");

    /// <summary>A cross that closes what it lies on: the back key presses it, and it shows only while nothing covers it.</summary>
    public static Button Cross(Vec2 at, float diameter) => Round(Icons.Cross, Palette.Pomegranate, at, diameter).With(new BackKey());

    public static Button Skip() => Round(Icons.Skip, Palette.Saffron, (850, -432)).Named("Skip");

    /// <summary>Adds a click handler in the middle of building a tree.</summary>
    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }
}
