using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Core;

/// <summary>The stored local moment a double-earnings boost started, field by field as the save keeps it.</summary>
public readonly record struct DoubleEarningsStart(int Year, int Month, int Day, int DayOfYear, int Hour, int Minute, int Second)
{
    /// <summary>Reads the stored start (every field 0 when none was stored).</summary>
    public static DoubleEarningsStart Read(Prefs prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        return new DoubleEarningsStart(
            prefs.GetInt(DoubleEarningsKeys.Year),
            prefs.GetInt(DoubleEarningsKeys.Month),
            prefs.GetInt(DoubleEarningsKeys.Day),
            prefs.GetInt(DoubleEarningsKeys.DayOfYear),
            prefs.GetInt(DoubleEarningsKeys.Hour),
            prefs.GetInt(DoubleEarningsKeys.Minute),
            prefs.GetInt(DoubleEarningsKeys.Second));
    }

    /// <summary>Stores <paramref name="now"/> as the start.</summary>
    public static void Write(Prefs prefs, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        prefs.SetInt(DoubleEarningsKeys.Year, now.Year);
        prefs.SetInt(DoubleEarningsKeys.Month, now.Month);
        prefs.SetInt(DoubleEarningsKeys.Day, now.Day);
        prefs.SetInt(DoubleEarningsKeys.DayOfYear, now.DayOfYear);
        prefs.SetInt(DoubleEarningsKeys.Hour, now.Hour);
        prefs.SetInt(DoubleEarningsKeys.Minute, now.Minute);
        prefs.SetInt(DoubleEarningsKeys.Second, now.Second);
    }

    /// <summary>Whether <paramref name="now"/> falls on the start's calendar date.</summary>
    public bool IsSameDate(DateTime now) => Year == now.Year && Month == now.Month && Day == now.Day;

    /// <summary>Seconds from the start to <paramref name="now"/> on the same date (negative when the clock went back).</summary>
    public int SecondsUntil(DateTime now) => (now.Hour - Hour) * 3600 + (now.Minute - Minute) * 60 + (now.Second - Second);

    /// <summary>
    /// Whether the start was the calendar day before <paramref name="now"/> within the same year. The year must match
    /// too: a boost seen again a year and a day later is long over, not yesterday's.
    /// </summary>
    public bool IsDayBefore(DateTime now) => Year == now.Year && now.DayOfYear == DayOfYear + 1;
}
