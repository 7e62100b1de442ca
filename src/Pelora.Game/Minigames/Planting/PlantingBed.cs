/*
 * Builds the data and nodes of the bed for the dragging game. Settings lists the nine holes and
 * wraps seeds, signs and flowers in templates. PlantingManager later pairs the drawn shapes with
 * the drawn colours in the same order as the holes, so that a seed's tag names its hole. In the
 * finale it gives the flowers the Growing controller, which runs Grow and then keeps the bloom
 * nodding.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;
using static Pelora.Game.Minigames.Planting.PlantingScene;

namespace Pelora.Game.Minigames.Planting;

/// <summary>The bed of three by three, with a shape for each row and a colour for each column; its seeds and flowers.</summary>
public static class PlantingBed
{
    // Long enough for the whole finale and for being asked to tap the cloud.
    private const float UnhurriedWinSeconds = 16;
    private const float CheerSeconds = 1.1f;
    /// <summary>
    /// The stem takes the first half of the growth and the bloom the second: 1.5 seconds each at
    /// speed 1, or 0.75 at speed 2.
    /// </summary>
    private const float StemShare = 0.5f;
    private const float StemHeight = 122;
    private const float SeedTop = 40;
    private const float Ground = -32;
    private const int FlowerOrder = 3;

    private static readonly string[] Shapes = ["circle", "square", "triangle", "heart", "star"];
    private static readonly uint[] Colors = [0xF0434B, 0xFFD233, 0x4A8BF0, 0x62CC55, 0xBB6BDD];
    private static readonly float[] Columns = [90, 360, 630];
    private static readonly float[] Rows = [10, -195, -400];
    private static readonly Vec2 Basket = (-420, -315);

    /// <summary>The stem shoots up, the bloom opens, and the flower nods from then on.</summary>
    public static AnimatorController Growing { get; } = new(
        new AnimatorState("growing", PlantingManager.GrowSeconds, Grow).Then("nodding"),
        new AnimatorState("nodding", 2.4f, (flower, t) => flower.Children[1].Rotation = 9 * Easing.Wave(t)).Looping());

    public static DragAndDropSo Settings()
    {
        // Rows form the outer loop, so an index is row * 3 + column: row 1, column 2 is hole 5 at
        // (630, -195). PlantingManager numbers its seeds shape by shape and colour by colour, and
        // changing either order alone would send seeds to the wrong holes.
        List<Vec2> holes = [.. Rows.SelectMany(y => Columns.Select(x => new Vec2(x, y)))];
        return new DragAndDropSo
        {
            MainHoldersList = [.. holes.Select(Hole)],
            listOfNumberOfObjects = [.. holes.Select(_ => 1)],
            numbersOfPieces = holes.Count,
            typeOfHelp = Help.moveHelp,
            typeOfDragAndDrop = TypeOfDragAndDrop.Puzzle,
            gameType = TypeOfGame.planting,
            falseMusicClip = Line("wrong"),
            trueMusicClip = [Line("right-1"), Line("right-2"), Line("right-3"), Line("right-4")],
            trueScore = 5,
            falseScore = 3,
            allPlantingObjectColors = [.. Colors.Select(Color.Hex)],
            colorObjects = [.. Columns.Select(x => new Template<Image>("Paint", () => ColorSign("paint", (x, 232))))],
            allPlantingObjectShapes = [.. Shapes.Select(shape => new Template<Image>(shape, () => Seed(shape)))],
            allPetals = [.. Shapes.Select(shape => new Template<Node>(shape, () => Flower(shape)))],
            positionOfShapes = [.. Rows.Select(y => new Vec2(-180, y + 14))],
            positionOfPlantingShapes = Basket,
        };
    }

    /// <summary>What the columns' colours are painted on.</summary>
    public static Node Pennants() => new Node("Pennants").With(Columns.Select(x => ColorSign("pennant", (x, 216))));

    /// <summary>
    /// Paint and pennants share a tag, so one search in the finale finds both. They must stay Image
    /// nodes, because the step that makes them transparent skips other nodes.
    /// </summary>
    private static Image ColorSign(string picture, Vec2 place) =>
        new Image(Art + picture) { Tag = PlantingManager.ColorSignTag }.At(place);

    private static Node Hole(Vec2 place, int index) =>
        new Node($"Hole{index}") { Tag = PlantingManager.HolderTag(index) }.At(place).Scaled(0.9f);

    // As it stands it is a row's sign; the game colours copies of it and lets them be picked up.
    private static Image Seed(string shape)
    {
        // Runs from a template's lambda and not while Settings is being built, since it loads
        // those very settings. The tag marks a row's sign, which the finale destroys;
        // PlantingManager replaces it with a hole's tag on the seeds to plant.
        var seed = new Image(Art + "seed-" + shape) { Tag = PlantingManager.ShapeSignTag, Size = Vec2.All(140) };
        var piece = new SelectedObject
        {
            dragAndDropSo = Resources.Load<DragAndDropSo>(PlantingFeature.SettingsPath),
            timeToWaite = UnhurriedWinSeconds,
        };
        piece.onPastedShape = () =>
        {
            Sounds.Play(SoundEffects.Correct);
            // Read when the seed is planted, because PlantingManager sets the player only after
            // this method has built the seed; a row's sign may have none.
            piece.singleAnimationPlayer?.PlayAnimationAction(new SpinAnimationAsset(AnimationEnum.happy, CheerSeconds));
        };
        // Touch starts disabled so that a row's sign stays put. PlantingManager enables it on the
        // seeds to plant.
        return seed.With(
            Sprout(seed),
            new Touchable { Enabled = false, Margin = 40 },
            new PressFeedback { Sound = SoundEffects.Pick, Squashed = (1.2f, 1.15f) },
            new PopIn(),
            piece);
    }

    // Once its seed has melted into the soil, it settles into the hole.
    private static Image Sprout(Image seed) => new Image(Art + "sprout") { Pivot = Anchors.Bottom }.At(0, SeedTop).Hidden().With(
        new PopIn(),
        new Animator(new AnimatorController(
            new AnimatorState("on the seed").When(_ => seed.Color.A == 0, "settling"),
            new AnimatorState("settling", 0.4f, (node, t) => node.Position = (0, float.Lerp(SeedTop, Ground, Ease.OutBounce.At(t)))))));

    /// <summary>
    /// The stem must stay the first child and the bloom the second, as the animation reaches them
    /// by index. The animator waits, disabled, until ShowPetals gives it a controller and a speed.
    /// </summary>
    private static Node Flower(string shape) => new Node { SortingOrder = FlowerOrder }.Hidden().With(
        new Image(Art + "stem") { Pivot = Anchors.Bottom }.At(0, Ground),
        new Image(Art + "bloom-" + shape).With(new Image(Art + "flower-heart")),
        new Animator { Enabled = false });

    private static void Grow(Node flower, float t)
    {
        var height = Ease.InOutSine.At(t / StemShare);
        // Negative during the stem's half, just as t / StemShare passes 1 during the bloom's, so
        // both curves must hold their end values outside 0 to 1.
        var opening = Ease.OutBack.At((t - StemShare) / (1 - StemShare));
        var bloom = flower.Children[1];
        flower.Children[0].Scale = Vec2.All(height);
        // Keeps the bloom on the stem's tip. At t = 0.5 the stem is full, so the bloom sits at -32
        // + 122 = 90, at a quarter of its size and turned by 90 degrees; at t = 1 it is full size
        // and upright.
        bloom.Position = (0, Ground + StemHeight * height);
        bloom.Scale = Vec2.All(0.25f * height + 0.75f * opening);
        bloom.Rotation = 90 * (1 - opening);
    }
}
