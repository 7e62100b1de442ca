namespace Pelora.Engine.Animation;

/// <summary>A named motion: it sets the bones and expressions of a resting skeleton for a progress from 0 to 1.</summary>
public sealed record SkeletonAnimation(string Name, float Duration, Action<Skeleton, float> Pose);
