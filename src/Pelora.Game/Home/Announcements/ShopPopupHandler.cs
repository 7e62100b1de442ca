/*
 * Compares the loaded shop catalogue with the item names saved at the last look, and saves the
 * current names for the next one.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Home.Announcements.Catalogue;
using Pelora.Game.Home.Shop.Catalogue;

namespace Pelora.Game.Home.Announcements;

/// <summary>Finds a toy that the shop did not have at the last look, and gives the announcement its picture.</summary>
public sealed class ShopPopupHandler
{
    public const string ShopItemsKey = "ShopItem";

    public bool TryGetPopup(Task<ShopAssetModelConfig?> load, PopupContent content)
    {
        if (load is not { IsCompletedSuccessfully: true, Result: { } catalogue })
        {
            return false;
        }

        // Read before the write below replaces it. The first look finds nothing stored, so it only
        // lays down the names to compare with later.
        var stored = ReadStored();
        JsonPrefs.Write(ShopItemsKey, catalogue.shopItemModels.Select(item => new SeenItem(item.name, item.itemName)));
        if (stored is null || catalogue.IsSame(stored, out var newItem))
        {
            return false;
        }

        content.image = newItem.spriteShopItem;
        return true;
    }

    /// <summary>
    /// Rebuilds a catalogue from names alone so that IsSame can compare the two; it holds no
    /// pictures.
    /// </summary>
    private static ShopAssetModelConfig? ReadStored() => JsonPrefs.Read<SeenItem[]>(ShopItemsKey) is { } seen
        ? new() { shopItemModels = [.. seen.Select(item => new ShopItemModelConfig { name = item.Name, itemName = item.ItemName })] }
        : null;

    private readonly record struct SeenItem(string Name, string ItemName);
}
