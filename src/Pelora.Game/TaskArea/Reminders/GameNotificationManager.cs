/*
 * SetNotification schedules a reminder for the story at the current position, cancels older ones
 * for the same label and stores the new id in both NotifPref tables. DeleteStalePictures later
 * uses the icon table to find reminders whose time has passed.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.Startup;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Reminders;

/// <summary>Sets the reminder that the next story has opened, and clears away the pictures of those that have fired.</summary>
public sealed class GameNotificationManager
{
    private static NotificationHandler Handler => DependencyInjector.Instance.GetDependency<NotificationHandler>();

    public void SetNotification()
    {
        var position = MainPrefs.CurrentStoryId;
        // The position must lie inside the list, which TaskList checks before it calls; position 2
        // takes the third story and the picture Story2.png.
        var story = StoryAssetRepo.Current!.configs[position];
        var builder = new NotificationBuilder()
            .SetTitle(Resources.Load<GameNotificationConfig>(GameNotificationConfig.Path).GetStoryTitle())
            .SetText(story.notificationDescription ?? "")
            .SetFireTime(Resources.Load<TaskLimitConfig>(TaskLimitConfig.Path).MinutesLimit)
            .SetLargeIcon(story.icon, FormattableString.Invariant($"Story{position}.png"));
        var id = Handler.SendNotification(builder);

        var schedule = NotifPref.Notifications;
        // The new id is not in this table yet, so only older reminders match; ToList lets the loop
        // remove entries while it runs.
        foreach (var (older, label) in schedule.Where(entry => entry.Value == story.taskLabelReference).ToList())
        {
            Handler.CancelNotification(older);
            schedule.Remove(older);
            Log.Info(FormattableString.Invariant($"Notif >> Cancel {older} - {label}"));
        }

        var sent = builder.GetNotification();
        // Assigning the property is what writes the table to the preferences.
        NotifPref.NotifIconSchedule = new(NotifPref.NotifIconSchedule) { [id] = Tuple.Create(sent.LargeIcon, sent.FireTime) };
        NotifPref.Notifications = new(schedule) { [id] = story.taskLabelReference };
        Log.Info(FormattableString.Invariant($"Notif >> add {id} - {story.taskLabelReference}"));
    }

    /// <summary>One at a time, so that the last of several reminders that share a picture takes it along.</summary>
    public static void DeleteStalePictures()
    {
        foreach (var (id, icon) in NotifPref.NotifIconSchedule.Where(entry => entry.Value.Item2 < Clock.NowWithOffset))
        {
            if (!NotifPref.ContainsDuplicatePath(id))
            {
                SpriteIOHandler.DeleteSprite(icon.Item1);
            }

            // Removed only after the duplicate check, which throws for an unknown id. If stale
            // reminders 4 and 7 share a picture, 4 leaves the file and goes, then 7 finds no other
            // user and deletes it.
            NotifPref.NotifIconSchedule = NotifPref.NotifIconSchedule.Where(entry => entry.Key != id).ToDictionary();
        }
    }
}
