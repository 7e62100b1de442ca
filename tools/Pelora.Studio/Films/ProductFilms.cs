/*
 * Stages three product videos from pictures and dolls rather than from the running game. Each take
 * opens a set, which starts the recording, then goes through LeadIn, its own steps and Finish,
 * which saves the file. Tweens only start a movement; the film.Run calls let it play, so their
 * lengths have to cover the tweens that must be over before the next step.
 */
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using static Pelora.Game.Kit.Dolls.DollName.charcter;

namespace Pelora.Studio.Films;

/// <summary>The videos that come with the products, streamed from the content server.</summary>
public static class ProductFilms
{
    // The build puts assets/TaskArea/DigitalContent/Films here, outside what ships with the app.
    private const string Props = "../film-props/";
    private const float Floor = -470;
    private const float HopSeconds = 0.55f;

    // The first seconds of a streamed video play under the loading picture.
    private const float LeadInSeconds = 3;

    /// <summary>
    /// Where a pawn's foot stands, in the board's own space. The first is the start, so a pawn can
    /// advance three squares at most.
    /// </summary>
    private static readonly Vec2[] Squares = [(-340, -120), (-204, -132), (-68, -120), (68, -112)];

    public static void BoardGame(Film film)
    {
        var set = film.Open(Props + "room");
        var explorer = set.Add(new Doll(torrin).At(-700, Floor).Scaled(1.8f));
        var fox = set.Add(new Doll(fenno).At(700, Floor).Scaled(1.6f));
        var board = set.Add(new Image(Props + "board").At(0, -270));
        // The pawns share the first square, 22 to either side of its middle. Advance later takes
        // each to the exact middle of a square.
        var bluePawn = board.Add(Standing("pawn-blue").At(Squares[0] + (-22, 0)));
        var foxPawn = board.Add(Standing("pawn-fox").At(Squares[0] + (22, 0)));
        var die = set.Add(new Image(Props + "die-three").At(0, 130));

        LeadIn(film, "tournament", explorer);
        film.Say(Props + "dice-roll", explorer);
        Throw(film, die, "die-two");
        film.Say(Props + "dice-count", explorer);
        // The number has to agree with the face given to Throw, as nothing links the two.
        Advance(film, bluePawn, 2);
        Throw(film, die, "die-three");
        film.Say(Props + "dice-turn", fox);
        Advance(film, foxPawn, 3);
        fox.Playing(DollAnimations.Happy);
        Finish(film, explorer, "dice-invite", "board-game");
    }

    public static void SpoonDoll(Film film)
    {
        var set = film.Open(Props + "room");
        var cook = set.Add(new Doll(veska).At(-520, Floor).Scaled(2));
        var spoon = set.Add(new Image(Props + "spoon-0").At(240, -40).Scaled(1.15f).Swaying());

        LeadIn(film, "workshop", cook);
        film.Say(Props + "spoon-take", cook);
        film.Say(Props + "spoon-face", cook);
        Become(film, spoon, "spoon-1");
        film.Say(Props + "spoon-hair", cook);
        Become(film, spoon, "spoon-2");
        film.Run(0.6f);
        Become(film, spoon, "spoon-3");
        Finish(film, cook, "spoon-dress", "spoon-doll");
    }

    public static void Garden(Film film)
    {
        var set = film.Open("Shared/Scenery/meadow");
        var gardener = set.Add(new Doll(dribo).At(-560, Floor).Scaled(1.9f));
        var soil = set.Add(new Image(Props + "soil").At(160, -430));
        var seed = soil.Add(new Image(Props + "seed").At(-540, 230));

        LeadIn(film, "garden", gardener);
        film.Say(Props + "garden-sow", gardener);
        // The move and the shrinking take 0.9 + 0.3 = 1.2 s, which the 1.3 s below covers, so the
        // seed is gone before the watering.
        seed.MoveTo((0, 0), 0.9f, Ease.InOutSine).Then(() => seed.ScaleTo(0, 0.3f));
        film.Run(1.3f);
        // Started without waiting, so that the can pours and the sprout comes up while the line is
        // said.
        film.StartSaying(Props + "garden-water", gardener);
        Water(film, soil);
        var sprout = Grow(film, soil, "sprout", 1.6f);
        film.Say(Props + "garden-sun", gardener);
        // Not waited for: the sprout shrinks while the sunflower grows from the same spot.
        sprout.ScaleTo(0, 0.5f);
        Grow(film, soil, "sunflower", 2).Swaying();
        Finish(film, gardener, "garden-invite", "garden");
    }

