using Pelora.Game.Core.Configs;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Flow;

/// <summary>Fetches the requirement package and registers the story and event repositories in it.</summary>
public sealed class ContentDownloadRequirementHandler : ContentHandler
{
    private const float RetrySeconds = 3;

    private Routine? _attempt;

    private static string Label => MainContainer.Current.offlineContentReferenceContainer.downloadRequirement;

    public override void Run()
    {
        if (_attempt is not { IsRunning: true })
        {
            _attempt = Start(Attempt(), DownloadFlowState.DownloadRequirementFailed);
        }
    }

    public override void Fail() => Flow.CurrentState = DownloadFlowState.DownloadRequirement;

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
                MoveOn(DownloadFlowState.DetermineWhichLabelToDownload);
                yield break;
            }
        }

        yield return Wait.Seconds(RetrySeconds);
        MoveOn(DownloadFlowState.DownloadRequirementFailed);
    }

    private static IEnumerator<Wait> Download()
    {
        var size = Packages.SizeOf(Label);
        yield return Wait.For(size);
        Log.Info(FormattableString.Invariant($"Requirement Download Size {size.Result ?? 0}"));
        var status = Downloader.Download(Label);
        Log.Info("DownloadRequirement Started");
        while (status.IsRunning)
        {
            ZenthornContentDownloaderUtil.LogTheDownloadProcess(status, Label);
            var nextLine = Clock.Game + RetrySeconds;
            yield return Wait.Until(() => !status.IsRunning || Clock.Game >= nextLine);
        }

        Log.Info("DownloadRequirement Ended");
    }
}
