/*
 * Starts loading the catalogue package when the component starts, and passes the outcome to
 * ShopView, which makes the cards; a null result selects shopDefaultAssetModel.
 */
namespace Pelora.Game.Home.Shop.Catalogue;

/// <summary>Hands the view the remote catalogue, or else the built-in one.</summary>
public sealed class ShopPresenter : ShopComponent
{
    /// <summary>The label of the catalogue's package.</summary>
    public required string shopAssetReference;
    public required ShopAssetModelConfig shopDefaultAssetModel;
    public Node? parentTransform;

    protected override void OnStart() => LoadCatalogue().Forget();

    private async Task LoadCatalogue()
    {
        Packages.Keep(shopAssetReference);
        if (await WhileAlive(Packages.Load<ShopAssetModelConfig>(shopAssetReference)) is { } catalogue)
        {
            Log.Info("Shop Asset loaded successfully.");
            Container.shopView.SetupShopItem(catalogue);
        }
        else
        {
            // SetupShopItem also reports to the loading overlay, so the fallback has to go through
            // it too; otherwise the count would stay one short and the overlay would remain.
            Container.shopView.SetupShopItem(shopDefaultAssetModel);
            Log.Error($"Shop Failed to load asset: the package {shopAssetReference} cannot be fetched or read.");
        }
    }
}
