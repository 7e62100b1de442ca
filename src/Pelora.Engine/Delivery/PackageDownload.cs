namespace Pelora.Engine.Delivery;

/// <summary>
/// A running download of whatever is missing of some labels. It tells whoever follows it, on the main thread, of the bytes
/// as they come and of its end, so that nobody has to look at it frame after frame.
/// </summary>
public sealed class PackageDownload
{
    private readonly MainThread _mainThread = Runtime.Current.MainThread;
    private long _downloadedBytes;
    private long _totalBytes;
    private int _isProgressPosted;
    private Task<bool> _outcome = null!;

    /// <summary>Bytes have come, or the total is known: raised at most once a frame, and never after <see cref="Ended"/>.</summary>
    public event Action? Progressed;

    /// <summary>The outcome is known: raised in the frame it comes, or in the next one if it was known before anyone could follow.</summary>
    public event Action? Ended;

    /// <summary>What has to be fetched; 0 until the catalogue is known.</summary>
    public long TotalBytes
    {
        get => Interlocked.Read(ref _totalBytes);
        internal set
        {
            Interlocked.Exchange(ref _totalBytes, value);
            PostProgress();
        }
    }

    public long DownloadedBytes => Interlocked.Read(ref _downloadedBytes);

    public float Fraction => TotalBytes == 0 ? 0 : (float)DownloadedBytes / TotalBytes;

    /// <summary>Whether it failed because the packages could not be written: the disk is full, or will not take them.</summary>
    public bool IsOutOfRoom { get; internal set; }

    /// <summary>Whether it failed because a package came whole but is none that the app can read.</summary>
    public bool IsUnreadable { get; internal set; }

    /// <summary>Whether <see cref="Ended"/> has been raised.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Ends with whether everything is now cached.</summary>
    public Task<bool> Outcome
    {
        get => _outcome;
        internal set
        {
            _outcome = value;
            if (value.IsCompleted)
            {
                _mainThread.Post(End);
                return;
            }

            // The download finishes on the main thread, so its end is told there and then.
            value.ContinueWith(
                _ => EndOnMainThread(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        }
    }

    internal CancellationTokenSource Cancellation { get; } = new();

    public void Cancel() => Cancellation.Cancel();

    /// <summary>Counts bytes that have been stored; from any thread.</summary>
    internal void Add(int bytes)
    {
        Interlocked.Add(ref _downloadedBytes, bytes);
        PostProgress();
    }

    // However many pieces come between two frames, they are told once.
    private void PostProgress()
    {
        if (Interlocked.Exchange(ref _isProgressPosted, 1) == 0)
        {
            _mainThread.Post(() =>
            {
                Volatile.Write(ref _isProgressPosted, 0);
                if (!HasEnded)
                {
                    Log.Guard(Progressed);
                }
            });
        }
    }

    private void EndOnMainThread()
    {
        if (SynchronizationContext.Current == _mainThread)
        {
            End();
        }
        else
        {
            _mainThread.Post(End);
        }
    }

    private void End()
    {
        HasEnded = true;
        Log.Guard(Ended);
    }
}
