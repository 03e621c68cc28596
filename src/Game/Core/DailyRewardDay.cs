namespace IdleWorlds.Game.Core;

/// <summary>The rule that offers the daily reward: once per calendar day, on any day later than the last offer.</summary>
public static class DailyRewardDay
{
    /// <summary>
    /// True when today (<paramref name="year"/>, <paramref name="dayYear"/>) comes after the day of the last offer.
    /// Years compare first, so the same day of the year in a later year is a new day; a clock set back is not.
    /// </summary>
    public static bool IsDue(int year, int dayYear, int lastYear, int lastDay) =>
        year > lastYear || (year == lastYear && dayYear > lastDay);
}
