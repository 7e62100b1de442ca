/*
 * Each frame OnFrame compares the shared container's state with the last one it ran, and calls the
 * handler registered for the new state. OnStart puts the flow at the requirement stage, wires the
 * handlers and starts BuildTree. That routine waits on its own for the repositories, then fills
 * the tree and has later downloads recorded through a TaskList.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Downloads;
using Pelora.Game.TaskArea.Reminders;
using Pelora.Game.TaskArea.Repositories;
using Pelora.Game.TaskArea.Tree;

namespace Pelora.Game.TaskArea.Flow;

/// <summary>Runs the handler of each state that the flow comes to, and has the tree built once the repositories are there.</summary>
public sealed class ZenthornDownloadController : Component
{
    public required TreeBranchBuilder treeBranchBuilder;

    private Dictionary<DownloadFlowState, Action> _actions = [];
    private ZenthornContainer _zenthornContainer = null!;
    /// <summary>
    /// Kept so that OnRegistered can close the failure message once a later try succeeds.
    /// </summary>
    private MessagePopup? _failure;
    private DownloadFlowState _lastState;

    protected override void OnStart()
    {
        GameNotificationManager.DeleteStalePictures();
        _zenthornContainer = ZenthornContainer.Current;
        _zenthornContainer.CurrentState = DownloadFlowState.DownloadRequirement;

        var factory = new ZenthornHandlerFactory();
        var requirement = factory.CreateDownloadRequirementHandler(this);
        requirement.OnGaveUp += reason => GiveUpWaiting(reason, requirement);
        requirement.OnRegistered += () => PopupManager.Close(_failure);
        var size = factory.CreateDownloadSizeHandler(this);
        var download = factory.CreateContentDownloadHandler(this);
        download.OnComplete += ContentDownloaded;
        _actions = new()
        {
            [DownloadFlowState.DownloadRequirement] = requirement.Run,
            [DownloadFlowState.DownloadRequirementFailed] = requirement.Fail,
            [DownloadFlowState.DetermineWhichLabelToDownload] = factory.CreateDetermineContent(this).Run,
            [DownloadFlowState.GetDownloadSize] = size.Run,
            [DownloadFlowState.GetDownloadSizeFailed] = size.Fail,
            [DownloadFlowState.PreDownloadChecking] = factory.CreateContentPreDownloadHandler(this).Run,
            [DownloadFlowState.Download] = download.Run,
            [DownloadFlowState.DownloadFailed] = download.Fail,
        };
        StartRoutine(BuildTree());
    }

    protected override void OnFrame()
    {
        // Only a change seen between frames counts: setting the same state again runs nothing, and
        // a state replaced before the next frame is skipped.
        if (_zenthornContainer.CurrentState != _lastState)
        {
            // Stored before the handler runs, so a state that the handler sets at once is still a
            // change on the next frame.
            _lastState = _zenthornContainer.CurrentState;
            // States with no entry, such as PreDownloadCheckingSuccess and Finish, run nothing
            // here.
            _actions.GetValueOrDefault(_lastState)?.Invoke();
        }
    }

    private IEnumerator<Wait> BuildTree()
    {
        // Waits at least one second even when the repositories are already there.
        do
        {
            yield return Wait.Seconds(1);
        }
        while (EventAssetRepo.Current is null);

        var tasks = new TaskList(StoryAssetRepo.Current!, EventAssetRepo.Current);
        // Set before CheckAllTasks, which can itself record the first story as downloaded.
        AddressableAssetDownloader.Current.OnCachedAsset = tasks.SaveAssetDownloaded;
        treeBranchBuilder.CreateTasks(tasks.CheckAllTasks());
    }

    // Until the tree has its tasks, a failure leaves nothing to wait for: the child is told, and OK tries again at once.
    private void GiveUpWaiting(DownloadFailErr reason, ContentDownloadRequirementHandler requirement)
    {
        if (EventAssetRepo.Current is null)
        {
            treeBranchBuilder.StopWaiting();
            _failure = ContentDownloadHandler.ShowFailure(reason, () =>
            {
                treeBranchBuilder.ShowWaiting();
                requirement.RetryNow();
            });
        }
    }

    private void ContentDownloaded() => treeBranchBuilder.TaskHasBeenDownloaded(_zenthornContainer.AssetLabelReference ?? "");
}
