namespace Pelora.Game.TaskArea.Flow;

/// <summary>Queues the flow's task with its size.</summary>
public sealed class ContentDownloadSizeHandler : ContentHandler
{
    private Routine? _query;

    public override void Run()
    {
        _query?.Cancel();
        _query = Start(Measure(), DownloadFlowState.GetDownloadSizeFailed);
    }

    public override void Fail() => Flow.CurrentState = DownloadFlowState.GetDownloadSize;

    private static IEnumerator<Wait> Measure()
    {
        // The child may choose another task, or give up, while a size is on its way; only the current one is queued.
        while (Flow.CurrentState == DownloadFlowState.GetDownloadSize)
        {
            var label = Flow.AssetLabelReference ?? "";
            var status = Downloader.GetDownloadSizeInKb(label);
            Log.Info($"Trying To Get DownloadSize {label} ...");
            yield return Wait.Until(() => !status.IsRunning);

            if (Flow.CurrentState == DownloadFlowState.GetDownloadSize && label == (Flow.AssetLabelReference ?? ""))
            {
                Queue.Add(new PackageSizePair(label, ZenthornContentDownloaderUtil.ConvertKbToMb(status.DownloadSize)));
                Flow.CurrentState = DownloadFlowState.PreDownloadChecking;
                var total = ZenthornContentDownloaderUtil.CalcTotalDownloadSizeInMb(Queue);
                var size = ZenthornContentDownloaderUtil.Size(status.DownloadBytes);
                Log.Info(FormattableString.Invariant($"Getting DownloadSize Finished - {label}: {size}, all queued: {total:0.0} MB"));

                // A tap may turn the state back before the controller has seen it change; this loop then carries on.
                yield return Wait.NextFrame;
            }
        }
    }
}
