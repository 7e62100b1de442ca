using Pelora.Game.Core.Configs;

namespace Pelora.Game.Home.Announcements;

/// <summary>Remembers for the whole run that the dated announcements have had their turn.</summary>
public sealed class PopupContainer : IConfig
{
    public bool IsScheduledPopupShows;

    public PopupContainer() => ConfigProviderService.Current.RegisterConfig(this);
}
