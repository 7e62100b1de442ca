namespace Pelora.Game.TaskArea.Flow;

/// <summary>Goes on to the download if the child has asked for it, and otherwise waits for that.</summary>
public sealed class ContentPreDownloadHandler : ContentHandler
{
    public override void Run()
    {
        if (Flow.IsForceToDownload)
        {
            Log.Info("ContentPreDownloadHandler it is force to download");
            Flow.CurrentState = DownloadFlowState.Download;
            return;
        }

        Log.Info(FormattableString.Invariant($"{ZenthornContentDownloaderUtil.CalcTotalDownloadSizeInMb(Queue):0.0} MB"));
        Log.Info("ContentPreDownloadHandler got size");
        Flow.CurrentState = DownloadFlowState.PreDownloadCheckingSuccess;
    }
}
