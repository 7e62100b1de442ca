/*
 * Builds three toys from pictures and voice lines loaded by name, each with a single link into the
 * web shop; ShopFeature registers the result under Path, and ShopScene gives it to the presenter
 * as its fallback.
 */
using Pelora.Game.Home.Shop.Ordering;

namespace Pelora.Game.Home.Shop.Catalogue;

/// <summary>The toys that the shop shows when the remote catalogue cannot be had.</summary>
public static class BuiltInCatalogue
{
    public const string Path = "Shop/DefaultCatalogue";

    public static ShopAssetModelConfig Build() => new()
    {
        shopItemModels =
        [
            Item("doll-kit", "DollKit", "کیت عروسک‌سازی"),
            Item("pelora-doll", "PeloraDoll", "عروسک پلورا"),
            Item("board-game", "BoardGame", "بازی رومیزی"),
        ],
    };

    /// <summary>
    /// The asset name serves three times: as the item's name, as the file name and as the end of
    /// the link, so "doll-kit" takes its picture from "Home/Shop/Catalogue/doll-kit" and links to a
    /// page ending in "/doll-kit".
    /// </summary>
    private static ShopItemModelConfig Item(string asset, string key, string text) => new()
    {
        name = asset,
        itemName = key,
        spriteShopItem = ShopArt.Picture($"Catalogue/{asset}"),
        textShopItem = text,
        audioClipShopItem = ShopArt.Line($"Catalogue/{asset}"),
        shopLinkObjects =
        [
            new ShopLinkObject
            {
                linkProduct = ShopLinks.InWebShop(asset),
                linkShopDescription = "خرید از سایت پلورا",
                linkShopImage = ShopArt.Picture("Catalogue/web-shop"),
                eventProduct = $"ShopInScene:Order {key} in web shop",
            },
        ],
    };
}
