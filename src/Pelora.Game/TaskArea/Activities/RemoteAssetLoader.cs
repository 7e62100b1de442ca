using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Downloads;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>Fetches a package that a screen is waiting for, and reads its asset.</summary>
/// <param name="trackingText">Logged when the download begins.</param>
public sealed class RemoteAssetLoader(string trackingText)
{
    public const string FailureText = "خطا در بارگذاری";

    private const float PollSeconds = 0.5f;

    private PackageDownload? _download;

    /// <summary>How much of the latest download has arrived, from 0 to 1.</summary>
    public float Fraction => _download?.Fraction ?? 0;

    public static void ShowFailure() => MessagePopup.ShowFailure(FailureText);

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
        var status = new DownloadStatus();
        _download = Packages.Download(label);
        await TrackTheDownloadAsyncOperation(_download, status, onFinish: null);
        return status;
    }

    public async Task TrackTheDownloadAsyncOperation(PackageDownload load, DownloadStatus status, Action? onFinish)
    {
        Log.Info(trackingText);
        do
        {
            await Clock.Delay(PollSeconds);
            status.TotalByte = load.TotalBytes;
            status.DownloadedByte = load.DownloadedBytes;
            status.DownloadPercentage = load.Fraction * 100;
        }
        while (!load.Outcome.IsCompleted);

        status.End(await load.Outcome);
        if (status.HasSucceeded)
        {
            onFinish?.Invoke();
        }
    }
}
