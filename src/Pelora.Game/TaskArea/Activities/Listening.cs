using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>The record of which stories the child has listened to.</summary>
internal static class Listening
{
    /// <summary>Marks the story as heard; the first time, it also notes when.</summary>
    public static void MarkHeard(string taskLabel)
    {
        if (!TaskPref.IsTouchHalfOfTask(taskLabel))
        {
            TaskPref.TouchHalfOfTask(taskLabel);
            SaveMoment(taskLabel);
        }
    }

    public static void SaveMoment(string taskLabel)
    {
        var moments = TaskPref.TaskPairTime;
        moments[taskLabel] = Clock.NowWithOffset;
        TaskPref.TaskPairTime = moments;
    }
}
