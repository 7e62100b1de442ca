using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Parent.Limits;
using Pelora.Game.Parent.Settings;

namespace Pelora.Tests.Game.Parent;

public sealed class LimitTests : IDisposable
{
    private const string Village = "StartScene";

    private readonly TestApp _app = TestApp.Launch(Village);

    private bool IsCovered => _app.Shows<LockPopup>();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_continuous_limit_fetches_the_child_from_a_game_rests_a_minute_and_outlasts_a_relaunch()
    {
        SetLimit("Continuous", "Continuous1");
        Stage.Load("CabinetScene");
        _app.PlayMinutes(29.9f);
        Assert.Equal("CabinetScene", Stage.SceneName);

        _app.PlayMinutes(0.2f);
        _app.PressBack();
        var timer = Stage.Require<LockPopupContinuousLimit>();
        var left = timer.currentTime;
        _app.Wait(10);
        Assert.Equal(left - 10, timer.currentTime, 0.1);

        _app.Relaunch(Village);
        _app.WaitUntil(() => IsCovered, atMostSeconds: 1.1f);
        Assert.InRange(_app.WaitUntil(() => !IsCovered), 35, 46);
        Assert.True(StartSceneContainer.Current.trig.Active);
    }

    [Fact]
    public void The_daily_limit_adds_up_play_across_launches_but_not_the_time_between_and_lifts_next_day()
    {
        SetLimit("Daily");
        _app.PlayMinutes(20);
        _app.Relaunch(Village, after: TimeSpan.FromHours(3));
        _app.PlayMinutes(9.7f);
        Assert.False(IsCovered);
        _app.PlayMinutes(0.4f);
        _app.Tap("Goodbye");
        Assert.True(_app.HasQuit);

        _app.Relaunch(Village, after: TimeSpan.FromHours(20));
        _app.WaitFor<LockPopupDayLimit>(atMostSeconds: 1.1f);
        _app.WallClock.Advance(TimeSpan.FromHours(1));
        _app.WaitUntil(() => !IsCovered, atMostSeconds: 1.1f);
    }

    [Fact]
    public void The_daily_lock_yields_only_to_the_right_answer()
    {
        SetLimit("Daily");
        _app.PlayMinutes(30.1f);
        _app.PressBack();
        _app.Tap("Reset");
        _app.AnswerGate(rightly: false);
        Assert.IsType<LockPopupDayLimit>(Assert.Single(PopupManager.Popups));

        _app.Tap("Reset");
        _app.PassGate();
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
        _app.Tap(limit);
        Assert.False(IsCovered);
        Assert.False(StartSceneContainer.Current.trig.Active);
        _app.Tap("Close");

        _app.PlayMinutes(1);
        Assert.False(PopupManager.IsAnyOpen);
        Assert.True(StartSceneContainer.Current.trig.Active);
    }

    [Fact]
    public void Play_in_the_task_area_is_not_interrupted_but_is_counted_at_quit()
    {
        SetLimit("Daily");
        Resources.Catalog.Scene("Zenthorn", () => new Node());
        Stage.Load("Zenthorn");
        _app.PlayMinutes(40);
        Assert.Equal("Zenthorn", Stage.SceneName);

        _app.Relaunch(Village);
        _app.WaitFor<LockPopupDayLimit>(atMostSeconds: 1.1f);
    }

    [Fact]
    public void The_settings_show_what_was_chosen_and_keep_one_tab_open()
    {
        SetLimit("Daily", "Daily2", "DollVoices", "Photos", "Photos", "Questions", "Question0", "Storage", "Account");
        Assert.Equal((90, true, false), (SettingPlayerPref.TimeContinuousLimitInDayOnLock, SettingPlayerPref.IsGameAudio, SettingPlayerPref.IsPermissionSendPhoto));

        _app.OpenSettings("Options");
        _app.Step();
        var tab = Stage.Require<TimeSetting>();
        Assert.Equal([false, false, true, false], tab.buttonImageListIsDayLimitActive.Select(option => option.button.Sprite == tab.clickSprite));
        Assert.Equal(2, PopupManager.Popups.Count);
    }

    private void SetLimit(params string[] taps)
    {
        _app.OpenSettings("Options");
        Array.ForEach(taps, _app.Tap);
        _app.PressBack();
        Assert.False(_app.Shows<ParentSettingPopup>());
    }
}
