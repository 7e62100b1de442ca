/*
 * Makes one row for each of the links in Container.ShopLinkObjects when the popup starts, so it
 * shows what ShopView or the last turn of the carousel put there. A tapped row opens its link
 * through ShopBackgroundButtonManager without closing the popup. A row with an empty link swaps
 * the popup for the messenger panel instead.
 */
using Pelora.Game.Core.LinkTagging;
using Pelora.Game.Core.Popups;

namespace Pelora.Game.Home.Shop.Ordering;

/// <summary>Lists the ways to order the centred item.</summary>
public sealed class OrderPopup : ShopComponent
{
    public const string Path = "Shop/OrderPopup";

    public required Button closeButton;
    public required ITemplate<LinkShopOrderObject> linkShopOrderObject;
    public required Node contentTransform;

    public void SetLinkShopOrder()
    {
        foreach (var link in Container.ShopLinkObjects)
        {
            var row = linkShopOrderObject.Instantiate(contentTransform);
            row.iconImage.Sprite = link.linkShopImage;
            row.linkTitle.Text = link.linkShopDescription;
            row.offImage.Active = link.hasOff;
            link.linkProduct = IUTMHandler.Tagged(link.linkProduct);
            // Each pass of the loop has its own link variable, so every row keeps its own; the
            // address and event are read at the tap, after the tagging above.
            row.linkButton.Clicked += () => OpenShopLink(link.linkProduct, link.eventProduct);
        }
    }

    /// <summary>An empty link leads on to the messengers.</summary>
    public void OpenShopLink(string link, string analyticsEvent)
    {
        var buttons = Container.shopBackgroundButtonManager;
        if (link.Length > 0)
        {
            buttons.OpenShopLink(link, analyticsEvent, Node);
            return;
        }

        // Recorded at once, since no link is opened on this path; a real link records its event
        // only from the callback of Links.Open.
        Record(analyticsEvent);
        PopupManager.Close(this);
        buttons.OpenMessengerOrderPanel();
    }

    protected override void OnCreate() => closeButton.Clicked += PopupManager.ClosePopup;

    protected override void OnStart() => SetLinkShopOrder();
}
