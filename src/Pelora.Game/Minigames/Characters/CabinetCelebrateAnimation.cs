/*
 * Plays the animation passed in, with the caller's looping and speed, and does not read the
 * asset's own settings.
 */
namespace Pelora.Game.Minigames.Characters;

/// <summary>The animation of find-the-doll's celebration.</summary>
public sealed class CabinetCelebrateAnimation : CharacterDataPatternSO
{
    public override void RunCharacterAnimation(Skeleton skeleton, SkeletonAnimation animation, bool canLoop, float timeScale) =>
        skeleton.SetAnimation(0, animation, canLoop).TimeScale = timeScale;
}
