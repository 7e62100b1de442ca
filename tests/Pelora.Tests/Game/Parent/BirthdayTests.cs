/*
 * Checks the compact text form of birthdays, from date to digits and back to a display form, along
 * with which days exist.
 */
using Pelora.Game.Parent.ChildForm;

namespace Pelora.Tests.Game.Parent;

public sealed class BirthdayTests
{
    /// <summary>
    /// 1401110 can only be 1/10, but 1401111 could be 1/11 or 11/1, so both of those are padded to
    /// eight digits.
    /// </summary>
    [Theory]
    [InlineData(1401, 3, 5, "140135")]
    [InlineData(1401, 12, 25, "14011225")]
    [InlineData(1401, 1, 10, "1401110")]
    [InlineData(1401, 10, 1, "1401101")]
    [InlineData(1401, 1, 11, "14010111")]
    [InlineData(1401, 11, 1, "14011101")]
    public void Zeros_are_written_only_where_the_digits_could_be_read_two_ways(int year, int month, int day, string text) =>
        Assert.Equal(text, Birthdays.Write(year, month, day));

    [Fact]
    public void Every_day_of_a_leap_year_reads_back_as_written()
    {
        var days = Enumerable.Range(1, 12).SelectMany(month => Enumerable.Range(1, 31).Select(day => (month, day)))
            .Where(date => Birthdays.IsValid(1403, date.month, date.day)).ToList();

        // Of 372 month and day pairs, 366 exist, including 12/30, which 1402 lacks.
        Assert.Equal(366, days.Count);
        Assert.False(Birthdays.IsValid(1402, 12, 30));
        Assert.All(days, date =>
            Assert.Equal($"1403/{date.month:D2}/{date.day:D2}", Birthdays.Show(Birthdays.Write(1403, date.month, date.day))));
    }

    /// <summary>
    /// Gregorian timestamps are converted; ambiguous digits, month 13, letters and cut-off texts
    /// give an empty string.
    /// </summary>
    [Theory]
    [InlineData("1401-03-05", "1401/03/05")]
    [InlineData("2022-05-26T00:00:00Z", "1401/03/05")]
    [InlineData("1401111", "")]
    [InlineData("14011332", "")]
    [InlineData("14a135", "")]
    [InlineData("14", "")]
    public void A_stored_text_is_shown_only_when_it_is_one_date(string stored, string shown) => Assert.Equal(shown, Birthdays.Show(stored));
}
