/*
 * Makes the settings and the nodes that ColoringScene puts together, and the animations that run
 * on them. The nodes are tied to other code by child order, tags and names: SelectedTest takes a
 * bottle's first child as its pouring part, Tip reaches the stream and the splashes by index, and
 * the petals are found by name. Bottles pour at fixed spots under a shifted rack, so the shelf
 * places are converted to the rack's coordinates. Sorting orders let streams and stems pass
 * between the back and the front of the glass.
 */
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Coloring;

/// <summary>The things of flower colouring: the examples, the bottles and their pouring, the glass and the white flower.</summary>
public static class ColoringTemplates
{
    public const string Art = "Minigames/Coloring/";
    /// <summary>
    /// Flower gives this name, and both WhiteFlower and ColoringScene search for it.
    /// </summary>
    public const string PetalsName = "Petals";

    /// <summary>
    /// Set on the glass's holder and on the bottles; a bottle pours only if its tag equals the
    /// holder's.
    /// </summary>
    private const string GlassTag = "Glass";
    private const float TiltDegrees = 112;
    private const float NeckLength = 22;
    private const float StreamLength = 250;
    private const float StemFoot = -200;
    private const float StemLength = 340;
    private const float DepthAlpha = 0.75f;
    /// <summary>
    /// Share of the remaining gap closed per second: a frame of 0.02 seconds closes 6 percent of
    /// it.
    /// </summary>
    private const float SoakRate = 3;

    // A stream and a stem are seen through the water and the front of the glass.
    private const int InGlassOrder = 1;
    /// <summary>
    /// Must stay between the two orders around it: above the stream and stem, below the bottles.
    /// </summary>
    private const int GlassFrontOrder = 2;
    private const int BottleOrder = 3;

    /// <summary>
    /// Examples, FinalColors and the spoken requests all follow this order, so one index means the
    /// same target in each.
    /// </summary>
    private static readonly string[] Targets = ["Green", "Crimson", "Pink", "Orange", "Purple", "Turquoise"];
    private static readonly Vec2 GlassCentre = (60, -222);
    private static readonly Vec2 OverTheGlass = (60, 80);
    private static readonly Vec2 BottleSize = (140, 200);
    /// <summary>
    /// Paint, bottle and handle share this pivot, which keeps them in line and makes a bottle turn
    /// about its neck.
    /// </summary>
    private static readonly Vec2 BottleNeck = (0.5f, 0.85f);

    /// <summary>Played on a bottle's first child: the bottle tips towards the middle of the glass, and its stream runs.</summary>
    public static AnimatorController Pouring { get; } = new(
        new AnimatorState("tipping", 0.35f, (spout, t) => Tip(spout, Ease.OutBack.At(t), flow: 0)).Then("starting"),
        new AnimatorState("starting", 0.25f, (spout, t) => Tip(spout, 1, flow: t))
            .At(0, _ => Sounds.Play(SoundEffects.Pour))
            .Then("running"),
        new AnimatorState("running", 0.5f, (spout, t) => Tip(spout, 1 + 0.03f * Easing.Wave(t), flow: 1)).Looping());

    /// <summary>
    /// The holder is a bare node at (60, -160), 62 above the glass's centre. Bottles measure their
    /// distance to it, and the white flower gets it as its holder.
    /// </summary>
    public static DragAndDropSo Settings() => new()
    {
        MainHoldersList = [new Node("Glass") { Tag = GlassTag }.At(GlassCentre + (0, 62))],
        ExampleColorGolList = [.. Targets.Select(target => new Template<Node>(target + "Example", () => Example(target)))],
        FinalColors = [.. Targets],
        gameType = TypeOfGame.coloringFlower,
        trueScore = 5,
        falseScore = 3,
    };

    /// <summary>
    /// From back to front: the back of the glass, the deep water, room for a stream or stem at
    /// order 1, then the water that the manager colours and the glass's front at order 2.
    /// </summary>
    public static Node Glass(Image water) => new Image(Art + "glass-back").Named("Glass").At(GlassCentre)
        .With(Depth(water), new Node { SortingOrder = GlassFrontOrder }.With(water, new Image(Art + "glass")));

    /// <summary>The bottles' parent, placed so that their pouring spots lie over the glass.</summary>
    public static Node BottleRack(IEnumerable<SelectedTest> bottles) =>
        new Node("Bottles") { SortingOrder = BottleOrder }.At(RackOrigin).With(bottles);

    public static SelectedTest Bottle(DragAndDropSo settings, Color paint, Vec2 place)
    {
        // Hangs from its top edge with zero scale, so that raising the vertical scale lets it grow
        // downwards from the neck.
        var stream = new Image(Art + "stream") { Color = paint, Pivot = Anchors.Top, Scale = Vec2.Zero };
        var splashes = new Node().At(0, -StreamLength + 10).With(new ParticleEmitter(new ParticleStyle([Sprite.Load(Art + "droplet")])
        {
            Colors = [paint],
            Rate = 14,
            Life = (0.35f, 0.55f),
            Direction = (45, 135),
            Speed = (180, 330),
            Scale = (0.5f, 0.9f),
            Gravity = 1100,
        }));
        // Starts hidden, and being active is what marks the bottle as pouring. The stream must
        // come first and the splashes second, as Tip takes them by index.
        var spout = new Node("Pouring") { SortingOrder = InGlassOrder }.At(0, NeckLength).Hidden()
            .With(stream, splashes.Hidden(), new Animator());
        // The paint is the root, since SelectedTest reads the colour from its Image, and the spout
        // must be its first child. Subtracting the rack's origin keeps the bottle on its shelf:
        // red at (435, 356) becomes (615, 976) under a rack at (-180, -620).
        return new Image(Art + "paint") { Name = "Bottle", Tag = GlassTag, Color = paint, Pivot = BottleNeck }.At(place - RackOrigin)
            .With(spout, new Image(Art + "bottle") { Pivot = BottleNeck })
            .Add(new SelectedTest { dragAndDropSo = settings });
    }

