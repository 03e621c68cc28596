using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Tests.Core;

public sealed class OfflineMinutesTests
{
    [Theory]
    // Same day, same year.
    [InlineData(2026, 73, 10, 15, "2026-03-14 10:45", 30)]
    [InlineData(2026, 73, 10, 15, "2026-03-14 10:15", 0)]
    // Later day of the same year: 2 h 30 min, and more than two days counts only two.
    [InlineData(2026, 73, 22, 30, "2026-03-15 01:00", 150)]
    [InlineData(2026, 73, 12, 0, "2026-03-17 12:00", OfflineMinutes.Cap)]
    // Across a year end: 31 December 23:00 to 1 January 01:00, after a common and after a leap year.
    [InlineData(2025, 365, 23, 0, "2026-01-01 01:00", 120)]
    [InlineData(2024, 366, 23, 0, "2025-01-01 01:00", 120)]
    [InlineData(2024, 365, 23, 0, "2025-01-01 01:00", 1560)]
    // Away for years still counts the cap, not a few minutes.
    [InlineData(2023, 366, 23, 0, "2026-01-01 00:30", OfflineMinutes.Cap)]
    // The clock went back: a day before the start gives nothing; earlier the same day stays negative.
    [InlineData(2026, 73, 10, 0, "2026-03-13 12:00", 0)]
    [InlineData(2027, 5, 10, 0, "2026-12-31 12:00", 0)]
    [InlineData(2026, 73, 10, 0, "2026-03-14 09:00", -60)]
    public void Minutes_away_count_from_the_stored_moment(int year, int day, int hour, int minute, string now, int expected)
    {
        var at = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);

        Assert.Equal(expected, OfflineMinutes.Between(year, day, hour, minute, at));
    }

    [Theory]
    [InlineData(2024, true)]
    [InlineData(2025, false)]
    [InlineData(1900, false)]
    [InlineData(2000, true)]
    public void Leap_years_follow_the_calendar(int year, bool leap)
    {
        Assert.Equal(leap, OfflineMinutes.IsLeapYear(year));
        Assert.Equal(leap ? 366 : 365, OfflineMinutes.DaysInYear(year));
    }

    [Fact]
    public void A_damaged_start_year_cannot_make_the_count_run_away()
    {
        Assert.Equal(OfflineMinutes.Cap, OfflineMinutes.Between(int.MinValue, 1, 0, 0, new DateTime(2026, 1, 1)));
    }
}
