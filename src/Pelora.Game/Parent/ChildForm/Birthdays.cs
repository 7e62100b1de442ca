using System.Globalization;

namespace Pelora.Game.Parent.ChildForm;

/// <summary>Birthdays in the Solar Hijri calendar, and the digits in which the backend keeps them.</summary>
public static class Birthdays
{
    private const int YearDigits = 4;
    private const int FirstGregorianYear = 1700;

    private static readonly PersianCalendar Calendar = new();

    public static bool IsValid(int year, int month, int day) =>
        year is > 0 and < FirstGregorianYear && month is >= 1 and <= 12 && day >= 1 && day <= Calendar.GetDaysInMonth(year, month);

    /// <summary>The three numbers run together, with leading zeros only where they could otherwise be read two ways.</summary>
    public static string Write(int year, int month, int day)
    {
        var bare = FormattableString.Invariant($"{year}{month}{day}");
        return Readings(bare).Count() > 1 ? FormattableString.Invariant($"{year}{month:D2}{day:D2}") : bare;
    }

    /// <summary>A stored birthday as year/month/day; empty when it is no date, or could be either of two.</summary>
    public static string Show(string stored) => Readings(stored).ToList() is [var (year, month, day)]
        ? string.Format(CultureInfo.InvariantCulture, "{0}/{1:D2}/{2:D2}", year, month, day)
        : "";

    private static IEnumerable<(int Year, int Month, int Day)> Readings(string text)
    {
        IEnumerable<string[]> splits = text.Length switch
        {
            6 or 7 => Enumerable.Range(YearDigits + 1, text.Length - YearDigits - 1)
                .Select(cut => (string[])[text[..YearDigits], text[YearDigits..cut], text[cut..]])
                .Where(parts => parts[1][0] != '0' && parts[2][0] != '0'),
            8 => [[text[..4], text[4..6], text[6..]]],
            >= 10 when text[4] == '-' && text[7] == '-' && (text.Length == 10 || text[10] == 'T') => [text[..10].Split('-')],
            _ => [],
        };

        return splits
            .Where(parts => parts.Length == 3 && parts.All(part => part != "" && part.All(char.IsAsciiDigit)))
            .Select(parts => InSolarHijri([.. parts.Select(part => int.Parse(part, CultureInfo.InvariantCulture))]))
            .Where(date => IsValid(date.Year, date.Month, date.Day));
    }

    private static (int Year, int Month, int Day) InSolarHijri(int[] numbers)
    {
        var (year, month, day) = (numbers[0], numbers[1], numbers[2]);
        if (year < FirstGregorianYear || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month))
        {
            return (year, month, day);
        }

        var date = new DateTime(year, month, day);
        return (Calendar.GetYear(date), Calendar.GetMonth(date), Calendar.GetDayOfMonth(date));
    }
}
