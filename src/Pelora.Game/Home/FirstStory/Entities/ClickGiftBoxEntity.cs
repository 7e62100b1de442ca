/*
 * Keeps one step list per home, with buttons, step lists and help positions matched by index. A
 * tap goes through ShowHome, which starts the list; CheckEndEntity then steps through it and,
 * after the last home, moves the story on. Only one home runs at a time, guarded by Story.lockBtn,
 * so they can share indexStep.
 */
namespace Pelora.Game.Home.FirstStory.Entities;

/// <summary>The child taps the three homes in any order; each runs its own list, once.</summary>
public sealed class ClickGiftBoxEntity : Entity
{
    /// <summary>Where the hand points at each home; a home's place is taken out once it is completed.</summary>
    public required List<Node> listHelpPosition;
    public required Button peloraHome;
    public required Button driboHome;
    public required Button veskaHome;

    /// <summary>
    /// Keeps each home's node under its first index, since listHelpPosition shrinks. Once home 0 is
    /// removed, home 2 sits at place 1 there but is still found under 2 here.
    /// </summary>
    private readonly Dictionary<int, Node> _helpHandPositionFirstStory = [];
    private int _indexClickHome;
    private int _indexActiveHome;

    private Button[] Homes => [peloraHome, driboHome, veskaHome];

    public override void RunEntity()
    {
        foreach (var (index, home) in Homes.Index())
        {
            home.Interactable = true;
            home.Clicked += () => ShowHome(index);
            _helpHandPositionFirstStory[index] = listHelpPosition[index];
        }

        SetHelpHand(0);
        _indexActiveHome = 0;
    }

    public override void Skip(Button button)
    {
        StopTakingTaps();
        // Starts from the first list because homes are done in any order; steps of completed homes
        // are therefore skipped again.
        SkipFrom(button, 0, 0, (list, step) => Log.Info($"skip {list} - {step}"));
    }

    public override void SkipToEnd()
    {
        StopTakingTaps();
        SkipAllFrom(0, 0);
    }

    /// <summary>Hurries another home that is running to its end, then runs this one unless it is already completed.</summary>
    public void ShowHome(int index)
    {
        if (Story.lockBtn && index == _indexActiveHome)
        {
            return;
        }

        // Each pass cuts the list's steps, then CheckEndEntity advances by one. In a list of four
        // at step 1, three passes reach the end and release the lock.
        while (Story.lockBtn)
        {
            Skip(_indexActiveHome);
            CheckEndEntity(_indexActiveHome);
        }

        // Tapping a completed home also hurries the running one, but stops here.
        if (listHelpPosition.Contains(_helpHandPositionFirstStory[index]))
        {
            _indexActiveHome = index;
            Story.lockBtn = true;
            Story.EndHelp();
            RunStepList(index);
        }
    }

    public void RunStepList(int index) => Run(stepList[index].steps[indexStep], () => CheckEndEntity(index));

    public void CheckEndEntity(int index)
    {
        if (++indexStep < stepList[index].steps.Length)
        {
            RunStepList(index);
            return;
        }

        // Reset so that the next home begins at its first step.
        indexStep = 0;
        Story.lockBtn = false;
        RemoveHelpById(index);
        if (++_indexClickHome < stepList.Length)
        {
            ActiveHelpHand();
            return;
        }

        StopTakingTaps();
        Story.entityManagement.NextStep();
    }

    public void SetHelpHand(int index) => Story.StartHelp(listHelpPosition[index]);

    public void RemoveHelpById(int id) => listHelpPosition.Remove(_helpHandPositionFirstStory[id]);

    public void ActiveHelpHand() => SetHelpHand(Chance.Below(listHelpPosition.Count));

    private void StopTakingTaps()
    {
        foreach (var home in Homes)
        {
            home.Interactable = false;
        }
    }
}
