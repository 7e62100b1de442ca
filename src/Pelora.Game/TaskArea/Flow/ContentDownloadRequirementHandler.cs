using Pelora.Game.Core.Configs;
using Pelora.Game.TaskArea.Downloads;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Flow;

/// <summary>
/// Fetches the requirement package and registers the story and event repositories in it. Failed attempts are tried
/// again ever more slowly, and sooner when someone asks.
/// </summary>
public sealed class ContentDownloadRequirementHandler : ContentHandler
{
    private const float RetrySeconds = 3;
    private const float LongestRetrySeconds = 60;

    private Routine? _attempt;
    private DownloadStatus? _download;
    private int _failures;
    private bool _isRetryAsked;

    /// <summary>An attempt failed, and why; raised after the first failure and after each one that was asked for.</summary>
    public event Action<DownloadFailErr>? OnGaveUp;

    /// <summary>The repositories are registered.</summary>
    public event Action? OnRegistered;

    private static string Label => MainContainer.Current.offlineContentReferenceContainer.downloadRequirement;

    public override void Run()
    {
        if (_attempt is not { IsRunning: true })
        {
            _attempt = Start(Attempt(), DownloadFlowState.DownloadRequirementFailed);
        }
    }

    public override void Fail() => Flow.CurrentState = DownloadFlowState.DownloadRequirement;

    /// <summary>Ends the wait before the next attempt.</summary>
    public void RetryNow() => _isRetryAsked = true;

    // The tree may be up already, from the repositories that were read at launch; a task chosen there is left alone.
    private static void MoveOn(DownloadFlowState next)
    {
        if (Flow.CurrentState is DownloadFlowState.None or DownloadFlowState.DownloadRequirement)
        {
            Flow.CurrentState = next;
        }
    }

    private static void Register(StoryAssetRepo stories, EventAssetRepo events)
    {
        events.Initialize();
        stories.Initialize();
        ConfigProviderService.Current.RegisterConfig(events);
        ConfigProviderService.Current.RegisterConfig(stories);

        // From now on, not only from the tree's first visit: an announcement may download a story before that.
        Downloader.OnCachedAsset ??= new TaskList(stories, events).SaveAssetDownloaded;
    }

    private IEnumerator<Wait> Attempt()
    {
        _download = null;
        if (!Downloader.IsLabelDownloadedCacheBase(Label))
        {
            yield return Wait.For(Host.StartRoutine(Download()));
        }

        if (Packages.IsCached(Label))
        {
            Packages.Keep(Label);
            var stories = Packages.Load<StoryAssetRepo>(Label, StoryAssetRepo.File);
            var events = Packages.Load<EventAssetRepo>(Label, EventAssetRepo.File);
            yield return Wait.For(Task.WhenAll(stories, events));
            if (stories.Result is not null && events.Result is not null)
            {
                Register(stories.Result, events.Result);
                (_failures, _isRetryAsked) = (0, false);
                OnRegistered?.Invoke();
                MoveOn(DownloadFlowState.DetermineWhichLabelToDownload);
                yield break;
            }
        }

        if (++_failures == 1 || _isRetryAsked)
        {
            // A package that came, or was here, and still cannot be read is no fault of the connection.
            OnGaveUp?.Invoke(_download is { HasSucceeded: true } ? DownloadFailErr.Unreadable : _download?.FailErr ?? DownloadFailErr.NoInternetConnection);
        }

        _isRetryAsked = false;
        var retry = Clock.Game + Math.Min(RetrySeconds * MathF.Pow(2, _failures - 1), LongestRetrySeconds);
        yield return Wait.Until(() => _isRetryAsked || Clock.Game >= retry);
        MoveOn(DownloadFlowState.DownloadRequirementFailed);
    }

    private IEnumerator<Wait> Download()
    {
        var size = Packages.SizeOf(Label);
        yield return Wait.For(size);
        Log.Info("Requirement Download Size " + ZenthornContentDownloaderUtil.Size(size.Result ?? 0));
        var status = _download = Downloader.Download(Label);
        Log.Info("DownloadRequirement Started");
        ZenthornContentDownloaderUtil.LogTheDownloadProcess(status, Label);
        var nextLine = Clock.Game + RetrySeconds;
        status.Changed += _ =>
        {
            if (status.IsRunning && Clock.Game >= nextLine)
            {
                ZenthornContentDownloaderUtil.LogTheDownloadProcess(status, Label);
                nextLine = Clock.Game + RetrySeconds;
            }
        };
        yield return Wait.For(status.Ended);
        Log.Info("DownloadRequirement Ended");
    }
}
