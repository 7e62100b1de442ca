/*
 * Has one doll perform an asset and ends after that asset's Duration, with the music lowered first
 * only if there is a clip.
 */
using Pelora.Game.Core.Characters;

namespace Pelora.Game.Home.FirstStory.Steps;

/// <summary>One doll acts, and if it speaks the music is lowered meanwhile.</summary>
public sealed class PlayAnimationAudioStep : Step
{
    public required SingleAnimationPlayer singleAnimationPlayer;
    public required SpinAnimationAsset spinAnimationAssetAction;

    public override void RunStep()
    {
        if (spinAnimationAssetAction.animationAudioSource is not null)
        {
            Story.audioFirstStory.LowSound();
        }

        singleAnimationPlayer.Perform(spinAnimationAssetAction);
        EndAfter(spinAnimationAssetAction.Duration);
    }

    public override void EndStep(Action? action)
    {
        // The music goes up before the end action runs, because that action may start another
        // speaking step, whose lowering would otherwise be undone.
        Story.audioFirstStory.UpSound();
        base.EndStep(action);
    }

    public override void SkipStep()
    {
        singleAnimationPlayer.FallSilent();
        Story.audioFirstStory.UpSound();
    }
}
