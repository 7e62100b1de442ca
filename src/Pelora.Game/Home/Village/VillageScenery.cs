/*
 * Builds the village's scenery from pictures and looping animators, one method for each layer or
 * creature, for VillageScene to place. Within a node the later children lie in front, so the order
 * of the arguments is the depth. Animators get a time t that runs from 0 to 1 in each loop, and
 * the motions are mostly shaped to end where they began. Moving things are often split into an
 * outer node that holds the place and an inner one that the animator moves.
 */
using Pelora.Game.Kit.Effects;
using static Pelora.Game.Home.Village.VillageArt;

namespace Pelora.Game.Home.Village;

/// <summary>The layers of the landscape, and the small life in them. Nothing here takes a tap.</summary>
public static class VillageScenery
{
    private const float Bottom = -Screen.Height / 2;

    /// <summary>The sky with its sun, which stay where they are.</summary>
    public static Node Sky(Vec2 sun) => new Node("Sky").With(
        new Image(Picture("sky").Sprite) { KeepsAspect = false, Size = (Screen.Width, 720), Position = (0, 180) },
        Picture("sun-rays").At(sun).With(Turning(60)),
        Picture("sun").At(sun).Swaying(5, 7));

    /// <summary>
    /// The differing drift times keep the clouds out of step. The birds share one period, so their
    /// gap holds: 0.025 of a 3000-unit flight puts the smaller one 75 units behind.
    /// </summary>
    public static Node Clouds() => new Node("Clouds").With(
        Picture("cloud").At(-980, 300).Scaled(0.8f).Drifting(110, 37),
        Picture("cloud").At(-380, 420).Drifting(150, 46),
        Picture("cloud").At(240, 330).Scaled(0.6f).Drifting(90, 31),
        Picture("cloud").At(880, 290).Scaled(0.9f).Drifting(130, 41),
        Bird(y: 440, seconds: 34, start: 0.3f),
        Bird(y: 395, seconds: 34, start: 0.275f).Scaled(0.7f));

    public static Node Mountains() => new Node("Mountains").With(Standing("mountains", 0, -90));

    /// <summary>
    /// The windmills come first, so that the hills hide their feet.
    /// </summary>
    public static Node Hills() => new Node("Hills").With(Windmill(-690, 20), Windmill(1120, 20), Standing("hills", 0, -160));

    /// <summary>The ground, and what stands behind and between the homes.</summary>
    public static Node Ground() => new Node("Ground").With(
        Standing("ground", 0, Bottom),
        Standing("cypress", -2830, -200).Swaying(1),
        Standing("cypress", -1990, -170).Swaying(1.2f),
        Standing("pomegranate-tree", -1060, -190).Swaying(1),
        Standing("kite", 900, 200).Scaled(0.9f).Swaying(9, 4.5f).Bobbing(12, 3.4f),
        Standing("cypress", -215, -170).Scaled(0.8f).Swaying(1.2f),
        Standing("cypress", -125, -180).Swaying(1),
        Standing("fence", -160, -220),
        Standing("pomegranate-tree", 1900, -180).Scaled(0.9f).Swaying(1),
        Standing("fence", 1900, -215),
        Standing("bush", 1880, -290),
        Standing("cypress", 2840, -190).Swaying(1));

    /// <summary>What lies on the road, in front of the homes.</summary>
    public static Node Road() => new Node("Road").With(
        Standing("vegetables", -1770, -385),
        Standing("sheep", -1040, -345).Swaying(1.5f, 2.6f),
        Pool(-150, -490),
        Pecking("hen", 590, -440, 3.1f),
        Pecking("chick", 690, -450, 1.9f),
        Pecking("chick", 500, -462, 2.3f),
        Standing("sheep", 1990, -420).Scaled(0.75f).Swaying(2, 2.2f),
        Butterfly(-1900, -40, Palette.Saffron),
        Butterfly(-1010, -120, Palette.Rose),
        Butterfly(1130, -60, Palette.Pale(Palette.Turquoise)),
        Butterfly(1850, -150, Palette.Saffron));

    /// <summary>
    /// Eight clumps, 900 apart, from -3130 to 3170, tulips on even turns and daisies on odd; they
    /// start 32 below the screen's bottom edge, so their lower ends are cut off.
    /// </summary>
    public static Node Foreground() => new Node("Foreground").With(
        Enumerable.Range(0, 8).Select(i => Standing(i % 2 == 0 ? "tulips" : "daisies", -3130 + i * 900, Bottom - 32).Swaying(1.2f)));

