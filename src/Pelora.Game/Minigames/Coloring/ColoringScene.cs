/*
 * Builds the scene in two stages. Build sets up the background, the music and the game manager,
 * and gives that manager the queue whose template calls Game. Game then creates the settings'
 * glass, the bottles, the flower and Dribo, and ties them together through one ColoringManager.
 * The guide and the reset button work on that same manager, so they share its counts and events.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Generators;
using static Pelora.Game.Minigames.Coloring.ColoringTemplates;

namespace Pelora.Game.Minigames.Coloring;

/// <summary>Dribo's garden room: the example on the wall, the bottles on their shelves and the glass on the table.</summary>
public static class ColoringScene
{
    /// <summary>
    /// The manager gets this as its default colour too, so emptying the glass brings back the look
    /// it starts with.
    /// </summary>
    private static readonly Color ClearWater = Color.Hex(0xE0F1FB).WithAlpha(0.5f);

    /// <summary>
    /// One row feeds several things: the bottle, its handle, and the voice line called after its
    /// name. The paints must differ from one another, because they are the keys of the guide's
    /// dictionary, and ToDictionary throws on a repeated key.
    /// </summary>
    private static readonly (string Name, Color Paint, Vec2 Place)[] Shelves =
    [
        ("red", Paints.Red, (435, 356)),
        ("yellow", Paints.Yellow, (600, 356)),
        ("blue", Paints.Blue, (765, 356)),
        ("white", Paints.White, (518, 110)),
        ("black", Paints.Black, (682, 110)),
    ];

    /// <summary>
    /// Runs while the body's animator is enabled: the manager switches it on when two pours give no
    /// right mix, and on reset switches it off and sets the rotation back to 0.
    /// </summary>
    private static readonly AnimatorController Wobbling = AnimatorController.Loop(1.1f, (body, t) => body.Rotation = 4 * Easing.Wave(t));

    public static Node Build() => GameScreens.Scene(
        new Image(Art + "greenhouse"),
        SoundKit.Music("Shared/Music/garden"),
        GameScreens.Manager(
            Resources.Load<GameGeneratorPatternSO>(ColoringFeature.QueuePath),
            GameScreens.ResultPage(DollName.charcter.dribo, () => GameScreens.Leave(SceneNameEnum.FlowerColoringScene))));

    public static Node Game()
    {
        var settings = Resources.Load<DragAndDropSo>(ColoringFeature.SettingsPath);
        var dribo = GameScreens.Guide(DollName.charcter.dribo, Vec2.Zero, 1.65f);
        var body = new Node("Body").At(-710, -475).With(dribo);
        var water = new Image(Art + "water") { Name = "Water", Color = ClearWater };
        var flower = WhiteFlower(settings.GetHolder(0));
        // Keeps the order of Shelves, on which the Zip below relies to pair each handle with its
        // own bottle.
        List<SelectedTest> bottles = [.. Shelves.Select(shelf => Bottle(settings, shelf.Paint, shelf.Place))];
        var manager = new ColoringManager
        {
            dragAndDropSo = settings,
            waterSpriteRenderer = water,
            gol = flower,
            golObject = flower.Find(PetalsName)!,
            animCR = Wobbling,
            bodyAnim = body.Add(new Animator { Enabled = false }),
            bodyTransform = body,
            animRCOfGhatre = [.. bottles.Select(_ => Pouring)],
            animOfGhatre = [.. bottles.Select(bottle => bottle.Node.Find<Animator>()!)],
            defaultColor = ClearWater,
            buttonCanvas = new Canvas("ButtonCanvas")
                .With(Shelves.Zip(bottles, (shelf, bottle) => Handle(shelf.Name, shelf.Place, bottle))),
        };
        // The click can come at a bad moment; ResetColor ignores it while a bottle pours or once
        // the mix is right.
        var reset = Buttons.Round(Icons.Replay, Palette.Lapis, (-200, -300), 160).Named("Reset").OnClick(manager.ResetColor);
        manager.Emptied += () => Sounds.Play(SoundEffects.Splash);
        // The panel of handles stands apart from the rack, so the manager can switch it off after
        // the second pour and block further picking up while the bottles stay visible and finish
        // pouring.
        return new Node().With(
            manager, body, reset, Glass(water), flower, BottleRack(bottles), manager.buttonCanvas, Guide(manager, dribo, bottles, reset));
    }

    private static ColoringGuide Guide(ColoringManager manager, Doll dribo, List<SelectedTest> bottles, Node reset)
    {
        // The same hand is both a child of the guide's node, to be drawn, and the guide's field,
        // to be moved.
        var hand = Hints.Hand();
        return new Node("Guide").With(hand).Add(new ColoringGuide
        {
            manager = manager,
            player = dribo.AddSinglePlayer(),
            voice = dribo.Voice,
            hand = hand,
            bottles = bottles,
            resetButton = reset,
            requests = [.. manager.dragAndDropSo.FinalColors.Select(target => Line("ask-" + target.ToLowerInvariant()))],
            paintNames = Shelves.ToDictionary(shelf => shelf.Paint, shelf => Line("name-" + shelf.Name)),
            oneMore = Line("one-more"),
            wrongMix = Line("wrong"),
            rightMix = Line("right"),
            bloom = Line("bloom"),
        });
    }

    /// <summary>
    /// Voice lines share the pictures' folder: the target Green asks with
    /// Minigames/Coloring/ask-green. A new target or paint therefore needs a clip of the matching
    /// name.
    /// </summary>
    private static AudioClip Line(string name) => AudioClip.Load(Art + name);
}
