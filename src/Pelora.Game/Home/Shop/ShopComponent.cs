namespace Pelora.Game.Home.Shop;

/// <summary>A component of the shop, with the others at hand.</summary>
public abstract class ShopComponent : Component
{
    protected ShopDataContainer Container => field ??= ShopDataContainer.Current;

    protected ShopAudioManagement AudioManagement => Container.shopAudioManagement;

    protected void Record(string analyticsEvent) => Container.analyticsHandler.RecordTheClickedLocation(analyticsEvent);
}
