using Pelora.Game.Home.FirstStory.Entities;

namespace Pelora.Game.Home.FirstStory;

/// <summary>Runs the story's entities in order, and reports how far each child gets.</summary>
public sealed class EntityManagement : Component
{
    public required Button skipButton;
    public required Entity[] storySteps;
    public required FirstStoryConfigAnalytics firstStoryConfigAnalytics;
    public Entity? activeEntity;

    private int _indexEntity;

    private bool IsOver => _indexEntity >= storySteps.Length;

    /// <summary>Ends the running entity and starts the next.</summary>
    public void NextStep()
    {
        Report(ProgressionStatus.Complete);
        skipButton.RemoveClickHandlers();
        _indexEntity++;
        if (IsOver)
        {
            Log.Info("end Story");
            return;
        }

        RunEntity();
    }

    protected override void OnCreate()
    {
        Analytics.Initialize();
        Log.Info($"Analytics initialised; remote values ready: {Analytics.RemoteConfig.IsReady}");
    }

    protected override void OnStart() => RunEntity();

    protected override void OnQuit()
    {
        if (!IsOver)
        {
            Report(ProgressionStatus.Fail);
        }
    }

    private void RunEntity()
    {
        Report(ProgressionStatus.Start);
        var entity = activeEntity = storySteps[_indexEntity];
        skipButton.Clicked += SkipStory;
        entity.RunEntity();
    }

    // A child expects the skip to end the story, not one passage of it; each passage is still reported, begun and done.
    private void SkipStory()
    {
        skipButton.RemoveClickHandlers();
        FirstStoryManagement.firstStoryManagement.EndHelp();
        while (!IsOver)
        {
            (activeEntity = storySteps[_indexEntity]).SkipToEnd();
            Report(ProgressionStatus.Complete);
            if (++_indexEntity < storySteps.Length)
            {
                Report(ProgressionStatus.Start);
            }
        }

        Log.Info("end Story");
    }

    private void Report(ProgressionStatus status) =>
        Analytics.Progression(status, firstStoryConfigAnalytics.analyticsEvents[_indexEntity]);
}