    /// <summary>The unseen part of the bottle panel by which a bottle is picked up.</summary>
    public static Node Handle(string name, Vec2 place, SelectedTest bottle) =>
        new Node("Bottle-" + name) { Size = BottleSize, Pivot = BottleNeck }.At(place).With(
            new Touchable { Margin = 12 },
            new PressFeedback { Target = bottle.Node, Sound = SoundEffects.Pick },
            new UiObjectsSelected { selectedTest = bottle });

    public static Node WhiteFlower(Node glass)
    {
        // Stays hidden until the manager activates it for a right mix. The longer stem puts the
        // petals at -200 + 340 * 1.2 = 208, against 4 on the example.
        var flower = Flower(Color.White, stemShare: 1.2f).Named("WhiteFlower").At(320, -175).Hidden();
        var petals = flower.Find(PetalsName)!;
        var confetti = Confetti.Burst().At(petals.Position).Hidden();
        var blooming = new AnimatorState("blooming", 1.8f, Bloom)
            .At(0, _ => confetti.Node.Active = true)
            .At(0, _ => Sounds.Play(SoundEffects.Sparkle));
        // Waits disabled; the manager enables it a second after the petals take their colour, and
        // then waits for the state's length before ending the game.
        petals.Add(new Animator(new AnimatorController(blooming)) { Enabled = false });
        flower.SortingOrder = InGlassOrder;
        // The petals get an order above the bottles, while the stem stays behind the front of the
        // glass.
        petals.SortingOrder = BottleOrder + 1;
        return flower.With(
            confetti,
            new Twinkle((260, 260)) { SortingOrder = petals.SortingOrder }.At(petals.Position),
            new PopIn(),
            new PressFeedback { Sound = SoundEffects.Pick },
            new DragObject { typeOfGame = TypeOfGame.coloringFlower, holder = glass, makeGol = () => Sounds.Play(SoundEffects.Splash) });
    }

    /// <summary>
    /// The middle of the two spots is (240, 700), so the rack stands at (-180, -620). The spots
    /// then fall at (10, 80) and (110, 80), 50 to either side of the glass's middle.
    /// </summary>
    private static Vec2 RackOrigin => OverTheGlass - Vec2.Lerp(SelectedTest.FirstSpot, SelectedTest.SecondSpot, 0.5f);

    // The water behind the stem. It slowly takes up the colour, and deepens it enough to compare with the example.
    private static Image Depth(Image water)
    {
        // Reads the front water's colour anew each frame, so pours and resets both show up here
        // after a delay. The share is capped at 1, or a long frame would shoot past the colour.
        var depth = new Image(Art + "water") { Color = water.Color };
        return depth.With(new Animator(AnimatorController.Loop(1, (_, _) =>
            depth.Color = Color.Lerp(depth.Color, water.Color.WithAlpha(DepthAlpha), Math.Min(SoakRate * Clock.Delta, 1)))));
    }

    /// <summary>
    /// The paints needed for the target go through Paints.Mix, as the poured ones do in the
    /// manager.
    /// </summary>
    private static Node Example(string target) =>
        Flower(Paints.Mix(Paints.NeededFor(target)), stemShare: 0.6f).At(-335, 200).Scaled(0.95f).Swaying(2);

    // Its origin is where the glass's holder takes it, halfway up the stem.
    private static Node Flower(Color color, float stemShare) => new Node { Size = (230, 520), Pivot = (0.5f, 0.39f) }.With(
        new Image(Art + "stem") { Scale = (1, stemShare), Pivot = Anchors.Bottom }.At(0, StemFoot),
        new Image(Art + "petals") { Name = PetalsName, Color = color }.At(0, StemFoot + StemLength * stemShare)
            .With(new Image(Art + "heart")));

    /// <summary>
    /// The factor 1 - t lets the swing die out, so the petals end upright at 1.45 times their size.
    /// </summary>
    private static void Bloom(Node petals, float t)
    {
        petals.Scale = Vec2.All(1 + 0.45f * Ease.OutElastic.At(t));
        petals.Rotation = 14 * Easing.Wave(2 * t) * (1 - t);
    }

    /// <summary>
    /// A share of 1 is the full 112 degrees. The direction comes from comparing the position with
    /// FirstSpot, so the bottle must already stand exactly on its spot when this runs.
    /// </summary>
    private static void Tip(Node spout, float share, float flow)
    {
        var bottle = spout.Parent!;
        bottle.Rotation = (bottle.Position == SelectedTest.FirstSpot ? -TiltDegrees : TiltDegrees) * share;
        // The spout hangs under the bottle, so turning it back by the same angle keeps the stream
        // vertical.
        spout.Rotation = -bottle.Rotation;
        spout.Children[0].Scale = (1, flow);
        // Splashes wait until the stream has its full length and reaches the water.
        spout.Children[1].Active = flow >= 1;
    }
}
