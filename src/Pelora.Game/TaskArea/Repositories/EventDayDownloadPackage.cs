namespace Pelora.Game.TaskArea.Repositories;

/// <summary>The days on which an event is offered.</summary>
public sealed record EventDayDownloadPackage(int eventId, string startDay, string endDay)
{
    public bool Covers(DateTime date) => DateWindow.Covers(startDay, endDay, date);
}
