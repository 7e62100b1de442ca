using System.Diagnostics.CodeAnalysis;

namespace Pelora.Game.Home.Shop.Catalogue;

/// <summary>The toys that the shop shows, in their order.</summary>
public sealed class ShopAssetModelConfig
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

    private bool Holds(ShopItemModelConfig item) => shopItemModels.Any(own => own.name == item.name && own.itemName == item.itemName);
}
