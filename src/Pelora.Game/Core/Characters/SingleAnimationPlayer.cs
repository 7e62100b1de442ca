using Pelora.Engine.Audio;
using Pelora.Engine.Storage;

namespace Pelora.Game.Core.Characters;

/// <summary>Plays one step at a time, and can say when it is over.</summary>
public sealed class SingleAnimationPlayer : CharacterAnimation
{
    public SpinAnimationAsset spinAnimationAssetAction = new(AnimationEnum.talk);

    /// <summary>The greetings, said in turn.</summary>
    public AudioClip[] audioClips = [];

    /// <summary>Plays the given step's flag. If the player's own step has a clip, that is said and sets the length.</summary>
    public void PlayAnimationAction(SpinAnimationAsset spinAsset) => Play(spinAsset, onFinish: null);

    public void PlayAnimationAction(Action onFinish) => Play(spinAnimationAssetAction, onFinish);

    /// <summary>Says the next greeting; whose turn it is outlasts the run under <paramref name="key"/>.</summary>
    public void PlayAnimationActionStartScene(Action onFinish, string key)
    {
        // An earlier version with more greetings may have stored an index that this one lacks.
        var stored = Prefs.GetInt(key);
        var index = stored >= 0 && stored < audioClips.Length ? stored : 0;
        spinAnimationAssetAction.animationAudioSource = audioClips[index];
        Prefs.SetInt(key, (index + 1) % audioClips.Length);
        PlayAnimationAction(onFinish);
    }

    /// <summary>Makes the step the player's own and plays it.</summary>
    public void Perform(SpinAnimationAsset step)
    {
        spinAnimationAssetAction = step;
        PlayAnimationAction(step);
    }

    /// <summary>Plays a step for as long as a line that is said elsewhere lasts.</summary>
    public void PlayFor(SpinAnimationAsset step, float seconds)
    {
        step.timeAnimation = seconds;
        PlayAnimationAction(step);
    }

    /// <summary>Ends a running step at once, so that its end cannot cut the next one short.</summary>
    public void Interrupt(SpinAnimationAsset step)
    {
        StopAllRoutines();
        EndAnimation(step);
    }

    /// <summary>Stops both the voice and the talking.</summary>
    public void FallSilent()
    {
        StopAudioClip();
        StopTalk();
    }

    public override void EndAnimation(SpinAnimationAsset animationAsset) => SetFlag(animationAsset.animationReference, false);

    public void StopTalk() => SetFlag(AnimationEnum.talk, false);

    public void StopAudioClip()
    {
        audioSource.Enabled = false;
        audioSource.Enabled = true;
    }

    private void Play(SpinAnimationAsset step, Action? onFinish)
    {
        var voice = spinAnimationAssetAction.animationAudioSource;
        wait = voice?.Length ?? step.timeAnimation;
        Begin(step, voice);
        StartRoutine(EndAfterWait(step, onFinish));
    }

    private IEnumerator<Wait> EndAfterWait(SpinAnimationAsset step, Action? onFinish)
    {
        yield return Wait.Seconds(wait);
        EndAnimation(step);
        onFinish?.Invoke();
    }
}
