/*
 * Pictures the maker's message and the announcements. Which announcements come up depends on
 * stored preferences, server switches and the clock, so Announcements relaunches one app with one
 * more of these changed each time, and the order of its launches matters. Save expects the names
 * in the order in which the announcements appear.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Home.Announcements;
using Pelora.Game.Home.Village;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Studio.Shots;

/// <summary>The maker's message, and every announcement of the shipped catalogue.</summary>
public static class NewsShots
{
    public static void Letter(Album album)
    {
        using var app = TestApp.Launch("StartScene", app => app.GetsNews = true);
        app.Wait(2);
        album.Save(app, "news-letter");
    }

    public static void Announcements(Album album)
    {
        using var app = TestApp.Launch("StartScene", app =>
        {
            app.GetsNews = true;
            app.Server.Switches.IsDynamicMessageReleased = false;
            Prefs.SetInt(CounterPref.PlayCountKey + StartScene.EnterKey, 4);
            Prefs.SetInt(CounterPref.PlayCountKey + "Win_Peloraa", 3);
            Prefs.SetString(ShopPopupHandler.ShopItemsKey, "[]");
        });
        Save(album, app, "story", "toy");

        // The step is the distance from the present clock to a fixed day, so the launch lands on
        // that day whenever the take is run.
        app.Relaunch("StartScene", after: new DateTime(2027, 1, 1) - Clock.Now);
        Save(album, app, "story", "winter");

        app.Relaunch("StartScene", prepare: _ => MainPrefs.CurrentStoryId = 1);
        Save(album, app, "story", "garden");

        app.Relaunch("StartScene", prepare: _ => Prefs.SetInt(MoveCamera.ShowShopKey, 0));
        Save(album, app, "story", "tournament");

        app.Relaunch("StartScene", prepare: _ =>
        {
            MainPrefs.CurrentStoryId = 2;
            TaskPref.SetPreviousTaskTime(Clock.Now.AddDays(-1));
        });
        Save(album, app, "later-story", "event");
    }

    /// <summary>
    /// Each announcement is dismissed after its picture, so that the next can come. A repeated
    /// name, such as story, is written to the same file path.
    /// </summary>
    private static void Save(Album album, TestApp app, params string[] names)
    {
        foreach (var name in names)
        {
            var announcement = app.WaitForAnnouncement();
            album.Save(app, $"news-{name}");
            app.Dismiss(announcement);
        }
    }
}
