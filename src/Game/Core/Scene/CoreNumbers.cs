namespace IdleWorlds.Game.Core;

/// <summary>The numbers the core's scene chooses: the level table, the boost's length, experience per upgrade.</summary>
internal static class CoreNumbers
{
    /// <summary>Experience needed at levels 0 to 9; beyond, the growth factors take over.</summary>
    public static readonly float[] ExperienceNeeded = [5f, 8f, 12f, 16f, 20f, 25f, 30f, 36f, 42f, 50f];

    /// <summary>Coins paid by the level-up from levels 0 to 9; beyond, a fifth of the experience needed.</summary>
    public static readonly int[] RewardLevel = [500, 1_500, 4_000, 10_000, 25_000, 60_000, 150_000, 400_000, 1_000_000, 2_500_000];

    /// <summary>Full width of the experience bar in canvas units.</summary>
    public const float LevelBarWidth = 160f;

    /// <summary>Minutes a double-earnings boost lasts before its extension.</summary>
    public const int DoubleEarningsMinutes = 10;

    /// <summary>Experience granted for every level bought on any upgrade panel.</summary>
    public const float ExperiencePerUpgradeLevel = 1f;
}
