/*
 * Plays whole visits to the task tree, from opening a task through its story and handicraft and
 * back again. The tests follow the sound as well as the popups: the tree is heard only when no
 * activity is open, and the story takes over while one is. They also cover a failed download,
 * leaving during a load, and a later visit without a network.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.TaskArea.Activities;
using Pelora.Game.TaskArea.Tree;

namespace Pelora.Tests.Game.TaskArea.Activities;

public sealed class FromTheTreeTests : IDisposable
{
    /// <summary>
    /// The last home is stored before the app starts, so the tree scene finds it on its very first
    /// frame.
    /// </summary>
    private readonly TestApp app = TestApp.Launch("Zenthorn", _ => Prefs.SetString(MainPrefs.LastHomeKey, "Veska"));

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_story_is_heard_alone_and_on_a_later_day_its_handicraft_opens_without_a_network()
    {
        app.OpenTask("Story1");
        app.Tap("Listen");
        app.WaitFor<StoryTVViewCore>();
        // Next answers only after three seconds of listening.
        app.Wait(3.1f);
        Assert.Equal(["story"], Sounds.Playing.Select(playing => playing.Clip.Name));
        Assert.IsType<TaskManager>(Assert.Single(PopupManager.Popups));

        app.Tap("Next(Clone)");
        app.WaitFor<GalleryTVViewCore>();
        app.Tap("Home");
        Assert.Equal(TaskState.Played, app.WaitForTasks().Single(task => task.Label == "Story1").currentState);
        Assert.True(Sounds.IsHeard("tree"));
        Assert.Equal("", Prefs.GetString(MainPrefs.LastHomeKey));

        app.Server.Stop();
        // A day later the task offers its handicraft directly. With the server stopped, both that
        // and the story behind it must come from what the first visit stored.
        app.RevisitTree(hours: 24);
        app.OpenTask("Story1");
        app.Tap("Craft");
        app.WaitFor<GalleryTVViewCore>();
        app.Tap("Back(Clone)");
        Assert.True(Sounds.IsHeard("story"));

        app.PressBack();
        Assert.False(PopupManager.IsAnyOpen);
        Assert.True(Sounds.IsHeard("tree"));
    }

    [Fact]
    public void A_story_that_cannot_be_fetched_says_so_and_plays_once_the_server_is_back()
    {
        var popup = app.OpenTask("Story1");
        // Dropped only after the task popup is open, so that the failure meets the Listen tap.
        app.Server.Drop("/Story1.zip");

        app.Tap("Listen");
        var message = app.WaitFor<MessagePopup>();
        Assert.Equal(RemoteAssetLoader.FailureText, message.message.Text);
        Assert.True(Sounds.IsHeard("load-failed"));
        // The task popup has to stay open under the message, because the retry starts from it.
        Assert.Equal([popup, message], PopupManager.Popups);

        app.Tap("Ok");
        app.Server.ClearScripts();
        app.Tap("Listen");
        app.WaitFor<StoryTVViewCore>();
        Assert.True(Sounds.IsHeard("story"));
    }

    [Fact]
    public void The_back_key_while_a_story_loads_leaves_the_tree_as_it_was()
    {
        app.OpenTask("Story1");
        app.Tap("Listen");

        app.PressBack();
        // Time for the abandoned load to finish; its result must neither open a screen nor silence
        // the tree.
        app.Wait(2);

        Assert.False(PopupManager.IsAnyOpen);
        Assert.True(Sounds.IsHeard("tree"));
    }
}
