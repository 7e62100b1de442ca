/*
 * Makes the shop's panel, item and popup templates reachable by putting itself into the
 * container's shopTemplateContainer field when it is created. Code that reads that field has to
 * run after this OnCreate.
 */
using Pelora.Game.Core.ParentalGate;
using Pelora.Game.Core.Popups;
using Pelora.Game.Home.Shop.Carousel;
using Pelora.Game.Home.Shop.Ordering;

namespace Pelora.Game.Home.Shop;

/// <summary>The templates that the shop instantiates.</summary>
public sealed class ShopTemplateContainer : ShopComponent
{
    public required ITemplate<MultiplyPanel> multiplyPanelTemplate;
    public required ITemplate<MessengerOrderPanel> messengerOrderPanelTemplate;
    public required ITemplate<ShopItemObject> shopItemTemplate;
    public required ITemplate<YesNoPopup> yesNoPopup;

    protected override void OnCreate() => Container.shopTemplateContainer = this;
}
