/*
 * Checks the handicraft gallery inside the task screen: its turning photo strip, spoken prompts,
 * shop and messenger links, and its behaviour when a package is missing, damaged or late. Most
 * tests call Open, which asks for a gallery by label and waits until its view exists. Failing
 * loads call app.OpenGallery directly, because that view never comes. App, event list and strip
 * description are inherited from ActivityTest.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Activities;

namespace Pelora.Tests.Game.TaskArea.Activities;

public sealed class GalleryTests : ActivityTest
{
    /// <summary>
    /// Reads the history of started clips, so a prompt that has ended or was muted still counts,
    /// and the order is kept.
    /// </summary>
    private static IEnumerable<string> PromptsPlayed =>
        Sounds.Played.Select(clip => clip.Name).Where(name => name.StartsWith("prompt"));

    /// <summary>
    /// Next moves the first cell to the end and previous moves the last to the front; the second
    /// cell is then shown large and marked. From finished, materials, step-1, step-2 one next gives
    /// materials, step-1, step-2, finished, with step-1 shown. Next, next, previous comes to the
    /// same. Before the first turn the first photo is shown and no cell is marked.
    /// </summary>
    [Theory]
    [InlineData("", "finished", "finished materials step-1 step-2")]
    [InlineData("NextPhoto", "step-1", "materials step-1* step-2 finished")]
    [InlineData("PreviousPhoto", "finished", "step-2 finished* materials step-1")]
    [InlineData("NextPhoto NextPhoto PreviousPhoto", "step-1", "materials step-1* step-2 finished")]
    public void The_strip_turns_and_its_second_cell_is_shown(string taps, string shown, string strip)
    {
        Open("CraftKite");

        Array.ForEach(taps.Split(' ', StringSplitOptions.RemoveEmptyEntries), app.Tap);

        Assert.Equal((shown, strip), (LargePhoto, Strip));
    }

    [Fact]
    public void Many_turns_do_not_push_the_strip_out_of_sight()
    {
        var strip = Open("CraftKite").content;

        // The taps follow one another without waiting for the slide, so offsets could add up. Once
        // movement ends the strip must rest at exactly zero.
        Enumerable.Range(0, 12).ToList().ForEach(_ => app.Tap("NextPhoto"));
        Assert.True(strip.Position.X < 0);
        app.Wait(2);

        Assert.Equal(0, strip.Position.X);
    }

    [Fact]
    public void A_single_photo_has_no_strip_and_an_activity_that_sells_nothing_no_buy_button()
    {
        var gallery = Open("CraftWatermelon");
        app.Wait(0.4f);

        // With one photo the picture sits on the back image, and the strip, its arrows and the
        // large photo are all absent.
        Assert.True(gallery.backImage is { IsActiveOnStage: true, Sprite.Name: "finished" });
        Assert.DoesNotContain(["NextPhoto", "PreviousPhoto", "LargePhoto", "Buy(Clone)"], name => app.Shows(name));
        Assert.True(app.CanReach("SendPicture(Clone)"));
    }

    [Fact]
    public void The_sound_button_stands_top_right_as_in_every_other_scene()
    {
        Open("CraftKite");

        var place = Camera.ToScreen(Stage.Find("Sound(Clone)")!.GlobalPosition);
        Assert.Equal(Buttons.TopRight, (MathF.Round(place.X), MathF.Round(place.Y)));
    }

    [Fact]
    public void Buy_opens_the_tagged_shop_page_and_each_messenger_row_its_link()
    {
        Open("CraftKite");
        app.Tap("Buy(Clone)");
        app.PassGate();
        app.Tap("SendPicture(Clone)");
        var rows = Stage.FindAll<SenderPictureButton>().ToList();
        app.Wait(0.4f);
        // Only the second row is followed; the shop link came from Buy. Each link needs its own
        // pass through the gate.
        app.Tap(rows[1]);
        app.PassGate();

        Assert.Equal(
            [("ارسال از پیام‌رسان", true), ("ارسال از باشگاه پلورا", false)],
            rows.Select(row => (row.buttonName.Text, row.logo.Active)));
        // The shop address carries the campaign tags, while the club address is opened as it
        // stands.
        Assert.Equal(
            ["https://shop.example.com/kite-kit?utm_medium=Cafebazaar&utm_id=1.0.0", "https://example.com/club/pelora"],
            app.OpenedLinks);
        Assert.Equal((1, 1), (Sent("Buy Button Clicked"), Sent("Send Image Clicked")));

        // Back closes just the list of messengers and leaves the task screen open.
        app.PressBack();
        Assert.IsType<TaskManager>(Assert.Single(PopupManager.Popups));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Prompts_repeat_with_pauses_can_be_muted_and_end_with_the_gallery(bool closesTheScreen)
    {
        Open("CraftKite");
        var first = Stage.Require<TaskManager>().audioSourceGallery.Clip!;
        // A prompt is followed by a pause of four seconds before the next begins, and after the
        // last one the first returns.
        Assert.Equal(first.Length + 4, app.WaitUntil(() => Sounds.IsHeard("prompt-2")), 0.1f);
        app.WaitUntil(() => Sounds.IsHeard("prompt-1"));
        app.Tap("Sound(Clone)");
        Assert.False(Sounds.IsHeard("prompt-1"));

        (closesTheScreen ? app.PressBack : (Action)(() => app.Tap("Back(Clone)")))();
        // One second longer than a prompt and its pause, so a loop that outlived the gallery would
        // have started prompt-2 again and shown up in the history.
        app.Wait(first.Length + 5);

        Assert.Equal(["prompt-1", "prompt-2", "prompt-1"], PromptsPlayed);
        Assert.Equal(2, app.Log.Count(entry => entry.Message == "LoOoOoOoP"));
        // The Back button leads to the story, which is then heard; closing the screen leaves
        // silence.
        Assert.Equal(!closesTheScreen, Sounds.IsHeard("story"));
    }

    [Fact]
    public void A_package_without_photos_prompts_or_links_shows_an_empty_gallery()
    {
        Open("FilmGarden");
        // Turning and sending both work on empty lists here and must get through without an error.
        app.Tap("NextPhoto");
        app.Tap("SendPicture(Clone)");

        Assert.Equal(("mat", ""), (LargePhoto, Strip));
        Assert.Empty(PromptsPlayed);
    }

    [Theory]
    [InlineData("an unknown label")]
    [InlineData("a cut download")]
    [InlineData("a corrupt package")]
    public void A_gallery_that_cannot_be_had_closes_the_screen_with_a_message_and_a_retry_works(string trouble)
    {
        // The unknown label shares the else branch, but its reply is for a package that this case
        // requests only after the scripts are cleared. The corrupt package arrives with status
        // 200, so the failure shows only when it is read.
        if (trouble == "a cut download")
        {
            app.Server.Drop("/CraftKite.zip");
        }
        else
        {
            app.Server.Reply("/CraftKite.zip", 200, "not a package");
        }

        app.OpenGallery(trouble == "an unknown label" ? "PlantingScene" : "CraftKite");
        AssertOnlyTheLoadingErrorIsOpen();

        app.Tap("Ok");
        // The retry must download afresh: neither the cut nor the corrupt package may have been
        // kept as a good one.
        app.Server.ClearScripts();
        Open("CraftKite");
        Assert.Equal("finished", LargePhoto);
    }

    [Theory]
    [InlineData("CraftKite")]
    [InlineData("Missing")]
    public void A_load_that_outlives_its_screen_leaves_other_popups_alone(string label)
    {
        app.OpenGallery(label);
        app.PressBack();
        // Opened while the load is still running. Whether that load then succeeds or fails, it
        // must not close this message or add one of its own.
        var other = MessagePopup.ShowFailure("other");

        app.Wait(3);

        Assert.Equal([other], PopupManager.Popups);
        Assert.Empty(PromptsPlayed);
    }

    [Fact]
    public void A_gallery_that_was_seen_once_opens_offline_after_a_restart()
    {
        // The first opening stores the package; the relaunch drops what was in memory, so the
        // second has to read it from storage.
        Open("CraftKite");
        app.Server.Stop();
        app.Relaunch(TestApp.BlankScene);

        Open("CraftKite");

        Assert.Equal("finished", LargePhoto);
    }

    private GalleryTVViewCore Open(string label)
    {
        app.OpenGallery(label);
        return app.WaitFor<GalleryTVViewCore>();
    }
}
