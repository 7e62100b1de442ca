/*
 * Drives the shop scene through its carousel and checks which toys it shows: those the server
 * offers, those kept from an earlier download, or the built-in ones. Tests that start with the
 * inherited Visit pass a callback that runs during the launch, so the server is stopped or given
 * another catalogue before the shop is waited for. The assertions then read the cards and links
 * from the current ShopDataContainer. Comparing two catalogues and stepping the plain
 * InfiniteScroll need no shop, so those tests build their objects by hand.
 */
using Pelora.Game.Core.RemoteConfig;
using Pelora.Game.Core.Startup;
using Pelora.Game.Home.Shop;
using Pelora.Game.Home.Shop.Carousel;
using Pelora.Game.Home.Shop.Catalogue;
using Pelora.Tests.Engine.Audio;
using Pelora.Tests.Engine.Delivery;

namespace Pelora.Tests.Game.Home.Shop;

public sealed class CatalogueTests : ShopTest
{
    /// <summary>
    /// Looked up again at each use, so after a relaunch it gives the new shop's carousel and not
    /// one kept from before.
    /// </summary>
    private static ShopScrollManager Carousel => Container.scrollManager;

    [Fact]
    public void The_carousel_goes_round_both_ways_with_the_centred_toy_named_linked_and_in_the_middle_of_the_window()
    {
        using var app = Visit();
        Assert.Equal("PeloraDoll", Carousel.Centred!.key);
        // Measured before the first turn: wherever the content node has moved to, each newly
        // centred card has to stand within 1 of this X.
        var middle = Carousel.Centred.Node.GlobalPosition.X;

        // Six toys make the ring. The sixth step is back at PeloraDoll, and the seventh shows
        // BoardGame again, so the list goes on past its end.
        string[] forwards = ["BoardGame", "DollFamily", "KiteKit", "FennoDoll", "DollKit", "PeloraDoll", "BoardGame"];
        Assert.All(forwards, key => Turn("Next", key));
        // Seven steps forwards at -10 each give -70; the three steps back below add 30, which
        // leaves -40.
        Assert.Equal(-70, Carousel.content.Position.X);
        Assert.All(["PeloraDoll", "DollKit", "FennoDoll"], key => Turn("Previous", key));
        Assert.Equal(-40, Carousel.content.Position.X);

        void Turn(string arrow, string key)
        {
            app.Tap(arrow);
            // The turn takes time, so positions and scales are read only after it has had 0.8
            // seconds to end.
            app.Wait(0.8f);
            var card = Carousel.Centred!;
            Assert.Equal([$"ShopInScene:{arrow} Button", $"ShopInScene:Select {key}"], Events[^2..]);
            Assert.Same(card.ShopItemModel.shopLinkObjects, Container.ShopLinkObjects);
            Assert.True(Sounds.IsHeard(card.ShopItemModel.name) && Lumbit.Animator.GetBool("talk"));
            Assert.Equal(middle, card.Node.GlobalPosition.X, 1f);
            Assert.All(Carousel.contentPanels, other => Assert.Equal(other == card ? 1 : 0.7f, other.Node.Scale.X));
            // The other cards of the ring must be out of a tap's reach: only the centred one and
            // its two neighbours can be pressed.
            Assert.Equal(3, Carousel.contentPanels.Count(other => app.CanReach(other.shopItemObjectBtn)));
        }
    }

    [Fact]
    public void A_tap_on_a_side_card_names_its_toy_and_turns_nothing()
    {
        using var app = Visit();

        app.Tap(Carousel.contentPanels[0].shopItemObjectBtn);

        Assert.True(Sounds.IsHeard("doll-kit"));
        Assert.Equal("PeloraDoll", Carousel.Centred!.key);
    }

    [Fact]
    public void Offline_the_built_in_toys_show_until_the_catalogue_has_once_been_downloaded()
    {
        // The server stops during the launch, so nothing can have been stored yet and only the
        // three built-in toys are left to show.
        using var app = Visit(launching => launching.Server.Stop());
        Assert.Equal(3, Carousel.contentPanels.Count);
        Assert.True(app.HasLogged("Shop Failed to load asset: "));
        app.Tap("Order");
        app.Tap("LinkRow(Clone)");
        app.PassGate();
        Assert.StartsWith("https://shop.example.com/pelora-doll?utm_medium=", Assert.Single(app.OpenedLinks));

        // The order matters: one launch with the server up stores the catalogue, and the next with
        // the server down must find it. Six cards instead of three prove that the stored copy was
        // used.
        app.Server.Start();
        app.Relaunch("Shop");
        app.WaitForShop();
        app.Server.Stop();
        app.Relaunch("Shop");
        app.WaitForShop();
        Assert.Equal(6, Carousel.contentPanels.Count);
    }

    /// <summary>
    /// An empty list is valid and centres nothing. "Only" keeps both links, though the second is an
    /// empty object. A null list of links or a null item spoils the whole catalogue, so the
    /// built-in PeloraDoll appears with its one link.
    /// </summary>
    [Theory]
    [InlineData("[]", null, 0)]
    [InlineData("""[{"itemName": "Only", "shopLinkObjects": [{"linkProduct": "https://a.test"}, {}]}]""", "Only", 2)]
    [InlineData("""[{"itemName": "A", "shopLinkObjects": null}]""", "PeloraDoll", 1)]
    [InlineData("[null]", "PeloraDoll", 1)]
    public void A_short_catalogue_shows_what_it_has_and_a_broken_one_gives_way_to_the_built_in(string items, string? centred, int links)
    {
        using var app = Visit(launching => Offer(launching, $$"""{"shopItemModels": {{items}}}"""));
        Assert.Equal(links, Container.ShopLinkObjects.Length);

        // With no card or a single one the arrows must still do no harm. One step each way cancels
        // out, so the same card has to be centred afterwards.
        app.Tap("Next");
        app.Tap("Previous");
        app.Wait(1);

        Assert.Equal(centred, Carousel.Centred?.key);
        if (Carousel.Centred is { Node: var card })
        {
            Assert.Equal(1, card.Scale.X);
            Assert.Equal(Carousel.Node.GlobalPosition.X, card.GlobalPosition.X, 1f);
        }
    }

