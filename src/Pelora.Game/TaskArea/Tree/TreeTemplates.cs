/*
 * Builds in code the node trees of a task's icon, of the lantern and of the task's popup. Icon and
 * Popup first make the parts, then nest them, and then hand the same instances to the component
 * that drives them, so a part that is replaced must be replaced in both places. Which parts show
 * is not settled here: TaskIcon and TaskPopup switch them on and off once their Setup runs.
 */
using Pelora.Game.Core.Motions;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Effects;

namespace Pelora.Game.TaskArea.Tree;

/// <summary>The layout of what hangs on the tree, and of a task's popup.</summary>
public static class TreeTemplates
{
    public const string Art = "TaskArea/Tree/";

    /// <summary>
    /// The shared measure of the icon: the disc's patch is 296 across, 16 more than this, and the
    /// shine covers 280.
    /// </summary>
    private const float Frame = 280;

    private static readonly Vec2 RoundButton = (220, 220);

    public static TaskIcon Icon()
    {
        var picture = new Image { Size = (240, 240) };
        var disc = Buttons.Picture(Felt.Patch(Vec2.All(Frame + 16), Palette.Cream, Frame)).Named("Task");
        // TaskIcon's countdown sets the FillAmount of this dial, which shrinks as the wait runs
        // out.
        var dial = new Image(Art + "dial") { FillMode = FillMode.Clockwise };
        // The corner radius of 120 is half the side of 240, which makes the cover a circle as wide
        // as the picture.
        var cover = new Block { Size = (240, 240), CornerRadius = 120, Color = Palette.Ink.WithAlpha(0.45f) }
            .With(new Image(Icons.Lock).Scaled(1.2f));
        // Keeps minutes ahead of seconds, as FormatWait writes them, in an interface whose
        // language runs from right to left.
        var timer = new Label { Style = TextStyles.Strong, IsLeftToRight = true };
        var play = Buttons.Round(Icons.Play, Palette.Leaf, (96, -112), 132);
        var motion = new EffectInvoker { motion = new ScaleSequence { duration = 0.5f, delay = 0.2f, endValue = 1.18f } };
        var (light, gold, shine) = (new Glow(520), new Image(Art + "gold-frame"), new Twinkle((Frame, Frame)));

        // The timer must stay a direct child of its panel, because TaskIcon shows and hides the
        // panel through timerText.Parent.
        return new Node().With(
            new Image(Art + "leaves").Swaying(2.5f, 4), light, disc.With(picture, cover, dial, gold), shine,
            Panels.Patch((270, 92), Palette.Cream, 46).At(0, -172).With(timer), play.With(motion))
            .Add(new TaskIcon
            {
                iconImage = picture,
                iconButton = disc,
                backLight = light,
                loading = dial,
                goldCover = gold,
                timerText = timer,
                newStoryShine = shine,
                playButton = play,
                playButtonEffectInvoker = motion,
                generalImage = cover,
            });
    }

    /// <summary>A lantern on the grass.</summary>
    public static Node Light() => new Node().With(
        new Image("Shared/Particles/glow") { Size = (240, 240), Color = Palette.Saffron }.At(0, 70).Pulsing(0.12f, 2.2f),
        new Image(Art + "lantern").At(0, 66));

    public static TaskPopup Popup()
    {
        Vec2 size = (1400, 760);
        var (title, picture) = (new Label(), new Image { Size = (400, 400) });
        var text = new Label { Style = TextStyles.Strong, Size = (680, 220), Position = (270, 130) };
        var download = Buttons.Round(Icons.Download, Palette.Turquoise, diameter: RoundButton.X).Named("Download").Pulsing();
        var progress = Sliders.Gauge(620, Palette.Turquoise, (0, -70));
        var arrow = new Image(Icons.Download).At(0, 45).Bobbing();
        var play = Buttons.Round(Icons.Play, Palette.Leaf, (140, 0), RoundButton.X).Named("Listen").Pulsing();
        // Its own plum sprite doubles as the active look below; TaskPopup puts the pale one in its
        // place until the story has been listened to.
        var craft = Buttons.Round(Icons.Scissors, Palette.Plum, (-140, 0), RoundButton.X).Named("Craft");
        // The order counts, because the faces are handed over by index: 0 offers the download, 1
        // shows its progress, 2 leads to story and gallery.
        Node[] faces = [Face("press-download", download), Face("downloading", progress, arrow), Face("press-play", play, craft)];
        var close = Buttons.Close(size);
        // As with the icon's cover, the radius of 235 is half of 470, so the patch is round.
        var medallion = Panels.Patch((470, 470), Palette.Saffron, 235).At(-370, -20).With(picture);

        return Panels.Dialog(
            size,
            Palette.Leaf,
            [Panels.Ribbon(title, Palette.Pomegranate, size, 760), medallion, text, .. faces, close])
            .Add(new TaskPopup
            {
                title = title,
                description = text,
                icon = picture,
                progressBar = progress,
                preDownloadObjects = faces[0],
                downloadTimeObjects = faces[1],
                afterDownloadObjectParents = faces[2],
                startDownloadButton = download,
                playButton = play,
                activityButton = craft,
                exitButton = close,
                activeButtonSprite = craft.Sprite!,
                deActiveButtonSprite = Felt.Patch(RoundButton, Palette.Pale(Palette.Ink), RoundButton.X),
            });
    }

    /// <summary>
    /// A face starts hidden, and TaskPopup shows the one it needs. Its spoken line hangs under the
    /// face itself, where TaskPopup looks for the AudioSource to stop.
    /// </summary>
    private static Node Face(string line, params ISceneObject[] content) =>
        new Node(line).At(270, -150).Hidden().With(content).With(SoundKit.Line(Art + line));
}
