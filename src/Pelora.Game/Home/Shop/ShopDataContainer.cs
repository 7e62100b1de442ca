using Pelora.Game.Core.Configs;
using Pelora.Game.Home.Shop.Carousel;
using Pelora.Game.Home.Shop.Catalogue;

namespace Pelora.Game.Home.Shop;

/// <summary>Where the components of the current shop visit find one another; each writes itself in when it is created.</summary>
public sealed class ShopDataContainer : IConfig
{
    public ShopAudioManagement shopAudioManagement = null!;
    public ShopTemplateContainer shopTemplateContainer = null!;
    public ShopBackgroundButtonManager shopBackgroundButtonManager = null!;
    public ShopScrollManager scrollManager = null!;
    public ShopAnalyticsHandler analyticsHandler = null!;
    public Node canvasTransform = null!;
    public ShopView shopView = null!;
    public ShopGamePlayAnimation shopGamePlayAnimation = null!;

    /// <summary>The order links of the centred item.</summary>
    public ShopLinkObject[] ShopLinkObjects = [];

    public ShopDataContainer() => ConfigProviderService.Current.RegisterConfig(this);

    public static ShopDataContainer Current => ConfigProviderService.Current.GetConfig<ShopDataContainer>();
}
