namespace Pelora.Game.Home.Announcements.Catalogue;

/// <summary>An announcement for a span of time, both ends included.</summary>
public sealed class PopupSchedule : CappedPopup
{
    public string startTime = "";
    public string endTime = "";
}
