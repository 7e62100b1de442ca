/*
 * Holds the shapes and places of each picture, and the motion that plays when it is finished.
 * GeometricTemplates turns each array into nodes in the same order, so the motion methods reach a
 * piece by its index. They compute positions, turns and scales from the progress t alone, not from
 * the previous frame, so skipped frames cause no drift.
 */
namespace Pelora.Game.Minigames.Geometric;

/// <summary>The six pictures, each with its shapes from back to front.</summary>
public static class PuzzlePictures
{
    /// <summary>
    /// Welcome moves the roof, door and sun as children 1, 2 and 4, so a change of order here must
    /// be made there too.
    /// </summary>
    private static readonly PuzzlePiece[] House =
    [
        new("wall", "square", (0, -130)),
        new("roof", "triangle", (0, 140)),
        new("door", "rectangle", (-70, -200)),
        new("window", "circle", (72, -80)),
        new("sun", "circle", (310, 250)),
    ];

    private static readonly PuzzlePiece[] Boat =
    [
        new("hull", "trapezoid", (0, -215)),
        new("mast", "rectangle", (0, 75), HasTrim: false),
        new("mainsail", "triangle", (152, 45)),
        new("foresail", "triangle", (-127, 5)),
        new("star", "star", (0, 305)),
        new("sun", "circle", (-310, 250)),
    ];

    private static readonly PuzzlePiece[] Fish =
    [
        new("tail", "triangle", (270, -40)),
        new("fin", "triangle", (10, 135)),
        new("body", "oval", (-10, -50)),
        new("eye", "circle", (-120, -10)),
        new("flipper", "heart", (-5, -115), HasTrim: false),
        new("bubble", "circle", (-300, 210)),
    ];

    private static readonly PuzzlePiece[] Rocket =
    [
        new("flame", "diamond", (0, -255)),
        new("left-fin", "triangle", (-165, -110)),
        new("right-fin", "triangle", (165, -110)),
        new("body", "rectangle", (0, -25)),
        new("nose", "triangle", (0, 248)),
        new("window", "circle", (0, 50)),
        new("star", "star", (310, 230)),
    ];

    /// <summary>
    /// The wheels must stay last and start at index 5, where the loop in Chug begins. The three
    /// share their art, so they are interchangeable in the puzzle.
    /// </summary>
    private static readonly PuzzlePiece[] Train =
    [
        new("chimney", "trapezoid", (-150, 135), HasTrim: false),
        new("boiler", "rectangle", (-80, -35)),
        new("cab", "square", (222, -5)),
        new("roof", "semicircle", (222, 184)),
        new("plough", "triangle", (-318, -105)),
        new("wheel", "circle", (-160, -185)),
        new("wheel", "circle", (20, -185)),
        new("wheel", "circle", (222, -185)),
    ];

    private static readonly PuzzlePiece[] Butterfly =
    [
        new("wing", "circle", (-170, 70)),
        new("wing", "circle", (170, 70)),
        new("lower-wing", "heart", (-140, -155)),
        new("lower-wing", "heart", (140, -155)),
        new("body", "oval", (0, -60)),
        new("head", "circle", (0, 170)),
        new("crown", "triangle", (0, 290)),
    ];

    /// <summary>
    /// Must stay below the piece arrays: static fields are initialised in textual order, and placed
    /// above them this would store null arrays. The order here is also the order of the menu cards.
    /// </summary>
    public static readonly PuzzlePicture[] All =
    [
        new("house", House, Welcome),
        new("boat", Boat, Sail),
        new("fish", Fish, Swim),
        new("rocket", Rocket, Launch),
        new("butterfly", Butterfly, Flutter),
        new("train", Train, Chug),
    ];

    private static void Welcome(Node house, float t)
    {
        // Starts from the roof's own place, so the hop is an offset that leaves no trace in the
        // next frame.
        house.Children[1].Position = House[1].Place + (0, 36 * Easing.Hop(5 * t));
        house.Children[2].Scale = (1 - 0.75f * Easing.Swell(2 * t), 1);
        house.Children[4].Rotation = 18 * Easing.Wave(3 * t);
        house.Children[4].Scale = Vec2.All(1 + 0.25f * Easing.Swell(3 * t));
    }

    private static void Sail(Node boat, float t)
    {
        // The boat's position and rotation are set first, because the sun's place is worked back
        // through them to cancel the motion.
        boat.Position = (300 * Easing.Wave(t), 16 * Easing.Wave(4 * t));
        boat.Rotation = 6 * Easing.Wave(3 * t);

        // The sun stays in the sky.
        boat.Children[^1].Position = boat.ToLocal(boat.Parent!.ToGlobal(Boat[^1].Place + (-200, 20)));
    }

    private static void Swim(Node fish, float t)
    {
        fish.Position = (-320 * Easing.Wave(t), 50 * Easing.Wave(2 * t));
        fish.Children[0].Rotation = 12 * Easing.Wave(8 * t);
        fish.Children[4].Rotation = 20 * Easing.Wave(6 * t);
        // The last child is the bubble, which swells and shrinks while it travels with the fish.
        fish.Children[^1].Scale = Vec2.All(0.5f + 0.7f * Easing.Swell(3 * t));
    }

    private static void Launch(Node rocket, float t)
    {
        // Stays 0 until t is 0.45 and reaches 1 at the end. Squaring it makes the rocket gather
        // speed: at t = 0.725 climb is 0.5 and the height 225 of 900.
        var climb = Math.Max(0, t - 0.45f) / 0.55f;
        rocket.Position = (5 * Easing.Wave(30 * t), 900 * climb * climb);
        rocket.Children[0].Scale = (1, 1 + 0.5f * Easing.Swell(14 * t));
        // Taking away the rocket's offset keeps the star still in the sky. It works by plain
        // subtraction because the rocket itself is neither turned nor scaled, and it needs the
        // position set above.
        rocket.Children[^1].Position = Rocket[^1].Place - rocket.Position;
        rocket.Children[^1].Rotation = 360 * t;
    }

    private static void Flutter(Node butterfly, float t)
    {
        butterfly.Position = (340 * Easing.Wave(t), 50 * Easing.Wave(3 * t));
        butterfly.Rotation = -10 * Easing.Wave(t + 0.25f);
        // Narrowing only the width makes the wings seem to beat, while the height stays at 0.85.
        butterfly.Scale = (0.85f - 0.25f * Easing.Swell(7 * t), 0.85f);
    }

    /// <summary>
    /// The eased progress is 0.5 at half time, so x runs from 0 to -1150, jumps to 1150 and returns
    /// to 0. The train thus ends where it began.
    /// </summary>
    private static void Chug(Node train, float t)
    {
        // Out on the left, and back in from the right.
        train.Position = ((t < 0.5f ? 0 : 2300) - 2300 * Ease.InOutSine.At(t), 6 * Easing.Hop(14 * t));
        for (var wheel = 5; wheel < Train.Length; wheel++)
        {
            // Uses the same easing as the journey, so the wheels speed up and slow down with the
            // train, making five turns in all.
            train.Children[wheel].Rotation = 1800 * Ease.InOutSine.At(t);
        }
    }
}
