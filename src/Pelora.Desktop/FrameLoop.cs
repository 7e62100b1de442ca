using System.Diagnostics;

namespace Pelora.Desktop;

/// <summary>Steps the engine against the real clock and shows each frame in the window.</summary>
public sealed class FrameLoop(Runtime runtime, Window window)
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan UnseenFrameTime = TimeSpan.FromSeconds(0.1);

    private readonly EventPump _events = new(window);
    private readonly FreedMemory _freed = new();
    private long _frameBegan = Stopwatch.GetTimestamp();

    /// <summary>Runs one frame and sleeps until the next is due; returns how long the frame's work took.</summary>
    public TimeSpan Step()
    {
        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(_frameBegan, now);
        _frameBegan = now;

        _events.Pump();
        runtime.Frame((float)elapsed.TotalSeconds);
        _freed.Step();
        var isSeen = !window.IsOutOfSight;
        if (isSeen)
        {
            window.Draw();
        }

        var work = Stopwatch.GetElapsedTime(now);
        var rest = (isSeen ? FrameTime : UnseenFrameTime) - work;
        if (rest > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }

        return work;
    }
}