    // Spaces cost nothing to send and all the memory there is to read: the JSON is refused before it is read.
    [Theory]
    [InlineData("pictures")]
    [InlineData("sound")]
    [InlineData("padding")]
    public void A_catalogue_that_would_cost_too_much_to_read_or_decode_is_refused_and_the_built_in_toys_show(string fault)
    {
        // The sound claims 2 * 3600 = 7200 seconds at 48,000 samples each, or 345.6 million
        // samples per channel, while the bytes come from a short beep. The padding case needs no
        // file.
        var beep = File.ReadAllBytes(TestMedia.Beep);
        (string Name, byte[] Bytes)[] files = fault switch
        {
            "pictures" => [("a.webp", HostileMedia.Picture), ("b.webp", HostileMedia.Picture)],
            "sound" => [("long.ogg", HostileMedia.Claiming(beep, seconds: 2 * 3600, sampleRate: 48_000))],
            _ => [],
        };
        var member = fault == "pictures" ? "spriteShopItem" : "audioClipShopItem";
        // Each item starts with a comma because it follows "first". The sound items at both ends
        // show that one bad item refuses the catalogue as a whole.
        var items = string.Join("", files.Select((file, i) => $$""", {"itemName": "{{i}}", "{{member}}": "{{file.Name}}"}"""));
        // The spaces alone reach MostBytes, so together with the JSON before them the text is over
        // it, whatever the limit is.
        var padding = fault == "padding" ? new string(' ', ContentJson.MostBytes) : "";

        using var app = Visit(launching =>
            Offer(launching, $$"""{"shopItemModels": [{"itemName": "first"}{{items}}, {"itemName": "last"}]}{{padding}}""", files));

        Assert.Equal(3, Carousel.contentPanels.Count);
        Assert.True(app.HasLogged("Shop Failed to load asset: "));
        // A refused package must leave nothing on disk, or a later launch could find it there.
        Assert.Empty(Directory.GetFiles(Path.Combine(app.DataFolder, "packages"), "Shop.*"));
    }

    [Fact]
    public void The_order_switch_alone_does_not_lift_the_overlay_and_a_child_can_leave_from_under_it()
    {
        // The failed reply keeps the package from arriving during the launch. The remote values
        // are then fetched to the end, and only after that does the package hang, so it is the one
        // thing the shop still waits for.
        using var app = TestApp.Launch(TestApp.BlankScene, launching => launching.Server.Reply("Shop.zip", 500));
        app.Await(DependencyInjector.Instance.GetDependency<RemoteConfigManager>().FetchAllData(serverHealth: true));
        app.Wait(1);
        app.Server.Hang("Shop.zip");
        app.WaitsForIo = false;

        Stage.Load("Shop");
        app.Wait(2);
        Assert.Equal((1, false), (Stage.Require<LoadController>().CurrentCount, app.CanReach("Order")));

        app.PressBack();
        app.Tap("Yes");
        app.WaitForScene("StartScene");
    }

    /// <summary>
    /// With c:C and d:D both new, the first is reported. a:B is new beside a:A because both names
    /// must match. With a:A c:C the count is still two, so c:C goes unnoticed; with b:B alone the
    /// count has changed but the item is known.
    /// </summary>
    [Theory]
    [InlineData("a:A b:B", "a:A b:B c:C d:D", "C")]
    [InlineData("a:A", "b:A a:A", "A")]
    [InlineData("a:A", "a:B a:A", "B")]
    [InlineData("a:A b:B", "a:A c:C", null)]
    [InlineData("a:A b:B", "b:B", null)]
    [InlineData("a:A", "", null)]
    public void An_item_is_new_when_the_count_has_changed_and_no_stored_item_has_both_its_names(string stored, string now, string? key)
    {
        Assert.Equal(key is null, Catalogue(now).IsSame(Catalogue(stored), out var newItem));
        Assert.Equal(key, newItem?.itemName);

        // Splits "a:A" into name "a" and itemName "A", so the first name must be one letter.
        // Dropping empty entries turns "" into an empty catalogue; slicing an empty entry would
        // throw.
        static ShopAssetModelConfig Catalogue(string items) => new()
        {
            shopItemModels = [.. items.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(item => new ShopItemModelConfig { name = item[..1], itemName = item[2..] })],
        };
    }

    [Fact]
    public void The_plain_carousel_steps_by_a_width_and_keeps_its_centred_card_small()
    {
        using var app = TestApp.Empty();
        var content = new Node().With(new Node("A"), new Node("B"), new Node("C"));
        var scroll = new InfiniteScroll { content = content, nextButton = new(), previousButton = new(), itemWidth = 200 };
        app.Show(new Node().With(content, scroll));
        app.Step();

        // Next moves the first child to the end: A B C becomes B C A, with the middle card at 0.7.
        // Two steps back give C A B. The position goes from -200 by 400 to 200.
        scroll.nextButton.Click();
        Assert.Equal([("B", 1), ("C", 0.7f), ("A", 1)], content.Children.Select(card => (card.Name, card.Scale.X)));
        scroll.previousButton.Click();
        scroll.previousButton.Click();
        Assert.Equal([("C", 1), ("A", 0.7f), ("B", 1)], content.Children.Select(card => (card.Name, card.Scale.X)));
        Assert.Equal(200, content.Position.X);
    }
}
