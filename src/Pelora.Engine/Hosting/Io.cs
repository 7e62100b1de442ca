namespace Pelora.Engine.Hosting;

/// <summary>Runs network and file work off the main thread, which the work must not reach into, and resumes on it.</summary>
public static class Io
{
    /// <summary>Runs asynchronous work whose token is cancelled at quit or after a time-out on the engine's real clock.</summary>
    public static Task<T> Run<T>(Func<CancellationToken, Task<T>> work, float timeoutSeconds = float.PositiveInfinity)
    {
        var jobs = RunState.Of<Jobs>();
        var mainThread = Runtime.Current.MainThread;
        var result = new TaskCompletionSource<T>();
        var cancellation = CancellationTokenSource.CreateLinkedTokenSource(jobs.Quitting.Token);
        var timeout = Runtime.Current.Scheduler.Call(null, timeoutSeconds, isRealTime: true, cancellation.Cancel);
        var token = cancellation.Token;

        jobs.Begin();
        Task.Run(() => work(token)).ContinueWith(
            finished =>
            {
                mainThread.Post(() =>
                {
                    timeout.Cancel();
                    cancellation.Dispose();
                    result.SetFromTask(finished);
                });
                jobs.End();
            },
            TaskScheduler.Default);
        return result.Task;
    }

    /// <summary>Runs blocking work, such as reading or decoding a file.</summary>
    public static Task<T> Run<T>(Func<T> work) => Run(_ => Task.FromResult(work()));

    /// <summary>Blocks until no work is in flight, or returns false; for hosts that step the clock by hand.</summary>
    public static bool WaitUntilIdle(TimeSpan patience) => RunState.Of<Jobs>().WaitUntilIdle(patience);

    /// <summary>Lets a task run on unawaited; a failure is logged.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private sealed class Jobs : IDisposable
    {
        private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);

        private readonly object _gate = new();
        private int _inFlight;

        public CancellationTokenSource Quitting { get; } = new();

        public void Begin()
        {
            lock (_gate)
            {
                _inFlight++;
            }
        }

        public void End()
        {
            lock (_gate)
            {
                if (--_inFlight == 0)
                {
                    Monitor.PulseAll(_gate);
                }
            }
        }

        public bool WaitUntilIdle(TimeSpan patience)
        {
            lock (_gate)
            {
                return _inFlight == 0 || Monitor.Wait(_gate, patience);
            }
        }

        public void Dispose()
        {
            Quitting.Cancel();
            WaitUntilIdle(QuitPatience);
        }
    }
}
