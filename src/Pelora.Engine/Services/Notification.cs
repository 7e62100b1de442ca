namespace Pelora.Engine.Services;

/// <summary>A local notification; its pictures are paths of files.</summary>
/// <remarks>Settable because the compiled reader of the stored ones would otherwise blank what an older entry leaves out.</remarks>
public sealed record Notification
{
    public string Channel { get; set; } = "";

    public string Title { get; set; } = "";

    public string Text { get; set; } = "";

    public DateTimeOffset FireTime { get; set; }

    public string SmallIcon { get; set; } = "";

    public string LargeIcon { get; set; } = "";

    public string BigPicture { get; set; } = "";

    public bool ShowTimestamp { get; set; }

    public string GroupName { get; set; } = "";

    public bool GroupSummary { get; set; }
}
