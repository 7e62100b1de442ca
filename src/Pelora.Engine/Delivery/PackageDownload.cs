namespace Pelora.Engine.Delivery;

/// <summary>A running download of whatever is missing of some labels.</summary>
public sealed class PackageDownload
{
    private long _downloadedBytes;

    /// <summary>What has to be fetched; 0 until the catalogue is known.</summary>
    public long TotalBytes { get; internal set; }

    public long DownloadedBytes => Interlocked.Read(ref _downloadedBytes);

    public float Fraction => TotalBytes == 0 ? 0 : (float)DownloadedBytes / TotalBytes;

    /// <summary>Whether it failed because the packages could not be written: the disk is full, or will not take them.</summary>
    public bool IsOutOfRoom { get; internal set; }

    /// <summary>Whether it failed because a package came whole but is none that the app can read.</summary>
    public bool IsUnreadable { get; internal set; }

    /// <summary>Ends with whether everything is now cached.</summary>
    public Task<bool> Outcome { get; internal set; } = null!;

    internal CancellationTokenSource Cancellation { get; } = new();

    public void Cancel() => Cancellation.Cancel();

    internal void Add(int bytes) => Interlocked.Add(ref _downloadedBytes, bytes);
}
