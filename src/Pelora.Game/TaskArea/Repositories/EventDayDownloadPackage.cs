using System.Globalization;

namespace Pelora.Game.TaskArea.Repositories;

/// <summary>The days on which an event is offered; a text that is no date counts as the earliest time.</summary>
public sealed record EventDayDownloadPackage(int eventId, string startDay, string endDay)
{
    public bool Covers(DateTime date) => Read(startDay) <= date && date <= Read(endDay);

    private static DateTime Read(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : DateTime.MinValue;
}
