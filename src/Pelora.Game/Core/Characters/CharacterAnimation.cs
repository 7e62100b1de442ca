using Pelora.Engine.Animation;
using Pelora.Engine.Audio;

namespace Pelora.Game.Core.Characters;

/// <summary>What both animation players share: switching a step's flag and starting its voice.</summary>
public abstract class CharacterAnimation : Component
{
    public required AudioSource audioSource;
    public required Animator animator;

    /// <summary>Seconds that the running step lasts.</summary>
    public float wait;

    public virtual void EndAnimation(SpinAnimationAsset animationAsset)
    {
    }

    /// <summary>Switches the step's flag on and plays the source's clip from its beginning.</summary>
    public void PlayAnimationAudio(SpinAnimationAsset animationAsset, AudioSource source)
    {
        PlayAnimationOutAudio(animationAsset);
        source.Play(source.Clip);
    }

    public void PlayAnimationOutAudio(SpinAnimationAsset animationAsset) => SetFlag(animationAsset.animationReference, true);

    protected void SetFlag(AnimationEnum flag, bool isOn) => animator.SetBool(flag.ToString(), isOn);

    protected void Begin(SpinAnimationAsset step, AudioClip? voice)
    {
        if (voice is null)
        {
            PlayAnimationOutAudio(step);
            return;
        }

        audioSource.Clip = voice;
        PlayAnimationAudio(step, audioSource);
    }
}
