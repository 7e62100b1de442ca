/*
 * Breaks off the animation in progress and starts the requested one for the given time, by
 * refilling the player's single step object.
 */
using Pelora.Game.Core.Characters;

namespace Pelora.Game.Home.Shop;

/// <summary>Holds the shopkeeper in one animation at a time.</summary>
public sealed class ShopGamePlayAnimation : ShopComponent
{
    public required SingleAnimationPlayer singleAnimationPlayer;

    public void PlayLumbitAnimation(AnimationEnum animationEnum, float time)
    {
        var step = singleAnimationPlayer.spinAnimationAssetAction;
        singleAnimationPlayer.StopAllRoutines();
        // The old animation has to be ended before the step is changed, because the same object
        // then carries the new animation and its time.
        singleAnimationPlayer.EndAnimation(step);
        step.animationReference = animationEnum;
        step.timeAnimation = time;
        singleAnimationPlayer.PlayAnimationAction(step);
    }

    protected override void OnCreate() => Container.shopGamePlayAnimation = this;
}
