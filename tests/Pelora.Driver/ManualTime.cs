namespace Pelora.Driver;

/// <summary>A wall clock, in Tehran's zone, that moves only when it is told to; the app and its server share it.</summary>
public sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(3.5);

    private long _utcTicks = start.UtcTicks;

    public ManualTime()
        : this(new DateTimeOffset(2026, 5, 12, 10, 0, 0, Offset))
    {
    }

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Tehran", Offset, "Tehran", "Tehran");

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);

    public void Advance(TimeSpan by) => Interlocked.Add(ref _utcTicks, by.Ticks);
}
