/*
 * Checks the story view of the task screen: when Next unlocks, what playing, pausing and seeking
 * record, and what is reported when the story ends or is closed. Progress is read from TaskPref
 * and analytics from the events that ActivityTest collects. Several tests look for things
 * happening exactly once, because the story's end and a tap on Next both lead to the gallery.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.TaskArea.Activities;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Tests.Game.TaskArea.Activities;

public sealed class StoryTests : ActivityTest
{
    [Fact]
    public void Three_seconds_of_listening_open_the_next_button_for_good()
    {
        app.OpenStory();
        app.Wait(2.8f);
        // At 2.8 seconds the tap must do nothing; the 0.3 seconds below bring the total to 3.1 and
        // past the threshold of three.
        app.Tap("Next(Clone)");
        Assert.True(Sounds.IsHeard("story"));
        Assert.False(TaskPref.IsTouchHalfOfTask("Story1"));

        app.Wait(0.3f);
        var firstHeard = TaskPref.TaskPairTime["Story1"];
        app.Tap("Next(Clone)");
        Assert.False(Sounds.IsHeard("story"));
        app.WaitFor<GalleryTVViewCore>();
        app.Tap("Back(Clone)");

        Assert.True(((Button)Stage.Find("Next(Clone)")!).Interactable);
        app.Wait(4);
        // Listening again for more than three seconds must not overwrite the time at which the
        // task was first recorded.
        Assert.Equal(firstHeard, TaskPref.TaskPairTime["Story1"]);
        Assert.Equal(2, CounterPref.GetKeyCount("Zenthorn"));
        Assert.Equal((2, 1, 1), (Sent("Story Played"), Sent("Activity Opened"), Sent("Returned To Story")));
        // Opening the gallery completes the story's progression, and coming back starts a new one.
        Assert.Equal(
            [ProgressionStatus.Start, ProgressionStatus.Complete, ProgressionStatus.Start],
            Events.Where(sent => sent is { Name: "Story1", Detail: "CraftKite" }).Select(sent => sent.Status));
    }

    [Fact]
    public void A_story_plays_through_unbroken_and_leads_on_exactly_once()
    {
        var length = app.OpenStory().AudioSource.Clip!.Length;
        // Held from the start, so a clip that was stopped and started anew would end this playback
        // early and fail the comparison of lengths.
        var playback = Sounds.Playing.Single(playing => playing.Clip.Name == "story");

        var seconds = app.WaitUntil(() => !playback.IsPlaying, atMostSeconds: 120);
        // Leaves time for a second gallery to appear, should the end be handled twice.
        app.Wait(3);

        Assert.Equal(length, seconds, 0.1f);
        Assert.Single(Stage.FindAll<GalleryTVViewCore>());
        Assert.Equal((1, 1), (Sent("Activity Opened"), Sent("Sound Auto Complete")));
    }

    [Fact]
    public void Next_in_the_frame_in_which_the_story_ends_opens_one_gallery()
    {
        var sound = app.OpenStory().AudioSource;
        app.Wait(3.1f);
        var next = Camera.ToScreen(Stage.Find("Next(Clone)")!.GlobalPosition);

        app.PressAt(next);
        // The sound is put at its end between press and release, so the click and the end of the
        // story fall into the same frame.
        sound.Time = sound.Clip!.Length;
        app.ReleaseAt(next);
        app.Wait(2);

        Assert.Equal(1, Sent("Activity Opened"));
        Assert.Single(Stage.FindAll<GalleryTVViewCore>());
    }

    [Fact]
    public void A_seek_while_paused_counts_only_once_the_story_goes_on()
    {
        var sound = app.OpenStory().AudioSource;
        app.Tap("PlayPause");
        // While paused, the jump to 20 seconds must leave no progress. It is recorded once play
        // goes on, and one second later the sound stands at 21.
        app.SeekTo(20);
        app.Wait(1);
        Assert.False(Sounds.IsHeard("story"));
        Assert.False(TaskPref.IsTouchHalfOfTask("Story1"));
        Assert.Same(Icons.Play, Stage.Require<StoryTVViewCore>().playButton.Sprite);

        app.Tap("PlayPause");
        app.Wait(1);

        Assert.True(Sounds.IsHeard("story"));
        Assert.Equal(21, sound.Time, 0.1f);
        Assert.True(TaskPref.IsTouchHalfOfTask("Story1"));
    }

    /// <summary>
    /// The time is reported rounded down: 14 seconds count as 0 and 31 as 30. A negative value is
    /// counted from the end, so closing nine seconds before it is already reported as complete.
    /// </summary>
    [Theory]
    [InlineData(14, "Story Page Skipped_0s")]
    [InlineData(31, "Story Page Skipped_30s")]
    [InlineData(-9, "Sound Auto Complete")]
    public void Closing_the_screen_silences_it_and_reports_how_far_the_child_got(float seconds, string report)
    {
        var length = app.OpenStory().AudioSource.Clip!.Length;
        app.SeekTo(seconds < 0 ? length + seconds : seconds);

        app.PressBack();

        Assert.False(app.Shows<TaskManager>());
        Assert.False(Sounds.IsHeard("story"));
        Assert.Equal(1, Sent(report));
    }

    [Fact]
    public void The_tv_slides_aside_for_the_gallery_and_back_for_the_story()
    {
        var screen = app.OpenGallery("CraftKite");
        var (right, left) = (screen.tv.Position.X, screen.tvLeftPlaceHolder.Position.X);

        app.Wait(2);
        // The background moves with the TV at half its distance, and both must stop exactly at
        // their places.
        Assert.Equal((left, left / 2), (screen.tv.Position.X, screen.background.Position.X));

        app.Tap("Back(Clone)");
        app.Wait(0.6f);
        Assert.Equal((right, right / 2), (screen.tv.Position.X, screen.background.Position.X));
        Assert.True(Sounds.IsHeard("story"));
        Assert.DoesNotContain(["Back(Clone)", "Buy(Clone)", "SendPicture(Clone)", "Sound(Clone)"], name => app.Shows(name));
    }
}
