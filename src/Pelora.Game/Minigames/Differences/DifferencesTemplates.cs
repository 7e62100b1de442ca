/*
 * Builds the nodes of the gallery scene, of the menu and of a playable pair. Game makes the doll,
 * the help and the ending first, then hands the manager two kinds of template: one for the
 * pictures with their row of markers, and one for each difference. The manager instantiates them
 * under the same canvas, counts the finds and passes on to the ending. Until the Continue button
 * is clicked, curtains and a disabled help hold the game back.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Characters;
using Pelora.Game.Minigames.Differences.Shell;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Differences;

/// <summary>The layout of the gallery, of the menu of paintings and of each pair.</summary>
public static class DifferencesTemplates
{
    public const string Art = "Minigames/Differences/";

    private const string Music = "Shared/Music/workshop";
    private const string Star = GameScreens.Star;
    private const float IdleSeconds = 10;
    private const float CurtainSeconds = 0.6f;

    // The manager creates the pictures after the template's own nodes, so what covers them needs an order.
    private const int OverPictures = 10;

    private static readonly Vec2 PictureSize = (740, 720);
    /// <summary>
    /// The centres are 800 apart, which is the picture's width of 740 plus the 60 its frame adds,
    /// so the two frames meet at x = 148.
    /// </summary>
    private static readonly (string Name, Vec2 Centre)[] Sides = [("left", (-252, -76)), ("right", (548, -76))];

    public static Node Scene() => GameScreens.Scene(new Image(Art + "gallery"), new DifferentImageMain());

    public static UiHandler Menu()
    {
        List<ShellButtonData> entries =
            [.. DifferencePicture.All.Select((picture, index) => new UiButtonsData(Card(picture, index), picture.GameName))];
        var cards = entries.Select(entry => entry.GameButton);
        var board = ShellScreens.MenuBoard("پیدا کردن فرق‌ها", (1040, 940), Palette.Turquoise, Palette.Pomegranate, cards).At(170, -50);
        return ShellScreens.Menu(Pelora((-670, -480), 1.5f), Line("menu"), board, Music).Add(new UiHandler { GameButtons = entries });
    }

    public static Node Game(DifferencePicture picture)
    {
        var canvas = new Canvas();
        var pelora = Pelora((-808, -480), 1.15f);
        var player = pelora.AddSinglePlayer();
        var help = Hints.ForTapping(IdleSeconds, pelora, Line("hint"));
        var ending = Ending(pelora, player);
        var chime = new Node("Chime").Add(new AudioSource { Clip = SoundEffects.Chime });
        var settings = new ImageDifferencesGameSo
        {
            canvasObject = new Template<Node>("Pictures", () => Pictures(picture, player)),
            differenceObjectslist = [.. picture.Spots.Select(spot => new Template<Node>(spot.Name, () => Difference(spot, player)))],
        };

        // The manager looks up the help on the stage as it is created, and the ending looks up the
        // manager, so all three must be in this tree.
        return canvas.With(
            pelora, help, chime, Intro(pelora, help), ending.endEffect,
            GameScreens.MenuButton(ending.BackToMenu), SoundKit.Music(Music),
            new ImageDifferentManager { canvas = canvas, gameSo = settings, trueChoiceAudio = chime, imageAudioManager = ending },
            ending);
    }

    private static Doll Pelora(Vec2 feet, float scale) => GameScreens.Guide(DollName.charcter.pelora, feet, scale);

    private static AudioClip Line(string name) => AudioClip.Load(Art + name);

    private static Button Card(DifferencePicture picture, int index)
    {
        // Cards fill two columns from the right: index 0 stands at (228, 182), and index 3, with
        // row 1 and column 1, at (-228, -218).
        var (row, column) = Math.DivRem(index, 2);
        var view = new Mask { Size = (384, 332), CornerRadius = 24 }.With(new Image($"{Art}{picture.Name}/left").Scaled(0.52f));
        return Buttons.Picture(Felt.Patch((448, 396), Palette.Saffron), (228 - 456 * column, 182 - 400 * row))
            .Named(picture.GameName).With(view);
    }

    // A tap that finds no difference lands on the picture itself.
    private static Node Pictures(DifferencePicture picture, SingleAnimationPlayer doll) => new Node()
        .With(picture.Spots.Select((_, index) => Marker(index)))
        .With(Sides.Select(side => Panels.Patch(PictureSize + Vec2.All(60), Palette.Saffron, 40).At(side.Centre).With(
            new Block { Size = PictureSize + Vec2.All(8), Color = Palette.Ink },
            new Image($"{Art}{picture.Name}/{side.Name}")
                .With(Miss(doll), new PressFeedback { Sound = null, Squashed = Vec2.All(0.99f) }))));

    private static Touchable Miss(SingleAnimationPlayer doll)
    {
        var picture = new Touchable();
        picture.Pressed += _ =>
        {
            if (Clock.Scale == 1)
            {
                WrongMove.Answer(doll);
            }
        };
        return picture;
    }

    /// <summary>
    /// Pictures adds the markers before the panels, because the manager takes child k as the marker
    /// of find k and activates that marker's first child. The bright star must therefore come
    /// first, and its sorting order lifts it over the grey one. Five markers fill from the right,
    /// from x = 448 to -152.
    /// </summary>
    private static Node Marker(int index) =>
        Panels.Patch((140, 140), Palette.Cream, 70).Named("Marker").At(448 - 150 * index, 420).With(
            new Image(Star) { Size = (124, 124), SortingOrder = 1 }.Hidden().With(new PopIn(), Confetti.Burst(10)),
            new Image(Star) { Size = (90, 90), IsGrey = true, Alpha = 0.35f });

    /// <summary>
    /// A ring lands at the spot plus the side's centre: the sun at (-265, 260) gives (-517, 184) on
    /// the left and (283, 184) on the right. The two rings share the spot's name as their tag, by
    /// which a press on one finds the other.
    /// </summary>
    private static Node Difference(DifferencePicture.Spot spot, SingleAnimationPlayer doll)
    {
        // Both ticks are kept in one list, so a press on either side shows both.
        List<Node> ticks = [.. Sides.Select(_ => GameScreens.Tick(64).At(58, -58))];

        return new Node().At(spot.Place).With(Sides.Select((side, index) =>
            new Image(Art + "ring") { Tag = spot.Name, Color = Color.Clear }.At(side.Centre)
                .With(ticks[index], new Touchable(), new SelectDifferenceImageAnswer { onSelect = Found })));

        void Found()
        {
            ticks.ForEach(tick => tick.Active = true);
            doll.PlayAnimationAction(new SpinAnimationAsset(AnimationEnum.happy, 0.8f));
        }
    }

    private static DifferentImageAudioManager Ending(Doll pelora, SingleAnimationPlayer player) => new()
    {
        endEffect = new Node("Win") { SortingOrder = OverPictures }.Hidden()
            .With(new Glow(900).At(148, -60), new Image(Star).At(148, -60).Scaled(2).Pulsing().With(new PopIn()))
            .With(Confetti.Rain(), Confetti.Burst()),
        cheerClips = [Line("cheer-1"), Line("cheer-2"), Line("cheer-3")],
        audioSource = pelora.Voice,
        celebrateClip = SoundEffects.Fanfare,
        singleAnimationPlayer = player,
        multipleAnimationPlayer = pelora.AddListPlayer(isLoop: false, new SpinAnimationAsset(AnimationEnum.happy, 2)),
    };

    /// <summary>Curtains hide the pictures, and the hint waits, until the doll has explained or the child goes on.</summary>
    private static Node Intro(Doll pelora, HelpManagerForDifferenceImage help)
    {
        // A curtain hangs from its picture's top edge, at y = -76 + 360 = 284, so scaling its
        // height to 0 rolls it upwards.
        List<Node> curtains = [.. Sides.Select(side =>
            new Image(Art + "curtain") { Pivot = Anchors.Top }.At(side.Centre + (0, PictureSize.Y / 2)).With(new Touchable()))];
        var go = Buttons.Round(Icons.Play, Palette.Leaf, (148, -76), 240).Named("Continue").Pulsing();
        var speech = SoundKit.DollVoice()
            .With(go, new DifferenceMusicManager { allClips = [Line("intro")], continueButton = go, timerForWait = 0.3f });
        // The doll's own second voice is kept here before the intro's takes its place, and is
        // given back on the click.
        var hintVoice = pelora.SecondVoice;
        (pelora.SecondVoice, help.Enabled) = (speech, false);
        // The click comes from the child, or from the music manager once the intro has ended.
        // Turning the speech node off also hides the button and cancels the pending click, while
        // the curtains, outside that node, can finish rolling up.
        go.Clicked += () =>
        {
            (pelora.SecondVoice, help.Enabled, speech.Node.Active) = (hintVoice, true, false);
            Sounds.Play(SoundEffects.Whoosh);
            curtains.ForEach(curtain => curtain.ScaleTo((1, 0), CurtainSeconds).Then(() => curtain.Active = false));
        };
        return new Node("Intro") { SortingOrder = OverPictures }.With(curtains).With(speech);
    }
}
