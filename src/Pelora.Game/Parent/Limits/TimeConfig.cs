namespace Pelora.Game.Parent.Limits;

/// <summary>One option of a limit: its label, and its value in seconds (continuous) or minutes (daily).</summary>
public sealed record TimeObject(string timeTitel, int time);

/// <summary>The options of the two play-time limits.</summary>
public sealed record TimeConfig(TimeObject[] TimelistDay, TimeObject[] TimelistContinuous)
{
    public const string Path = "Setting/TimeConfig";

    public static TimeConfig Shipped() => new(
        [new("۳۰ دقیقه", 30), new("۶۰ دقیقه", 60), new("۹۰ دقیقه", 90), new("۱۲۰ دقیقه", 120)],
        [new("۱۵ دقیقه", 15 * 60), new("۳۰ دقیقه", 30 * 60), new("۴۵ دقیقه", 45 * 60), new("۶۰ دقیقه", 60 * 60)]);
}
