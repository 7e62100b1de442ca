using Pelora.Game.Core.Configs;

namespace Pelora.Game.Parent.Settings;

/// <summary>Lets the account's flows reach the settings screen, to refresh its account tab.</summary>
public sealed class SettingContainer : IConfig
{
    public static SettingContainer Current => ConfigProviderService.Current.GetConfig<SettingContainer>();

    /// <summary>The screen that was created last.</summary>
    public SettingUIBackground? SettingUIBackground { get; set; }
}
