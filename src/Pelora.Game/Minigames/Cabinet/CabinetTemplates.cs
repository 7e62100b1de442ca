/*
 * Builds the node trees of the menu and the games, and the pattern asset that says what goes
 * where. Game makes the dresser with its doors and connects the components that run a round;
 * Pattern supplies the contents and positions that BoxeGenerator fills it with. A cabinet's index
 * ties it all together: CellCentre, HolderName, the door list and the tap handler must number the
 * cabinets alike, from the top row down and from left to right. CabinetDoors swings the leaves
 * that Door equips.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Cabinet.Shell;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cabinet;

/// <summary>The layout of find-the-doll's menu and game, and what the cabinets can hold.</summary>
public static class CabinetTemplates
{
    public const string Art = "Minigames/Cabinet/";

    private const float DresserX = 140;
    private const float Floor = -480;
    /// <summary>
    /// How far below a cabinet's centre its content stands.
    /// </summary>
    private const float ShelfDrop = 100;
    private const string Music = "Shared/Music/kitchen";

    private static readonly Vec2 Cell = (318, 268);
    private static readonly Vec2 VeskasFeet = (-640, -460);
    /// <summary>
    /// Each name serves as template name, picture and, after "name-", voice line. BoxeGenerator
    /// draws indexes 0 to 7 into this list, so its ContentKinds must change along with the length.
    /// </summary>
    private static readonly string[] Things = ["teapot", "apple", "watermelon", "banana", "carrot", "cup", "pot", "grapes"];
    private static readonly Color[] LevelColors = [Palette.Leaf, Palette.Saffron, Palette.Pomegranate];

    public static CabinetUiHandler Menu()
    {
        var board = ShellScreens.MenuBoard("فنو کجاست؟", (1330, 640), Palette.Rose, Palette.Plum, CabinetLevel.All.Select(LevelButton));
        // Add gives back the handler, not the menu it was added to, which is why this method
        // returns a CabinetUiHandler.
        return ShellScreens.Menu(Veska(), Line("menu"), board.At(250, -20), Music).Add(new CabinetUiHandler());
    }

    public static Node Game(CabinetLevel level)
    {
        var pattern = Resources.Load<CabinetPatternSO>(level.PatternPath);
        var veska = Veska();
        // Made before the dresser, since AnimationControl needs their animators in cabinet order.
        List<Node> doors = [.. Enumerable.Range(0, level.Cabinets).Select(Door)];
        var control = new AnimationControl
        {
            listOfAnimators = [.. doors.Select(door => door.Get<Animator>()!)],
            animCR = [.. doors.Select(_ => CabinetDoors.Hiding(1.5f + level.Rows))],
            seconedListOfCabinetAnimators = [.. doors.Select(_ => CabinetDoors.Peeking)],
            singleAnimationPlayer = veska.AddSinglePlayer(),
            multipleAnimationPlayer = veska.AddListPlayer(isLoop: true, new(AnimationEnum.happy, 2), new(AnimationEnum.leftRight, 2)),
        };
        var narration = veska.SecondVoice = new AudioSource();
        var music = new Node("Music").With(new BackGroundSoundAudioSource()).Add(new AudioSource());

        return new Node().With(
            Dresser(level, index => [new Node(HolderName(index)), doors[index]]).At(DresserX, Floor),
            veska,
            Celebration(),
            narration,
            new DollSoundAudioSource(),
            music,
            control,
            new BoxeGenerator { cabinetPatternSO = pattern, _numberOfBoxes = level.Cabinets },
            new Answer { animationControl = control, cabinetPatternSO = pattern },
            new AudioManager
            {
                audioSource = narration,
                musicSource = music,
                firstSound = Line("description-first"),
                allClips = [Line("description-1"), Line("description-2"), Line("description-3")],
                gameMusic = AudioClip.Load(Music),
            },
            new CabinetGameHolder());
    }

    public static CabinetPatternSO Pattern(CabinetLevel level)
    {
        var indexes = Enumerable.Range(0, level.Cabinets);
        // Places are in scene coordinates, so they add the dresser's own offset: the first cabinet
        // of one row is centred at (-318, 430) in the dresser and its content stands at (-178,
        // -150). Holders only lend their names, by which BoxeGenerator finds the real ones in the
        // game.
        var layout = new CabinetLayout(
            Contents: [.. Things.Select(name => new Template<Node>(name, () => Thing(name)))],
            Places: [.. indexes.Select(index => new Node().At(CellCentre(level, index) + (DresserX, Floor - ShelfDrop)))],
            Holders: [.. indexes.Select(index => new Node(HolderName(index)))],
            Prize: new Template<Node>(BoxeGenerator.PrizeName, Prize),
            Praise: Line("found"));

        return level.Rows switch
        {
            1 => new OneLineCabinetPatternSO(layout),
            2 => new TwoLineCabinetPatternSO(layout),
            _ => new ThreeLineCabinetPatternSO(layout),
        };
    }

    private static Doll Veska() => GameScreens.Guide(DollName.charcter.veska, VeskasFeet, 1.6f);

    private static AudioClip Line(string name) => AudioClip.Load(Art + name);

    private static string HolderName(int index) => $"Holder{index}";

    private static Button LevelButton(CabinetLevel level)
    {
        var color = LevelColors[level.Rows - 1];
        // A small dresser with plain shut leaves, which have no animator and take no taps.
        var picture = Dresser(level, _ => [CabinetDoors.Leaves(isOpen: false)]).At(0, -110).Scaled(0.3f);
        // Centres the row of stars: two stand at -42 and 42, three at -84, 0 and 84.
        var stars = Enumerable.Range(0, level.Rows)
            .Select(star => new Image(GameScreens.Star).At((star - (level.Rows - 1) / 2f) * 84, -165).Scaled(0.38f));

        // Levels run from right to left, at 402, 0 and -402.
        return Buttons.Picture(Felt.Patch((400, 490), Palette.Pale(color)), ((2 - level.Rows) * 402, -22))
            .Named($"Level{level.Rows}").With(picture).With(stars)
            .OnClick(() => GameScreens.Leave(level.Scene));
    }

    // Its origin is on the floor. One or two rows stand on a counter, three on a plinth.
    private static Node Dresser(CabinetLevel level, Func<int, Node[]> fill)
    {
        var stand = new Image(Art + (level.Rows < 3 ? "counter" : "plinth")) { Pivot = Anchors.Bottom };
        // Sits on the top edge of the top row, overlapping it by 4.
        var crown = new Image(Art + "crown") { Pivot = Anchors.Bottom }.At(0, CellCentre(level, 0).Y + Cell.Y / 2 - 4);
        return new Node("Dresser").With(stand).With(Enumerable.Range(0, level.Cabinets)
            .Select(index => new Image(Art + "cabinet").Named($"Cabinet{index}").At(CellCentre(level, index)).With(fill(index))))
            .With(crown);
    }

    /// <summary>
    /// Rows count from the top while y grows upwards from the floor. With two rows, index 4 is row
    /// 1, column 1, so its centre is (0, 296 + 0.5 * 268) = (0, 430).
    /// </summary>
    private static Vec2 CellCentre(CabinetLevel level, int index)
    {
        var (row, column) = Math.DivRem(index, CabinetLevel.Columns);
        var standHeight = level.Rows < 3 ? 296 : 72;
        return ((column - 1) * Cell.X, standHeight + (level.Rows - row - 0.5f) * Cell.Y);
    }

    private static Node Door(int index)
    {
        // The door starts open, with its animator off and taps refused. AnimationControl finds it
        // by its tag to start the animator once the narration ends, and Hiding makes it
        // interactable when it has shut.
        var choice = new SelectAnswer();
        var animator = new Animator { Enabled = false };

        // All doors shut at once at the start, so each is quiet enough for nine together.
        var sound = new AudioSource { Volume = 0.5f };
        var door = CabinetDoors.Leaves(isOpen: true);
        door.Tag = AnimationControl.DoorTag;
        door.SortingOrder = 1;
        return door.With(
            new Touchable { Interactable = false, Margin = 14 },
            new PressFeedback { Squashed = (0.98f, 0.96f) },
            choice,
            new Answers { onClicked = () => choice.SelectBox(index) },
            animator,
            sound,
            new AnimationEvents
            {
                anim = animator,
                doorAudio = sound,
                openDoorClipSound = SoundEffects.DoorOpen,
                closeDoorClipSound = SoundEffects.DoorClose,
            });
    }

    private static Node Thing(string name)
    {
        var picture = new Image(Art + name) { Pivot = (0.5f, 0.07f) };
        return picture.With(new PopIn(), new CabinetContent(() =>
        {
            picture.RotateTo(8, 0.14f).Loop(4, yoyo: true);
            // Looked up by id, since the hidden prize is a Doll on the stage too.
            Stage.FindAll<Doll>().First(doll => doll.Id == DollName.charcter.veska).Voice.Play(Line("name-" + name));
        }));
    }

    private static Node Prize()
    {
        var fenno = new Doll(DollName.charcter.fenno).Scaled(0.62f).Playing(DollAnimations.Waving);
        var glow = new Glow(250).At(0, 100);
        return new Node { Tag = BoxeGenerator.PrizeTag }.With(glow, fenno, new PopIn(), new CabinetContent(() =>
        {
            fenno.Playing(DollAnimations.Happy);
            // Brings the whole prize, glow included, in front of the doors, which sort at 1.
            fenno.Parent!.SortingOrder = 2;
            fenno.Parent.ScaleTo(1.35f, 0.5f, Ease.OutBack);
        }));
    }

    // A skeleton that waits, frozen, for the win, and then lets the confetti go.
    private static Node Celebration()
    {
        var confetti = new Node("Confetti").With(Confetti.Burst().At(-200, -200), Confetti.Burst().At(480, -200)).Hidden();
        // Sounds by itself when the skeleton activates the hidden confetti node.
        confetti.With(new AudioSource { Clip = SoundEffects.Confetti, PlayOnEnable = true, Volume = 0.6f });
        var skeleton = new Skeleton { IsFrozen = true };
        // Progress stays at zero while frozen, so the confetti waits until Answer.Win thaws the
        // skeleton. Looping would bring progress back to zero and hide the confetti again.
        skeleton.SetAnimation(0, new SkeletonAnimation("celebrate", 1, (_, progress) => confetti.Active = progress > 0), loop: false);
        return new Node(Answer.EffectName) { SortingOrder = 3 }.With(confetti, skeleton);
    }
}
