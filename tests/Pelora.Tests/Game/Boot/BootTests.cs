/*
 * Launches the game against a scripted server and checks where the splash leads: to the village,
 * the first story, or an update panel that can or cannot be closed. Launch runs Prepare, which
 * sets version code 60 and registers empty scenes, and then the test's own changes, which can
 * therefore override it. Outcome waits for the launch to settle and returns a scene name or one of
 * the words Forced and Optional, so expected results are plain strings. One test leaves this path
 * and shows the older update notice on a blank scene.
 */
using System.Globalization;
using Pelora.Game.Boot;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.RemoteConfig;
using Pelora.Game.Core.Settings;

namespace Pelora.Tests.Game.Boot;

public sealed class BootTests
{
    private const string Version = "game_version";
    private const string Village = "StartScene";
    private const string Story = "FirstStoryScene";
    private const string Forced = "forced";
    private const string Optional = "optional";

    /// <summary>
    /// The app's own code is 60, and a code equal to it already counts: 60 forces an update where
    /// 59 does not. Text that is no number, or a number too large for an int, asks for nothing, so
    /// with abc and 61 the update code still decides.
    /// </summary>
    [Theory]
    [InlineData("0", "0", Village)]
    [InlineData("59", "59", Village)]
    [InlineData("60", "0", Forced)]
    [InlineData("59", "60", Optional)]
    [InlineData("abc", "61", Optional)]
    [InlineData("99999999999", "", Village)]
    public void The_version_codes_decide_between_the_next_scene_and_a_panel(string force, string update, string expected)
    {
        // The space between the last two braces is needed: in a string that starts with two dollar
        // signs, a pair of closing braces would be read as the end of an interpolation.
        using var app = Launch(app => app.Server.Reply(
            Version, 200, $$"""{"data":{"force_update_version":"{{force}}","update_version":"{{update}}"} }"""));

        Assert.Equal(expected, Outcome(app));
    }

    [Theory]
    [InlineData(true, false, Story)]
    [InlineData(true, true, Village)]
    [InlineData(false, false, Village)]
    public void The_first_story_plays_while_it_is_enabled_and_unseen(bool isEnabled, bool wasShown, string expected)
    {
        using var app = Launch(app =>
        {
            app.Server.Switches.RemoteValues["firstStoryStatus"] = $$"""{"IsFirstStoryEnabled":{{(isEnabled ? "true" : "false")}}}""";
            PlayerPrefsBool.SetBool("IsFirstStoryShow", wasShown);
        });

        Assert.Equal(expected, Outcome(app));
    }

    [Theory]
    [InlineData("down", "fa-IR")]
    [InlineData("dropping", "")]
    [InlineData("nonsense", "fa-IR")]
    [InlineData("empty", "")]
    [InlineData("failing", "")]
    public void With_a_broken_backend_a_launch_goes_by_what_it_last_heard(string trouble, string culture)
    {
        // Declared first and so disposed last: the culture holds through all the launches until
        // the app is gone.
        using var _ = new CultureScope(culture);
        using var app = Launch(app => Break(app.Server, trouble));
        Assert.Equal(Village, Outcome(app));

        // Both calls are made whichever trouble was chosen: one takes back scripted replies, the
        // other brings a stopped server up again.
        app.Server.ClearScripts();
        app.Server.Start();
        // 70 is above the app's 60, so this healthy launch is forced, and that answer has to be
        // remembered through the next broken one.
        app.Server.Switches.ForceUpdateVersion = 70;
        app.Relaunch(prepare: Prepare);
        Assert.Equal(Forced, Outcome(app));

        Break(app.Server, trouble);
        app.Relaunch(prepare: Prepare);
        Assert.Equal(Forced, Outcome(app));
    }

    [Fact]
    public void A_silent_backend_holds_the_splash_only_until_the_time_outs()
    {
        using var app = Launch(app =>
        {
            app.Server.Hang("remote-config");
            app.Server.Hang(Version);
            app.WaitsForIo = false;
        });

        // Three seconds for each of the two remote models, and fifteen for the version.
        app.Wait(20);
        Assert.Equal("Splash", Stage.SceneName);
        // The time-outs run one after another, 3 + 3 + 15 = 21 seconds, so the splash still stands
        // at 20 and is over by 22.
        app.Wait(2);
        app.WaitsForIo = true;

        Assert.Equal(Village, Outcome(app));
    }

    [Fact]
    public void A_fault_in_the_remote_configuration_is_logged_and_the_launch_goes_on_with_the_apps_own_copy()
    {
        using var app = Launch(app =>
        {
            app.ToleratesExceptions = true;
            // No type has this name, so looking it up throws the TypeLoadException expected below.
            Resources.Load<RemoteConfigDataRepo>(RemoteConfigDataRepo.ResourcePath).models[0].remoteConfigType = "Nothing";
        });

        Assert.Equal(Village, Outcome(app));
        Assert.Contains(app.Log, entry => entry.Exception is TypeLoadException);
    }

