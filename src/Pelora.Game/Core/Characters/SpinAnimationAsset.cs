using Pelora.Engine.Audio;

namespace Pelora.Game.Core.Characters;

/// <summary>One step of a character's performance: a flag, held for the length of a voice clip or for a set time.</summary>
public sealed class SpinAnimationAsset(AnimationEnum flag = AnimationEnum.idel, float seconds = 0, AudioClip? clip = null)
{
    public AnimationEnum animationReference = flag;
    public AudioClip? animationAudioSource = clip;

    /// <summary>How long the step lasts when it has no clip.</summary>
    public float timeAnimation = seconds;

    public float Duration => animationAudioSource?.Length ?? timeAnimation;
}
