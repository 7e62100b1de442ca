/*
 * Drives the digital-content products on the tree of the "Zenthorn" scene: opening their lists,
 * downloading rows, playing items, and failing on purpose. xUnit builds a new instance of the
 * class for each test case, so each case launches its own TestApp and disposes it. Actions go in
 * as taps, and the results are read back from nodes, preferences, sounds and the requests that the
 * test server saw. A server fault is scripted before the tap that meets it, and ClearScripts
 * removes it before the retry.
 */
using System.Text.Json.Nodes;
using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Activities;
using Pelora.Game.TaskArea.DigitalContent;

namespace Pelora.Tests.Game.TaskArea;

public sealed class DigitalContentTests : IDisposable
{
    /// <summary>
    /// These index the list that WaitForProducts returns and are passed to OpenProduct, so they
    /// must follow the order of the products on the tree, with 0 nearest the start.
    /// </summary>
    private const int BoardGame = 0;
    private const int DollKit = 1;
    private const int Dolls = 2;

    private readonly TestApp _app = TestApp.Launch("Zenthorn");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_products_zigzag_leftwards_and_stay_new_until_the_visit_after_they_were_opened()
    {
        var products = _app.WaitForProducts();
        var branch = Stage.Require<ZenthornLeftBranching2D>();
        // Offsets are taken from the start of the branch, so moving the whole branch does not
        // matter, and rounding removes float noise. Each product lies 380 further left, at heights
        // 230, 0, 230.
        Assert.Equal(
            [(-380, 230), (-760, 0), (-1140, 230)],
            products.Select(product => product.Node.GlobalPosition - branch.startTransform.GlobalPosition)
                .Select(offset => (MathF.Round(offset.X), MathF.Round(offset.Y))));

        _app.OpenProduct(Dolls);
        _app.PressBack();
        Assert.False(PopupManager.IsAnyOpen);
        // Opening alone does not remove the mark from the icon already on the tree; the revisit
        // below is what makes the difference.
        Assert.True(products[Dolls].newMark.Active);

        _app.RevisitTree();
        Assert.Equal([true, true, false], _app.WaitForProducts().Select(product => product.newMark.Active));
    }

    [Fact]
    public void A_downloaded_tale_is_remembered_plays_offline_and_is_where_its_gallery_leads_back_to()
    {
        _app.Tap(_app.DownloadItem(_app.OpenProduct(DollKit)[1]).activityButton);
        _app.WaitFor<GalleryTVViewCore>();
        // The raw text is compared on purpose: it pins both the key and the JSON format in which
        // downloads are remembered between visits.
        Assert.Equal("""["TaleButton"]""", Prefs.GetString("DIGITALCONTENTDownloadedKEY"));
        _app.Tap("Back(Clone)");
        _app.WaitFor<StoryTVViewCore>();

        _app.RevisitTree();
        // From here nothing can be fetched, so the story that opens below has to come from what
        // the earlier download stored.
        _app.Server.Stop();
        var rows = _app.OpenProduct(DollKit);
        // Row 0 was not downloaded and still shows its download part; row 1 hides it and offers
        // its play button instead.
        Assert.Equal([true, false], rows.Select(row => row.preDownloadObject.Node.Active));
        _app.Tap(rows[1].afterDownloadObject.playButton);
        _app.WaitFor<StoryTVViewCore>();
        Assert.True(Sounds.IsHeard("story"));
        Assert.False(Sounds.IsHeard("choose"));
    }

    [Fact]
    public void A_video_streams_from_the_content_server_and_its_next_button_leads_to_its_scene()
    {
        _app.Tap(_app.DownloadItem(_app.OpenProduct(Dolls)[1]).playButton);
        var video = _app.WaitFor<VideoTVViewCore>().videoPlayer;
        // A playing time beyond one second shows that the video really runs, not merely that its
        // view has opened.
        _app.WaitUntil(() => video.Time > 1);
        Assert.NotEmpty(_app.Server.RequestsTo("/content/videos/garden.mp4"));

        _app.Tap("Next(Clone)");
        _app.WaitForScene("PlantingScene");
    }

    [Fact]
    public void A_game_item_opens_its_scene_directly_and_one_that_names_no_scene_says_so()
    {
        var item = _app.DownloadItem(_app.OpenProduct(BoardGame)[0]);
        var model = _app.Await(Packages.Load<DigitalContentAddressableAsset>("ProductBoardGame"))!.GetDigitalContentAssetModels[0];
        // Same item as the real model except for a scene that does not exist. Setting the item up
        // again with the untouched model shows that the failure leaves nothing behind.
        item.Setup(new() { TaskAssetLabel = model.TaskAssetLabel, ActivityAssetLabel = "Nowhere", ActivityType = model.ActivityType });
        _app.Tap(item.activityButton);
        DismissFailure();

        item.Setup(model);
        _app.Tap(item.activityButton);
        _app.WaitForScene("TournamentScene");
    }

