namespace Pelora.Game.Home.Announcements.Catalogue;

/// <summary>An entry of the catalogue that is shown only so many times on one installation.</summary>
public abstract class CappedPopup
{
    public PopupContent? popupContent;
    public int maxDisplayCount;
}
