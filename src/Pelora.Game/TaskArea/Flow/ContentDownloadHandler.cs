using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Activities;
using Pelora.Game.TaskArea.Downloads;
using Pelora.Game.TaskArea.Repositories;
using Pelora.Game.TaskArea.Tree;

namespace Pelora.Game.TaskArea.Flow;

/// <summary>Downloads the queued packages, with progress in the task's popup.</summary>
public sealed class ContentDownloadHandler : ContentHandler
{
    public const string FailureMessage = "خطا در دانلود! اتصال به اینترنت رو چک کن.";

    private Routine? _download;
    private DownloadFailErr _reason;

    public event Action? OnComplete;

    private static TaskPopup? Popup => Flow.CurrentTaskPopup is { IsAlive: true } open ? open : null;

    public override void Run() => _download = Start(Download(), DownloadFlowState.DownloadFailed);

    public override void Fail()
    {
        _download?.Cancel();
        Flow.IsForceToDownload = false;
        Popup?.OfferDownloadAgain();
        ShowFailure(_reason, () => Flow.CurrentState = DownloadFlowState.DetermineWhichLabelToDownload);
        _reason = DownloadFailErr.NoInternetConnection;
    }

    /// <summary>
    /// Tells why a download failed: a disk that is full, content that came but cannot be read, or else the connection; the doll
    /// says it to the child.
    /// </summary>
    public static MessagePopup ShowFailure(DownloadFailErr reason, Action onOk) => reason == DownloadFailErr.Unreadable
        ? DownloadFailure.Show(reason, RemoteAssetLoader.FailureText, RemoteAssetLoader.FailureVoice, onOk)
        : DownloadFailure.Show(reason, FailureMessage, TreeTemplates.Art + "download-failed", onOk);

    // The last byte is not yet the end: the package has still to be checked.
    private static void ShowProgress(DownloadStatus status)
    {
        if (status.IsRunning)
        {
            Popup?.SetCurrentPercent(Math.Min(status.DownloadPercentage, 99), status.DownloadedByte / 1000, status.TotalByte / 1000);
        }
    }

    // Even a package that is cached goes through the service, which is what records it.
    private IEnumerator<Wait> Download()
    {
        Log.Info("Downloading Started");
        var (done, total) = (0.0, ZenthornContentDownloaderUtil.CalcTotalDownloadSizeInMb(Queue));
        foreach (var package in Queue.ToList())
        {
            var status = Downloader.Download(package.AssetLabelReference);
            ShowProgress(status);
            status.Changed += ShowProgress;
            yield return Wait.For(status.Ended);
            if (!status.HasSucceeded)
            {
                _reason = status.FailErr;
                Flow.CurrentState = DownloadFlowState.DownloadFailed;
                yield break;
            }

            done += package.SizeInMb;
            Log.Info(FormattableString.Invariant($"Downloaded So Far {done:0.0} MB / {total:0.0} MB"));
        }

        Finish(total * 1000);
    }

    private void Finish(double totalKb)
    {
        Log.Info("Downloading Finished");
        Popup?.SetCurrentPercent(100, totalKb, totalKb);
        Flow.IsForceToDownload = false;
        Flow.CurrentState = DownloadFlowState.Finish;
        if (Flow.AssetLabelReference is { } label)
        {
            TaskPref.PreviousAssetLabelReference = label;
            Log.Info("Previous Asset Label: " + label);
        }

        OnComplete?.Invoke();
    }
}
