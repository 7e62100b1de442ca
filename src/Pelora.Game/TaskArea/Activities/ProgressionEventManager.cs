/*
 * Sends a start event under the node's name when the component starts, and on request a fail or
 * complete event under the story level.
 */
using Pelora.Game.Core.Preferences;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>Tells analytics when a stay in the task area begins and how it ends.</summary>
public sealed class ProgressionEventManager : Component
{
    private const string StoryLevel = "ZenthornStory";

    public int startTime;
    public int endTime;

    private static int Now => (int)Clock.Game;

    public void StartProgressionEvent(string levelName)
    {
        startTime = Now;
        Analytics.Progression(ProgressionStatus.Start, levelName);
    }

    public void FailProgressionEvent()
    {
        // Both times are cut to whole numbers before the subtraction: from 3.9 to 8.1 the score is
        // 8 - 3 = 5.
        endTime = Now;
        Analytics.Progression(ProgressionStatus.Fail, StoryLevel, score: endTime - startTime);
    }

    public void CompleatProgressionEvent() => Analytics.Progression(ProgressionStatus.Complete, StoryLevel);

    protected override void OnStart()
    {
        Prefs.SetString(MainPrefs.LastHomeKey, "");
        StartProgressionEvent(Node.Name);
    }
}
