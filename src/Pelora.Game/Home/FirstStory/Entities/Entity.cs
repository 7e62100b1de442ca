using Pelora.Game.Home.FirstStory.Steps;

namespace Pelora.Game.Home.FirstStory.Entities;

/// <summary>A passage of the story: lists of steps, run one after another. It is what the skip button skips.</summary>
public abstract class Entity : Component
{
    public required StepList[] stepList;
    public int indexStepList;
    public int indexStep;

    protected static FirstStoryManagement Story => FirstStoryManagement.firstStoryManagement;

    public virtual void RunEntity() => Run(stepList[indexStepList].steps[indexStep], CheckEndEntity);

    /// <summary>Skips all that is left and goes on to the next entity.</summary>
    public virtual void Skip(Button button) => SkipFrom(button, indexStepList, indexStep);

    /// <summary>Skips every step of one list, without going on.</summary>
    public virtual void Skip(int index)
    {
        StopAllRoutines();
        foreach (var step in stepList[index].steps)
        {
            Cut(step);
        }
    }

    /// <summary>Leaves every step that is left as it would have been left, a change of scenery too, and runs on to nothing.</summary>
    public virtual void SkipToEnd() => SkipAllFrom(indexStepList, indexStep);

    public void CheckEndEntity()
    {
        if (++indexStep == stepList[indexStepList].steps.Length)
        {
            (indexStepList, indexStep) = (indexStepList + 1, 0);
        }

        if (indexStepList == stepList.Length)
        {
            Story.entityManagement.NextStep();
        }
        else
        {
            RunEntity();
        }
    }

    protected static void Run(Step step, Action ended)
    {
        step.EndAction = ended;
        step.RunStep();
    }

    protected void SkipFrom(Button button, int firstList, int firstStep, Action<int, int>? skipping = null)
    {
        Story.EndHelp();
        button.RemoveClickHandlers();
        StopAllRoutines();
        for (var list = firstList; list < stepList.Length; list++)
        {
            SkipRestOfList(list, list == firstList ? firstStep : 0, skipping);
        }

        if (!Story.moveStep)
        {
            Story.entityManagement.NextStep();
        }
    }

    protected void SkipAllFrom(int firstList, int firstStep)
    {
        StopAllRoutines();
        for (var list = firstList; list < stepList.Length; list++)
        {
            foreach (var step in stepList[list].steps.Skip(list == firstList ? firstStep : 0))
            {
                step.StopAllRoutines();
                if (step is MoveStep change)
                {
                    change.EndAtOnce();
                }
                else
                {
                    step.SkipStep();
                }
            }
        }
    }

    private static void Cut(Step step)
    {
        step.StopAllRoutines();
        step.SkipStep();
    }

    private void SkipRestOfList(int list, int firstStep, Action<int, int>? skipping)
    {
        var steps = stepList[list].steps;
        for (var index = firstStep; index < steps.Length; index++)
        {
            skipping?.Invoke(list, index);
            Cut(steps[index]);
            if (steps[index] is MoveStep)
            {
                Story.moveStep = true;
                return;
            }
        }
    }
}
