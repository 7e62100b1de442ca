using System.Collections.Concurrent;

namespace Pelora.Engine.Hosting;

/// <summary>The queue through which other threads and awaited tasks get back onto the engine's thread.</summary>
public sealed class MainThread : SynchronizationContext, IFrameWork
{
    private readonly ConcurrentQueue<Action> _posted = [];

    /// <summary>Runs the action in the next frame; may be called from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    void IFrameWork.Run(FramePhase phase)
    {
        if (phase != FramePhase.Continuations)
        {
            return;
        }

        // What these actions post waits for the next frame, so that a loop of awaits cannot hold this one.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }
    }
}
