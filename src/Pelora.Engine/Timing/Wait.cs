namespace Pelora.Engine.Timing;

/// <summary>What a routine yields to say when it goes on. Each wait but <see cref="FrameEnd"/> lasts at least a frame.</summary>
public readonly struct Wait
{
    private Wait(float seconds = 0, bool isRealTime = false, bool isFrameEnd = false, Func<bool>? condition = null)
    {
        Duration = seconds;
        IsRealTime = isRealTime;
        IsFrameEnd = isFrameEnd;
        Condition = condition;
    }

    public static Wait NextFrame => default;

    public static Wait FrameEnd => new(isFrameEnd: true);

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    internal bool IsFrameEnd { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(Routine? routine) => Until(() => routine is not { IsRunning: true });
}
