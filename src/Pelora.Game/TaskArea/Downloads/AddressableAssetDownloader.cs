using Pelora.Game.Core.Startup;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Downloads;

/// <inheritdoc cref="IAddressableAssetDownloader"/>
public sealed class AddressableAssetDownloader : Component, IAddressableAssetDownloader
{
    private const int Kilobyte = 1000;

    private (PackageDownload Download, Routine? Tracking)? _current;

    // Replaced after each cancel, which therefore ends only what was running at the time.
    private TaskCompletionSource _cancel = new();

    public static IAddressableAssetDownloader Current => DependencyInjector.Instance.GetDependency<IAddressableAssetDownloader>();

    public Action<string>? OnCachedAsset { get; set; }

    public DownloadStatus Download(IReadOnlyCollection<AssetReference> references) =>
        Download([.. references.Select(reference => reference.Label)]);

    public DownloadStatus Download(IReadOnlyCollection<string> labels)
    {
        var status = new DownloadStatus();
        StartRoutine(TrackTheDownloadAsyncOperation(Packages.Download(labels), status, onCompleted: null, _cancel.Task));
        return status;
    }

    public DownloadStatus Download(string label)
    {
        var (download, status) = (Packages.Download(label), new DownloadStatus());
        var isTask = label.Contains("Story", StringComparison.Ordinal) || label.Contains("Event", StringComparison.Ordinal);
        Action? record = isTask ? () => CacheTheDownloadedLabel(label) : null;
        _current = (download, StartRoutine(TrackTheDownloadAsyncOperation(download, status, record)));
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

        // The record is saved before the index, so an app that was killed in between finds the index taken.
        var record = AddressableAssetPrefs.DownloadedLabels;
        while (!record.TryAdd(TaskPref.TaskIndex, label))
        {
            TaskPref.TaskIndex++;
        }

        AddressableAssetPrefs.DownloadedLabels = record;
        Log.Guard(OnCachedAsset, label);
        Analytics.Design($"Zenthorn:{label}:Downloaded");
        Log.Info(FormattableString.Invariant($"{label} {TaskPref.TaskIndex}"));
        TaskPref.TaskIndex++;
        Prefs.Save();
    }

    public bool IsLabelDownloadedCacheBase(string label) => AddressableAssetPrefs.HasTaskBeenDownloaded(label);

    public async Task<bool> IsLabelDownloadedRequestBase(string label)
    {
        var size = Packages.SizeOf(label);
        var isCached = await Task.WhenAny(_cancel.Task, size) == size && await size == 0;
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
            _cancel.SetResult();
            _cancel = new();
            tracking?.Cancel();
            download.Cancel();
        }
    }

    private static IEnumerator<Wait> TrackTheDownloadAsyncOperation(
        PackageDownload download, DownloadStatus status, Action? onCompleted, Task? cancel = null)
    {
        Log.Info(nameof(TrackTheDownloadAsyncOperation));
        do
        {
            (status.TotalByte, status.DownloadedByte) = (download.TotalBytes, download.DownloadedBytes);
            status.DownloadPercentage = download.Fraction * 100;
            yield return Wait.FrameEnd;
        }
        while (!download.Outcome.IsCompleted && cancel is not { IsCompleted: true });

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
        else if (download.IsOutOfRoom)
        {
            status.FailErr = DownloadFailErr.NoRoom;
        }
        else if (download.IsUnreadable)
        {
            status.FailErr = DownloadFailErr.Unreadable;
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
