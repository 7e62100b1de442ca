namespace Pelora.Game.Core.Characters;

/// <summary>
/// Plays a list of steps one after another, once or in a loop. The last step is held for as long as the one before it,
/// and the step of a list of one for as long as <see cref="CharacterAnimation.wait"/> was at the start.
/// </summary>
public sealed class MultipleAnimationPlayer : CharacterAnimation
{
    public required SpinAnimationAsset[] spinAnimationAsset;
    public bool isLoop;

    private int _index;

    /// <summary>Begins the first step and leaves it on.</summary>
    public void PlayFirstAnimation()
    {
        var first = spinAnimationAsset[0];
        wait = first.Duration;
        Begin(first, first.animationAudioSource);
    }

    /// <summary>Starts the list from its first step once the current wait has passed.</summary>
    public void StartPlayAnimationList()
    {
        _index = 0;
        StartRoutine(PlayAfterWait(_index));
    }

    public void FalseAnimationBool()
    {
        foreach (var step in spinAnimationAsset)
        {
            SetFlag(step.animationReference, false);
        }
    }

    /// <summary>Schedules what follows the step that has just begun.</summary>
    public override void EndAnimation(SpinAnimationAsset animationAsset)
    {
        if (++_index < spinAnimationAsset.Length)
        {
            wait = animationAsset.Duration;
            StartRoutine(PlayAfterWait(_index));
        }
        else if (isLoop)
        {
            StartPlayAnimationList();
        }
        else
        {
            After(wait, FalseAnimationBool);
        }
    }

    private IEnumerator<Wait> PlayAfterWait(int index)
    {
        yield return Wait.Seconds(wait);
        PlayAnimationLoop(spinAnimationAsset[index]);
    }

    private void PlayAnimationLoop(SpinAnimationAsset step)
    {
        FalseAnimationBool();
        Begin(step, step.animationAudioSource);
        EndAnimation(step);
    }
}
