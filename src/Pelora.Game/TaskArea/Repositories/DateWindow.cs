using System.Globalization;

namespace Pelora.Game.TaskArea.Repositories;

/// <summary>A span of time as content writes it, both ends included; a text that is no date counts as the earliest time.</summary>
public static class DateWindow
{
    public static bool Covers(string start, string end, DateTime date) => Read(start) <= date && date <= Read(end);

    private static DateTime Read(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : DateTime.MinValue;
}
