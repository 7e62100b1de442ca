namespace Pelora.Game.Core.RemoteConfig;

/// <summary>The remote switch that makes the shop's order button list several links.</summary>
public sealed class ShopOrderPopup : JsonConfig, IRemoteConfig
{
    public const string ResourcePath = "ShopOrderPopup";

    public bool isMultipleLinks { get; init; }
}