    [Fact]
    public void A_list_or_an_item_that_cannot_be_had_says_so_records_nothing_and_can_be_tried_again()
    {
        var product = _app.WaitForProducts()[BoardGame];
        // The reply has status 200 but its body is no package, so the transfer succeeds and only
        // reading the content fails.
        _app.Server.Reply("/ProductBoardGame.zip", 200, "not a package");
        _app.PanTreeTo(product);
        _app.Tap(product.taskPlayer);
        DismissFailure();
        Assert.False(DigitalContentPrefs.WasOpened("ProductBoardGame"));

        _app.Server.ClearScripts();
        var row = _app.OpenProduct(BoardGame)[1];
        _app.Server.Drop("/TaleDice.zip");
        _app.Tap(row.preDownloadObject.downloadButton);
        DismissFailure();
        Assert.Empty(DigitalContentPrefs.DownloadedLabels);

        _app.Server.ClearScripts();
        // The row is the one whose download was dropped, so its button has to work again without
        // the list being reopened.
        _app.DownloadItem(row);
        Assert.Equal(["TaleDice"], DigitalContentPrefs.DownloadedLabels);
    }

    /// <summary>
    /// Both texts are valid JSON: one has null in place of an item, the other an item with a null
    /// label. Only a check of the parsed content can refuse them.
    /// </summary>
    [Theory]
    [InlineData("""{ "digitalContentAssetModels": [null] }""")]
    [InlineData("""{ "digitalContentAssetModels": [{ "TaskAssetLabel": null }] }""")]
    public void A_list_with_a_gap_is_a_failed_load(string json)
    {
        _app.Publish("ProductBoardGame", JsonNode.Parse(json)!);
        _app.Relaunch("Zenthorn");
        var product = _app.WaitForProducts()[BoardGame];
        _app.PanTreeTo(product);
        _app.Tap(product.taskPlayer);

        DismissFailure();
        // DismissFailure has closed the message with one press, so a half-built list left beneath
        // it would show up here.
        Assert.False(PopupManager.IsAnyOpen);
    }

    [Fact]
    public void A_rows_slider_follows_its_download()
    {
        var section = _app.OpenProduct(BoardGame)[1].preDownloadObject;
        var size = _app.Await(Packages.SizeOf("TaleDice"))!.Value;
        _app.Server.StallPackage("TaleDice", afterBytes: (int)(size / 2));
        // The transfer stops halfway, so the frames below have to run without waiting for it to
        // finish.
        _app.WaitsForIo = false;
        _app.Tap(section.downloadButton);

        // No time passes in these frames, so the download cannot time out however slow the machine is.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                _app.Step(0);
                return section.progressBar.Value > 0.49f;
            },
            TimeSpan.FromMinutes(1)));
        Assert.True(section.progressBar.IsActiveOnStage);
        // Half of the bytes have come, so the bar should rest near 0.5. The loop's threshold of
        // 0.49 lies at the lower edge of this tolerance.
        Assert.Equal(0.5f, section.progressBar.Value, 0.01f);
    }

    [Fact]
    public void A_load_that_outlives_its_list_takes_only_its_own_overlay_away()
    {
        _app.Tap(_app.DownloadItem(_app.OpenProduct(BoardGame)[1]).playButton);
        // The list is closed right after the tap, while the load it started is still under way;
        // the album then opens before that load ends.
        PopupManager.Close(Stage.Require<DigitalContentTaskPopup>());
        var album = PopupManager.OpenInScene<AlbumPopup>(AlbumPopup.Path);
        _app.Wait(2);

        Assert.Same(album, Assert.Single(PopupManager.Popups));
    }

    [Fact]
    public void Every_item_of_every_product_has_what_its_buttons_open()
    {
        string[] products = ["ProductBoardGame", "ProductDollKit", "ProductDolls"];
        var items = products.SelectMany(label => Load<DigitalContentAddressableAsset>(label).GetDigitalContentAssetModels).ToList();

        // Assert.All passes on an empty sequence, so without this line a catalogue with no items
        // would go unnoticed.
        Assert.NotEmpty(items);
        Assert.All(items, item =>
        {
            var asset = Load<DigitalContentStoryAssetModel>(item.TaskAssetLabel);
            // A video needs its file among the served content, any other task a sound and a
            // picture. Likewise a LoadScene activity needs an existing scene, any other an
            // ActivityModel with sprites.
            Assert.True(item.TaskType == DigitalContentTaskType.Video
                ? File.Exists(Path.Combine(AssetFolder.ServedContent, asset.videoLink))
                : asset is { TaskAudioClip.Length: > 0, TaskImage: not null });
            Assert.True(item.ActivityType == DigitalContentActivityType.LoadScene
                ? Resources.HasScene(item.ActivityAssetLabel)
                : Load<ActivityModel>(item.ActivityAssetLabel) is { activitySprites.Length: > 0 });
        });
    }

    /// <summary>
    /// IsType fails on null as well as on another type, so a load that yields nothing ends the test
    /// here.
    /// </summary>
    private T Load<T>(string label)
        where T : class => Assert.IsType<T>(_app.Await(Packages.Load<T>(label)));

    /// <summary>
    /// Waits for the failure message, checks that no loading overlay or task screen is left with
    /// it, then closes it. Callers count on it being closed before their next tap.
    /// </summary>
    private void DismissFailure()
    {
        _app.WaitFor<MessagePopup>();
        Assert.True(_app.ShowsText("خطا در بارگذاری"));
        Assert.False(_app.Shows<LoadingPopup>() || _app.Shows<TaskManager>());
        _app.PressBack();
    }
}
