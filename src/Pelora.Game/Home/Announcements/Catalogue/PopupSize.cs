namespace Pelora.Game.Home.Announcements.Catalogue;

/// <summary>Which of the two layouts shows an announcement.</summary>
public enum PopupSize
{
    Medium = 0,
    Large = 1,
}
