namespace Pelora.Engine.Timing;

/// <summary>A running routine or a pending delayed call.</summary>
public sealed class Routine
{
    // Frame times are floats, so a wait of a whole number of frames would otherwise often run one over.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _dueAt;
    private long _waitingSince;

    internal Routine(Component? owner, RoutineKind kind, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Kind = kind;
        _steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    internal RoutineKind Kind { get; }

    public void Cancel() => IsRunning = false;

    internal bool IsDue(ClockState clock, bool atFrameEnd)
    {
        if (_wait.IsFrameEnd || atFrameEnd)
        {
            return _wait.IsFrameEnd && atFrameEnd;
        }

        return clock.Frame > _waitingSince && TimeOn(clock) >= _dueAt - Tolerance;
    }

    internal void Resume(ClockState clock)
    {
        try
        {
            if (_wait.Condition?.Invoke() == false)
            {
                return;
            }

            if (!_steps.MoveNext())
            {
                Cancel();
                return;
            }

            _wait = _steps.Current;
            _dueAt = TimeOn(clock) + _wait.Duration;
            _waitingSince = clock.Frame;
        }
        catch (Exception error)
        {
            Cancel();
            Log.Exception(error);
        }
    }

    private double TimeOn(ClockState clock) => _wait.IsRealTime ? clock.Real : clock.Game;
}

/// <summary>Tells apart the waits of one component, since different things cancel them.</summary>
internal enum RoutineKind
{
    Routine,
    DelayedCall,
    Await,
}
