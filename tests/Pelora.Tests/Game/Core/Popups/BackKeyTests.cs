/*
 * Keeps a table of layers, each with a function that launches the app with that layer showing and
 * a check of what must be seen afterwards. The keys feed a single theory, which opens the layer,
 * lets it settle for a second, presses back once, waits again and runs the check. A new layer
 * needs only a new entry in the table.
 */
using Pelora.Game;
using Pelora.Game.Core.Diagnostics;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Home.DynamicMessage;
using Pelora.Game.Home.FirstStory;
using Pelora.Game.Parent.Limits;
using Pelora.Game.Parent.Settings;

namespace Pelora.Tests.Game.Core.Popups;

/// <summary>On every layer that has a close button the back key does what it does; a layer without one ignores it.</summary>
public sealed class BackKeyTests
{
    private const string Village = "StartScene";

    /// <summary>
    /// Some checks demand that nothing happens: the lock, the forced update and the first-run story
    /// must still be there after the key. With the settings over a lock only the upper layer may
    /// go, so the lock has to remain in sight.
    /// </summary>
    private static readonly Dictionary<string, (Func<TestApp> Open, Func<TestApp, bool> IsSeenAfter)> Layers = new()
    {
        ["the settings over a lock"] = (
            () => Locked(app => app.OpenSettings("Options")),
            app => !app.Shows<ParentSettingPopup>() && app.Shows<LockPopup>()),
        ["the lock"] = (() => Locked(_ => { }), app => app.Shows<LockPopup>() && !app.Shows<YesNoPopup>()),
        ["the optional update notice"] = (
            () => TestApp.Launch(prepare: app => app.Server.Switches.UpdateVersion = 1000),
            app => Stage.SceneName != PeloraApp.FirstScene),
        ["the forced update"] = (
            () => TestApp.Launch(prepare: app => app.Server.Switches.ForceUpdateVersion = 1000),
            app => Stage.SceneName == PeloraApp.FirstScene && app.CanReach("Update")),
        ["the debug panel"] = (
            () =>
            {
                var app = TestApp.Launch(Village, isDebug: true);
                app.Tap("Log");
                return app;
            },
            app => !app.Shows<ShowLogs>() && !PopupManager.IsAnyOpen && Stage.SceneName == Village),
        ["the dynamic message"] = (
            () =>
            {
                // The message arrives some time after launch. Back may be pressed only once its
                // close button can be reached, or the key would go to whatever is on top by then.
                var app = TestApp.Launch(Village, app => app.GetsNews = true);
                app.WaitUntil(() => app.CanReach("CloseMessage"), atMostSeconds: 5);
                return app;
            },
            app => !Stage.Require<DynamicCanvasManager>().panel.Active && !PopupManager.IsAnyOpen),
        ["the first-run story"] = (
            () => TestApp.Launch(FirstStoryManagement.SceneName),
            app => Stage.SceneName == FirstStoryManagement.SceneName && !PopupManager.IsAnyOpen),
    };

    /// <summary>
    /// Only the names are handed over, since xUnit can serialise strings but not delegates; the
    /// theory looks the functions up again by name.
    /// </summary>
    public static TheoryData<string> LayerNames => [.. Layers.Keys];

    [Theory]
    [MemberData(nameof(LayerNames))]
    public void The_back_key_does_what_the_top_layers_close_button_does(string layer)
    {
        var (open, isSeenAfter) = Layers[layer];
        using var app = open();
        app.Wait(1);

        app.PressBack();
        app.Wait(1);

        Assert.True(isSeenAfter(app));
    }

    // With a limit of nothing, the first tick locks.
    private static TestApp Locked(Action<TestApp> then)
    {
        var app = TestApp.Launch(Village);
        (SettingPlayerPref.IsContinuousLimitActive, SettingPlayerPref.LockTime, SettingPlayerPref.UnLockTime) = (true, 1, 0);
        LockService.Current.StartCheckLock();
        // Raised only after checking has started: set any earlier, it would take away the zero
        // that makes the first tick lock.
        SettingPlayerPref.UnLockTime = 15 * 60;
        app.WaitFor<LockPopup>(atMostSeconds: 2);
        // Runs with the lock already up, so that whatever it opens comes on top of the lock.
        then(app);
        return app;
    }
}
