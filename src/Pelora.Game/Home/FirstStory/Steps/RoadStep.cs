/*
 * Fills the road's image in steps from a routine, then ends; a skip fills it at once.
 */
namespace Pelora.Game.Home.FirstStory.Steps;

/// <summary>Lays a road, a tenth at a time.</summary>
public sealed class RoadStep : Step
{
    private const float Stretch = 0.1f;

    public required Image roadStep;
    public required float timeRoad;

    public override void RunStep()
    {
        roadStep.Active = true;
        StartRoutine(Lay());
    }

    public override void SkipStep() => roadStep.FillAmount = 1;

    private IEnumerator<Wait> Lay()
    {
        // From 0 this takes ten turns, and the wait after the last one still passes before the
        // step ends.
        do
        {
            roadStep.FillAmount = Math.Min(1, roadStep.FillAmount + Stretch);
            yield return Wait.Seconds(timeRoad);
        }
        while (roadStep.FillAmount < 1);

        EndStep(EndAction);
    }
}