    /// <summary>
    /// The pivot at the bottom makes a position mean where the prop touches the ground, and lets a
    /// plant scale upwards from the soil.
    /// </summary>
    private static Image Standing(string prop) => new(Props + prop) { Pivot = Anchors.Bottom };

    private static void LeadIn(Film film, string tune, Doll host)
    {
        film.Music(tune);
        host.Playing(DollAnimations.Waving);
        film.Run(LeadInSeconds);
        host.Playing(DollAnimations.Talk);
    }

    private static void Finish(Film film, Doll host, string line, string name)
    {
        film.Say(Props + line, host.Playing(DollAnimations.TalkHappy));
        host.Playing(DollAnimations.Waving);
        film.Run(1);
        film.Save($"content/videos/{name}.mp4");
    }

    private static void Throw(Film film, Image die, string face)
    {
        Sounds.Play(SoundEffects.Whoosh);
        // Two full turns leave the die upright. The face changes after 0.5 s, halfway through the
        // spin where it is hard to notice, and the 0.7 s that follow leave 0.2 s to read it.
        die.RotateBy(720, 1, Ease.InOutSine);
        film.Run(0.5f);
        die.Sprite = Sprite.Load(Props + face);
        film.Run(0.7f);
    }

    private static void Advance(Film film, Node pawn, int squares)
    {
        // Counts from the start and not from where the pawn stands, so it suits one move per pawn.
        // For 2 the slice is Squares[1..3], the second and third squares; above 3 it throws.
        foreach (var square in Squares[1..(squares + 1)])
        {
            pawn.MoveXTo(square.X, HopSeconds, Ease.Linear);
            // Rises 70 above the target square in the first half of the hop and drops in the
            // second, while the sideways move runs evenly through both.
            pawn.MoveYTo(square.Y + 70, HopSeconds / 2).Then(() => pawn.MoveYTo(square.Y, HopSeconds / 2));
            film.Run(HopSeconds);
            Sounds.Play(SoundEffects.Pop);
            film.Run(0.15f);
        }
    }

    private static void Become(Film film, Image thing, string prop)
    {
        Sounds.Play(SoundEffects.Sparkle);
        thing.Sprite = Sprite.Load(Props + prop);
        // Added to the parent because the position is in the parent's space; the thing must
        // already be on a set.
        thing.Parent!.Add(Confetti.Burst(24).At(thing.Position));
        film.Run(1);
    }

    private static void Water(Film film, Node soil)
    {
        var can = soil.Add(new Image(Props + "can").At(-160, 300));
        can.RotateTo(-35, 0.4f);
        film.Run(0.4f);
        Sounds.Play(SoundEffects.Pour);
        for (var i = 0; i < 8; i++)
        {
            var drop = soil.Add(new Image(Props + "drop").At(-20, 230));
            // The remainder spreads the drops over x = -20, 10 and 40 in turn. Each falls for 0.4
            // s while a new one comes every 0.16 s, so they overlap into a stream.
            drop.MoveTo((i % 3 * 30 - 20, 10), 0.4f, Ease.Linear).Then(drop.Destroy);
            film.Run(0.16f);
        }

        can.FadeTo(0, 0.3f);
    }

    private static Image Grow(Film film, Node soil, string prop, float seconds)
    {
        var plant = soil.Add(Standing(prop).At(0, -10).Scaled(0));
        Sounds.Play(SoundEffects.Grow);
        plant.ScaleTo(1, seconds, Ease.OutBack);
        // Returns once the plant is full size, so that the caller can go on to sway or shrink it.
        film.Run(seconds);
        return plant;
    }
}
