/*
 * Sets the app against a server that replies wrongly, offers oversized packages or does not
 * answer. Faults are scripted in the prepare step, before the app starts, so that its first
 * requests can already meet them. Under a fault the tests use TryTour or plain waiting, which let
 * an errand fail; once the scripts are cleared, Tour demands that everything works.
 */
using System.Text;
using Pelora.Driver.Toddling;
using Pelora.Game.Core.Popups;
using Pelora.Game.Home.DynamicMessage;

namespace Pelora.Tests.WholeApp;

public sealed class ServerFaultTests
{
    // Every path with every fault takes minutes, so each fault meets the requests on which it tells most.
    [Theory]
    [InlineData(ReplyFault.WebPage, "")]
    [InlineData(ReplyFault.Cut, "")]
    [InlineData(ReplyFault.Null, "")]
    [InlineData(ReplyFault.Hollow, "_child/")]
    [InlineData(ReplyFault.Unauthorized, "_child/")]
    [InlineData(ReplyFault.EmptyObject, "token/refresh")]
    [InlineData(ReplyFault.Half, ".zip")]
    [InlineData(ReplyFault.EmptyList, "catalog.json")]
    public void On_wrong_replies_the_app_plays_on_loses_nothing_and_works_again_afterwards(ReplyFault fault, string path)
    {
        using var app = Family.Install(app => app.Server.Garble(path, fault));
        app.TryTour();
        app.Server.ClearScripts();
        app.Tour();
        var progress = Family.Progress();

        // The second round meets the fault with progress already made. The count is taken before
        // the relaunch, so that only requests made under the renewed fault can raise it.
        app.Server.Garble(path, fault);
        var earlier = app.Server.RequestsTo(path).Count;
        app.Quit();
        // Without the packages on disk, the relaunched app has to ask the server for them again.
        // They are deleted between Quit and Relaunch, while the app is not running.
        Directory.Delete(Path.Combine(app.DataFolder, "packages"), recursive: true);
        app.Relaunch(after: TimeSpan.FromHours(1), prepare: _ => app.GetsNews = true);
        app.TryTour();
        Assert.True(app.Server.RequestsTo(path).Count > earlier, "The fault was never met.");
        Assert.Equal(progress, Family.Progress());

        app.Server.ClearScripts();
        app.Relaunch(prepare: _ => app.GetsNews = false);
        app.Tour();
    }

    // The packages that are read at every start: had they been read, they would have been read again at every relaunch.
    [Fact]
    public void Packages_whose_json_is_padded_past_its_budget_are_refused_unread_and_the_village_starts_with_what_it_has()
    {
        string[] labels = ["DynamicMessage", "Popups", "TaskRequirement", "Shop"];
        // JSON allows spaces after its end, so the padded files stay valid and only their size can
        // be the reason for a refusal. With MostBytes of padding, even a file of one byte is one
        // byte over the budget.
        var padding = Encoding.UTF8.GetBytes(new string(' ', ContentJson.MostBytes));
        using var app = TestApp.Launch("StartScene", app =>
        {
            app.GetsNews = true;
            Array.ForEach(labels, label => app.Server.Offer(label, Repacking.Changed(label, (name, bytes) => ContentJson.IsJson(name) ? [.. bytes, .. padding] : bytes)));
        });

        // Announcements come from the second visit on.
        app.Wait(3);
        app.Relaunch("StartScene", after: TimeSpan.FromDays(1));
        app.Wait(3);

        Assert.Equal("StartScene", Stage.SceneName);
        Assert.False(app.Shows<DynamicCanvasManager>() || PopupManager.IsAnyOpen);
        Assert.All(labels, label => Assert.False(Packages.IsCached(label), label));
        // The logged reason tells a refused package from one that merely failed to arrive.
        Assert.All(labels, label => Assert.True(app.HasLogged($"The package {label} could not be had: UnreadablePackage: "), label));
    }

    [Fact]
    public void A_silent_server_keeps_the_child_from_neither_starting_nor_coming_home()
    {
        // The server hangs from the start. WaitsForIo is off, and the loop below waits for Io
        // itself, at most 5 ms a turn.
        using var app = TestApp.Launch(prepare: app =>
        {
            Family.SkipFirstStory();
            app.Server.Hang("");
            (app.WaitsForIo, app.GetsNews) = (false, true);
        });

        // A time-out is noticed on another thread, which takes as long as the machine likes.
        while (Stage.SceneName != "StartScene")
        {
            // Bounds the loop, so an app that never reaches StartScene fails the test instead of
            // hanging it.
            Assert.True(Clock.Real < 3600, "The app does not start.");
            app.Idle(0.5f);
            Io.WaitUntilIdle(TimeSpan.FromMilliseconds(5));
        }

        foreach (var scene in (string[])["Zenthorn", "Shop"])
        {
            // Loaded directly, since Family.Visit would first look for the way home, which is what
            // has to work from here.
            Stage.Load(scene);
            app.Idle(2);
            app.FindWayHome();
        }
    }
}
