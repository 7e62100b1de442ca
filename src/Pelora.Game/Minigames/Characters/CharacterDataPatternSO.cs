namespace Pelora.Game.Minigames.Characters;

/// <summary>A settings asset that names one animation of one skeleton, and how to play it.</summary>
public abstract class CharacterDataPatternSO
{
    public required Skeleton SkeletonOfAnimation { get; init; }

    public required SkeletonAnimation AnimationAsset { get; init; }

    public bool CanLoop { get; init; }

    public float TimeScaleOfAnimation { get; init; } = 1;

    public abstract void RunCharacterAnimation(Skeleton skeleton, SkeletonAnimation animation, bool canLoop, float timeScale);
}
