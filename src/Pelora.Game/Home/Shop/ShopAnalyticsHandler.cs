namespace Pelora.Game.Home.Shop;

/// <summary>Sends the design events of the shop's buttons.</summary>
public sealed class ShopAnalyticsHandler : ShopComponent
{
    public void RecordTheClickedLocation(string nameOfButton)
    {
        Analytics.Initialize();
        Analytics.Design(nameOfButton);
    }

    protected override void OnCreate() => Container.analyticsHandler = this;
}
