/*
 * Drives the parental time limits end to end: a limit is chosen in the settings, play time is
 * simulated, and the lock popup is checked for when it comes, when it goes and what it leaves
 * behind. Tests start in the village, and most go through SetLimit, which taps the options and
 * closes the settings again. Time then passes through PlayMinutes, relaunches or the wall clock.
 * The results are read from IsCovered, the popup list and the village's trig, which is off while a
 * popup holds the village and on when it can be used.
 */
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Home.Village.GameChoice;
using Pelora.Game.Parent.Limits;
using Pelora.Game.Parent.Settings;

namespace Pelora.Tests.Game.Parent;

public sealed class LimitTests : IDisposable
{
    private const string Village = "StartScene";

    /// <summary>
    /// xUnit builds a new instance for each test case and disposes it afterwards, so no case sees
    /// the play time or settings of another.
    /// </summary>
    private readonly TestApp _app = TestApp.Launch(Village);

    /// <summary>
    /// LockPopup is the common base of the continuous and the daily lock, so this is true for
    /// either.
    /// </summary>
    private bool IsCovered => _app.Shows<LockPopup>();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_continuous_limit_fetches_the_child_from_a_game_rests_a_minute_and_outlasts_a_relaunch()
    {
        // The first tap switches the limit on and the second picks the 30 minute option: 29.9
        // minutes pass freely, 30.1 do not.
        SetLimit("Continuous", "Continuous1");
        Stage.Load("CabinetScene");
        _app.PlayMinutes(29.9f);
        Assert.Equal("CabinetScene", Stage.SceneName);

        _app.PlayMinutes(0.2f);
        // The back key must not dismiss the lock; the next line fails if it does.
        _app.PressBack();
        var timer = Stage.Require<LockPopupContinuousLimit>();
        var left = timer.currentTime;
        _app.Wait(10);
        Assert.Equal(left - 10, timer.currentTime, 0.1);

        _app.Relaunch(Village);
        _app.WaitUntil(() => IsCovered, atMostSeconds: 1.1f);
        // The rest is a minute long. About 6 seconds were used up by the overshoot of 0.1 minutes
        // and 10 by the wait, so some 44 remain, less what loading takes. A rest begun afresh by
        // the relaunch would exceed 46.
        Assert.InRange(_app.WaitUntil(() => !IsCovered), 35, 46);
        Assert.True(StartSceneContainer.Current.trig.Active);
    }

    [Theory]
    [InlineData("CabinetScene", 20, true)]
    [InlineData("CabinetScene", 70, false)]
    [InlineData("Zenthorn", 20, true)]
    public void Continuous_play_carries_over_a_quick_relaunch_but_not_one_as_long_as_a_rest(
        string lastScene, int closedSeconds, bool isCarried)
    {
        // Without a further choice the limit is 15 minutes. Ten are played before the relaunch, so
        // 4.8 more give 14.8 and 0.4 more give 15.2. After 70 closed seconds, longer than the one
        // minute rest, the count starts again and only 5.2 are reached.
        SetLimit("Continuous");
        _app.PlayMinutes(5);
        Resources.Catalog.Scene(lastScene, () => new Node());
        Stage.Load(lastScene);
        _app.PlayMinutes(5);

        _app.Relaunch(Village, after: TimeSpan.FromSeconds(closedSeconds));
        _app.PlayMinutes(4.8f);
        Assert.False(IsCovered);
        _app.PlayMinutes(0.4f);

        Assert.Equal(isCarried, IsCovered);
    }

    [Fact]
    public void A_rest_still_ends_after_a_minute_when_the_clock_is_set_back()
    {
        SetLimit("Continuous");
        _app.PlayMinutes(15.2f);
        Assert.True(IsCovered);

        // An end of rest kept purely as a wall clock time would now lie an hour further off; the
        // lock must still go after 66 more seconds.
        _app.WallClock.Advance(TimeSpan.FromHours(-1));
        _app.PlayMinutes(1.1f);

        Assert.False(IsCovered);
    }

