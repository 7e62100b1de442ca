/*
 * Builds the node trees for the product icon, the item list, its rows and the album. Each method
 * makes the parts first, then puts them in a tree and hands the same references to the component
 * that drives them, so a part that is replaced must be changed in both places. Positions count
 * from the middle of the parent, and rows run from right to left, with the picture on the right
 * and the buttons on the left.
 */
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Effects;
using Pelora.Game.TaskArea.Tree;

namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>The layout of a product's node, of the list of its content, and of the album.</summary>
public static class DigitalContentTemplates
{
    private const string Art = "TaskArea/DigitalContent/";
    private const float RowWidth = 1340;
    private const float RowButton = 176;

    private static readonly Vec2 Picture = (240, 240);

    /// <summary>
    /// Doll completes the art name, as in "photo-pelora", so each entry needs a picture of that
    /// name.
    /// </summary>
    private static readonly (string Doll, Vec2 Place, float Tilt)[] Photos =
    [
        ("pelora", (225, 185), -4), ("dribo", (530, 150), 5), ("veska", (385, -205), -3),
        ("torrin", (-225, 170), 4), ("lumbit", (-530, 185), -5), ("fenno", (-375, -205), 3),
    ];

    public static DigitalContentIcon Icon()
    {
        var picture = new Image { Size = Picture };
        // The radius of 148 is half of 296, which makes the patch a full circle; the picture of
        // 240 leaves 28 around it.
        var disc = Buttons.Picture(Felt.Patch((296, 296), Palette.Rose, 148)).Named("Product").With(picture);
        var mark = new Node("New").At(108, 108).With(new Glow(240), new Image(Art + "new-mark").Pulsing(0.1f).Swaying(10));
        return new Node().With(new Image(TreeTemplates.Art + "leaves").Swaying(2.5f, 4), disc, mark)
            .Add(new DigitalContentIcon { taskPlayer = disc, iconImage = picture, newMark = mark });
    }

    public static DigitalContentTaskPopup Popup()
    {
        Vec2 size = (1520, 820);
        // The column grows with its rows, which gives the scroll view its content height. Two
        // items take 2 × (290 + 6) + 3 × 8 = 616 of the 620 in view, so a third has to be scrolled
        // to.
        var rows = new Node("Rows").With(new ColumnLayout { FitSize = true, Spacing = 8 });
        var list = new ScrollView { Size = (RowWidth + 40, 620), Vertical = true, Content = rows }.At(0, -14);
        var close = Buttons.Close(size);
        var ribbon = Panels.Ribbon(new Label("قصه‌ها و فیلم‌ها"), Palette.Plum, size);
        var voice = SoundKit.Line(Art + "choose");
        return Panels.Dialog(size, Palette.Rose, list, ribbon, close, voice)
            .Add(new DigitalContentTaskPopup { content = rows, button = close, invitation = voice });
    }

    /// <summary>
    /// The picture spans 415 to 655, the texts -215 to 385 and the buttons -638 to -262, all within
    /// the half width of 670. Widening one part means moving its neighbours.
    /// </summary>
    public static DigitalContentRow Row()
    {
        var picture = new Image { Size = Picture }.At(535, 0);
        var title = new Label { Style = TextStyles.Title with { Size = 46 }, Size = (600, 90), Align = TextAlign.Start }.At(85, 52);
        var text = new Label { Style = TextStyles.Body with { Size = 34 }, Size = (600, 110), Align = TextAlign.Start }.At(85, -44);
        // The three parts share one place, and DigitalContentRow.Setup decides which of them is
        // active.
        var (before, after, during) = (BeforeDownload(), AfterDownload(), new Node("DownloadTime"));
        return new Node { Size = (RowWidth, 290) }
            .With(picture, title, text, new Node("Sections").At(-450, 0).With(before, after, during))
            .Add(new DigitalContentRow
            {
                icon = picture,
                title = title,
                description = text,
                preDownloadObject = before,
                afterDownloadObject = after,
                downloadTimeObject = during,
            });
    }

    public static Block Divider() => new() { Size = (RowWidth - 40, 6), CornerRadius = 3, Color = Palette.Clay };

    public static AlbumPopup Album()
    {
        // The photos become children of the album picture, so they pop in along with it.
        var photos = Photos.Select(photo => new Image(Art + "photo-" + photo.Doll) { Position = photo.Place, Rotation = photo.Tilt });
        var home = Buttons.Home();
        return Panels.Dimmer()
            .With(new Image(Art + "album").With(new PopIn()).With(photos), home)
            .Add(new AlbumPopup { homeButton = home });
    }

    private static DigitalContentPreDownload BeforeDownload()
    {
        var download = Buttons.Round(Icons.Download, Palette.Turquoise, diameter: RowButton).Named("Download").Pulsing();
        // Starts hidden; DigitalContentPreDownload shows it while a download runs.
        var progress = Sliders.Gauge(340, Palette.Turquoise, (0, -118)).Scaled(0.6f).Hidden();
        return new Node("BeforeDownload").With(download, progress)
            .Add(new DigitalContentPreDownload { downloadButton = download, progressBar = progress });
    }

    private static DigitalContentAfterDownload AfterDownload()
    {
        var play = Buttons.Round(Icons.Play, Palette.Leaf, (100, 0), RowButton).Named("PlayItem").Pulsing();
        // The scissors are only the first glyph: Setup swaps the sprite for each item. The lookup
        // below relies on the round button having an Image child named "Glyph".
        var activity = Buttons.Round(Icons.Scissors, Palette.Plum, (-100, 0), RowButton).Named("Activity");
        return new Node("AfterDownload").With(play, activity).Add(new DigitalContentAfterDownload
        {
            playButton = play,
            activityButton = activity,
            activityGlyph = (Image)activity.Find("Glyph")!,
        });
    }
}
