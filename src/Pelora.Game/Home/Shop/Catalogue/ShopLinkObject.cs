namespace Pelora.Game.Home.Shop.Catalogue;

/// <summary>One way to order an item.</summary>
public sealed class ShopLinkObject
{
    /// <summary>Whether the discount mark shows.</summary>
    public bool hasOff;

    /// <summary>Empty for an item that is ordered through a messenger.</summary>
    public string? linkProduct;
    public string linkShopDescription = "";
    public Sprite? linkShopImage;

    /// <summary>The design event that is sent when the link is used.</summary>
    public string eventProduct = "";
}
