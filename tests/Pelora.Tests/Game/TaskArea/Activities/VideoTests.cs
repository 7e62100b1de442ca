/*
 * Checks the video view of the task screen: the loading picture over it, pause and replay, a
 * failing stream, and where Next leads. Unlike a story, a video lets Next through at once. Next
 * opens a gallery or, for content of type LoadScene, the scene that the label names.
 */
using Pelora.Engine.Video;
using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Activities;

namespace Pelora.Tests.Game.TaskArea.Activities;

public sealed class VideoTests : ActivityTest
{
    private const string Cover = "LoadingBackGroundImage(Clone)";

    /// <summary>
    /// Looked up at each use, because returning from the gallery builds a new view with its own
    /// player.
    /// </summary>
    private static VideoPlayer Player => Stage.Require<VideoTVViewCore>().videoPlayer;

    [Fact]
    public void A_video_starts_under_the_loading_picture_and_goes_on_from_where_it_was_paused()
    {
        var screen = app.OpenVideo("CraftSpoonDoll");
        app.Wait(2.9f);
        Assert.True(Player.IsPlaying);
        // The cover comes after the video in the order of children and so lies on top of it. The
        // video already runs beneath, and between 2.9 and 4 seconds the cover goes.
        Assert.Equal(["Video(Clone)", Cover], screen.core.Children.Select(view => view.Name));
        app.Wait(1.1f);
        Assert.False(app.Shows(Cover));

        app.Tap("PlayPause");
        var pausedAt = Player.Time;
        app.Wait(1);
        app.Tap("PlayPause");
        app.Wait(1);

        // The four seconds include the time under the cover, so play did not wait for it to go.
        Assert.Equal(4, pausedAt, 0.2f);
        Assert.Equal(pausedAt + 1, Player.Time, 0.1f);
        Assert.NotEmpty(app.Server.RequestsTo("/videos/spoon-doll.mp4"));
    }

    [Fact]
    public void At_its_end_a_video_stays_and_one_tap_plays_it_again()
    {
        app.OpenVideo("CraftSpoonDoll");
        app.WaitUntil(() => Player.IsPlaying);
        // Waiting first for play and then for its stop reaches the real end, not the moment before
        // the stream starts.
        app.WaitUntil(() => !Player.IsPlaying);
        app.Wait(1);

        app.Tap("PlayPause");
        app.Wait(1);

        Assert.True(Player.IsPlaying);
        Assert.Equal(1, Player.Time, 0.1f);
    }

    [Fact]
    public void Next_leads_to_the_gallery_at_once_and_back_to_a_fresh_video()
    {
        app.OpenVideo("CraftSpoonDoll");
        app.Tap("Next(Clone)");
        app.WaitFor<GalleryTVViewCore>();
        // Long enough for the cover's time to run out, so a cover or video left behind by the
        // quick Next would show.
        app.Wait(3);
        Assert.False(app.Shows(Cover) || app.Shows<VideoTVViewCore>());

        app.Tap("Back(Clone)");
        app.Wait(1);

        Assert.True(app.Shows(Cover));
        // About one second means that the video began anew under a new cover.
        Assert.Equal(1, Player.Time, 0.2f);
        Assert.Equal(1, Sent("Activity Opened", "Film"));
    }

    [Fact]
    public void Next_loads_the_scene_that_the_content_names_if_there_is_one()
    {
        // The label names no scene, so the message must be the only popup left and the app must be
        // fit for the next attempt.
        app.OpenVideo("NoSuchScene", DigitalContentActivityType.LoadScene);
        app.Tap("Next(Clone)");
        AssertOnlyTheLoadingErrorIsOpen();
        app.Tap("Ok");

        app.OpenVideo("TournamentScene", DigitalContentActivityType.LoadScene);
        app.Tap("Next(Clone)");
        app.Wait(3.5f);

        Assert.Equal("TournamentScene", Stage.SceneName);
    }

    [Fact]
    public void A_stream_that_fails_says_so_and_play_tries_again()
    {
        app.Server.Reply("/videos/spoon-doll.mp4", 404);
        app.OpenVideo("CraftSpoonDoll");
        app.WaitFor<MessagePopup>();
        app.Tap("Ok");
        app.Server.ClearScripts();

        // Play has to request the stream again, since the failed one cannot go on.
        app.Tap("PlayPause");
        app.Wait(1);

        Assert.True(Player.IsPlaying);
        Assert.False(app.Shows<MessagePopup>());
    }
}
