/*
 * Describes doll movements as functions of progress, where each frame is worked out afresh from t
 * and nothing is carried over from the frame before. Define wraps such a function so that it
 * starts from a reset skeleton, and DollPose turns its words into bone values. Doll loads its
 * skeleton with All and idles on track 0, while DollFlags plays these animations on a track above.
 * DollLife then adds breath, blinks and speech to the finished pose.
 */
using Pelora.Engine.Animation;
using static Pelora.Engine.Animation.Easing;

namespace Pelora.Game.Kit.Dolls;

/// <summary>The animations that all dolls share. Each ends as it begins, so it can be looped.</summary>
public static class DollAnimations
{
    /// <summary>
    /// Fades a movement in over the first fifth and out over the last, so that arms and tapping
    /// foot are at rest where the loop joins.
    /// </summary>
    private static readonly Curve InAndOut = new((0, 0), (0.2f, 1), (0.8f, 1), (1, 0));
    /// <summary>
    /// Negative is left and positive right, as in DollPose.Look: it holds left until 0.4, then
    /// right from 0.58 to 0.85.
    /// </summary>
    private static readonly Curve Glance = new((0, 0), (0.15f, -1), (0.4f, -1), (0.58f, 1), (0.85f, 1), (1, 0));
    /// <summary>
    /// Timed to the flight in Happy, from 0.2 to 0.82: flattened before take-off, stretched on the
    /// way up, flattened again on landing. The 0.1 at 0.12 makes the feet bone's scale 1.1 by 0.9.
    /// </summary>
    private static readonly Curve JumpSquash =
        new((0, 0), (0.12f, 0.1f), (0.28f, -0.06f), (0.52f, 0), (0.8f, -0.03f), (0.88f, 0.09f), (1, 0));
    /// <summary>
    /// The arms take turns: the left peaks at 0.15 while the right rests, and the right peaks at
    /// 0.52 while the left is back at 4. Change the two curves together.
    /// </summary>
    private static readonly Curve LeftGesture = new((0, 4), (0.15f, 52), (0.3f, 38), (0.45f, 4), (0.72f, 4), (0.86f, 30), (1, 4));
    private static readonly Curve RightGesture = new((0, 4), (0.35f, 4), (0.52f, 62), (0.68f, 44), (0.86f, 34), (1, 4));

    public static readonly SkeletonAnimation Idle = Define("idl1", 3.2f, (doll, t) => doll
        .Lean(1.5f * Wave(t)).Head(3 * Wave(t - 0.1f)).Arms(4 * Swell(t), 4 * Swell(t + 0.3f)));

    /// <summary>Looks about, tapping a foot.</summary>
    public static readonly SkeletonAnimation Idle2 = Define("idle2", 3.6f, (doll, t) => doll
        .Look(Glance[t], 0.3f * InAndOut[t]).Head(6 * Glance[t]).Lean(2 * Glance[t])
        .Arms(10 * InAndOut[t], 10 * InAndOut[t]).Step(0, 7 * Swell(6 * t) * InAndOut[t]));

    /// <summary>Hums to itself, swinging its arms.</summary>
    public static readonly SkeletonAnimation Idle3 = Define("idle3", 3f, (doll, t) => doll
        .Lean(4 * Wave(2 * t)).Head(5 * Wave(2 * t - 0.1f)).Crouch(4 * Swell(4 * t))
        .Arms(8 + 16 * Wave(2 * t), 8 - 16 * Wave(2 * t)).Face(t is > 0.25f and < 0.7f ? Expressions.Happy : null, null));

    /// <summary>
    /// Talking asks DollLife to move the mouth even when no clip is playing. Null eyes leave room
    /// for its blinks.
    /// </summary>
    public static readonly SkeletonAnimation Talk = Define("talk", 2.8f, (doll, t) => doll
        .Arms(LeftGesture[t], RightGesture[t]).Lean(2.5f * Wave(t)).Head(4 * Wave(2 * t), 3 * Swell(4 * t))
        .Look(-0.4f * Wave(t)).Face(null, Expressions.Talking));

    public static readonly SkeletonAnimation TalkHappy = Define("talkHappy", 1.6f, (doll, t) => doll
        .Jump(14 * Hop(4 * t)).Arms(62 + 26 * Wave(2 * t), 62 - 26 * Wave(2 * t)).Lean(4 * Wave(t)).Head(6 * Wave(t))
        .Flare(12 * Hop(4 * t)).Face(Expressions.Happy, Expressions.Talking));

