/*
 * Builds the node trees for the scene, the picture menu and each puzzle from the data in
 * PuzzlePictures. Puzzle makes a faint place and a loose shape for each piece, gives both sets to
 * a GeometricManager, and then wires the touches of the shapes to it. Figure assembles the whole
 * picture for the menu cards, the cheering finish and the closing clip. The order of children is
 * part of the contract: GeometricManager and the picture animations find nodes by index.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Characters;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Geometric.Shell;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Geometric;

/// <summary>The layout of the geometric puzzle's scene, of its menu and of each puzzle.</summary>
public static class GeometricTemplates
{
    public const string Art = "Minigames/Geometric/";

    /// <summary>
    /// Side of one square tray cell. The panel in Puzzle has room for two columns of four, which
    /// the train's eight pieces fill.
    /// </summary>
    private const float TrayCell = 196;
    private const float LifeSeconds = 5;
    private const string Music = "Shared/Music/puzzle";

    /// <summary>
    /// The places and the finished picture share this centre, so the finished picture appears just
    /// where the shapes were put.
    /// </summary>
    private static readonly Vec2 BoardCentre = (-70, -50);
    private static readonly Vec2 TrayCentre = (690, -80);
    private static readonly Vec2 SceneSize = (1440, 810);

    public static Node Scene() => GameScreens.Scene(
        new Image(GameScreens.Workshop),
        new GeoMetricMain(),
        ShellScreens.DescriptionVideo(
            "GeoMetricDescriptionVideo", Art + "description", Palette.Lapis, new SkipGeometricVideo(), skip => skip.SkipVideo()));

    public static GeoMetricUiHandler Menu()
    {
        // The position in PuzzlePictures.All decides the card's cell, and the picture's GameName
        // ties the card to the puzzle it opens.
        List<ShellButtonData> entries =
            [.. PuzzlePictures.All.Select((picture, index) => new GeoMetricUiButtonData(Card(picture, index), picture.GameName))];
        var cards = entries.Select(entry => entry.GameButton);
        var board = ShellScreens.MenuBoard("جورچین شکل‌ها", (1360, 860), Palette.Lapis, Palette.Pomegranate, cards).At(140, -60);
        return ShellScreens.Menu(Pelora(), Line("menu"), board, Music).Add(new GeoMetricUiHandler { GameButtons = entries });
    }

    public static Node Puzzle(PuzzlePicture picture)
    {
        var pelora = Pelora();
        CharacterAnimationControl.AddTo(pelora);
        List<Node> places = [.. picture.Pieces.Select(piece => Place(picture, piece))];
        List<Node> shapes = [.. picture.Pieces.Select((piece, index) => LooseShape(picture, piece, index))];
        var table = new Node("Shapes")
            .With(Panels.Patch((2 * TrayCell + 60, 4 * TrayCell + 70), Palette.Pale(Palette.Saffron)).At(TrayCentre))
            .With(new Node("Places").At(BoardCentre).With(places)).With(shapes);
        var finished = Finished(picture);
        var clip = Clip(picture);
        var hand = new HintHand { SortingOrder = 60 }.Hidden();
        var manager = new GeometricManager
        {
            holdersList = places,
            puzzleList = [.. shapes],
            holderAnimatedOnject = finished,
            parentOfObjects = table,
            correctSoundClip = SoundEffects.Correct,
            falseSoundClip = SoundEffects.Wrong,
            celebrateClip = SoundEffects.Win,
            descriptionSound = Voice(Line("HarTike")),
            informationOfShapesSound = Voice(null),
            celebrateAudioSource = Voice(Line($"{picture.Name}/done")),
            singleAnimationPlayer = pelora.AddSinglePlayer(),
            multipleAnimationPlayer = pelora.AddListPlayer(isLoop: false, new SpinAnimationAsset(AnimationEnum.happy, 2)),
            puzzleVideoObject = clip,
            characterFigureObject = pelora,
        };
        // Wiring waits until the manager exists, because the handlers call it.
        shapes.ForEach(shape => Wire(shape, manager));

        // The GeoMetricGameHolder on this canvas is what BackToMenu looks for, so leaving the
        // puzzle destroys everything added here.
        return new Canvas().With(
            Panels.Board((1040, 900), Palette.Lapis).At(BoardCentre), table, finished, pelora, hand, clip,
            GameScreens.MenuButton(manager.BackToMenu), SoundKit.Music(Music),
            manager.descriptionSound, manager.informationOfShapesSound, manager.celebrateAudioSource,
            new AudioSource { KeepsOwnMute = true }, new GeoMetricGameHolder(), manager, new PuzzleHelp { _pointer = hand, _timeToWait = 6 });
    }

    private static Doll Pelora() => GameScreens.Guide(DollName.charcter.pelora, (-765, -470), 1.35f);

    private static AudioClip Line(string name) => AudioClip.Load(Art + name);

    private static AudioSource Voice(AudioClip? line)
    {
        var voice = SoundKit.DollVoice();
        voice.Clip = line;
        return voice;
    }

    private static Button Card(PuzzlePicture picture, int index)
    {
        // Three cards to a row, filled from right to left. Index 4, the butterfly, gives row 1 and
        // column 1, and so the position (0, -200).
        var (row, column) = Math.DivRem(index, 3);
        var view = new Mask { Size = (340, 280), CornerRadius = 24 }.With(Scenery(picture).Scaled(0.35f), Figure(picture).Scaled(0.35f));
        return Buttons.Picture(Felt.Patch((404, 344), Palette.Saffron), ((1 - column) * 408, 150 - row * 350))
            .Named(picture.GameName).With(view);
    }

    private static Image Scenery(PuzzlePicture picture) => new($"{Art}{picture.Name}/scene");

    /// <summary>
    /// The tag is the art name, and GeometricManager matches shapes to places by tag. Pieces that
    /// share art, such as the two wings, therefore fit each other's places.
    /// </summary>
    private static Image Shape(PuzzlePicture picture, PuzzlePiece piece) => new($"{Art}{picture.Name}/{piece.Art}") { Tag = piece.Art };

    /// <summary>
    /// The empty node keeps the trim's slot filled, so that GeometricManager.Place can switch on
    /// the first child whatever the piece.
    /// </summary>
    private static Node Trim(PuzzlePicture picture, PuzzlePiece piece) =>
        piece.HasTrim ? new Image($"{Art}{picture.Name}/{piece.Art}-trim") : new Node();

    /// <summary>
    /// Children follow the order of Pieces, and the Live methods in PuzzlePictures rely on those
    /// indexes.
    /// </summary>
    private static Node Figure(PuzzlePicture picture) =>
        new Node("Figure").With(picture.Pieces.Select(piece => Shape(picture, piece).At(piece.Place).With(Trim(picture, piece))));

    private static Image Place(PuzzlePicture picture, PuzzlePiece piece)
    {
        var shadow = Shape(picture, piece).At(piece.Place).Named("Place");
        shadow.Alpha = 0.3f;
        return shadow;
    }

    private static Image LooseShape(PuzzlePicture picture, PuzzlePiece piece, int index)
    {
        var shape = Shape(picture, piece);
        // Fits the longer side into the cell less 24 units and never enlarges. A longest side of
        // 344 gives 172 / 344 = 0.5, while one of 100 stays at 1.
        var scale = MathF.Min(1, (TrayCell - 24) / MathF.Max(shape.Size.X, shape.Size.Y));
        var (row, column) = Math.DivRem(index, 2);
        // Rounds up so that an odd last shape gets its own row: five pieces need (5 + 1) / 2 = 3
        // rows.
        var rows = (picture.Pieces.Length + 1) / 2;

        // However thin the shape, its whole cell of the tray takes the finger.
        var cell = Rect.Around(Vec2.Zero, Vec2.All(TrayCell / scale));
        // Rows are centred on the tray and filled from the right. With five pieces, index 0 lies
        // (98, 196) from TrayCentre and index 4 lies (98, -196). Touch sizes are divided by the
        // scale because they are measured in the shape's own units: at 0.5, a 392-unit cell covers
        // 196 on the tray. The trim must be added first, as the manager takes it by index.
        return shape.Scaled(scale).At(TrayCentre + new Vec2(0.5f - column, (rows - 1) / 2f - row) * TrayCell).With(
            Trim(picture, piece).Hidden().With(new PopIn()),
            new AudioSource { Clip = Line("shape-" + piece.Kind) },
            new Touchable { Margin = TrayCell / scale, Shape = cell.Contains },
            new PressFeedback { Sound = SoundEffects.Pick });
    }

    private static void Wire(Node shape, GeometricManager manager)
    {
        // A press has to reach PlayObjectSounds before the drag events, since it clears the block
        // on a shape that was let go.
        var touchable = shape.Get<Touchable>()!;
        touchable.Pressed += _ => manager.PlayObjectSounds(shape);
        touchable.Dragged += _ => manager.DragGeometricMaterial(shape);
        touchable.DragEnded += _ => manager.DropGeoMaterial(shape);
    }

    private static Animator Finished(PuzzlePicture picture)
    {
        var party = new Node("Party").Hidden().With(new Glow(820), Figure(picture), Confetti.Burst());
        var cheer = AnimatorController.Loop(0.9f, (_, t) =>
        {
            // The party starts hidden and the animator disabled, so the picture first shows when
            // GeometricManager enables the animator and this callback runs.
            party.Active = true;
            party.Position = (0, 22 * Easing.Hop(t));
        });
        return new Node("Finished").At(BoardCentre).With(party).Add(new Animator(cheer) { Enabled = false });
    }

    private static Node Clip(PuzzlePicture picture)
    {
        var figure = Figure(picture);
        var skeleton = new Skeleton();
        // Without looping the animation can complete, and GeometricManager returns to the menu on
        // that event. Live receives the same figure that is framed below.
        skeleton.SetAnimation(0, new SkeletonAnimation(picture.Name, LifeSeconds, (_, t) => picture.Live(figure, t)), loop: false);
        var skip = new SkipGeometricVideo();

        // Hidden until ActivePuzzleAnimation switches it on. The framed picture must stay the
        // first child, because its Skeleton is looked up there. The frame is 96 units larger than
        // the scene each way, leaving a border of 48 on every side.
        return Panels.Dimmer().Named("PuzzleClip").Hidden().With(
            Panels.Patch(SceneSize + Vec2.All(96), Palette.Saffron, 56).Named(picture.Name).At(0, -70).Scaled(0.94f)
                .With(skeleton, new PopIn(), new Mask { Size = SceneSize, CornerRadius = 24 }.With(Scenery(picture), figure)),
            Buttons.Skip().With(skip).OnClick(skip.SkipAnimation),
            new AudioSource { Clip = SoundEffects.Sparkle, PlayOnEnable = true });
    }
}
