namespace IdleWorlds.Game.Core;

/// <summary>The keys of a running double-earnings boost (all integers). Part of the save format: never rename one.</summary>
public static class DoubleEarningsKeys
{
    /// <summary>1 while a boost runs.</summary>
    public const string Bonus = "doubleEarningsBonus";

    /// <summary>1 once the running boost was extended.</summary>
    public const string BonusExtra = "doubleEarningsBonusExtra";

    /// <summary>Length of the running boost in minutes.</summary>
    public const string MinutesWait = "minutesWaitEarningsBonus";

    public const string Year = "bonusEarningsYear";
    public const string Month = "bonusEarningsMonth";
    public const string Day = "bonusEarningsDay";
    public const string DayOfYear = "bonusEarningsDayYear";
    public const string Hour = "bonusEarningsHour";
    public const string Minute = "bonusEarningsMinute";
    public const string Second = "bonusEarningsSecond";
}
