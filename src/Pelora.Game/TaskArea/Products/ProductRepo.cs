using System.Diagnostics.CodeAnalysis;

namespace Pelora.Game.TaskArea.Products;

/// <summary>The catalogue of products, each of which gets a node on the task tree's left branch.</summary>
public sealed class ProductRepo
{
    public const string ResourcePath = "Products/ProductRepo";

    public required IReadOnlyList<ProductConfig> productConfigs;

    private readonly OrderedDictionary<string, IProduct> _products = [];

    /// <summary>Builds the products from the rows. A repeated id keeps its first place and takes its last row.</summary>
    public void Initialize()
    {
        _products.Clear();
        foreach (var row in productConfigs)
        {
            if (row.CreateProduct() is { } product)
            {
                _products[row.productId] = product;
            }
        }
    }

    public bool TryToGetProductById(string productId, [NotNullWhen(true)] out IProduct? selectedProduct)
    {
        selectedProduct = _products.Values.FirstOrDefault(product => product.ProductId == productId);
        return selectedProduct is not null;
    }

    /// <summary>The icon of the first row with that id, whether or not the row made a product.</summary>
    public bool TryToGetProductIconById(string productId, [NotNullWhen(true)] out Sprite? icon)
    {
        icon = productConfigs.FirstOrDefault(row => row.productId == productId)?.icon;
        return icon is not null;
    }
}
