/*
 * Launches the game with and without its debug tools and checks the stay-time report, the push
 * messages in the log and the log window. The tools come with isDebug, which the first test leaves
 * out to see that none are there.
 */
using Pelora.Game.Core.Diagnostics;

namespace Pelora.Tests.Game.Core.Diagnostics;

public sealed class DebugToolsTests
{
    [Fact]
    public void Without_the_option_there_are_no_tools()
    {
        using var app = TestApp.Launch("CabinetScene");

        Assert.Empty(Stage.Root.FindAll<GameDebugerManager>());
    }

    [Fact]
    public void The_stay_time_adds_up_over_scenes_and_is_reported_when_the_app_quits()
    {
        using var app = TestApp.Launch(TestApp.BlankScene, isDebug: true);
        List<AnalyticsEvent> events = [];
        Analytics.Sent += events.Add;
        app.Wait(2);
        // Read before quitting, and used instead of the 2 seconds waited, because the report has
        // to match the game's whole clock.
        var played = Clock.Game;

        app.Quit();

        Assert.Equal(played, Assert.Single(events, sent => sent.Name == "Stay Time").Value!.Value, 0.1);
    }

    [Fact]
    public void Push_events_are_logged_without_the_token()
    {
        using var app = TestApp.Launch(TestApp.BlankScene, isDebug: true);

        PushClient.Current.DeliverToken("secret-token");
        PushClient.Current.DeliverMessage("the-sender");
        app.Tap("Log");

        var log = Stage.Require<ShowLogs>().logs.Text;
        Assert.Contains("Received a registration token.", log);
        Assert.Contains("the-sender", log);
        Assert.DoesNotContain("secret-token", log);
    }

    [Fact]
    public void The_log_button_can_be_moved_and_its_window_shows_the_log_takes_a_picture_and_wipes_the_data()
    {
        using var app = TestApp.Launch("CabinetScene", _ => Prefs.SetInt("kept", 1), isDebug: true);
        app.Drag(Stage.Find("Log")!, Vec2.Zero);
        // The drag begins and ends on the button, which must not count as a click that opens the
        // window.
        Assert.False(app.Shows<ShowLogs>());

        Log.Warning("x");
        // The window opens from the middle of the screen only if the drag really moved the button
        // there.
        app.TapAt(Vec2.Zero);
        Assert.Contains("<color=yellow>[Warning] x\n</color>", Stage.Require<ShowLogs>().logs.Text);

        app.Tap("Clear log");
        Assert.Equal("", Stage.Require<ShowLogs>().logs.Text);
        app.Tap("Screenshot");
        // The pattern leaves the end of the file name open but demands exactly one picture.
        Assert.Single(Directory.GetFiles(app.DataFolder, "SS_12-05-2026-10-00-*.png"));
        app.Tap("Clear data");
        Assert.False(Prefs.HasKey("kept"));
    }
}
