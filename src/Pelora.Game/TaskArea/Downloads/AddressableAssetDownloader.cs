using Pelora.Game.Core.Startup;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Downloads;

/// <inheritdoc cref="IAddressableAssetDownloader"/>
public sealed class AddressableAssetDownloader : Component, IAddressableAssetDownloader
{
    private const int Kilobyte = 1000;

    private (PackageDownload Download, Routine? Tracking)? _current;
    private int _cancellations;

    public static IAddressableAssetDownloader Current => DependencyInjector.Instance.GetDependency<IAddressableAssetDownloader>();

    public Action<string>? OnCachedAsset { get; set; }

    public DownloadStatus Download(IReadOnlyCollection<string> labels)
    {
        var (download, status, cancellations) = (Packages.Download(labels), new DownloadStatus(), _cancellations);
        StartRoutine(TrackTheDownloadAsyncOperation(download, status, onCompleted: null, isCancelled: () => _cancellations != cancellations));
        return status;
    }

    public DownloadStatus Download(string label)
    {
        var (download, status) = (Packages.Download(label), new DownloadStatus());
        var isTask = label.Contains("Story", StringComparison.Ordinal) || label.Contains("Event", StringComparison.Ordinal);
        Action? record = isTask ? () => CacheTheDownloadedLabel(label) : null;
        _current = (download, StartRoutine(TrackTheDownloadAsyncOperation(download, status, record, isCancelled: () => false)));
        return status;
    }

    public GetDownloadSizeStatus GetDownloadSizeInKb(string label)
    {
        var status = new GetDownloadSizeStatus();
        StartRoutine(TrackSize(Packages.SizeOf(label), status));
        return status;
    }

    public void CacheTheDownloadedLabel(string label)
    {
        if (IsLabelDownloadedCacheBase(label))
        {
            return;
        }

        AddressableAssetPrefs.DownloadedLabels = new(AddressableAssetPrefs.DownloadedLabels) { [TaskPref.TaskIndex] = label };
        Log.Guard(OnCachedAsset, label);
        Analytics.Design($"Zenthorn:{label}:Downloaded");
        Log.Info(FormattableString.Invariant($"{label} {TaskPref.TaskIndex}"));
        TaskPref.TaskIndex++;
    }

    public bool IsLabelDownloadedCacheBase(string label) => AddressableAssetPrefs.HasTaskBeenDownloaded(label);

    public async Task<bool> IsLabelDownloadedRequestBase(string label)
    {
        var isCached = await Packages.SizeOf(label) == 0;
        if (isCached)
        {
            CacheTheDownloadedLabel(label);
        }

        return isCached;
    }

    public void CanselDownload()
    {
        if (_current is var (download, tracking))
        {
            _cancellations++;
            tracking?.Cancel();
            download.Cancel();
        }
    }

    private static IEnumerator<Wait> TrackTheDownloadAsyncOperation(
        PackageDownload download, DownloadStatus status, Action? onCompleted, Func<bool> isCancelled)
    {
        Log.Info(nameof(TrackTheDownloadAsyncOperation));
        do
        {
            (status.TotalByte, status.DownloadedByte) = (download.TotalBytes, download.DownloadedBytes);
            status.DownloadPercentage = download.Fraction * 100;
            yield return Wait.FrameEnd;
        }
        while (!download.Outcome.IsCompleted && !isCancelled());

        if (!download.Outcome.IsCompleted)
        {
            download.Cancel();
            status.AddressableRequestState = AddressableRequestState.Failed;
            yield break;
        }

        status.End(download.Outcome is { IsCompletedSuccessfully: true, Result: true });
        if (status.HasSucceeded)
        {
            onCompleted?.Invoke();
        }
    }

    private static IEnumerator<Wait> TrackSize(Task<long?> query, GetDownloadSizeStatus status)
    {
        do
        {
            yield return Wait.FrameEnd;
        }
        while (!query.IsCompleted);

        var bytes = query.IsCompletedSuccessfully ? query.Result : null;
        status.DownloadSize = (bytes ?? 0) / Kilobyte;
        status.End(bytes is not null);
    }
}
