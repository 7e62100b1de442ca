namespace Pelora.Game.Home.FirstStory.Steps;

/// <summary>A change of scenery. Even when skipped it plays out, and then takes the story on to the next entity itself.</summary>
public sealed class MoveStep : Step
{
    public required Animator animationObject;

    /// <summary>With <see cref="disableStep"/>, the steps that follow this one, which a skip no longer reaches.</summary>
    public required ActiveStep activeStep;
    public required DisableStep disableStep;

    public override void RunStep()
    {
        animationObject.Enabled = true;
        EndAfter(animationObject.StateLength);
    }

    public override void SkipStep() => StartRoutine(PlayOut());

    public void MoveStepFalse() => Story.moveStep = false;

    /// <summary>Leaves the scenery as the change would, without waiting for it, and takes the story nowhere.</summary>
    public void EndAtOnce()
    {
        disableStep.SkipStep();
        activeStep.SkipStep();
        MoveStepFalse();
    }

    private IEnumerator<Wait> PlayOut()
    {
        animationObject.Enabled = true;
        yield return Wait.Seconds(animationObject.StateLength);
        disableStep.SkipStep();
        activeStep.SkipStep();
        Story.entityManagement.NextStep();
        MoveStepFalse();
    }
}
