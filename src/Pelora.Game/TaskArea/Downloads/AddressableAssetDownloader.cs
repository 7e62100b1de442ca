using Pelora.Game.Core.Startup;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Downloads;

/// <inheritdoc cref="IAddressableAssetDownloader"/>
public sealed class AddressableAssetDownloader : Component, IAddressableAssetDownloader
{
    // The latest download by label, which a cancel freezes, and the downloads of lists, which it fails.
    private readonly List<DownloadStatus> _lists = [];
    private DownloadStatus? _current;

    // Replaced after each cancel, which therefore ends only what was running at the time.
    private TaskCompletionSource _cancel = new();

    public static IAddressableAssetDownloader Current => DependencyInjector.Instance.GetDependency<IAddressableAssetDownloader>();

    public Action<string>? OnCachedAsset { get; set; }

    public DownloadStatus Download(IReadOnlyCollection<AssetReference> references) =>
        Download([.. references.Select(reference => reference.Label)]);

    public DownloadStatus Download(IReadOnlyCollection<string> labels)
    {
        _lists.RemoveAll(status => !status.IsRunning);
        var status = TrackTheDownloadAsyncOperation(Packages.Download(labels), onCompleted: null);
        _lists.Add(status);
        return status;
    }

    public DownloadStatus Download(string label) =>
        _current = TrackTheDownloadAsyncOperation(Packages.Download(label), onCompleted: () => RecordIfTask(label));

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
        if (_current is { } current)
        {
            _cancel.SetResult();
            _cancel = new();
            current.Freeze();
            _lists.ForEach(list => list.Abandon());
            _lists.Clear();
        }
    }

    private static DownloadStatus TrackTheDownloadAsyncOperation(PackageDownload download, Action? onCompleted)
    {
        Log.Info(nameof(TrackTheDownloadAsyncOperation));
        var status = new DownloadStatus();
        status.Follow(download, onCompleted);
        return status;
    }

    // What a label is, the task repositories say; by the time a download ends they have long been read.
    private void RecordIfTask(string label)
    {
        var isTask = StoryAssetRepo.Current?.TryToGetAssetByLabel(label, out _) == true
            || EventAssetRepo.Current?.TryToGetAssetByLabel(label, out _) == true;
        if (isTask)
        {
            CacheTheDownloadedLabel(label);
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
        status.DownloadBytes = bytes ?? 0;
        status.End(bytes is not null);
    }
}
