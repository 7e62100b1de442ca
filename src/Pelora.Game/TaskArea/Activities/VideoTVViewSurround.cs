namespace Pelora.Game.TaskArea.Activities;

/// <summary>Around the video: a next button that is open from the start.</summary>
public sealed class VideoTVViewSurround : NextButtonView
{
    public override void SetUp(Node container, string taskLabel)
    {
        Log.Info("ReadFirstTimeThatTakPlayed = _taskLabel -> " + taskLabel);
        PlaceNextButton(container, isOpen: true);
    }
}
