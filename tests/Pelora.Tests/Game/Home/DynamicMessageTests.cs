/*
 * Covers the message that is downloaded and placed in the village: when it appears, that it shows
 * once per id, and that it stays away if its switch or package isn't right. Each test launches its
 * own app with news switched on and lets the faked server decide what arrives. The shown id is
 * kept in the preferences, which outlive a relaunch, so showing a message again takes a new id.
 */
using Pelora.Game.Core.Settings;
using Pelora.Game.Home.DynamicMessage;

namespace Pelora.Tests.Game.Home;

public sealed class DynamicMessageTests
{
    private const string Village = "StartScene";

    [Fact]
    public void Each_message_shows_once_and_leaves_the_village_playable()
    {
        using var app = TestApp.Launch(Village, app => app.GetsNews = true);
        var message = app.WaitFor<DynamicCanvasManager>();
        Assert.True(app.ShowsText("خوش آمدید"));
        Assert.Equal((Vec2.All(1.25f), new Vec2(0, 0.6f)), (message.Node.Scale, message.Node.Position));

        app.Wait(0.4f);
        Assert.True(app.CanReach("PeloraHome"));
        // The panel must leave these two buttons uncovered, so the village can be used while the
        // message is open.
        Assert.All(["Quit", "Parents"], name => Assert.False(Stage.Find(name)!.GlobalRect.Overlaps(message.panel.GlobalRect)));
        app.Tap("CloseMessage");
        app.Wait(5);
        Assert.False(message.panel.Active);

        app.Relaunch(Village);
        Assert.False(app.WaitFor<DynamicCanvasManager>().panel.Active);

        // Only the higher id lets a message through after the first has been closed.
        app.Publish("DynamicMessage", new { id = 2, panel = new { text = "نامه‌ی دوم", width = 600, height = 100 } });
        app.Relaunch(Village);
        app.WaitUntil(() => app.ShowsText("نامه‌ی دوم"), atMostSeconds: 2);
    }

    /// <summary>
    /// The body must be exactly true with a success status: another case, a trailing newline or an
    /// error status each counts as no. In the last case the switch isn't touched and the package
    /// itself is missing.
    /// </summary>
    [Theory]
    [InlineData("dynamic-message", 200, "false")]
    [InlineData("dynamic-message", 200, "True")]
    [InlineData("dynamic-message", 200, "true\n")]
    [InlineData("dynamic-message", 500, "true")]
    [InlineData("DynamicMessage.zip", 404, "")]
    public void Only_an_exact_yes_and_a_sound_package_place_it(string path, int status, string body)
    {
        using var app = TestApp.Launch(Village, app =>
        {
            app.GetsNews = true;
            app.Server.Reply(path, status, body);
        });
        app.Wait(1);

        Assert.True(Stage.Require<LetterAddressable>().dynamicAddressAbleAsset.Active);
        Assert.False(app.Shows<DynamicCanvasManager>());
        // A message that was never placed must not mark its id as shown, or it would stay hidden
        // once the download works.
        Assert.Equal(0, Prefs.GetInt(DynamicCanvasManager.ShownIdKey));
    }

    [Fact]
    public void The_other_variants_place_it_under_themselves()
    {
        using var app = TestApp.Launch(TestApp.BlankScene, app => app.GetsNews = true);
        var (label, url) = (BuildSettings.Current.Labels.DynamicMessage, BuildSettings.Current.Addresses.DynamicMessage);
        // One node starts hidden and the other visible, so the swap after loading can be seen in
        // both.
        var (all, waiting) = (new Node().Hidden(), new Node());
        var plain = app.Show(new Node().Add(
            new LetterAddressableAssetManager { exampleAsset = label, assetURL = url, assetName = "A" }));
        var large = app.Show(new Node().With(all, waiting).Add(
            new TestAddressable { exampleAsset = label, assetURL = url, assetName = "B", allObjects = all, firstLoad = waiting }));
        app.Wait(1);

        // Each is looked up below its own node by the name it was given, and the scales differ: 1
        // for the plain one, 1.25 for the other.
        Assert.Equal((1, 1.25f), (plain.Node.Find("A")!.Scale.X, large.Node.Find("B")!.Scale.X));
        Assert.True(all.Active && !waiting.Active);
    }
}
