/*
 * Shows the shared kit on a single dialog and takes one picture of it. The whole sheet is one
 * nested expression, so a new piece is added by giving it a place among the dialog's children;
 * nothing is tapped.
 */
namespace Pelora.Studio.Shots;

/// <summary>The shared kit's panels, buttons, images and texts on one sheet.</summary>
public static class KitShots
{
    public static void Sheet(Album album)
    {
        using var app = TestApp.Empty();
        // The dialog, its ribbon and its close button take the same size, so they have to change
        // together.
        Vec2 size = (1400, 860);
        var logo = Sprite.Load("Shared/logo");
        // Below the texts the pieces stand in two rows: images and card at -50, buttons at -280.
        // The mask's corner radius of 100 is half its side of 200, which makes it a circle.
        app.Show(new Image("Shared/Scenery/meadow").With(Panels.Dialog(
            size,
            Palette.Turquoise,
            Panels.Ribbon(new Label("دهکده‌ی پلورا"), Palette.Plum, size),
            Buttons.Close(size),
            new Label("سلام بچه‌ها!") { Style = TextStyles.Title }.At(0, 270),
            new Label("کد پیامک شده به شماره 09123456789 را وارد کن. <color=#E2484F>این رنگی است</color> و <link=x>این پیوند</link>.")
            {
                Style = TextStyles.Body,
                Size = (900, 0),
                Align = TextAlign.Start,
                IsRich = true,
            }.At(0, 140),
            new Image(logo) { Size = (200, 200), IsGrey = true }.At(-480, -50),
            new Image(logo) { Size = (200, 200), FillMode = FillMode.Clockwise, FillAmount = 0.7f }.At(-240, -50),
            new Image(Felt.Patch((160, 160), Palette.Rose)) { Size = (220, 130), SliceBorder = 56 }.At(0, -50),
            new Mask { Size = (200, 200), CornerRadius = 100 }.At(240, -50).With(new Image("Shared/Scenery/meadow").Scaled(0.3f)),
            Buttons.Card(logo, Palette.Saffron, (230, 230), (490, -50)),
            Buttons.Round(Icons.Play, Palette.Saffron, (-480, -280)),
            Buttons.Wide("باشه", Palette.Leaf, (380, 140), (-130, -280), Icons.Tick),
            Buttons.Wide("ورود با شماره‌ی همراه", Palette.Lapis, (480, 120), (340, -280)))));
        app.Wait(1);
        album.Save(app, "kit-sheet");
    }
}
