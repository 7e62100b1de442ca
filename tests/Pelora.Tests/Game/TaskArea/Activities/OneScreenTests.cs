/*
 * Checks TaskPlayer, which shows a story and its handicraft within one popup and switches between
 * them. Open loads the task first and hands its clip and picture to the player, which starts in
 * either state. The story unlocks Next at its half and moves on to the handicraft at its end,
 * while Back returns to the story.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Activities;
using Pelora.Game.TaskArea.Activities.OneScreen;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Tests.Game.TaskArea.Activities;

public sealed class OneScreenTests : ActivityTest
{
    [Fact]
    public void Half_the_story_opens_next_and_its_end_leads_to_the_handicraft_and_previous_back()
    {
        var player = Open(TaskPlayerState.story, "CraftKite");
        var (length, tvX) = (player.audioSource.Clip!.Length, player.tv.Position.X);
        // One second before the half, so the 1.1 seconds that follow cross it. Crossing it both
        // enables Next and records the task.
        app.SeekTo(length / 2 - 1);
        Assert.False(player.nextButton.Interactable);
        app.Wait(1.1f);
        Assert.True(player.nextButton.Interactable && TaskPref.TaskPairTime.ContainsKey("Story1"));

        app.SeekTo(length - 1);
        app.WaitUntil(() => Sounds.IsHeard("prompt-1"), atMostSeconds: 3);
        // Here the second photo is shown and marked from the start, without any turn of the strip.
        Assert.Equal(("materials", "finished materials* step-1 step-2"), (LargePhoto, Strip));
        app.Wait(LoadingTVViewSurround.SlideSeconds);
        // The TV stands 50 units further left for the handicraft and must return to its exact
        // place on Back.
        Assert.Equal(tvX - 50, player.tv.Position.X, 0.01f);

        app.Tap("Back");
        app.Wait(1);
        Assert.Equal(tvX, player.tv.Position.X, 0.01f);
        Assert.True(Sounds.IsHeard("story"));
        Assert.False(app.Shows("Buy") || app.Shows<ActivityPopup>());

        app.Tap("Next");
        app.Wait(2);
        app.Tap("Buy");
        app.PassGate();
        Assert.StartsWith("https://shop.example.com/kite-kit?utm_", Assert.Single(app.OpenedLinks));
        app.Tap("Home");
        Assert.False(PopupManager.IsAnyOpen);
    }

    [Fact]
    public void Its_story_can_be_paused_and_muted()
    {
        var sound = Open(TaskPlayerState.story, "CraftKite").audioSource;
        app.Wait(2);
        app.Tap("PlayPause");
        app.Wait(2);
        app.Tap("Mute");
        app.Tap("PlayPause");
        app.Wait(1);

        // Two seconds before the pause and one after it make three: the pause stops the time,
        // muting does not.
        Assert.Equal(3, sound.Time, 0.1f);
        Assert.False(Sounds.IsHeard("story"));
    }

    [Fact]
    public void A_handicraft_that_cannot_be_had_says_so_and_the_story_is_still_there()
    {
        Open(TaskPlayerState.activity, "Missing");
        app.WaitFor<MessagePopup>();
        // The loading picture must go on failure too, or it would stay over the screen.
        Assert.False(app.Shows("LoadingBackGroundImage(Clone)"));

        app.Tap("Ok");
        app.Tap("Back");

        Assert.True(Sounds.IsHeard("story"));
    }

    private TaskPlayer Open(TaskPlayerState state, string activityLabel)
    {
        var task = app.LoadTask("Story1", activityLabel);
        var player = PopupManager.OpenInScene<TaskPlayer>(TaskPlayer.Path);
        // Setup comes before the first frame, so the player never runs without its clip and state.
        player.Setup(state, task.TaskLabel, task.TaskAudioClip, task.TaskSprite, activityLabel);
        app.Step();
        return player;
    }
}
