using Pelora.Game.Core.ParentalGate;
using Pelora.Game.Core.Popups;
using Pelora.Game.Home.Shop.Ordering;

namespace Pelora.Tests.Game.Home.Shop;

public sealed class OrderTests : ShopTest
{
    private const string Tags = "utm_medium=Cafebazaar&utm_id=1.0.0";

    [Fact]
    public void With_the_switch_off_the_order_button_opens_the_tagged_web_shop()
    {
        using var app = Visit(launching => launching.Server.Switches.RemoteValues["ShopOrderPopup"] = """{"isMultipleLinks":false}""");

        app.Tap("Order");

        Assert.Equal([$"https://shop.example.com/shop/?utm_source=application&utm_campaign=GameShopA&{Tags}"], app.OpenedLinks);
        Assert.Equal(("ShopInScene:OpenVantoriaSite", false), (Events[^1], PopupManager.IsAnyOpen));
    }

    [Fact]
    public void With_the_switch_on_the_centred_toys_links_are_listed_and_those_to_the_web_shop_are_tagged_once()
    {
        using var app = Visit();
        app.TurnShopTo("BoardGame");
        app.Tap("Order");
        app.PressBack();
        Assert.False(PopupManager.IsAnyOpen);

        app.Tap("Order");
        app.Wait(0.5f);
        var rows = Stage.FindAll<LinkShopOrderObject>().ToList();
        Assert.Equal([false, true], rows.Select(row => row.offImage.Active));
        rows.ForEach(row => app.Tap(row.linkButton));

        Assert.Equal([$"https://shop.example.com/board-game?{Tags}", "https://example.com/market/board-game"], app.OpenedLinks);
        Assert.Equal(
            ["ShopInScene:OpenOrderPopup", "ShopInScene:Order BoardGame in web shop", "ShopInScene:Order BoardGame in market"],
            Events[^3..]);
    }

    [Fact]
    public void Each_messenger_opens_only_after_a_right_answer_which_closes_the_gate_and_leaves_the_panel()
    {
        using var app = Visit();
        app.TurnShopTo("DollFamily");
        app.Tap("Messenger");

        foreach (var messenger in (string[])["Bale", "Telegram", "Eita"])
        {
            var opened = app.OpenedLinks.Count;
            app.Tap(messenger);
            app.AnswerGate(rightly: false);
            app.Wait(1);
            Assert.Equal(opened, app.OpenedLinks.Count);

            app.PassGate();
            Assert.Equal($"https://example.com/{messenger.ToLowerInvariant()}/pelora", app.OpenedLinks[opened]);
            Assert.Equal($"ShopInScene:Order by {messenger}", Events[^1]);
            Assert.IsType<MessengerOrderPanel>(Assert.Single(PopupManager.Popups));
        }
    }

    [Fact]
    public void A_row_without_a_link_leads_to_the_messengers_and_each_back_press_closes_one_popup_leaving_the_doll_quiet()
    {
        using var app = Visit();
        app.TurnShopTo("DollFamily");
        app.Tap("Order");
        app.Tap("LinkRow(Clone)");
        app.Wait(0.5f);
        Assert.True(Sounds.IsHeard("messenger"));
        app.Tap("Bale");
        app.WaitFor<MultiplyPanel>();
        Assert.False(Sounds.IsHeard("messenger"));

        app.PressBack();
        Assert.IsType<MessengerOrderPanel>(Assert.Single(PopupManager.Popups));
        app.PressBack();
        Assert.False(PopupManager.IsAnyOpen);

        app.Wait(20);
        Assert.DoesNotContain(Sounds.Played, clip => clip.Name == "reminder");
        Assert.Empty(app.OpenedLinks);
    }
}