    [Fact]
    public void The_daily_limit_adds_up_play_across_launches_but_not_the_time_between_and_lifts_next_day()
    {
        SetLimit("Daily");
        _app.PlayMinutes(20);
        // The three closed hours must not count: 20 and 9.7 minutes give 29.7, just under the
        // daily 30, and 0.4 more cross it.
        _app.Relaunch(Village, after: TimeSpan.FromHours(3));
        _app.PlayMinutes(9.7f);
        Assert.False(IsCovered);
        _app.PlayMinutes(0.4f);
        _app.Tap("Goodbye");
        Assert.True(_app.HasQuit);

        // Roughly 23.5 hours after the first launch the lock must still hold, so it has to be
        // stored with the day's play. The extra hour below moves the clock past 24 hours, and the
        // open popup must then go without a relaunch.
        _app.Relaunch(Village, after: TimeSpan.FromHours(20));
        _app.WaitFor<LockPopupDayLimit>(atMostSeconds: 1.1f);
        _app.WallClock.Advance(TimeSpan.FromHours(1));
        _app.WaitUntil(() => !IsCovered, atMostSeconds: 1.1f);
    }

    [Fact]
    public void A_lock_lifted_in_the_settings_does_not_open_the_homes_again_during_a_greeting()
    {
        SetLimit("Daily");
        _app.PlayMinutes(30.1f);
        _app.OpenSettings("Options");
        // The larger daily limit of 90 minutes lifts the lock at once, as only 30.1 have been
        // played.
        _app.Tap("Daily2");
        _app.Tap("Close");

        _app.Tap("PeloraHome");
        // The wait is long enough for a lock check to run while the greeting is on; that check
        // must not make the homes tappable.
        _app.Wait(1.1f);

        Assert.False(_app.CanReach("PeloraHome"));
    }

    // The first greeting is cut off by the lock; once it is lifted, a second one starts while the first still runs.
    [Fact]
    public void A_lock_lifted_during_a_greeting_and_a_second_tap_open_the_games_once()
    {
        SetLimit("Daily");
        _app.ScrollVillageTo("VeskaHome");
        // This leaves 1.2 seconds of the 30 minutes, so the lock falls into the greeting that the
        // tap starts.
        _app.PlayMinutes(29.98f);
        _app.Tap("VeskaHome");
        _app.WaitFor<LockPopupDayLimit>();
        _app.Tap("Reset");
        _app.PassGate();
        _app.Tap("VeskaHome");

        _app.Wait(5);
        // Two checks are needed: the popup list shows what the manager holds, while the search of
        // the stage would also find a second games popup that the list has lost.
        Assert.IsType<GamePopup>(Assert.Single(PopupManager.Popups));
        Assert.Single(Stage.FindAll<GamePopup>());
    }

    [Fact]
    public void The_daily_lock_yields_only_to_the_right_answer()
    {
        SetLimit("Daily");
        _app.PlayMinutes(30.1f);
        // Back is pressed first to show that it does not close the lock, since Reset must still be
        // there to tap.
        _app.PressBack();
        _app.Tap("Reset");
        _app.AnswerGate(rightly: false);
        Assert.IsType<LockPopupDayLimit>(Assert.Single(PopupManager.Popups));

        _app.Tap("Reset");
        _app.PassGate();
        // A right answer must also clear the day's count. If 30.1 minutes were still on record,
        // the lock would return during this minute.
        _app.PlayMinutes(1);
        Assert.False(PopupManager.IsAnyOpen);
        Assert.True(StartSceneContainer.Current.trig.Active);
    }

    [Theory]
    [InlineData("Continuous", 15.1f)]
    [InlineData("Daily", 30.1f)]
    public void Switching_a_limit_off_lifts_its_lock_and_leaves_the_settings_open(string limit, float minutes)
    {
        SetLimit(limit);
        _app.PlayMinutes(minutes);
        Assert.True(IsCovered);

        _app.OpenSettings("Options");
        // A second tap on the same switch turns the limit off.
        _app.Tap(limit);
        Assert.False(IsCovered);
        // The lock is gone but the settings still cover the village, so lifting the lock must not
        // wake the village beneath them.
        Assert.False(StartSceneContainer.Current.trig.Active);
        _app.Tap("Close");

        _app.PlayMinutes(1);
        Assert.False(PopupManager.IsAnyOpen);
        Assert.True(StartSceneContainer.Current.trig.Active);
    }

