namespace Pelora.Game.Home.Shop.Catalogue;

/// <summary>One toy of the catalogue.</summary>
public sealed class ShopItemModelConfig
{
    /// <summary>The asset's name, which together with <see cref="itemName"/> tells one item from another.</summary>
    public string name = "";
    public string itemName = "";
    public Sprite? spriteShopItem;
    public string textShopItem = "";
    public AudioClip? audioClipShopItem;
    public ShopLinkObject[] shopLinkObjects = [];
}
