using System.Numerics;

namespace Pelora.Engine.Animation;

/// <summary>A joint of a skeleton. Animations set how far it is from its resting pose; its children follow it.</summary>
public sealed class Bone
{
    private Pose _shown = Pose.Rest;
    private Pose _fadingFrom = Pose.Rest;

    internal Bone(Vec2 origin, Bone? parent) => (Origin, Parent) = (origin, parent);

    /// <summary>Where the joint rests, in the skeleton's space.</summary>
    public Vec2 Origin { get; }

    public Bone? Parent { get; }

    public Vec2 Offset { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vec2 Scale { get; set; } = Vec2.One;

    public float Alpha { get; set; } = 1;

    /// <summary>Takes a point of the resting skeleton to where this bone now holds it.</summary>
    internal Matrix3x2 Matrix { get; private set; } = Matrix3x2.Identity;

    internal float TotalRotation { get; private set; }

    internal Vec2 TotalScale { get; private set; } = Vec2.One;

    internal float TotalAlpha { get; private set; } = 1;

    internal void Reset() => (Offset, Rotation, Scale, Alpha) = Pose.Rest;

    internal void BeginFade() => _fadingFrom = _shown;

    /// <summary>Takes up the pose that has been set, by that share of a cross-fade. Parents settle first.</summary>
    internal void Settle(float share)
    {
        _shown = new Pose(
            Vec2.Lerp(_fadingFrom.Offset, Offset, share),
            float.Lerp(_fadingFrom.Rotation, Rotation, share),
            Vec2.Lerp(_fadingFrom.Scale, Scale, share),
            float.Lerp(_fadingFrom.Alpha, Alpha, share));

        var joint = new Vector2(Origin.X, Origin.Y);
        Matrix = Matrix3x2.CreateScale(_shown.Scale.X, _shown.Scale.Y, joint)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(_shown.Rotation), joint)
            * Matrix3x2.CreateTranslation(_shown.Offset.X, _shown.Offset.Y)
            * (Parent?.Matrix ?? Matrix3x2.Identity);
        TotalRotation = _shown.Rotation + (Parent?.TotalRotation ?? 0);
        TotalScale = _shown.Scale * (Parent?.TotalScale ?? Vec2.One);
        TotalAlpha = _shown.Alpha * (Parent?.TotalAlpha ?? 1);
    }

    private readonly record struct Pose(Vec2 Offset, float Rotation, Vec2 Scale, float Alpha)
    {
        public static readonly Pose Rest = new(Vec2.Zero, 0, Vec2.One, 1);
    }
}
