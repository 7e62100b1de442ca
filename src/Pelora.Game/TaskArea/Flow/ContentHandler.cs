using Pelora.Game.TaskArea.Downloads;

namespace Pelora.Game.TaskArea.Flow;

/// <summary>What the stages share: their host, the flow's state and the download service.</summary>
public abstract class ContentHandler : IOnlineContentHandlers
{
    protected Component Host { get; private set; } = null!;

    protected static ZenthornContainer Flow => ZenthornContainer.Current;

    protected static List<PackageSizePair> Queue => Flow.TotalPackagePackageRemainedToDownloadSizePairs;

    protected static IAddressableAssetDownloader Downloader => AddressableAssetDownloader.Current;

    public virtual void Setup(Component host) => Host = host;

    public abstract void Run();

    public virtual void Fail()
    {
    }

    /// <summary>Starts a routine, or sets the failure state if the host can run none.</summary>
    protected Routine? Start(IEnumerator<Wait> routine, DownloadFlowState failure)
    {
        var started = Host.StartRoutine(routine);
        Flow.CurrentState = started is null ? failure : Flow.CurrentState;
        return started;
    }
}
