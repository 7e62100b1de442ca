/*
 * Checks how a story reminder is replaced, how long its picture file is kept, and how reminder
 * texts are prepared. Time is moved by hand through the app's wall clock.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.TaskArea.Reminders;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Tests.Game.TaskArea;

public sealed class ReminderTests
{
    [Fact]
    public void A_reminder_that_is_set_again_replaces_the_older_one_and_keeps_their_picture_until_it_has_fired()
    {
        using var app = TestApp.Launch(TestApp.BlankScene);
        app.WaitUntil(() => StoryAssetRepo.Current is not null);
        MainPrefs.CurrentStoryId = 2;
        var picture = Path.Combine(app.DataFolder, "Story2.png");
        new GameNotificationManager().SetNotification();
        app.WallClock.Advance(TimeSpan.FromHours(5));
        new GameNotificationManager().SetNotification();
        Assert.Equal(Clock.NowWithOffset.AddHours(12), Assert.Single(Notifications.Current.Pending).Value.FireTime);

        // Thirteen hours after the first call its fire time, hour 12, has passed, but the second
        // reminder fires at hour 17 and uses the same picture. At hour 18 both are over and the
        // file goes.
        app.WallClock.Advance(TimeSpan.FromHours(8));
        GameNotificationManager.DeleteStalePictures();
        Assert.Equal((1, true), (NotifPref.NotifIconSchedule.Count, File.Exists(picture)));

        app.WallClock.Advance(TimeSpan.FromHours(5));
        GameNotificationManager.DeleteStalePictures();
        Assert.Equal((0, false), (NotifPref.NotifIconSchedule.Count, File.Exists(picture)));
    }

    [Fact]
    public void A_text_breaks_after_marks_that_end_a_word_and_an_emoji_is_found_by_name()
    {
        // The point inside "1.5" is followed by a digit and stays; the marks before a space or the
        // end get a break.
        Assert.Equal("1.5!\r\n Go.\r\n", new GameNotificationConfig("", ['.', '!']).AddNewLineAfterPunctuation("1.5! Go."));

        // The verbatim string holds a backslash and letters, so the config has to decode the
        // escape itself. An unknown name gives an empty string.
        var emojis = new EmojisConfig(new Emoji("star", @"\u2B50"));
        Assert.Equal(("\u2B50", ""), (emojis.TryGetEmoji("star"), emojis.TryGetEmoji("moon")));
    }
}
