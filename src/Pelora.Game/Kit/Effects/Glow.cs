using Pelora.Engine.Animation;

namespace Pelora.Game.Kit.Effects;

/// <summary>A warm light with slowly turning rays, to put behind a prize or a thing that asks to be tapped.</summary>
public sealed class Glow : Node
{
    private const string Rays = "rays";
    private const string Light = "light";

    private static readonly SkeletonAnimation Shine = new("shine", 12, (skeleton, t) =>
    {
        skeleton.Bone(Rays).Rotation = -180 * t;
        skeleton.Bone(Light).Scale = Vec2.All(1.1f + 0.2f * Easing.Swell(8 * t));
    });

    public Glow(float diameter)
    {
        var rays = Sprite.Load("Shared/Particles/rays");
        Skeleton = Add(new Node(Light).Scaled(diameter / rays.Size.X)).Add(new Skeleton(Shine));
        Skeleton.AddLayer(Rays, Skeleton.AddBone(Rays), Vec2.Zero).Attach(Slot.Own, rays);
        Skeleton.AddLayer(Light, Skeleton.AddBone(Light), Vec2.Zero).Attach(Slot.Own, Sprite.Load("Shared/Particles/glow"));
        Skeleton.SetAnimation(0, Shine, loop: true);
    }

    public Skeleton Skeleton { get; }
}
