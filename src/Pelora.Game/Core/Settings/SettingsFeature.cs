namespace Pelora.Game.Core.Settings;

/// <summary>Registers the assets that are made from the build settings.</summary>
public sealed class SettingsFeature : IFeature
{
    public void Register(Catalog catalog) =>
        catalog.Asset(GameInfo.ResourcePath, () => new GameInfo(BuildSettings.Current.VersionCode, BuildSettings.Current.Market));
}
