namespace Pelora.Game.Kit;

/// <summary>The app's panels, and the dialogs made of them.</summary>
public static class Panels
{
    public const string PopupCanvasName = "PopupCanvas";

    private const float Rim = 22;

    /// <summary>A plain stitched piece of felt.</summary>
    public static Image Patch(Vec2 size, Color color, float cornerRadius = 44) =>
        new(Felt.Patch(size, color, cornerRadius)) { Name = "Patch" };

    /// <summary>Cream felt on a coloured rim.</summary>
    public static Image Board(Vec2 size, Color rim) =>
        Patch(size, rim, 70).Named("Board").With(Patch(size - Vec2.All(2 * Rim + 16), Palette.Cream, 44));

    /// <summary>A title on a band, to lie across the top edge of a panel of that size.</summary>
    public static Image Ribbon(Label title, Color color, Vec2 panelSize, float width = 620)
    {
        title.Style = TextStyles.Banner with { Size = 46 };
        title.Size = (width - 90, 90);
        return Patch((width, 132), color, 40).Named("Ribbon").At(0, panelSize.Y / 2 - 14).With(title);
    }

    /// <summary>An unseen sheet over the whole screen that keeps presses from what lies under it.</summary>
    public static Node Shield(string name = "Shield") => new Node(name) { Size = Screen.Size }.With(new Touchable());

    /// <summary>A shield that also dims the scene: the root of a popup.</summary>
    public static Node Dimmer() =>
        new Block("Dimmer") { Size = Screen.Size, Color = Palette.Ink.WithAlpha(0.6f) }.With(new Touchable());

    /// <summary>A board that springs up over the dimmed scene; the content is placed from the board's middle.</summary>
    public static Node Dialog(Vec2 size, Color rim, params IEnumerable<ISceneObject> content) =>
        Dimmer().With(Board(size, rim).With(new PopIn()).With(content));

    /// <summary>The empty canvas under which a scene's popups open.</summary>
    public static Canvas PopupCanvas() => new(PopupCanvasName, Layers.Popups);
}
