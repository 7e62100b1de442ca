/*
 * Makes one card per catalogue item under the carousel's content, publishes the centred card's
 * order links in the shared container, and reports the cards to the overlay as one of the things
 * it waits for.
 */
using Pelora.Game.Home.Shop.Catalogue;

namespace Pelora.Game.Home.Shop.Carousel;

/// <summary>Fills the carousel with a catalogue's cards.</summary>
public sealed class ShopView : ShopComponent
{
    public required LoadController _loadController;

    public void SetupShopItem(ShopAssetModelConfig shopAssetModel)
    {
        // The cards come first, because Centred looks among the children of content; with an empty
        // catalogue it is null and the links become an empty array.
        InstantiateShopItem(shopAssetModel, Container.scrollManager);
        Container.ShopLinkObjects = Container.scrollManager.Centred?.ShopItemModel.shopLinkObjects ?? [];
    }

    public void InstantiateShopItem(ShopAssetModelConfig shopAssetModel, ShopScrollManager scrollManager)
    {
        foreach (var item in shopAssetModel.shopItemModels)
        {
            var card = Container.shopTemplateContainer.shopItemTemplate.Instantiate(scrollManager.content);
            card.SetValue(item);
            scrollManager.contentPanels.Add(card);
        }

        if (scrollManager.Centred is { } centred)
        {
            Log.Info("Shop instantiated");
            // Only the centre card is set to full size here; later turns pass the same centre
            // scale of 1.
            centred.Node.Scale = Vec2.One;
        }

        _loadController.TryUnload();
    }

    protected override void OnCreate() => Container.shopView = this;
}