    [Fact]
    public void A_rest_that_ends_under_the_settings_closes_only_its_own_popup()
    {
        SetLimit("Continuous");
        _app.PlayMinutes(15.1f);
        _app.OpenSettings("Questions");

        // The lock came about 6 seconds before the settings were opened, so a further minute takes
        // the rest past its end while they are on top.
        _app.PlayMinutes(1);

        Assert.Equal((false, true), (IsCovered, _app.CanReach("Question0")));
        Assert.False(StartSceneContainer.Current.trig.Active);
        // Only closing the last popup gives the village back.
        _app.PressBack();
        Assert.True(StartSceneContainer.Current.trig.Active);
    }

    [Fact]
    public void A_lock_that_closes_a_failed_sign_in_keeps_the_village_hushed()
    {
        SetLimit("Daily");
        // With the server stopped the sign-in ends in a message, which leaves popups open for the
        // lock to clear away.
        _app.Server.Stop();
        _app.Tap("Profile");
        _app.SubmitNumber();
        _app.WaitFor<MessagePopup>();

        _app.PlayMinutes(30.1f);

        Assert.IsType<LockPopupDayLimit>(Assert.Single(PopupManager.Popups));
        // Closing those popups would normally wake the village. Because the lock takes their
        // place, both touch and doll voices must stay off.
        Assert.True(StartSceneContainer.Current is { trig.Active: false, dollAudio.Node.Active: false });
    }

    [Theory]
    [InlineData("Zenthorn")]
    [InlineData("TournamentScene")]
    public void A_story_or_a_board_game_is_not_interrupted_but_is_counted_at_quit(string scene)
    {
        SetLimit("Daily");
        Resources.Catalog.Scene(scene, () => new Node());
        Stage.Load(scene);
        // Ten minutes over the limit must not end the scene, yet they have to be stored, as the
        // relaunched village locks at once.
        _app.PlayMinutes(40);
        Assert.Equal(scene, Stage.SceneName);

        _app.Relaunch(Village);
        _app.WaitFor<LockPopupDayLimit>(atMostSeconds: 1.1f);
    }

    [Fact]
    public void The_settings_show_what_was_chosen_and_keep_one_tab_open()
    {
        // The taps wander through several tabs after the choices are made, so the values must
        // survive a change of tab as well as the closing of the settings.
        SetLimit("Daily", "Daily2", "DollVoices", "Photos", "Photos", "Questions", "Question0", "Storage", "Account");
        Assert.Equal(90, SettingPlayerPref.TimeContinuousLimitInDayOnLock);
        Assert.Equal((true, false), (SettingPlayerPref.IsGameAudio, SettingPlayerPref.IsPermissionSendPhoto));

        _app.OpenSettings("Options");
        _app.Step();
        var tab = Stage.Require<TimeSetting>();
        var lit = tab.buttonImageListIsDayLimitActive.Select(option => option.button.Sprite == tab.clickSprite);
        // Options count from zero: Daily2 is the third button, the one for 90 minutes.
        Assert.Equal([false, false, true, false], lit);
        Assert.Same(Stage.Require<AudioSetting>().clickSprite, Stage.Require<AudioSetting>().gameAudioButton.Sprite);
        // The two popups are the settings themselves and the single open tab.
        Assert.Equal(2, PopupManager.Popups.Count);
    }

    [Fact]
    public void A_question_opens_on_its_answer_and_closes_again()
    {
        _app.OpenSettings("Questions");
        var row = Stage.Require<FaqBaseOptionRow>();

        // The same button opens and closes the answer, and the arrow turns by 90 degrees with it.
        _app.Tap(row.answerBtn);
        Assert.Equal((true, 90f), (row.answerBox.Active, row.arrow.Rotation));
        _app.Tap(row.answerBtn);
        Assert.Equal((false, 0f), (row.answerBox.Active, row.arrow.Rotation));
    }

    /// <summary>
    /// Opens the settings, taps the given names in order and leaves by the back key. The final
    /// check ensures that the play time which follows is not spent under open settings.
    /// </summary>
    private void SetLimit(params string[] taps)
    {
        _app.OpenSettings("Options");
        Array.ForEach(taps, _app.Tap);
        _app.PressBack();
        Assert.False(_app.Shows<ParentSettingPopup>());
    }
}
