/*
 * Brings the continuous lock down in the middle of various activities and checks that it ends up
 * alone over the village. Each entry of Doings puts the app into one situation by name, and
 * StartRest then forces the lock without simulating a quarter of an hour of play. After the rest
 * the village must work as before. A second test makes sure that a pending lock does not let the
 * child past a forced update.
 */
using Pelora.Game;
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Home.Village.Homes;
using Pelora.Game.Parent.Limits;

namespace Pelora.Tests.Game.Parent;

/// <summary>A lock comes when it is due, whatever the child is in the middle of.</summary>
public sealed class LockArrivalTests
{
    private const string Village = nameof(SceneNameEnum.StartScene);
    private const int QuarterHour = 15 * 60;

    /// <summary>
    /// The theory passes only the key, which keeps case names readable, and the test looks up the
    /// action. A new entry here becomes a new case by itself through DoingNames.
    /// </summary>
    private static readonly Dictionary<string, Action<TestApp>> Doings = new()
    {
        ["asked whether to quit"] = app => app.Tap("Quit"),
        ["being greeted at a home"] = app => app.TapHome<VeskaHome>(),
        ["being greeted at the tent"] = app => app.TapHome<TournamentHome>(),
        ["choosing a game"] = app => app.OpenGames<VeskaHome>(),
        ["at the gate"] = app => app.Tap("Parents"),
        ["choosing an avatar"] = app => Array.ForEach(["Profile", "EditAvatar"], app.Tap),
        ["asked whether to leave the shop"] = app =>
        {
            // This case leaves the village, so the lock must also bring the child back there.
            app.GoFromVillageTo(SceneNameEnum.Shop);
            app.WaitForShop();
            app.Tap("Home");
        },
    };

    public static TheoryData<string> DoingNames => [.. Doings.Keys];

    [Theory]
    [MemberData(nameof(DoingNames))]
    public void Only_the_lock_is_up_and_afterwards_the_village_answers(string doing)
    {
        using var app = TestApp.Launch(Village);
        Doings[doing](app);

        StartRest();
        app.WaitFor<LockPopup>(atMostSeconds: 2);
        // Gives a greeting or scene change that was under way time to finish; nothing it opens may
        // land on or beside the lock.
        app.Wait(15);
        Assert.IsType<LockPopupContinuousLimit>(Assert.Single(PopupManager.Popups));
        Assert.Equal((Village, false), (Stage.SceneName, StartSceneContainer.Current.trig.Active));

        app.PlayMinutes(1);
        // Time must run at normal speed again, whatever the interrupted activity or the lock did
        // to it.
        Assert.Equal(1, Clock.Scale);
        app.OpenGames<VeskaHome>();
    }

    [Fact]
    public void A_lock_is_no_way_past_a_forced_update()
    {
        using var app = TestApp.Launch(Village);
        StartRest();

        // The lock is already in force when the update is demanded, so both compete for the next
        // start. The app must stay in its first scene with Update within reach.
        app.Relaunch(prepare: _ => app.Server.Switches.ForceUpdateVersion = 1000);
        app.Wait(5);

        Assert.Equal(PeloraApp.FirstScene, Stage.SceneName);
        Assert.True(app.CanReach("Update"));
    }

    // With a limit of nothing, the first tick locks.
    private static void StartRest()
    {
        (SettingPlayerPref.IsContinuousLimitActive, SettingPlayerPref.LockTime, SettingPlayerPref.UnLockTime) = (true, 1, 0);
        // The order matters: the check has to start while the limit is zero. The quarter hour is
        // set straight afterwards, or the village would lock again as soon as the rest ended.
        LockService.Current.StartCheckLock();
        SettingPlayerPref.UnLockTime = QuarterHour;
    }
}
