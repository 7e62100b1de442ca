using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Home.Shop.Catalogue;
using Pelora.Game.Home.Shop.Ordering;

namespace Pelora.Game.Home.Shop;

/// <summary>Registers the shop, its order popup and its built-in catalogue.</summary>
public sealed class ShopFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(nameof(SceneNameEnum.Shop), ShopScene.Build);
        catalog.Template(OrderPopup.Path, OrderTemplates.Order);
        catalog.Asset(BuiltInCatalogue.Path, BuiltInCatalogue.Build);
    }
}
