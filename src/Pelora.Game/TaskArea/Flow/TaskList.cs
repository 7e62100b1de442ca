using Pelora.Game.Core.Preferences;
using Pelora.Game.TaskArea.Downloads;
using Pelora.Game.TaskArea.Reminders;
using Pelora.Game.TaskArea.Repositories;
using Pelora.Game.TaskArea.Tree;

namespace Pelora.Game.TaskArea.Flow;

/// <summary>The rules of what a child can open and when. It knows no screen, so it stays usable after the task area is left.</summary>
public sealed class TaskList(StoryAssetRepo stories, EventAssetRepo events)
{
    private readonly GameNotificationManager _gameNotificationManager = new();

    private static DateTime WaitEnd => TaskPref.GetPreviousTaskTime().AddMinutes(ZenthornContainer.Current.TaskLimitConfig.MinutesLimit);

    private IdToAssetPair? TodaysEvent => MainPrefs.CurrentStoryId > 1 ? HaveNewEvent() : null;

    /// <summary>At most one new task, and then those that have been downloaded, newest first.</summary>
    public List<BranchDetail> CheckAllTasks()
    {
        CatchUp();
        // A label is a task of the tree when the lists say so, whatever its name.
        var recorded = AddressableAssetPrefs.DownloadedLabels.Values.Reverse()
            .Where(label => label is not null && (stories.TryToGetAssetByLabel(label, out _) || events.TryToGetAssetByLabel(label, out _)))
            .ToList();
        List<BranchDetail> tasks = TryFindNewTask() is { } next ? [next] : [];
        return [.. tasks.Concat(recorded.Select(GetLabelDetail)).DistinctBy(task => task.Label)];
    }

    public BranchDetail? TryFindNewTask()
    {
        var todays = TodaysEvent;
        if ((todays ?? StoryAt(MainPrefs.CurrentStoryId)) is not { } task)
        {
            return null;
        }

        var state = GetTaskState(task.taskLabelReference);
        return new BranchDetail
        {
            Label = task.taskLabelReference,
            IconSprite = task.icon,
            IsEvent = todays is not null,
            State = todays is not null && state == TaskState.Locked ? TaskState.Unlocked : state,
            startLockTime = TaskPref.GetPreviousTaskTime(),
            UnLockTime = WaitEnd,
        };
    }

    public IdToAssetPair? HaveNewEvent()
    {
        events.TryToGetAssetByDate(Clock.Now, out var onOffer);
        var unseen = onOffer.Find(task => task != default && !TaskPref.IsEventShow(task.taskLabelReference));
        return unseen == default ? null : unseen;
    }

    /// <summary>The first story is a gift, recorded without a download, and the second never waits.</summary>
    public TaskState GetTaskState(string label)
    {
        var position = MainPrefs.CurrentStoryId;
        var isNext = StoryAt(position)?.taskLabelReference == label;
        if (isNext && position == 0)
        {
            AddressableAssetDownloader.Current.CacheTheDownloadedLabel(label);
            return TaskState.DownloadedWithLight;
        }

        if (AddressableAssetPrefs.HasTaskBeenDownloaded(label))
        {
            return TaskPref.IsTouchHalfOfTask(label) ? TaskState.Played : TaskState.Downloaded;
        }

        return (isNext && position == 1) || Clock.Now > WaitEnd ? TaskState.Unlocked : TaskState.Locked;
    }

    public BranchDetail GetLabelDetail(string label)
    {
        var isStory = stories.TryToGetAssetByLabel(label, out var task);
        if (!isStory)
        {
            events.TryToGetAssetByLabel(label, out task);
        }

        return new BranchDetail { Label = label, IconSprite = task.icon, IsEvent = !isStory, State = GetTaskState(label) };
    }

    /// <summary>A label has been recorded: moves the stories on, restarts the wait and sets the reminder for its end.</summary>
    public void SaveAssetDownloaded(string label)
    {
        if (events.TryToGetAssetByLabel(label, out _))
        {
            TaskPref.SetEventShowed(label);
        }
        else if (stories.TryToGetAssetByLabel(label, out _))
        {
            MainPrefs.CurrentStoryId++;
        }
        else
        {
            return;
        }

        TaskPref.SetPreviousTaskTime(Clock.Now);
        Log.Info(FormattableString.Invariant($"Notif >> MainPrefs.CurrentStoryId {MainPrefs.CurrentStoryId}"));
        if (MainPrefs.CurrentStoryId > 1 && MainPrefs.CurrentStoryId < stories.configs.Count)
        {
            _gameNotificationManager.SetNotification();
        }
    }

    // A task that was recorded just as the app was killed has not been counted, and would stay the next one for ever.
    private void CatchUp()
    {
        while ((TodaysEvent ?? StoryAt(MainPrefs.CurrentStoryId))?.taskLabelReference is { } label
            && AddressableAssetPrefs.HasTaskBeenDownloaded(label)
            && !TaskPref.IsEventShow(label))
        {
            SaveAssetDownloaded(label);
        }
    }

    private IdToAssetPair? StoryAt(int position) => position >= 0 && position < stories.configs.Count ? stories.configs[position] : null;
}