    [Fact]
    public void Redirects_off_the_web_count_as_no_reply()
    {
        using var app = Launch(app => app.Server.Script("", (context, _) =>
        {
            context.Response.StatusCode = 302;
            context.Response.Headers.Location = "file:///etc/passwd";
            return Task.CompletedTask;
        }));

        Assert.Equal(Village, Outcome(app));
        Assert.Contains(app.Log, entry => entry.Message.Contains("file:///etc/passwd", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Market.Cafebazaar, "cafebazaar")]
    [InlineData(Market.Myket, "myket")]
    public void The_optional_panel_opens_the_builds_store_and_stays_until_it_is_closed(Market market, string page)
    {
        List<AnalyticsEvent> events = [];
        // The market is laid over the settings that Prepare installed, so the version code stays
        // 60 and an update version of 61 brings the optional panel.
        using var app = Launch(app =>
        {
            (BuildSettings.Current with { Market = market }).Install();
            app.Server.Switches.UpdateVersion = 61;
            Analytics.Sent += events.Add;
        });
        Assert.Equal(Optional, Outcome(app));

        app.Tap("Update");
        app.PassGate();
        Assert.Contains(page, Assert.Single(app.OpenedLinks));
        app.Tap("Close");

        app.WaitForScene(Village);
        Assert.Equal(["Update version", "Close update notification"], events.Select(sent => sent.Name));
    }

    [Fact]
    public void A_forced_update_cannot_be_left()
    {
        using var app = Launch(app => app.Server.Switches.ForceUpdateVersion = 60);
        Assert.Equal(Forced, Outcome(app));

        app.PressBack();
        app.Tap("Update");
        app.PassGate();
        app.Wait(2);

        Assert.Equal(Forced, Outcome(app));
    }

    [Fact]
    public void With_the_server_layer_off_the_splash_waits_and_asks_nothing()
    {
        using var app = Launch(_ => (BuildSettings.Current with { Server = new ServerSettings { IsJwtActive = false } }).Install());

        app.Wait(10);

        Assert.Equal("Splash", Stage.SceneName);
        Assert.Empty(app.Server.RequestsTo("remote-config"));
    }

    /// <summary>
    /// Here a code must exceed 60: a forced 60, which stops a launch, does nothing. The offline
    /// result is expected both after an unreadable reply and with the server stopped: a forced 61
    /// still holds then, while an optional 61 is forgotten.
    /// </summary>
    [Theory]
    [InlineData(60, 60, "Blank", "Blank")]
    [InlineData(60, 61, Optional, "Blank")]
    [InlineData(61, 0, Forced, Forced)]
    public void The_older_notice_compares_with_60_and_remembers_only_a_forced_update(int force, int update, string online, string offline)
    {
        using var app = TestApp.Launch(TestApp.BlankScene);
        (app.Server.Switches.ForceUpdateVersion, app.Server.Switches.UpdateVersion) = (force, update);
        Assert.Equal(online, ShowOlderNotice(app));

        app.Server.Reply("UpdateCheck", 200, "<html>");
        Assert.Equal(offline, ShowOlderNotice(app));
        app.Server.Stop();
        Assert.Equal(offline, ShowOlderNotice(app));
        // This key reads "0" even after a forced 61, so what the older notice remembers is kept
        // elsewhere.
        Assert.Equal("0", Prefs.GetString(ForceUpdateChecker.ForceVersionKey));
    }

    private static TestApp Launch(Action<TestApp> prepare) => TestApp.Launch(prepare: app =>
    {
        Prepare(app);
        prepare(app);
    });

    private static void Prepare(TestApp app)
    {
        (BuildSettings.Current with { VersionCode = 60 }).Install();
        PlayerPrefsBool.SetBool("IsFirstStoryShow", true);
        Resources.Catalog.Scene(Village, () => new Node());
        Resources.Catalog.Scene(Story, () => new Node());
    }

    private static void Break(TestServer server, string trouble)
    {
        Action cause = trouble switch
        {
            "down" => server.Stop,
            "dropping" => () => server.Drop(""),
            "nonsense" => () => server.Reply("", 200, "<html>Sign in to this network</html>"),
            "empty" => () => server.Reply("", 200, "{}"),
            _ => () => server.Reply("", 502),
        };
        cause();
    }

    /// <summary>Which panel, or else which scene, the launch ends in.</summary>
    private static string Outcome(TestApp app)
    {
        app.WaitUntil(() => Stage.SceneName != "Splash" || app.Shows("UpdatePanel"));
        // Gives a panel time to appear after the scene has changed. For the older notice the scene
        // is not Splash to begin with, so the wait above ends at once and this half second is all
        // that its request gets.
        app.Wait(0.5f);
        return !app.Shows("UpdatePanel") ? Stage.SceneName : app.CanReach("Close") ? Optional : Forced;
    }

    private static string ShowOlderNotice(TestApp app)
    {
        var notice = Resources.Instantiate(UpdateNotificationController.TemplatePath);
        var outcome = Outcome(app);
        // A panel left open would be taken for the outcome of the next call.
        notice.Destroy();
        return outcome;
    }

    private sealed class CultureScope : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor's body, so this still holds the culture
        /// from before the change.
        /// </summary>
        private readonly CultureInfo _outer = CultureInfo.CurrentCulture;

        public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

        public void Dispose() => CultureInfo.CurrentCulture = _outer;
    }
}
