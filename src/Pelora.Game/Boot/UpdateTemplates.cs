/*
 * Builds the forced-or-optional update panel of the boot chain and the older notice with its two
 * store buttons. Both methods make their buttons first, hand them to the shared Panel, and give
 * the same instances to the controller that will switch them. Panel returns the dialog hidden, and
 * the controllers show it by setting Active.
 */
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Boot;

/// <summary>The layout of the two panels that ask for an update.</summary>
public static class UpdateTemplates
{
    /// <summary>
    /// The x shared by both texts and the update button, so that they line up; the two store
    /// buttons are placed evenly around it.
    /// </summary>
    private const float TextColumn = 245;

    private static readonly Vec2 PanelSize = (1460, 790);

    public static ForceUpdateChecker VersionCheck()
    {
        var close = Buttons.Close(PanelSize);
        var update = StoreButton("به‌روزرسانی", Palette.Leaf, TextColumn, 560).Named("Update");
        var panel = Panel(update, close);

        // The checker sits on the canvas and not on the panel, so activating its node starts the
        // check while the panel itself stays hidden.
        return new Canvas("VersionCheck", Layers.Popups).With(panel)
            .Add(new ForceUpdateChecker { updateObject = panel, closeButton = close, updateButton = update });
    }

    public static UpdateNotificationController OlderNotice()
    {
        var close = Buttons.Close(PanelSize);
        // The centres are 245 + 190 = 435 and 245 - 190 = 55. They lie 380 apart and each button
        // is 360 wide, which leaves a gap of 20.
        var bazaar = StoreButton("بازار", Palette.Leaf, TextColumn + 190, 360).Named("Cafebazaar");
        var myket = StoreButton("مایکت", Palette.Lapis, TextColumn - 190, 360).Named("Myket");
        // One node around both buttons lets them pass as the panel's single actions node and as
        // the controller's updateButton.
        var stores = new Node("Stores").With(bazaar, myket);
        var panel = Panel(stores, close);
        var notice = new UpdateNotificationController { updateMessage = panel, updateButton = stores, closeButton = close };

        bazaar.Clicked += () => notice.OpenLink(UpdateNotificationController.BazarLink);
        myket.Clicked += () => notice.OpenLink(UpdateNotificationController.MyketLink);
        // Closing only hides the panel; unlike ForceUpdateChecker.Close it loads no scene.
        close.Clicked += () => panel.Active = false;
        return new Canvas(order: Layers.Popups).With(panel).Add(notice);
    }

    private static Button StoreButton(string caption, Color color, float x, float width) =>
        Buttons.Wide(caption, color, (width, 160), (x, -220), Icons.Download);

    private static Node Panel(Node actions, Button close) => Panels.Dialog(
        PanelSize,
        Palette.Plum,
        new Image("Boot/parcel").At(-410, -8),
        new Doll(DollName.charcter.torrin).Playing(DollAnimations.Waving).Saying("Boot/call-a-grown-up").At(-485, -312).Scaled(1.3f),
        Panels.Ribbon(new Label("نسخه‌ی تازه رسید!"), Palette.Pomegranate, PanelSize, 700),
        new Label("دهکده‌ی پلورا تازه شده") { Style = TextStyles.Title with { Size = 52 }, Size = (760, 110) }.At(TextColumn, 190),
        new Label("پدر و مادر عزیز، برای بازی با تازه‌ترین نسخه، لطفاً برنامه را به‌روز کنید.")
        {
            Style = TextStyles.Body with { Size = 46 },
            Size = (720, 230),
        }.At(TextColumn, 10),
        actions,
        close).Named("UpdatePanel").Hidden();
}
