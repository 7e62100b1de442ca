namespace Pelora.Engine.Timing;

/// <summary>Game time, which the time scale slows or holds; real time, which it does not; and the wall clock.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>How fast game time runs: 1 as usual, 0 held.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = value;
    }

    /// <summary>Seconds of game time since launch.</summary>
    public static double Game => State.Game;

    /// <summary>Seconds of real time since launch, as of this frame.</summary>
    public static double Real => State.Real;

    /// <summary>Seconds of game time since the last frame.</summary>
    public static float Delta => State.Delta;

    public static float RealDelta => State.RealDelta;

    public static long Frame => State.Frame;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => NowWithOffset.DateTime;

    public static DateTimeOffset NowWithOffset => State.Wall.GetLocalNow();

    private static ClockState State => Runtime.Current.Clock;

    /// <summary>An awaitable wait in real time for code that no component owns.</summary>
    public static Task Delay(float realSeconds) => Runtime.Current.Scheduler.Delay(null, realSeconds, isRealTime: true);
}
