using Pelora.Engine.Animation;

namespace Pelora.Game.Kit.Dolls;

/// <summary>The words in which a doll's animations are written; each call poses the skeleton and can be chained.</summary>
public readonly struct DollPose(Skeleton skeleton)
{
    private const float RestingArm = 24;

    /// <summary>Raises each arm outwards from its resting place, in degrees; about 100 is as high as looks right.</summary>
    public DollPose Arms(float left, float right) =>
        Turn(DollBones.LeftArm, -RestingArm - left).Turn(DollBones.RightArm, RestingArm + right);

    /// <summary>Spreads each leg outwards, in degrees.</summary>
    public DollPose Legs(float left, float right) => Turn(DollBones.LeftLeg, -left).Turn(DollBones.RightLeg, right);

    /// <summary>Lifts each foot off the ground.</summary>
    public DollPose Step(float left, float right) => Move(DollBones.LeftLeg, (0, left)).Move(DollBones.RightLeg, (0, right));

    /// <summary>Bends at the hips, in degrees towards the right.</summary>
    public DollPose Lean(float degrees) => Turn(DollBones.Body, -degrees);

    /// <summary>Tilts the head towards the right, and sinks it onto the shoulders.</summary>
    public DollPose Head(float tilt, float sink = 0) => Turn(DollBones.Head, -tilt).Move(DollBones.Head, (0, -sink));

    /// <summary>Turns the face; 1 is fully right or up.</summary>
    public DollPose Look(float x, float y = 0) => Move(DollBones.Face, (x * 9, y * 5));

    /// <summary>Bends the knees by that many units.</summary>
    public DollPose Crouch(float depth) => Move(DollBones.Body, (0, -depth));

    /// <summary>Moves the whole doll; its shadow stays on the ground and shrinks as it rises.</summary>
    public DollPose Jump(float height, float sideways = 0)
    {
        skeleton.Bone(DollBones.Ground).Scale = Vec2.All(1 - height / 200);
        return Move(DollBones.Feet, (sideways, height)).Move(DollBones.Ground, (sideways, 0));
    }

    /// <summary>Makes it wider and shorter by that share, or taller and thinner if negative.</summary>
    public DollPose Squash(float share)
    {
        skeleton.Bone(DollBones.Feet).Scale = (1 + share, 1 - share);
        return this;
    }

    /// <summary>Swings braids and tail outwards, in degrees.</summary>
    public DollPose Flare(float degrees) =>
        Turn(DollBones.LeftBraid, -degrees).Turn(DollBones.RightBraid, degrees).Turn(DollBones.Tail, -degrees / 2);

    public DollPose Face(string? eyes, string? mouth)
    {
        skeleton.Slot(DollSlots.Eyes).Expression = eyes;
        skeleton.Slot(DollSlots.Mouth).Expression = mouth;
        return this;
    }

    private DollPose Turn(string bone, float degrees)
    {
        skeleton.Bone(bone).Rotation = degrees;
        return this;
    }

    private DollPose Move(string bone, Vec2 offset)
    {
        skeleton.Bone(bone).Offset = offset;
        return this;
    }
}
