/*
 * Plays the story of a first launch and checks how it moves on, what it reports and when it is
 * told again. The story is a chain of entities, of which EntityManagement holds the active one,
 * and a hand shown by ObjectMover points at what to tap. Tests advance it with FollowHand, taps or
 * a skip. Record collects the story's analytics events, and it is attached while the app is being
 * prepared, so the first Start isn't missed.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Home.FirstStory;
using Pelora.Game.Home.FirstStory.Entities;

namespace Pelora.Tests.Game.Home;

public class FirstStoryTests
{
    private const string Story = FirstStoryManagement.SceneName;
    private const string Village = "StartScene";
    /// <summary>
    /// Each entity reports a Start and a Complete, so a whole story makes 16 events.
    /// </summary>
    private const int Entities = 8;

    /// <summary>
    /// This is valid only while a story entity is active, since both the lookup and the field are
    /// taken as present.
    /// </summary>
    private static Entity Running => Stage.Require<EntityManagement>().activeEntity!;

    [Fact]
    public void A_first_launch_follows_the_hand_into_the_village_and_the_next_goes_straight_there()
    {
        List<AnalyticsEvent> events = [];
        using var app = TestApp.Launch(prepare: _ => Record(events));
        app.PlayFirstStory();

        Assert.Equal(Village, Stage.SceneName);
        Assert.InRange(Clock.Real, 40, 75);
        AssertEachEntityStartedAndCompletedOnce(events);

        app.Relaunch();
        // Waiting for either scene lets a story told twice fail at the comparison below, with the
        // wrong name shown, and not as a timeout.
        app.WaitUntil(() => Stage.SceneName is Story or Village);
        Assert.Equal(Village, Stage.SceneName);
    }

    // The spread of moments meets steps that have not begun, a change of scenery, a step waiting for a tap and the homes.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.8f)]
    [InlineData(4.2f)]
    [InlineData(12f)]
    [InlineData(25f)]
    public void One_skip_at_any_moment_ends_the_story_and_reports_each_passage_and_more_taps_there_press_nothing(float seconds)
    {
        List<AnalyticsEvent> events = [];
        using var app = TestApp.Launch(Story, _ => Record(events));
        for (var frame = 0; frame < seconds / TestApp.FrameSeconds; frame++)
        {
            app.Step();
            // Some steps wait for a tap, so the hand is followed every 30 frames. Without that the
            // later moments would all fall into the first waiting step.
            if (app.Shows<ObjectMover>() && frame % 30 == 0)
            {
                app.FollowHand();
            }
        }

        // A small child taps on a few times, into the village as it comes.
        var skip = Camera.ToScreen(Stage.Find("Skip")!.GlobalPosition);
        // The button's place is read before this tap, because the button may be gone afterwards.
        // The events are compared with no wait between, so the skip has to report the remaining
        // entities at once.
        app.Tap("Skip");
        AssertEachEntityStartedAndCompletedOnce(events);
        for (var tap = 0; tap < 4; tap++)
        {
            app.Wait(0.15f);
            app.TapAt(skip);
        }

        app.WaitForScene(Village);
        app.Wait(4);
        // Still 16 after the extra taps and the change of scene, so no entity was reported a
        // second time.
        Assert.Equal(2 * Entities, events.Count);
        Assert.False(PopupManager.IsAnyOpen);
        Assert.True(PlayerPrefsBool.GetBool(FirstStoryManagement.ShownKey));
    }

    [Fact]
    public void Reminders_come_at_growing_gaps_until_the_child_taps()
    {
        using var app = TestApp.Launch(Story);
        app.WaitFor<ObjectMover>();

        // The query is lazy: each wait runs when the list is built below and gives the time until
        // the nth reminder. Going through it twice would find the reminders already played.
        var gaps = Enumerable.Range(1, 3).Select(n => app.WaitUntil(() => Sounds.Played.Count(clip => clip.Name == "book-help") == n));
        // Each gap is 2.5 times the one before: 1.2, then 3, then 7.5.
        Assert.Equal([1.2, 3, 7.5], gaps.Select(gap => Math.Round(gap, 1)).ToList());

        app.Tap("Book");
        Assert.False(Sounds.IsHeard("book-help") || app.Shows<ObjectMover>());
    }

    [Fact]
    public void Each_home_counts_once_however_a_child_taps_them()
    {
        using var app = TestApp.Launch(Story);
        while (Running is not ClickGiftBoxEntity)
        {
            app.FollowHand();
            app.WaitUntil(() => !app.Shows<ObjectMover>() || Running is ClickGiftBoxEntity, atMostSeconds: 1);
        }

        var homes = (ClickGiftBoxEntity)Running;
        app.Tap("PeloraHome");
        app.Tap("PeloraHome");
        // Two taps on the same home take only one position off the list, and the next home brings
        // it from 3 to 2.
        Assert.Equal(3, homes.listHelpPosition.Count);

        app.Tap("VeskaHome");
        Assert.Equal(2, homes.listHelpPosition.Count);
        app.WaitFor<ObjectMover>();
        // Homes that were tapped before are tapped again, and five seconds later the same entity
        // must still be running.
        app.Tap("PeloraHome");
        app.Tap("VeskaHome");
        app.Wait(5);
        Assert.Same(homes, Running);

        app.FollowHand();
        app.Tap("PeloraHome");
        Assert.IsType<TreeEntity>(Running);
        Assert.False(app.Shows("bow") || app.Shows<ObjectMover>());
    }

    [Fact]
    public void Skipping_can_be_switched_off_and_a_quit_is_reported_and_the_story_told_again()
    {
        List<AnalyticsEvent> events = [];
        using var app = TestApp.Launch(Story, app =>
        {
            app.Server.Switches.RemoteValues["firstStoryStatus"] = """{"IsFirstStoryEnabled":true,"IsSkipEnabled":false}""";
            Record(events);
        });
        app.Wait(1);
        Assert.False(app.Shows("Skip"));

        app.Relaunch();
        // Ending the run in the middle reports the running passage as failed. The story wasn't
        // finished, so the next launch tells it again.
        Assert.Equal(("FirstStory:Book", ProgressionStatus.Fail), (events[^1].Name, events[^1].Status));
        app.WaitForScene(Story);
    }

    private static void Record(List<AnalyticsEvent> events) => Analytics.Sent += sent =>
    {
        // Other analytics events are ignored, so the counts refer to the story alone.
        if (sent.Name.StartsWith("FirstStory:", StringComparison.Ordinal))
        {
            events.Add(sent);
        }
    };

    private static void AssertEachEntityStartedAndCompletedOnce(List<AnalyticsEvent> events)
    {
        Assert.Equal(Entities, events.DistinctBy(sent => sent.Name).Count());
        Assert.Equal(2 * Entities, events.Count);
        // Taking the events in twos demands that each passage completes before the next one
        // starts. Together with 8 distinct names among 16 events, this leaves exactly one pair per
        // entity.
        Assert.All(events.Chunk(2), pair => Assert.Equal(
            [(pair[0].Name, ProgressionStatus.Start), (pair[0].Name, ProgressionStatus.Complete)],
            pair.Select(sent => (sent.Name, sent.Status!.Value))));
    }
}
