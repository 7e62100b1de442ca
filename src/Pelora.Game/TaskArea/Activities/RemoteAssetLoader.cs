using Pelora.Game.TaskArea.Downloads;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>Fetches a package that a screen is waiting for, and reads its asset.</summary>
/// <param name="trackingText">Logged when the download begins.</param>
public sealed class RemoteAssetLoader(string trackingText)
{
    public const string FailureText = "خطا در بارگذاری";
    public const string FailureVoice = "TaskArea/Activities/load-failed";

    private DownloadStatus? _status;

    /// <summary>Raised as the latest download comes on, and when it ends.</summary>
    public event Action<DownloadStatus>? Changed;

    /// <summary>Why the latest load came to nothing: a disk that took nothing is told from everything else.</summary>
    public DownloadFailErr Failure => _status?.FailErr ?? DownloadFailErr.NoInternetConnection;

    /// <summary>Tells the child that something could not be loaded, or that there is no room for it.</summary>
    public static void ShowFailure(DownloadFailErr reason = DownloadFailErr.NoInternetConnection) =>
        DownloadFailure.Show(reason, FailureText, FailureVoice);

    /// <summary>The asset, or null if the package cannot be had or holds none.</summary>
    public async Task<T?> Load<T>(string label)
        where T : class
    {
        var status = await Download(label);

        // A package whose newer version cannot be fetched still plays.
        var asset = status.HasSucceeded || Packages.IsCached(label) ? await Packages.Load<T>(label) : null;
        if (asset is null)
        {
            Log.Error("Failed to load asset with label " + label);
        }

        return asset;
    }

    public async Task<DownloadStatus> Download(string label)
    {
        var status = _status = new DownloadStatus();
        status.Changed += changed => Changed?.Invoke(changed);
        await TrackTheDownloadAsyncOperation(Packages.Download(label), status, onFinish: null);
        return status;
    }

    /// <summary>Has the status follow the load to its end, which on success runs <paramref name="onFinish"/> first.</summary>
    public Task TrackTheDownloadAsyncOperation(PackageDownload load, DownloadStatus status, Action? onFinish)
    {
        Log.Info(trackingText);
        status.Follow(load, onFinish);
        return status.Ended;
    }
}
