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

/// <summary>What the download service keeps up to date, and its caller polls.</summary>
public abstract class RequestStatus
{
    public AddressableRequestState AddressableRequestState { get; internal set; }

    public DownloadFailErr FailErr { get; internal set; }

    public bool IsRunning => AddressableRequestState == AddressableRequestState.Downloading;

    public bool HasSucceeded => AddressableRequestState == AddressableRequestState.Completed;

    internal void End(bool hasSucceeded)
    {
        AddressableRequestState = hasSucceeded ? AddressableRequestState.Completed : AddressableRequestState.Failed;
        FailErr = hasSucceeded ? FailErr : DownloadFailErr.NoInternetConnection;
    }
}

/// <summary>The status of a download.</summary>
public sealed class DownloadStatus : RequestStatus
{
    /// <summary>From 0 to 100.</summary>
    public float DownloadPercentage { get; internal set; }

    public long TotalByte { get; internal set; }

    public long DownloadedByte { get; internal set; }
}

/// <summary>The status of a size query.</summary>
public sealed class GetDownloadSizeStatus : RequestStatus
{
    /// <summary>Kilobytes still to download.</summary>
    public long DownloadSize { get; internal set; }
}
