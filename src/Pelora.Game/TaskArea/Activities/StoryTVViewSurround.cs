using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>Around the story: a next button that opens once the story has been heard.</summary>
public sealed class StoryTVViewSurround : NextButtonView
{
    public Action? HalfOfAudioPassed;

    public override void SetUp(Node container, string taskLabel) => PlaceNextButton(container, TaskPref.IsTouchHalfOfTask(taskLabel));

    protected override void OnCreate() => HalfOfAudioPassed += ActivateNextButton;
}
