namespace Pelora.Game.TaskArea.Activities;

/// <summary>The TV set and its room, and the parts that go on its screen and on the panel under that.</summary>
internal static class Television
{
    public const string Art = "TaskArea/Activities/";

    /// <summary>The middle of the panel, from the middle of the screen.</summary>
    public const float PanelY = -402;

    public static readonly Vec2 ScreenSize = (1120, 630);

    public static readonly Vec2 LeftSlot = (-824, -390);
    public static readonly Vec2 RightSlot = (824, -390);

    private const float SetY = -20;
    private const float ScreenY = 32;
    private const int GrilleSlots = 21;
    private const float SlotButtonDiameter = 190;

    /// <summary>The backdrop, which also keeps presses from the scene behind it.</summary>
    public static Image Room(float x) => new Image(Art + "room").At(x, 0).With(new Touchable());

    /// <summary>The set, with <paramref name="screen"/> in the middle of its screen.</summary>
    public static Image Set(float x, Node screen)
    {
        var grille = Enumerable.Range(-GrilleSlots / 2, GrilleSlots).Select(i =>
            new Block { Size = (16, 72 - 3 * Math.Abs(i)), CornerRadius = 8, Color = Palette.Clay }.At(i * 44, ScreenY + PanelY));
        return new Image(Art + "tv").At(x, SetY).With(grille).With(screen.At(0, ScreenY));
    }

    public static Image Picture(string name, Sprite? sprite = null) => new(sprite) { Name = name, Size = ScreenSize };

    /// <summary>Covers the loudspeaker, to make room for controls.</summary>
    public static Block Panel() => new Block("Panel") { Size = (1040, 96), CornerRadius = 48, Color = Palette.Cream }.At(0, PanelY);

    public static Slider ProgressBar(float width, float x) => Sliders.Bar(width, Palette.Turquoise, (x, PanelY)).Named("Progress");

    /// <summary>A disc on the panel. The button is only its glyph, so that setting the button's picture swaps that.</summary>
    public static Button Knob(string name, Color color, float x)
    {
        const float diameter = 150;
        const float glyphSide = 80;
        var disc = new Image(Felt.Cushion(Vec2.All(diameter), color)).At(x, PanelY);
        var glyph = disc.Add(new Button { Name = name, Size = Vec2.All(glyphSide) }).With(new PressFeedback { Target = disc });
        glyph.Touchable.Margin = (diameter - glyphSide) / 2;
        return glyph;
    }

    public static Button Next() => Buttons.Round(Icons.Next, Palette.Leaf, diameter: SlotButtonDiameter).Named("Next");

    public static Button Back() => Buttons.Round(Icons.Book, Palette.Plum, diameter: SlotButtonDiameter).Named("Back")
        .With(new Image(Icons.Back) { Size = (76, 76), Position = (-56, 62) });

    public static Button Buy() => Buttons.Round(Icons.Cart, Palette.Saffron, diameter: SlotButtonDiameter).Named("Buy");

    public static Button SendPicture() =>
        Buttons.Round(Icons.Camera, Palette.Lapis, diameter: SlotButtonDiameter).Named("SendPicture");
}
