namespace Pelora.Game.Core.RemoteConfig;

/// <summary>Registers the list of remote models, and the copies of them that serve before any has been fetched.</summary>
public sealed class RemoteConfigFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Asset(firstStoryStatus.ResourcePath, () => new firstStoryStatus { IsFirstStoryEnabled = true, IsSkipEnabled = true });
        catalog.Asset(ShopOrderPopup.ResourcePath, () => new ShopOrderPopup { isMultipleLinks = true });
        catalog.Asset(RemoteConfigDataRepo.ResourcePath, () => new RemoteConfigDataRepo
        {
            models =
            [
                RemoteConfigDataModel.Of<firstStoryStatus, AnalyticsCatcher>("firstStoryStatus"),
                RemoteConfigDataModel.Of<ShopOrderPopup, AnalyticsCatcher>("ShopOrderPopup"),
            ],
        });
    }
}
