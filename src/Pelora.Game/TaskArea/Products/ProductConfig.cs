using Pelora.Game.Core.RemoteConfig;

namespace Pelora.Game.TaskArea.Products;

/// <summary>One row of the product catalogue; its kind is the full name of an <see cref="IProduct"/> class.</summary>
public sealed record ProductConfig(string targetProductType, Sprite icon, string productId, string url, string contentLabel)
{
    /// <summary>The kinds that a row may name.</summary>
    public static IEnumerable<(string ShortName, string FullName)> GetProductTypes() =>
        NativeLangConversions.GetImplementingClasses(typeof(IProduct)).Select(kind => (kind.Name, kind.FullName!));

    /// <summary>Null when the row names no known kind.</summary>
    internal IProduct? CreateProduct()
    {
        var kind = NativeLangConversions.ConvertStringToType(targetProductType);
        if (kind is not { IsAbstract: false } || !kind.IsAssignableTo(typeof(IProduct)))
        {
            return null;
        }

        var product = (IProduct)Activator.CreateInstance(kind)!;
        product.ProductId = productId;
        product.ContentUrl = url;
        product.ContentLabel = contentLabel;
        return product;
    }
}
