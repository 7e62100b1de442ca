/*
 * Builds the node trees of the order popup and the messenger panel, and adds to each the component
 * that runs it, with the buttons and nodes it needs. Both pass through Dialog, which lays down the
 * ribbon and the request line before the content given to it. ShopFeature registers Order under
 * the popup's path, while ShopScene wraps Messengers in a template. Row is called through a
 * template too, as OrderPopup makes a row for each link.
 */
using Pelora.Game.Core.Settings;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Home.Shop.Ordering;

/// <summary>The layout of the order popup and of the messenger panel.</summary>
public static class OrderTemplates
{
    /// <summary>
    /// The x shared by the request line, the list and the middle messenger, which leaves the left
    /// side to the shopkeeper at -455.
    /// </summary>
    private const float Middle = 170;
    private static readonly Vec2 Size = (1380, 740);
    private static readonly Vec2 RowSize = (860, 170);

    public static OrderPopup Order()
    {
        var rows = new Node("Rows") { Pivot = Anchors.Top, Anchor = Anchors.Top }.With(new ColumnLayout { Spacing = 8, FitSize = true });
        // The list is 20 wider than a row. With rows 170 high and 8 apart, two take 348 and fit
        // into the height of 440, while three take 526 and have to scroll.
        var list = new ScrollView { Size = (RowSize.X + 20, 440), Vertical = true, Content = rows }.At(Middle, -85);
        var close = Buttons.Close(Size);

        // The popup puts its rows into the very node that the list scrolls, so contentTransform
        // and the list's Content must stay the same object.
        return Dialog("سفارش", "از کجا سفارش می‌دهید؟", Shopkeeper(), list, close).Add(new OrderPopup
        {
            closeButton = close,
            linkShopOrderObject = new Template<LinkShopOrderObject>("LinkRow", Row),
            contentTransform = rows,
        });
    }

    public static MessengerOrderPanel Messengers()
    {
        var links = BuildSettings.Current.Links;
        // The last argument is an offset from Middle: 280, 0 and -280 give x values of 450, 170
        // and -110, which leaves 20 between cards 260 wide.
        var bale = Messenger("بله", "messenger-tick", Palette.Leaf, 280).Named("Bale");
        var telegram = Messenger("تلگرام", "messenger-plane", Palette.Lapis, 0).Named("Telegram");
        var eita = Messenger("ایتا", "messenger-dots", Palette.Saffron, -280).Named("Eita");
        var exit = Buttons.Close(Size);
        var doll = Shopkeeper();
        // The panel's lines play through the shop's audio source, which is the voice of the doll
        // in the room, so this second doll is given that source as well. ShopAudioManagement must
        // therefore be in the container before this method runs.
        doll.SecondVoice = ShopDataContainer.Current.shopAudioManagement.audioSource;

        return Dialog("سفارش با پیام", "برای سفارش، به ما پیام بدهید.", doll, bale, telegram, eita, exit).Add(new MessengerOrderPanel
        {
            exitBtn = exit,
            baleBtn = bale,
            telegramBtn = telegram,
            eitaBtn = eita,
            linkBale = links.Bale,
            linkTelegram = links.Telegram,
            linkEita = links.Eita,
            analyticsBale = "ShopInScene:Order by Bale",
            analyticsTelegram = "ShopInScene:Order by Telegram",
            analyticsEita = "ShopInScene:Order by Eita",
            welcomeMessengerOrder = ShopArt.Line("messenger"),
        });
    }

    private static Node Dialog(string title, string request, params Node[] content) => Panels.Dialog(
        Size,
        Palette.Turquoise,
        [
            Panels.Ribbon(new Label(title), Palette.Pomegranate, Size),
            new Label(request) { Style = TextStyles.Strong }.At(Middle, 205),
            .. content,
        ]);

    private static Doll Shopkeeper() => new Doll(DollName.charcter.lumbit).At(-455, -270).Scaled(1.4f);

    /// <summary>
    /// Icon and title stay blank until OrderPopup fills them from a link. The discount picture is
    /// fixed here, because the popup only switches the mark on or off.
    /// </summary>
    private static LinkShopOrderObject Row()
    {
        var icon = new Image { Size = (116, 116) }.At(330, 0);
        var title = new Label { Style = TextStyles.Strong, Size = (520, 110) }.At(0, 0);
        var mark = new Image(ShopArt.Picture("discount")) { Rotation = 10 }.At(-330, 0);
        var button = Buttons.Picture(Felt.Cushion(RowSize, Palette.Pale(Palette.Saffron), 50)).With(icon, title, mark);
        return button.Add(new LinkShopOrderObject { linkButton = button, iconImage = icon, offImage = mark, linkTitle = title });
    }

    private static Button Messenger(string name, string icon, Color color, float x) =>
        Buttons.Picture(Felt.Cushion((260, 330), color, 56), (Middle + x, -70)).With(
            new Image(ShopArt.Picture(icon)) { Size = (150, 150) }.At(0, 46),
            new Label(name) { Style = TextStyles.Banner with { Size = 42 } }.At(0, -82));
}
