namespace IdleWorlds.Game.Core;

/// <summary>
/// Minutes between the stored moment of leaving (year, day of the year, hour, minute) and now, as the offline
/// earnings count them: capped at two days, 0 when the clock went back past the day of leaving, and possibly
/// negative when it went back within that day.
/// </summary>
public static class OfflineMinutes
{
    /// <summary>Counting stops at two days away.</summary>
    public const int Cap = 2880;

    private const int MinutesPerDay = 1440;

    // Past this many days the cap is reached whatever the hours and minutes say, so a damaged year cannot make the
    // count of days run on.
    private const int DaysBeyondCap = 4;

    /// <summary>The minutes counted from the stored start to <paramref name="now"/>.</summary>
    public static int Between(int startYear, int startDay, int startHour, int startMinute, DateTime now)
    {
        var days = Days(startYear, startDay, now.Year, now.DayOfYear);
        if (days is not { } d)
        {
            return 0;
        }

        var minutes = (long)d * MinutesPerDay + (now.Hour - (long)startHour) * 60 + now.Minute - (long)startMinute;
        return (int)Math.Clamp(minutes, int.MinValue, Cap);
    }

    /// <summary>Whether <paramref name="year"/> has 366 days.</summary>
    public static bool IsLeapYear(int year) => year % 4 == 0 && (year % 100 != 0 || year % 400 == 0);

    /// <summary>Days in <paramref name="year"/>: 366 in a leap year, else 365.</summary>
    public static int DaysInYear(int year) => IsLeapYear(year) ? 366 : 365;

    // Whole days from the start day to today, or null when today lies before the start day.
    private static long? Days(int startYear, int startDay, int year, int day)
    {
        if (year == startYear)
        {
            return day >= startDay ? day - startDay : null;
        }

        if (year < startYear)
        {
            return null;
        }

        // The rest of the year of leaving counts with that year's own length, so leaving on 31 December of a leap
        // year (day 366) and coming back the next morning counts the hours between, not a day less.
        long days = DaysInYear(startYear) - (long)startDay;
        for (var y = startYear + 1; y < year && days <= DaysBeyondCap; y++)
        {
            days += DaysInYear(y);
        }

        return days + day;
    }
}
