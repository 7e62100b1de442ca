namespace Pelora.Game.Home.FirstStory.Steps;

/// <summary>One thing that happens in the story. Its waits are its own routines, so stopping those stops only this step.</summary>
public abstract class Step : Component
{
    /// <summary>What the entity does when this step has ended.</summary>
    public Action? EndAction;

    protected static FirstStoryManagement Story => FirstStoryManagement.firstStoryManagement;

    public virtual void RunStep()
    {
    }

    public virtual void EndStep(Action? action) => action?.Invoke();

    /// <summary>Leaves the scene as the step would have, whether or not it has begun.</summary>
    public virtual void SkipStep()
    {
    }

    protected void EndAfter(float seconds) => StartRoutine(WaitAndEnd(seconds));

    private IEnumerator<Wait> WaitAndEnd(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EndStep(EndAction);
    }
}