    /// <summary>Garlands from roof to roof, for days of celebration.</summary>
    public static Node Festoons() => new Node("Festoons").With(
        Picture("garland").At(-1970, 250),
        Picture("garland").At(-1060, 245),
        Picture("garland").At(-160, 250));

    /// <summary>
    /// One full turn in each loop, so the jump from t 1 back to 0 cannot be seen; 60 seconds makes
    /// 6 degrees a second.
    /// </summary>
    public static Animator Turning(float seconds) => new(AnimatorController.Loop(seconds, (node, t) => node.Rotation = -360 * t));

    /// <summary>Three puffs that rise and thin out, one after another.</summary>
    public static Node Steam(float x, float y) => new Node("Steam").At(x, y).With(Enumerable.Range(0, 3).Select(i =>
        Picture("smoke").With(new Animator(AnimatorController.Loop(3.6f, (puff, t) =>
        {
            // Spaces the puffs a third of a loop apart: at t 0.5 their ages are 0.5, 0.83 and
            // 0.17. The divisor has to be a float, since whole-number division would give all
            // three the same age.
            var age = (t + i / 3f) % 1;
            puff.Position = (46 * age + 10 * Easing.Wave(age), 150 * age);
            puff.Scale = Vec2.All(0.4f + age);
            puff.Alpha = Easing.Hop(age);
        })))));

    public static Node Cat(float x, float y) => new Node("Cat").At(x, y).With(
        new Image(Picture("cat-tail").Sprite) { Pivot = (0.15f, 0.12f), Position = (22, 14) }.Swaying(16, 2.2f),
        Standing("cat", 0, 0).Pulsing(0.015f, 3));

    public static Node Butterfly(float x, float y, Color color) => new Node("Butterfly").At(x, y).With(
        new Image(Picture("butterfly").Sprite) { Color = color }.With(new Animator(AnimatorController.Loop(11, (node, t) =>
        {
            // The animator overwrites the picture's position, so these are offsets from the outer
            // node. The factors of t are whole numbers, here and in the wing beat, to let each
            // motion finish its cycles within the loop.
            node.Position = (120 * Easing.Wave(t), 50 * Easing.Wave(2 * t) + 8 * Easing.Wave(17 * t));
            node.Rotation = -24 * Easing.Wave(t + 0.25f);
            node.Scale = (1 - 0.6f * Easing.Swell(36 * t), 1);
        }))));

    private static Node Windmill(float x, float y) =>
        new Node("Windmill").At(x, y).With(Standing("windmill", 0, 0), Picture("windmill-sails").At(0, 128).With(Turning(14)));

    private static Node Pool(float x, float y) => new Node("Pool").At(x, y).With(
        Standing("pool", 0, 0),
        Picture("goldfish").With(new Animator(AnimatorController.Loop(5, Leap))),
        Standing("fountain", 0, 150).Pulsing(0.05f, 0.7f));

    // The leap takes the first fifth of the loop; for the rest the fish is under water.
    private static void Leap(Node fish, float t)
    {
        // At t 0.1 flight is 0.5, which puts the fish at x -105 and level, at rotation 0. From t
        // 0.2 flight stays at 1, where the hop is over and the alpha is 0, so the return to the
        // start goes unseen.
        var flight = Math.Min(1, t * 5);
        fish.Position = (-160 + 110 * flight, 86 + 90 * Easing.Hop(flight));
        fish.Rotation = 70 - 140 * flight;
        fish.Alpha = Math.Min(1, 4 * Easing.Hop(flight));
    }

    /// <summary>
    /// Pecks twice in the first third of the loop, as t * 6 goes from 0 to 2, then holds still for
    /// the rest.
    /// </summary>
    private static Image Pecking(string bird, float x, float y, float seconds) => Standing(bird, x, y)
        .With(new Animator(AnimatorController.Loop(seconds, (node, t) => node.Rotation = -34 * Easing.Swell(Math.Min(2, t * 6)))));

    /// <summary>
    /// The body's animator sets only the position and the wing has its own, so a caller can scale
    /// the bird freely. The flight runs from x -1500 to 1500 and wraps; a start of 0.3 begins it at
    /// -600.
    /// </summary>
    private static Image Bird(float y, float seconds, float start) => Picture("bird").With(
        new Image(Picture("bird-wing").Sprite) { Pivot = (0.65f, 0.05f) }
            .With(new Animator(AnimatorController.Loop(0.6f, (wing, t) => wing.Scale = (1, Easing.Wave(t))))),
        new Animator(AnimatorController.Loop(seconds, (bird, t) =>
            bird.Position = (3000 * ((t + start) % 1 - 0.5f), y + 14 * Easing.Wave(9 * t + start)))));
}
