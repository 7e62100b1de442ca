/*
 * Builds the doll workshop in three parts: Build gives the scene, Generator the manager that loads
 * the queue of games, and Game the playable canvas. Game first makes the doll, the tray's rows and
 * the done button, then the DollManager that holds them, and only then wires the buttons, whose
 * handlers call that manager. Item tags tie a button to its part, its mark and the target.
 * PartGroup.All sets the order of the rows, and the wiring relies on it.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.DollMaking.Shell;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Generators;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.DollMaking;

/// <summary>Pelora's workshop: the doll on her stand, and beside her a tray with a row for each thing to choose.</summary>
public static class DollMakingScene
{
    public const string Art = "Minigames/DollMaking/";

    private const float HintSeconds = 7;
    private const int AboveTheDoll = 15;

    private static readonly Vec2 StandPlace = (-370, -450);
    private static readonly Vec2 TrayPlace = (395, 0);
    /// <summary>
    /// Row i stands at y = (2.5 - i) * 164, so six rows run from 410 to -410. Column c stands at x
    /// = (1 - c) * 172, which puts four buttons at 172, 0, -172 and -344, centred on the row's
    /// panel at -86. The tray's size counts on the same four columns and six rows.
    /// </summary>
    private static readonly Vec2 Cell = (172, 164);
    private static readonly Vec2 ButtonSize = (168, 150);
    private static readonly Color Skin = Color.Hex(0xFFD9B8);
    /// <summary>
    /// Row takes its colour by index, so a seventh group would throw until a colour is added here.
    /// </summary>
    private static readonly Color[] RowColours =
        [Palette.Rose, Palette.Saffron, Palette.Turquoise, Palette.Pomegranate, Palette.Leaf, Palette.Lapis];

    public static Node Build() => GameScreens.Scene(
        new Image(GameScreens.Workshop),
        new DollMain(),
        ShellScreens.DescriptionVideo(
            "DollDescriptionVideo", Art + "description", Palette.Rose, new SkipVideoDoll(), skip => skip.SkipVideo()));

    /// <summary>The manager, whose own sound is Pelora's opening line.</summary>
    public static GameManager Generator(bool isTournament)
    {
        // The manager is looked up only when the callback runs, since this tree does not contain
        // the game that holds it.
        var resultPage = GameScreens.ResultPage(DollName.charcter.pelora, () => Stage.Require<DollManager>().NextGame());
        var root = new Node().With(new AudioSource { Clip = Line("intro") }, new DollSoundAudioSource(), resultPage);
        if (isTournament)
        {
            root.Add(new Canvas("Countdown", Layers.Buttons).With(GameScreens.Countdown().At(StandPlace.X, 486).Scaled(0.85f)));
        }

        // The queue asset is the one DollMakingFeature registers under the same path, so that must
        // have happened before this runs.
        return root.Add(new GameManager
        {
            gameGeneratorPatternSO = Resources.Load<GameGeneratorPatternSO>(DollMakingFeature.QueuePath),
            resultPage = resultPage,
            celebrateclip = SoundEffects.Wrong,
            isTournoment = isTournament,
        });
    }

    public static Node Game()
    {
        var doll = Wardrobe.PlainDoll().Scaled(2.27f);
        doll.SortingOrder = Wardrobe.DollOrder;
        doll.Skeleton.Carry(doll.Skeleton.Bone(DollBones.Face), new Node(DollManager.WornItemsName));
        var stand = new Node("Stand").At(StandPlace).With(new Image(Art + "stand"), doll, new PopIn());
        List<Node> rows = [.. PartGroup.All.Select(Row)];
        var tray = Panels.Patch((4 * Cell.X + 84, 6 * Cell.Y + 66), Palette.Plum, 60).Named("Tray").At(TrayPlace).With(rows);
        var done = Buttons.Round(Icons.Tick, Palette.Leaf, diameter: 230).Named("Done").Hidden().With(SoundKit.Line(Art + "ready"));
        var thought = new Image(Art + "thought").Named(DollManager.ThoughtName).At(-780, 130).Scaled(0.95f);
        // Both lists of chosen tags start with one entry for each row, so an index by row is valid
        // before anything is chosen.
        var manager = new DollManager
        {
            dollSO = Target(tray, thought),
            endEffect = new Node("EndEffect").Hidden().With(new Glow(1100), InFront(Confetti.Rain(), Confetti.Burst().At(0, -400))),
            listOfTagOfChosenObject = [.. rows.Select(_ => "")],
            listOfParentTagOfChosenObject = [.. rows.Select(_ => "")],
            checkBoxObject = done.Add(new Animator()),
            animRCCheckButton = AnimatorController.Loop(0.9f, (button, t) => button.Scale = Vec2.All(1 + 0.1f * Easing.Swell(t))),
            singleAnimationPlayer = doll.AddSinglePlayer(),
            multipleAnimationPlayer = doll.AddListPlayer(
                isLoop: true, new(AnimationEnum.happy, 1.8f), new(AnimationEnum.leftRight, 1.8f)),
            helpManager = Hints.ForTapping(HintSeconds, doll, Line("hint"), rows),
            peloraCelebrateDioalogClips = [Line("celebrate-1"), Line("celebrate-2"), Line("celebrate-3")],
            characterSkeleton = doll.Skeleton,
            celebrateClip = SoundEffects.Fanfare,
            curtainCall = CurtainCall(stand, tray, thought),
        };
        // The manager holds the button and the button calls the manager, so the click is attached
        // once both exist.
        done.Clicked += manager.EndGam;
        // The rows were made from PartGroup.All in the same order, so Zip pairs each group with
        // its own row.
        foreach (var (group, row) in PartGroup.All.Zip(rows))
        {
            row.FindAll<Button>().ToList().ForEach(button => Wire(button, group, doll, manager));
        }

        return new Canvas().With(
            tray, thought, manager.endEffect, stand, new Node(DollManager.CheckButtonName).At(-795, -300).With(done),
            manager.helpManager, manager.curtainCall, SoundKit.Music("Shared/Music/workshop"),
            new AudioSource { Clip = SoundEffects.Pop }, new DollSoundAudioSource(), manager);
    }

    private static AudioClip Line(string name) => AudioClip.Load(Art + name);

    private static Node InFront(params IEnumerable<ISceneObject> parts) => new Node { SortingOrder = AboveTheDoll }.With(parts);

    // A row's origin is on its second button, since that is where the hint's hand points.
    private static Node Row(PartGroup group, int index) => new Node(group.Tag) { Tag = group.Tag }
        .At(Cell.X / 2, (2.5f - index) * Cell.Y)
        .With(Panels.Patch((4 * Cell.X + 40, Cell.Y + 8), RowColours[index], 46).At(-Cell.X / 2, 0))
        .With(group.Items.Select((tag, column) => ItemButton(group, tag).At((1 - column) * Cell.X, 2)));

    private static Button ItemButton(PartGroup group, string tag)
    {
        var isOfTheFace = group == PartGroup.Eyes || group == PartGroup.Mouth || group == PartGroup.Nose;
        var button = Buttons.Picture(Felt.Cushion(ButtonSize, isOfTheFace ? Skin : Palette.Cream, 38)).Named(tag);
        button.Tag = tag;
        return button.With(Wardrobe.Icon(group, tag));
    }

    private static void Wire(Button button, PartGroup group, Doll doll, DollManager manager)
    {
        var copy = new Template<Node>(button.Tag, () => Wardrobe.Worn(doll, group, button.Tag));
        var mark = new Image(GameScreens.Star) { Size = Vec2.All(62) }.At(60, 48).Hidden().With(new PopIn());
        // The mark reads the manager's own list on each frame, so that list must be changed in
        // place; a new list in its field would leave the mark reading the old one.
        button.With(mark, new ChosenMark { chosenTags = manager.listOfTagOfChosenObject, mark = mark });

        // The copy comes before the choice, which may finish the doll; the choice then removes the group's older copy.
        button.Clicked += group == PartGroup.Colour ? () => Wardrobe.Dye(doll, button.Tag) : () => manager.MakePartOfDoll(copy);
        button.Clicked += manager.PlayDragSound;
        // Handlers run in the order they are added, so this check comes after the dye or the copy,
        // and after the sound.
        button.Clicked += () => manager.CheckChosenObject(button);
    }

    /// <summary>The tournament's target, which Pelora pictures in her thought.</summary>
    private static DollSO Target(Node tray, Node thought)
    {
        // Each of these must name an item in the tray, because its button is looked up there by
        // that name and kept as a hint.
        var (colour, hair, accessory) = ("blue", "hair-curls", "crown");
        var model = thought.Add(Wardrobe.PlainDoll().At(0, -160).Scaled(0.88f));
        Wardrobe.Dye(model, colour);
        model.Skeleton.Slot(DollSlots.Hair).Attachment = hair;
        model.Skeleton.Slot(DollSlots.Accessory).Attachment = accessory;
        List<string> tags = [colour, hair, accessory];
        List<Node> buttons = [.. tags.Select(tag => tray.Find(tag)!)];
        return new DollSO { listOfNeededObjects = tags, listOfHintObjects = buttons, truescore = tags.Count };
    }

    /// <summary>Slides the tray away and the doll to the middle.</summary>
    private static Node CurtainCall(Node stand, Node tray, Node thought) =>
        InFront(Panels.Shield()).Named("CurtainCall").Hidden().With(new Animator(AnimatorController.Once(0.8f, (_, t) =>
        {
            // At t = 0.5 the share is 0.5: the stand is at x = -185 and the tray has gone a
            // quarter of the screen's width. The full way is half the width, enough to clear the
            // screen, since the tray is 772 wide around x = 395 and its left edge starts at 9.
            var share = Ease.InOutSine.At(t);
            stand.Position = Vec2.Lerp(StandPlace, (0, StandPlace.Y), share);
            tray.Position = TrayPlace + (Screen.Width / 2 * share, 0);
            thought.Alpha = 1 - share;
        })));
}
