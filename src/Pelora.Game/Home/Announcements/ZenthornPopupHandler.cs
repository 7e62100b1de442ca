/*
 * Answers two questions for the popup controller, told apart by the type of the load: is the next
 * story open, and is there an unseen event today. Both return false while the load is unfinished,
 * failed or empty, and change the content's picture only when they return true.
 */
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Home.Announcements.Catalogue;
using Pelora.Game.TaskArea.Flow;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.Home.Announcements;

/// <summary>Finds out whether a story or an event waits on the tree, and gives the announcement its picture.</summary>
public sealed class ZenthornPopupHandler
{
    // The first stories open without a wait, and events are offered only after them.
    private const int OpeningStories = 2;

    public ZenthornPopupHandler(IConfigProviderService _configProvider)
    {
        ArgumentNullException.ThrowIfNull(_configProvider.GetConfig<ZenthornContainer>());
        MinutesLimit = _configProvider.GetConfig<ZenthornContainer>().TaskLimitConfig.MinutesLimit;
    }

    public int MinutesLimit { get; }

    /// <summary>
    /// The comparison is strict: with a limit of 30, exactly 30 minutes is still too soon.
    /// </summary>
    private bool HasWaited => Clock.Now - TaskPref.GetPreviousTaskTime() > TimeSpan.FromMinutes(MinutesLimit);

    public bool TryGetPopup(Task<StoryAssetRepo?> load, PopupContent content)
    {
        // The id is used as an index into the stories. With five stories, 0 and 1 pass at once, 2
        // to 4 need the wait, and 5 means that none is left.
        var next = MainPrefs.CurrentStoryId;
        if (load is not { IsCompletedSuccessfully: true, Result: { } stories }
            || next >= stories.GetTaskListCount()
            || (next >= OpeningStories && !HasWaited))
        {
            return false;
        }

        content.image = stories.configs[next].icon;
        return true;
    }

    public bool TryGetPopup(Task<EventAssetRepo?> load, PopupContent content)
    {
        if (load is not { IsCompletedSuccessfully: true, Result: { } events }
            || MainPrefs.CurrentStoryId < OpeningStories
            || !events.TryToGetAssetByDate(Clock.Now, out var today))
        {
            return false;
        }

        // Takes the first event of the day not yet marked as shown, passing over default entries.
        // Nothing is marked here, so the same event is found again until other code marks it.
        var unseen = today.FindIndex(record => record != default && !TaskPref.IsEventShow(record.taskLabelReference));
        content.image = unseen < 0 ? content.image : today[unseen].icon;
        return unseen >= 0;
    }
}
