namespace Pelora.Game.TaskArea.Downloads;

/// <summary>How far a download or a size query has come.</summary>
public enum AddressableRequestState
{
    Downloading = 0,
    Completed = 1,
    Failed = 2,
}

/// <summary>Why a request failed.</summary>
public enum DownloadFailErr
{
    ServerDown = 0,
    NoInternetConnection = 1,

    /// <summary>The disk is full, or will not take what was downloaded.</summary>
    NoRoom = 2,

    /// <summary>The package came, but is none that the app can read: a fault of the content, not of the connection.</summary>
    Unreadable = 3,
}

/// <summary>How a request stands. The download service writes it; its caller reads it, or waits for <see cref="Ended"/>.</summary>
public abstract class RequestStatus
{
    private readonly TaskCompletionSource _ended = new();

    public AddressableRequestState AddressableRequestState { get; private set; }

    public DownloadFailErr FailErr { get; private set; }

    public bool IsRunning => AddressableRequestState == AddressableRequestState.Downloading;

    public bool HasSucceeded => AddressableRequestState == AddressableRequestState.Completed;

    /// <summary>Ends when the request does; never for one that was cancelled while it ran.</summary>
    public Task Ended => _ended.Task;

    internal void End(bool hasSucceeded, DownloadFailErr reason = DownloadFailErr.NoInternetConnection)
    {
        AddressableRequestState = hasSucceeded ? AddressableRequestState.Completed : AddressableRequestState.Failed;
        FailErr = hasSucceeded ? FailErr : reason;
        OnEnded();
        _ended.TrySetResult();
    }

    private protected virtual void OnEnded()
    {
    }
}

/// <summary>
/// The status of a download: what one package download has told it, and tells on at once to whoever shows it. Nothing here
/// is looked up frame by frame.
/// </summary>
public sealed class DownloadStatus : RequestStatus
{
    private PackageDownload? _source;
    private Action? _onCompleted;

    /// <summary>Raised on the main thread as bytes come, and once more when the download has ended.</summary>
    public event Action<DownloadStatus>? Changed;

    /// <summary>From 0 to 100.</summary>
    public float DownloadPercentage { get; private set; }

    public long TotalByte { get; private set; }

    public long DownloadedByte { get; private set; }

    /// <summary>
    /// Follows a download to its end, which on success runs <paramref name="onCompleted"/> before anyone is told. A failure
    /// names a disk that took nothing, and otherwise the connection.
    /// </summary>
    internal void Follow(PackageDownload download, Action? onCompleted)
    {
        (_source, _onCompleted) = (download, onCompleted);
        Copy(download);
        download.Progressed += Progress;
        download.Ended += Finish;
        if (download.HasEnded)
        {
            Finish();
        }
    }

    /// <summary>Stops the download and keeps what it last showed, still <see cref="AddressableRequestState.Downloading"/>.</summary>
    internal void Freeze()
    {
        if (Unfollow() is { } source)
        {
            source.Cancel();
        }
    }

    /// <summary>Stops the download and fails, with the reason it had.</summary>
    internal void Abandon()
    {
        if (Unfollow() is { } source)
        {
            source.Cancel();
            End(hasSucceeded: false, FailErr);
        }
    }

    private protected override void OnEnded() => Log.Guard(Changed, this);

    private void Progress()
    {
        Copy(_source!);
        Log.Guard(Changed, this);
    }

    private void Finish()
    {
        if (Unfollow() is not { } source)
        {
            return;
        }

        Copy(source);
        if (source.Outcome is { IsCompletedSuccessfully: true, Result: true })
        {
            Log.Guard(_onCompleted);
            End(hasSucceeded: true);
        }
        else
        {
            End(hasSucceeded: false, FailureOf(source));
        }
    }

    // A disk that took nothing and a package that came but cannot be read are told from a connection that failed.
    private static DownloadFailErr FailureOf(PackageDownload source) => source switch
    {
        { IsOutOfRoom: true } => DownloadFailErr.NoRoom,
        { IsUnreadable: true } => DownloadFailErr.Unreadable,
        _ => DownloadFailErr.NoInternetConnection,
    };

    private PackageDownload? Unfollow()
    {
        var source = _source;
        if (source is not null)
        {
            source.Progressed -= Progress;
            source.Ended -= Finish;
        }

        _source = null;
        return source;
    }

    private void Copy(PackageDownload source) =>
        (TotalByte, DownloadedByte, DownloadPercentage) = (source.TotalBytes, source.DownloadedBytes, source.Fraction * 100);
}

/// <summary>The status of a size query.</summary>
public sealed class GetDownloadSizeStatus : RequestStatus
{
    /// <summary>Kilobytes still to download.</summary>
    public long DownloadSize => DownloadBytes / 1000;

    /// <summary>Bytes still to download.</summary>
    public long DownloadBytes { get; internal set; }
}
