/*
 * Follows the first-run story in one app from the book to the end. The steps form a chain:
 * SaveWhen waits until a named thing shows, waits a little more and takes the picture, and
 * FollowHand does what the story asks to bring on the next passage.
 */
using Pelora.Game.Home.FirstStory;

namespace Pelora.Studio.Shots;

/// <summary>The first-run story, passage by passage.</summary>
public static class FirstStoryShots
{
    public static void Screens(Album album)
    {
        using var app = TestApp.Launch(FirstStoryManagement.SceneName);
        SaveWhen("Hand", 1.5f, "book");
        app.FollowHand();
        SaveWhen("book-open", 1, "open-book");
        SaveWhen("VeskaTag", 1, "dolls");
        SaveWhen("Hand", 0.4f, "gift");
        app.FollowHand();
        SaveWhen("Gift", 0.45f, "unwrapping");
        app.FollowHand();
        SaveWhen("Hand", 0.4f, "homes");
        app.FollowHand();
        // Two hands are followed in a row, with no picture between them.
        app.FollowHand();
        SaveWhen("story-tree", 4.2f, "end");

        void SaveWhen(string shown, float secondsLater, string name)
        {
            app.WaitUntil(() => app.Shows(shown));
            app.Wait(secondsLater);
            album.Save(app, $"first-story-{name}");
        }
    }
}
