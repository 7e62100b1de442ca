using Pelora.Game.Core.Preferences;

namespace Pelora.Game.TaskArea.Reminders;

/// <summary>The reminders that have been scheduled, by notification id.</summary>
public static class NotifPref
{
    private const string ScheduleKey = "Notification_Schedule";
    private const string IconScheduleKey = "Notification_Icon_Schedule";

    /// <summary>The label that each announces.</summary>
    public static Dictionary<int, string> Notifications
    {
        get => JsonPrefs.Read<Dictionary<int, string>>(ScheduleKey) ?? [];
        set => JsonPrefs.Write(ScheduleKey, value);
    }

    /// <summary>The path of each one's picture, and its fire time.</summary>
    public static Dictionary<int, Tuple<string, DateTimeOffset>> NotifIconSchedule
    {
        get => JsonPrefs.Read<Dictionary<int, Tuple<string, DateTimeOffset>>>(IconScheduleKey)
            ?.Where(entry => entry.Value is not null).ToDictionary() ?? [];
        set => JsonPrefs.Write(IconScheduleKey, value);
    }

    /// <summary>Whether another reminder uses the same picture file.</summary>
    public static bool ContainsDuplicatePath(int mainID)
    {
        var icons = NotifIconSchedule;
        return icons.TryGetValue(mainID, out var main)
            ? icons.Any(other => other.Key != mainID && other.Value.Item1 == main.Item1)
            : throw new KeyNotFoundException("Key does not exist in the dictionary.");
    }
}
