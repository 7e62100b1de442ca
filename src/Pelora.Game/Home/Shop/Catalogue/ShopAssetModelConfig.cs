using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelora.Game.Home.Shop.Catalogue;

/// <summary>The toys that the shop shows, in their order.</summary>
public sealed class ShopAssetModelConfig : IJsonOnDeserialized
{
    public ShopItemModelConfig[] shopItemModels = [];
    public float positionRate;

    /// <summary>False, with the first item that <paramref name="stored"/> lacks, only if the number of items has changed too.</summary>
    public bool IsSame(ShopAssetModelConfig stored, [NotNullWhen(false)] out ShopItemModelConfig? newItem)
    {
        newItem = stored.shopItemModels.Length == shopItemModels.Length
            ? null
            : shopItemModels.FirstOrDefault(item => !stored.Holds(item));
        return newItem is null;
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (shopItemModels is null || !shopItemModels.All(IsWhole))
        {
            throw new JsonException("The catalogue has a null in place of a list, an item, a link or a text.");
        }
    }

    private static bool IsWhole(ShopItemModelConfig? item) =>
        item is { textShopItem: not null, shopLinkObjects: { } links } && links.All(link => link?.linkShopDescription is not null);

    private bool Holds(ShopItemModelConfig item) => shopItemModels.Any(own => own.name == item.name && own.itemName == item.itemName);
}
