/*
 * Builds the pot over its flames and the ingredients that fall into it. The constructor stacks the
 * masked broth, the Contents node, the pot's picture and the steam, in that order, so what is put
 * in Contents lies between the broth and the glass. Cooked makes a hidden node with a picture and
 * droplets, and Plunge is the animation written for such a node: Pose moves its first child and
 * Splash wakes its second.
 */
using Pelora.Game.Kit.Effects;

namespace Pelora.Game.Minigames.Cooking;

/// <summary>The fire with the glass pot on it, in which the child sees the dish come together.</summary>
public sealed class Stove : Node
{
    public static readonly Vec2 PotCentre = (20, -30);

    /// <summary>
    /// The splash comes at 0.6 of the fall, 0.42 s in, when the eased height is down to about 138
    /// of the 400 units.
    /// </summary>
    private const float FallSeconds = 0.7f;
    /// <summary>
    /// Cooked puts the picture at this height too, so the fall starts where the picture already is.
    /// </summary>
    private const float FallHeight = 400;
    private const string Floating = "floating";

    /// <summary>Where the ingredients come to rest, from the bottom up.</summary>
    private static readonly Vec2[] Places = [(0, -90), (-135, -80), (135, -80), (-70, -5), (70, 0), (-150, 45), (150, 50)];

    public Stove(Dish dish, MaterialTurnManager turns)
    {
        var liquid = new Image(CookingTemplates.Art + "broth").At(0, -200).Drifting(36, 2.6f);
        var broth = new Node("Broth")
            .With(liquid, new Broth { turns = turns, liquid = liquid, cookedColor = dish.BrothColor, rise = 150 });
        Pot = new Node("Pot").With(
            new Mask { Size = (440, 310), CornerRadius = 70 }.With(
                new Block { Size = (440, 310), Color = Color.White.WithAlpha(0.75f) }, broth.With(Bubbles().At(0, -130))),
            Contents,
            new Image(CookingTemplates.Art + "pot"),
            Steam().At(0, 180));
        this.At(PotCentre).With(Pot).With(Enumerable.Range(-2, 5).Select(Flame));
    }

    /// <summary>Drops a cooked ingredient into the broth and leaves it afloat.</summary>
    public static AnimatorController Plunge { get; } = new(
        new AnimatorState("falling", FallSeconds, (node, t) => Pose(node, FallHeight * (1 - Ease.InOutSine.At(t)), 360 * t))
            .At(FallSeconds * 0.6f, Splash)
            .Then(Floating),
        new AnimatorState(Floating, 2.4f, (node, t) => Pose(node, 7 * Easing.Wave(2 * t), 10 * Easing.Wave(t))).Looping());

    public Node Pot { get; }

    public Node Contents { get; } = new("Contents");

    /// <summary>
    /// The index picks the resting place and must be from 0 to 6; a larger one throws. The node
    /// stays at that place while its picture moves, so the droplets start from there. The picture
    /// must remain the first child and the droplets the second.
    /// </summary>
    public static Node Cooked(string ingredient, int index)
    {
        var picture = new Image($"{CookingTemplates.Art}Cooked/{ingredient}").At(0, FallHeight);
        return new Node().At(Places[index]).Hidden().With(picture, Droplets(), new Animator());
    }

    public static ParticleEmitter Steam() => Emitter("Steam", new ParticleStyle([Sprite.Load(CookingTemplates.Art + "steam")])
    {
        Rate = 2.5f,
        Area = (300, 0),
        Life = (1.6f, 2.2f),
        Direction = (82, 98),
        Speed = (70, 110),
        Scale = (0.7f, 1.2f),
    });

    private static Sprite Bubble => Sprite.Load(CookingTemplates.Art + "air");

    private static ParticleEmitter Bubbles() => Emitter("Bubbles", new ParticleStyle([Bubble])
    {
        Rate = 9,
        Area = (380, 60),
        Life = (0.8f, 1.3f),
        Direction = (84, 96),
        Speed = (60, 100),
        Scale = (0.4f, 1),
    });

    private static ParticleEmitter Droplets() => Emitter("Droplets", new ParticleStyle([Bubble])
    {
        Burst = 14,
        Life = (0.5f, 0.8f),
        Direction = (55, 125),
        Speed = (500, 900),
        Scale = (0.5f, 1),
        Gravity = 1800,
    }).Hidden();

    private static ParticleEmitter Emitter(string name, ParticleStyle style) => new Node(name).Add(new ParticleEmitter(style));

    /// <summary>
    /// Places run from -2 to 2, so the flames stand from x = -132 to 132, and their timings differ
    /// so that they do not move in step.
    /// </summary>
    private static Node Flame(int place) => new Image(CookingTemplates.Art + "flame") { Pivot = Anchors.Bottom }
        .At(place * 66, -208).Pulsing(0.14f, 0.5f + 0.07f * place).Swaying(6, 0.9f + 0.1f * place);

    private static void Pose(Node cooked, float height, float degrees) =>
        (cooked.Children[0].Position, cooked.Children[0].Rotation) = ((0, height), degrees);

    private static void Splash(Node cooked)
    {
        cooked.Children[1].Active = true;
        Sounds.Play(SoundEffects.Splash);
        Sounds.Play(SoundEffects.Bubble);
    }
}