    public static readonly SkeletonAnimation Happy = Define("happy", 0.9f, (doll, t) =>
    {
        // Stretches the flight's 0.62 of the loop to a full 0 to 1, so t = 0.51 is halfway through
        // the hop. Outside it air is 0, which keeps feet, legs and gaze at rest.
        var air = t is > 0.2f and < 0.82f ? Hop((t - 0.2f) / 0.62f) : 0;
        doll.Jump(62 * air).Squash(JumpSquash[t]).Arms(30 + 68 * Swell(t), 30 + 68 * Swell(t)).Legs(20 * air, 20 * air)
            .Head(4 * Wave(t)).Look(0, air).Flare(38 * Swell(t - 0.15f)).Face(Expressions.Happy, Expressions.Wide);
    });

    /// <summary>
    /// Negative arms hang closer than the resting 24 degrees: -20 leaves them 4 degrees out.
    /// </summary>
    public static readonly SkeletonAnimation Sad = Define("said", 2.4f, (doll, t) => doll
        .Head(7 + 3 * Wave(t), 9 + 3 * Swell(t)).Look(0.5f * Wave(2 * t), -1).Crouch(4 + 3 * Swell(t)).Lean(2)
        .Arms(-20, -20).Legs(-4, -4).Flare(-8).Face(Expressions.Sad, Expressions.Sad));

    /// <summary>Looks and points to the left.</summary>
    public static readonly SkeletonAnimation Left = Define("left", 1.4f, (doll, t) => Point(doll, -1, t));

    public static readonly SkeletonAnimation Right = Define("right", 1.4f, (doll, t) => Point(doll, 1, t));

    /// <summary>Dances to one side and then to the other.</summary>
    public static readonly SkeletonAnimation LeftRight = Define("leftright", 1.8f, (doll, t) => doll
        .Jump(10 * Hop(4 * t), 14 * Wave(t)).Lean(7 * Wave(t)).Head(6 * Wave(t - 0.08f)).Look(Wave(t))
        .Arms(44 - 42 * Wave(t), 44 + 42 * Wave(t)).Legs(16 * Math.Max(0, Wave(t)), 16 * Math.Max(0, -Wave(t)))
        .Flare(10 * Hop(4 * t)).Face(null, Expressions.Wide));

    /// <summary>
    /// Body and head tilt left, away from the raised right arm.
    /// </summary>
    public static readonly SkeletonAnimation Waving = Define("wave", 1.5f, (doll, t) => doll
        .Arms(2, 86 + 16 * Wave(3 * t)).Lean(-5).Head(-8 + 2 * Wave(t)).Crouch(2 * Swell(3 * t)).Face(null, Expressions.Wide));

    /// <summary>Walks on the spot; whoever plays it moves the node.</summary>
    public static readonly SkeletonAnimation Walk = Define("walk", 0.7f, (doll, t) => doll
        .Step(16 * Math.Max(0, Wave(t)), 16 * Math.Max(0, -Wave(t))).Crouch(5 * Swell(2 * t + 0.5f)).Lean(3.5f * Wave(t))
        .Head(-2.5f * Wave(t)).Arms(8 - 16 * Wave(t), 8 + 16 * Wave(t)).Flare(6 * Swell(2 * t)));

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below the
    /// animations it names, and All below both.
    /// </summary>
    public static readonly IReadOnlyList<SkeletonAnimation> Idles = [Idle, Idle2, Idle3];

    /// <summary>
    /// Doll builds its skeleton from this list, so a new animation shared by the dolls belongs here
    /// too.
    /// </summary>
    public static readonly IReadOnlyList<SkeletonAnimation> All =
        [.. Idles, Talk, TalkHappy, Happy, Sad, Left, Right, LeftRight, Waving, Walk];

    /// <summary>Makes an animation that poses a standing doll for a progress from 0 to 1.</summary>
    public static SkeletonAnimation Define(string name, float seconds, Action<DollPose, float> pose) =>
        new(name, seconds, (skeleton, progress) =>
        {
            // DollLife adds to rotations and multiplies scales after posing, so without the reset
            // its changes would pile up, and bones the new pose leaves out would keep old values.
            // Arms(0, 0) then sets the arms to -24 and 24 degrees; an Arms call in the pose
            // replaces that.
            skeleton.ResetPose();
            pose(new DollPose(skeleton).Arms(0, 0), progress);
        });

    private static void Point(DollPose doll, int side, float t)
    {
        // The side, -1 or 1, picks the arm and gives lean, head and gaze their sign: -1 raises the
        // left arm and turns the rest left.
        var reach = 68 + 9 * Wave(2 * t);
        doll.Arms(side < 0 ? reach : 0, side > 0 ? reach : 0).Lean(side * (4 + 2 * Swell(t))).Head(side * 5).Look(side);
    }
}
