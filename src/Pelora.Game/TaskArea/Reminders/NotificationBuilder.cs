/*
 * Setters can be chained because each stores a changed copy of the record and returns the builder;
 * a notification fetched earlier keeps its old values.
 */
namespace Pelora.Game.TaskArea.Reminders;

/// <summary>Fills in one notification.</summary>
public sealed class NotificationBuilder
{
    private Notification _record = new();

    public Notification GetNotification() => _record;

    public NotificationBuilder SetTitle(string title) => Take(_record with { Title = title });

    public NotificationBuilder SetText(string text) => Take(_record with { Text = text });

    /// <summary>
    /// Counts from the moment of this call, not of sending: 90 minutes set at 10:00 gives 11:30.
    /// </summary>
    public NotificationBuilder SetFireTime(int fireTimeOffsetInMinutes) =>
        Take(_record with { FireTime = Clock.NowWithOffset.AddMinutes(fireTimeOffsetInMinutes) });

    /// <summary>
    /// Writes the picture file at once and keeps its path, which is empty when nothing could be
    /// saved.
    /// </summary>
    public NotificationBuilder SetLargeIcon(Sprite? sprite, string fileName) =>
        Take(_record with { LargeIcon = SpriteIOHandler.SaveSprite(sprite, fileName) });

    public NotificationBuilder SetBigPicture(Sprite? sprite, string fileName) =>
        Take(_record with { BigPicture = SpriteIOHandler.SaveSprite(sprite, fileName) });

    public NotificationBuilder SetSmallIcon(string path) => Take(_record with { SmallIcon = path });

    public NotificationBuilder SetShowTimestamp(bool isShown) => Take(_record with { ShowTimestamp = isShown });

    public NotificationBuilder SetGroupName(string name) => Take(_record with { GroupName = name });

    public NotificationBuilder SetGroupSummary(bool isSummary) => Take(_record with { GroupSummary = isSummary });

    private NotificationBuilder Take(Notification changed)
    {
        _record = changed;
        return this;
    }
}
