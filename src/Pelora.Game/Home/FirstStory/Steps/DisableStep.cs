/*
 * Turns off a group of nodes at once, then ends after the set time; a skip does only the turning
 * off.
 */
namespace Pelora.Game.Home.FirstStory.Steps;

/// <summary>Hides some things.</summary>
public sealed class DisableStep : Step
{
    public required Node[] stepObject;
    public float time;

    public override void RunStep()
    {
        Hide();
        EndAfter(time);
    }

    public override void SkipStep() => Hide();

    private void Hide()
    {
        foreach (var node in stepObject)
        {
            node.Active = false;
        }
    }
}
