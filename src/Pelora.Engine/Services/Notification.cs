namespace Pelora.Engine.Services;

/// <summary>A local notification; its pictures are paths of files.</summary>
public sealed record Notification
{
    public string Channel { get; init; } = "";

    public string Title { get; init; } = "";

    public string Text { get; init; } = "";

    public DateTimeOffset FireTime { get; init; }

    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";

    public string BigPicture { get; init; } = "";

    public bool ShowTimestamp { get; init; }

    public string GroupName { get; init; } = "";

    public bool GroupSummary { get; init; }
}
