namespace Pelora.Game.Home.Announcements.Catalogue;

/// <summary>What an announcement's main button does besides closing it.</summary>
public enum PopupButtonAction
{
    Close = 0,
    OpenExternalLink = 1,
    OpenInternalScene = 2,
}
