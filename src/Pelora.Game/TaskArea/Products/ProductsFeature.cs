/*
 * Puts the product catalogue under its resource path, built by a factory from rows whose order
 * here is their order in the list.
 */
using Pelora.Game.Core.Settings;

namespace Pelora.Game.TaskArea.Products;

/// <summary>Registers the product catalogue and its rows.</summary>
public sealed class ProductsFeature : IFeature
{
    public void Register(Catalog catalog) => catalog.Asset(ProductRepo.ResourcePath, () => new ProductRepo
    {
        productConfigs =
        [
            Row<BoardGameProduct>("board-game", "ProductBoardGame"),
            Row<DollKitProduct>("doll-kit", "ProductDollKit"),
            Row<DollProduct>("dolls", "ProductDolls"),
        ],
    });

    /// <summary>
    /// One id serves three uses: "dolls" is the product id, ends the icon path as product-dolls and
    /// ends the shop link as /products/dolls.
    /// </summary>
    private static ProductConfig Row<TKind>(string id, string contentLabel)
        where TKind : IProduct => new(
        typeof(TKind).FullName!,
        Sprite.Load($"TaskArea/DigitalContent/product-{id}"),
        id,
        $"{BuildSettings.Current.Links.WebShop}/products/{id}",
        contentLabel);
}
