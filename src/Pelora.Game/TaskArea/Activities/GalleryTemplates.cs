/*
 * Builds the gallery's node trees: the photos inside the TV, the buttons around it and the popup
 * that lists messengers. Core takes its row of cells and arrows from Strip, and Cell and SenderRow
 * build the repeated pieces. Those pieces and the outer buttons are passed on as templates, so the
 * components make them when they know what the package holds.
 */
using Pelora.Game.Core.Sound;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>The layout of the gallery step.</summary>
public static class GalleryTemplates
{
    internal static Template<ImageItem> CellTemplate => new("Cell", Cell);

    public static GalleryTVViewCore Core()
    {
        // Starts hidden; GalleryTVViewCore.SetUp shows it only for a package with exactly one
        // photo, and then hides the large picture, the footer and the arrows.
        var single = Television.Picture("SinglePhoto").Hidden();
        var large = Television.Picture("LargePhoto", Sprite.Load(Television.Art + "mat"));
        var (footer, strip, previous, next) = Strip();

        return new Node().With(single, large, footer).Add(new GalleryTVViewCore
        {
            cellTemplate = CellTemplate,
            mainImage = large,
            mainImageObject = large,
            backImage = single,
            content = strip,
            nextButton = next,
            previousButton = previous,
            footerSecion = footer,
        });
    }

    /// <summary>
    /// No button is made yet; GalleryTVViewSurround.SetUp creates them, and the buy button only if
    /// there is a link.
    /// </summary>
    public static GalleryTVViewSurround Surround() => new Node().Add(new GalleryTVViewSurround
    {
        backButtonTemplate = new Template<Button>("Back", Television.Back),
        buyButtonTemplate = new Template<Button>("Buy", Television.Buy),
        sendPictureButtonTemplate = new Template<Button>("SendPicture", Television.SendPicture),
        // Its holder is at the foot of the screen, but the sound button stands top right, as it does everywhere.
        muteButtonTemplate = new Template<Node>("Sound", () => SoundTemplates.MuteButton().At(Buttons.TopRight - Television.RightSlot)),
    });

    public static PictureSenderPopup SenderPopup()
    {
        Vec2 size = (1100, 800);
        var ribbon = Panels.Ribbon(new Label("عکس کاردستی‌ات"), Palette.Lapis, size);
        var text = new Label("با کمک بزرگ‌ترها از کاردستی‌ات عکس بگیر و برای ما بفرست.")
        {
            Style = TextStyles.Strong,
            Size = (700, 150),
            Position = (-90, 205),
        };
        var camera = new Image(Icons.Camera) { Size = (150, 150), Position = (370, 205), Rotation = -10 };
        // FitSize lets the column grow with its rows, which gives the list something to scroll:
        // three rows of 160 with gaps of 16 take 512, more than the window's 420.
        var rows = new Node("Rows").With(new ColumnLayout { Spacing = 16, FitSize = true, Padding = (0, 30) });
        var list = new ScrollView { Size = (820, 420), Position = (0, -120), Vertical = true, Content = rows };
        var close = Buttons.Close(size);

        // The popup has a canvas of its own, ordered one above the popup layer.
        return new Canvas(order: Layers.Popups + 1)
            .With(Panels.Dialog(size, Palette.Lapis, ribbon, camera, text, list, close))
            .Add(new PictureSenderPopup
            {
                closeButton = close,
                buttonContainer = rows,
                rowTemplate = new Template<SenderPictureButton>("Messenger", SenderRow),
            });
    }

    /// <summary>The row of cells on the TV's panel, between its two arrows.</summary>
    internal static (Node Footer, Node Strip, Button Previous, Button Next) Strip()
    {
        Vec2 size = (820, 118);
        // Four cells fill the window exactly: 23 + 4 * 183 + 3 * 14 + 23 = 820. A change to the
        // cell's width, the spacing or the padding breaks that fit.
        var strip = new Node("Strip") { Size = size }.With(new RowLayout { Spacing = 14, Padding = (23, 0), Align = Anchors.Left });
        var previous = Television.Knob("PreviousPhoto", Palette.Turquoise, -490);
        var next = Television.Knob("NextPhoto", Palette.Turquoise, 490);
        (previous.Sprite, next.Sprite) = (Icons.Back, Icons.Next);
        // The mask hides cells that reach past the window, so a strip of more than four does not
        // run under the arrows.
        var window = new Mask { Size = size, Position = (0, Television.PanelY) }.With(strip.With(new SpringsHome()));
        return (new Node("Footer").With(Television.Panel(), window, previous.Parent!, next.Parent!), strip, previous, next);
    }

    private static ImageItem Cell()
    {
        // The sizes nest to make borders: 3 of ink around the white frame, then 12 of white at the
        // photo's sides and 9 above and below it.
        var frame = new Block { Size = (177, 104), CornerRadius = 12, Color = Color.White };
        var photo = new Image { Size = (153, 86) };
        return new Block { Size = (183, 110), CornerRadius = 15, Color = Palette.Ink }.With(frame, photo)
            .Add(new ImageItem { backgroundImage = frame, mainImage = photo, green = Palette.Leaf });
    }

    private static SenderPictureButton SenderRow()
    {
        var name = new Label();
        var logo = new Image { Name = "Logo", Size = (96, 96), Position = (310, 0) };
        var button = Buttons.Wide(name, Palette.Turquoise, (780, 160)).With(logo);
        // Only the font size and, below, the width are replaced; the rest stays as Buttons.Wide
        // left it. A centred label 510 wide reaches x = 255, just short of the logo's left edge at
        // 310 - 48 = 262.
        name.Style = name.Style with { Size = 42 };
        name.Size = name.Size with { X = 510 };
        return button.Add(new SenderPictureButton { sendPictureButton = button, logo = logo, buttonName = name });
    }
}
