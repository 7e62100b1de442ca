/*
 * Keeps the running routines in one list, in the order they were started, and resumes those that
 * are due in the Waits and FrameEnd phases. Delayed calls and awaited delays are routines too, of
 * one wait followed by an action. Cancelling only marks a routine; Run drops the marked ones after
 * its pass, so the list is not shortened while it is being walked.
 */
namespace Pelora.Engine.Timing;

/// <summary>Resumes routines, delayed calls and awaited delays when they are due, oldest first.</summary>
internal sealed class Scheduler : IFrameWork
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component? owner, RoutineKind kind, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, kind, steps);
        _routines.Add(routine);
        // The first step runs at once, inside Start, up to its first wait.
        routine.Resume(Runtime.Current.Clock);
        return routine;
    }

    public Routine Call(Component? owner, float seconds, bool isRealTime, Action action) =>
        Start(owner, RoutineKind.DelayedCall, CallLater(seconds, isRealTime, action));

    public Task Delay(Component? owner, float seconds, bool isRealTime)
    {
        var done = new TaskCompletionSource();
        Start(owner, RoutineKind.Await, CallLater(seconds, isRealTime, done.SetResult));
        // If the wait is cancelled, SetResult is not reached and the task stays incomplete.
        return done.Task;
    }

    public bool HasWorkOf(Component owner) => _routines.Exists(routine => routine.Owner == owner && routine.IsRunning);

    public void Cancel(Component owner, RoutineKind kind)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && routine.Kind == kind)
            {
                routine.Cancel();
            }
        }
    }

    public void Run(FramePhase phase)
    {
        if (phase is not (FramePhase.Waits or FramePhase.FrameEnd))
        {
            return;
        }

        var clock = Runtime.Current.Clock;
        // The count is taken beforehand, so routines started during this pass are left for a later
        // one; otherwise a new FrameEnd wait could resume in the same pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.Owner is { IsAlive: false })
            {
                routine.Cancel();
            }
            else if (routine.IsRunning && routine.IsDue(clock, phase == FramePhase.FrameEnd))
            {
                routine.Resume(clock);
            }
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static IEnumerator<Wait> CallLater(float seconds, bool isRealTime, Action action)
    {
        yield return isRealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        action();
    }
}
