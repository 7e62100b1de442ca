namespace Pelora.Game.TaskArea.Activities.OneScreen;

/// <summary>Which of its two views the one-screen player shows.</summary>
public enum TaskPlayerState
{
    story = 0,
    activity = 1,
}
