namespace Pelora.Game.Home.FirstStory.Steps;

/// <summary>Waits for the child to tap something, with the hand on it and a voice that reminds them.</summary>
public sealed class ClickButtonStep : Step
{
    public required Button button;
    public required AudioClip audioClipHelp;
    public required float timeHelp;
    public required Node helpPosition;

    public override void RunStep()
    {
        button.Interactable = true;
        button.Clicked += () => EndStep(EndAction);
        Story.StartHelp(audioClipHelp, timeHelp, helpPosition);
    }

    public override void EndStep(Action? action)
    {
        StopWaiting();
        base.EndStep(action);
    }

    public override void SkipStep() => StopWaiting();

    private void StopWaiting()
    {
        button.Interactable = false;
        Story.EndHelp();
    }
}
