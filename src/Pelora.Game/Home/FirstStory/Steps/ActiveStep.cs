/*
 * Turns one node on, then waits for the set time before ending; a skip only turns it on.
 */
namespace Pelora.Game.Home.FirstStory.Steps;

/// <summary>Shows something.</summary>
public sealed class ActiveStep : Step
{
    public required Node stepObject;
    public float time;

    public override void RunStep()
    {
        stepObject.Active = true;
        EndAfter(time);
    }

    public override void SkipStep() => stepObject.Active = true;
}
