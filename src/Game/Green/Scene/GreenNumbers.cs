namespace IdleWorlds.Game.Green;

/// <summary>The numbers of the green city that its scene chooses: source prices, effect ranges and gates.</summary>
internal static class GreenNumbers
{
    // The first windmill costs exactly the purse a new player starts with.
    public static readonly float[] WindmillPrices = [50f, 2500f, 60000f];
    public static readonly float[] SolarPanelPrices = [400f, 12000f, 250000f];
    public static readonly float[] TowerPrices = [5000f, 900000f];
    public static readonly float[] DamPrices = [80000f];

    /// <summary>Later kinds pay more and cycle slower: revenue and cycle multipliers by kind (windmill, solar, tower, dam).</summary>
    public static readonly float[] KindRevenue = [1f, 3f, 12f, 40f];
    public static readonly float[] KindCycle = [1f, 1.4f, 2f, 3f];

    // Smoke cones: the small one clears first, the two big ones over the longer run.
    public const float SmallConeRate = 10f;
    public const float BigConeRate = 14f;
    public static readonly (int From, int To) SmallConeLevels = (0, 40);
    public static readonly (int From, int To) BigConeLevels = (10, 120);
    public static readonly (int From, int To) BigCone2Levels = (30, 199);

    public static readonly int[] MountainFrom = [0, 20, 40];
    public static readonly int[] MountainTo = [60, 100, 160];

    /// <summary>Stains of the lake and ground show from their level until the water is clean enough.</summary>
    public static readonly int[] StainLevels = [0, 0, 0, 2];
    public const int StainsDisappearLevel = 12;

    /// <summary>Per car model: the green-transportation level from which it drives green.</summary>
    public static readonly int[] CarGreenLevels = [5, 20, 60];
    public static readonly int[] ExhaustFrom = [0, 10, 40];
    public static readonly int[] ExhaustTo = [40, 90, 199];

    /// <summary>The air quality each garden level waits for, from the first garden to the top level.</summary>
    public static readonly int[] GardenAirQualityGate = [0, 0, 1, 2, 4, 6, 9, 12, 16, 20, 25];
}
