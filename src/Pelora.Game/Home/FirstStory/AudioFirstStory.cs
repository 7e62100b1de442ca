using Pelora.Game.Core.Characters;

namespace Pelora.Game.Home.FirstStory;

/// <summary>The story's music, and the voice that reminds a child what to tap.</summary>
public sealed class AudioFirstStory : Component
{
    // Each reminder comes this much later than the last, so that it does not nag.
    private const float Patience = 2.5f;

    public required SingleAnimationPlayer singleAnimationPlayer;
    public SpinAnimationAsset spinAnimationAssetAction = new();
    public required AudioSource backgroundSound;
    public required float maxVolume;
    public required float minVolume;

    public IEnumerator<Wait> PlayAudioHelp(AudioClip clip, float time)
    {
        for (var gap = time; ; gap *= Patience)
        {
            yield return Wait.Seconds(gap);
            spinAnimationAssetAction.animationReference = AnimationEnum.talk;
            spinAnimationAssetAction.animationAudioSource = clip;
            singleAnimationPlayer.Perform(spinAnimationAssetAction);
        }
    }

    public void PlayClickBookAudioHelpClip(AudioClip clip, float time) => StartRoutine(PlayAudioHelp(clip, time));

    public void StopAudioHelpSource() => singleAnimationPlayer.FallSilent();

    public void UpSound() => backgroundSound.Volume = maxVolume;

    public void LowSound() => backgroundSound.Volume = minVolume;
}
