namespace Pelora.Game.Home.Shop.Ordering;

/// <summary>The parts of one row of the order popup.</summary>
public sealed class LinkShopOrderObject : Component
{
    public required Button linkButton;
    public required Image iconImage;
    public required Image offImage;
    public required Label linkTitle;
}
