/*
 * Starts a list of dolls in one go, pairing players and clips by index, so there must be at least
 * as many clips as players. A skip silences them all.
 */
using Pelora.Game.Core.Characters;

namespace Pelora.Game.Home.FirstStory.Steps;

/// <summary>Several dolls speak together, each its own clip; the last clip sets the length.</summary>
public sealed class PlayMultipleAnimationStep : Step
{
    private const float Breath = 0.1f;

    public required SingleAnimationPlayer[] singleAnimationPlayers;
    public required AudioClip[] audioClips;
    public SpinAnimationAsset spinAnimationAssetAction = new();
    public AnimationEnum animationEnum;

    public override void RunStep()
    {
        for (var i = 0; i < singleAnimationPlayers.Length; i++)
        {
            spinAnimationAssetAction.animationReference = animationEnum;
            spinAnimationAssetAction.animationAudioSource = audioClips[i];
            singleAnimationPlayers[i].Perform(spinAnimationAssetAction);
        }

        // The one asset is refilled on each turn of the loop, so Duration is read here with the
        // last clip in it; Breath adds a tenth of a second.
        EndAfter(spinAnimationAssetAction.Duration + Breath);
    }

    public override void SkipStep()
    {
        foreach (var player in singleAnimationPlayers)
        {
            player.FallSilent();
        }
    }
}
