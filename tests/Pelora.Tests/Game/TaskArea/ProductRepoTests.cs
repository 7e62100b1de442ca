/*
 * Checks the product catalogue twice: as the app's splash loads it, and as a hand-made ProductRepo
 * indexes it in Initialize. Products and icons are looked up separately, so a row can yield an
 * icon without yielding a product.
 */
using Pelora.Game.Core.Configs;
using Pelora.Game.TaskArea.Products;

namespace Pelora.Tests.Game.TaskArea;

public sealed class ProductRepoTests
{
    [Fact]
    public void The_splash_loads_a_catalogue_in_which_every_row_is_a_product()
    {
        using var app = TestApp.Launch();
        var repo = MainContainer.Current.ProductRepo;

        Assert.Equal(3, repo.productConfigs.Count(row => repo.TryToGetProductById(row.productId, out _)));
        // Equivalent ignores order: each product type has to have its row, wherever that row
        // stands.
        Assert.Equivalent(
            ProductConfig.GetProductTypes().Select(kind => kind.FullName),
            repo.productConfigs.Select(row => row.targetProductType));
    }

    [Fact]
    public void A_repeated_id_takes_its_last_record_and_first_icon_and_an_unknown_kind_only_an_icon()
    {
        var doll = typeof(DollProduct).FullName!;
        var repo = new ProductRepo
        {
            productConfigs =
            [
                new(doll, Icons.Star, "doll", "", "First"),
                new(doll, Icons.Heart, "doll", "", "Second"),
                new("No.Such.Kind", Icons.Gift, "unknown", "", ""),
                new(typeof(ProductRepo).FullName!, Icons.Gift, "no-product", "", ""),
            ],
        };

        repo.Initialize();

        // The single & evaluates both calls, so both out variables are assigned for the next line.
        Assert.True(repo.TryToGetProductById("doll", out var product) & repo.TryToGetProductIconById("doll", out var icon));
        Assert.Equal(("Second", Icons.Star), (product!.ContentLabel, icon));
        Assert.True(repo.TryToGetProductIconById("unknown", out _));
        // ProductRepo is a real type but no product, so it is refused like an unknown name. "DOLL"
        // shows that ids are case-sensitive.
        Assert.All(["unknown", "no-product", "DOLL"], id => Assert.False(repo.TryToGetProductById(id, out _)));
    }
}
