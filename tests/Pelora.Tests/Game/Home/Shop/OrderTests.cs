/*
 * Follows an order from the shop's buttons to the link that the app opens, with the parental gate
 * in between. Each test turns the shop to a toy whose links suit the case, taps through the
 * popups, and then compares the opened links, the analytics events and the popups still open.
 * PassGate answers the gate, so where a test taps a link without calling it, the link must open
 * unasked.
 */
using Pelora.Game.Core.ParentalGate;
using Pelora.Game.Core.Popups;
using Pelora.Game.Home.Shop.Ordering;

namespace Pelora.Tests.Game.Home.Shop;

public sealed class OrderTests : ShopTest
{
    /// <summary>
    /// Expected on links to shop.example.com only; the market link in the same popup must stay as
    /// it is.
    /// </summary>
    private const string Tags = "utm_medium=Cafebazaar&utm_id=1.0.0";

    [Fact]
    public void With_the_switch_off_the_order_button_opens_the_tagged_web_shop()
    {
        using var app = Visit(launching => launching.Server.Switches.RemoteValues["ShopOrderPopup"] = """{"isMultipleLinks":false}""");

        app.Tap("Order");
        app.PassGate();

        Assert.Equal([$"https://shop.example.com/shop/?utm_source=application&utm_campaign=GameShopA&{Tags}"], app.OpenedLinks);
        Assert.Equal(("ShopInScene:OpenVantoriaSite", false), (Events[^1], PopupManager.IsAnyOpen));
    }

    [Fact]
    public void With_the_switch_on_the_centred_toys_links_are_listed_and_those_to_the_web_shop_are_tagged_once()
    {
        using var app = Visit();
        app.TurnShopTo("BoardGame");
        // Opened and closed once before the real order: if opening tagged the stored links
        // themselves, the second opening would tag them twice and the exact link below would not
        // match.
        app.Tap("Order");
        app.PressBack();
        Assert.False(PopupManager.IsAnyOpen);

        app.Tap("Order");
        app.Wait(0.5f);
        var rows = Stage.FindAll<LinkShopOrderObject>().ToList();
        Assert.Equal([false, true], rows.Select(row => row.offImage.Active));
        app.Tap(rows[0].linkButton);
        app.PassGate();

        // The parent who has just answered is not asked again within the same popup.
        app.Tap(rows[1].linkButton);
        Assert.False(app.Shows<MultiplyPanel>());

        Assert.Equal([$"https://shop.example.com/board-game?{Tags}", "https://example.com/market/board-game"], app.OpenedLinks);
        Assert.Equal(
            ["ShopInScene:OpenOrderPopup", "ShopInScene:Order BoardGame in web shop", "ShopInScene:Order BoardGame in market"],
            Events[^3..]);
    }

    [Fact]
    public void A_messenger_opens_only_after_a_right_answer_which_closes_the_gate_leaves_the_panel_and_lets_the_others_through()
    {
        using var app = Visit();
        app.TurnShopTo("DollFamily");
        app.Tap("Messenger");

        app.Tap("Bale");
        app.AnswerGate(rightly: false);
        app.Wait(1);
        Assert.Empty(app.OpenedLinks);
        Assert.DoesNotContain("ShopInScene:Order by Bale", Events);

        // No second tap on Bale comes first: a wrong answer leaves the gate open with the chosen
        // messenger still waiting.
        app.PassGate();
        foreach (var messenger in (string[])["Bale", "Telegram", "Eita"])
        {
            // Bale was tapped before the gate and is open by now. The other two are tapped here
            // and must open without another question.
            if (messenger != "Bale")
            {
                app.Tap(messenger);
            }

            Assert.Equal($"https://example.com/{messenger.ToLowerInvariant()}/pelora", app.OpenedLinks[^1]);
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
        // The gate opening over the panel has to cut the panel's voice short.
        Assert.False(Sounds.IsHeard("messenger"));

        // The first press closes the gate and the second the messenger panel. Nothing is left
        // after that, so the panel took the order popup's place and did not open on top of it.
        app.PressBack();
        Assert.IsType<MessengerOrderPanel>(Assert.Single(PopupManager.Popups));
        app.PressBack();
        Assert.False(PopupManager.IsAnyOpen);

        app.Wait(20);
        Assert.DoesNotContain(Sounds.Played, clip => clip.Name == "reminder");
        Assert.Empty(app.OpenedLinks);
    }
}
