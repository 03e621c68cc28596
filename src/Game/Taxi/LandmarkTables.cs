namespace IdleWorlds.Game.Taxi;

/// <summary>The prices and passenger bonuses of the five monuments of the first taxi city, step by step.</summary>
public static class LandmarkTables
{
    /// <summary>Prices by step; entry 4 belongs to a finished monument and is only shown.</summary>
    public static IReadOnlyList<int[]> Prices { get; } =
    [
        [1000, 1200, 1440, 1728, 2074],
        [5000, 6000, 7200, 8640, 10368],
        [15000, 22000, 48200, 56300, 68000],
        [83000, 161900, 267390, 500000, 500000],
        [184230, 298300, 420000, 1000000, 1000000],
    ];

    /// <summary>Passengers each step adds; entry 4 is only shown.</summary>
    public static IReadOnlyList<int[]> Bonuses { get; } =
    [
        [1, 1, 1, 1, 1],
        [2, 2, 2, 2, 2],
        [2, 2, 3, 3, 3],
        [3, 3, 4, 4, 4],
        [4, 5, 5, 5, 5],
    ];

    /// <summary>Names of the bonus kinds; every monument of the first city brings "customers".</summary>
    public static IReadOnlyList<string> BonusNames { get; } = ["revenue", "customers", "faster level-up", "faster level-up", "faster level-up"];

    /// <summary>Fills the monument tables of <paramref name="landmarks"/> with the first city's values.</summary>
    public static void ApplyCityZero(Landmarks landmarks)
    {
        ArgumentNullException.ThrowIfNull(landmarks);
        landmarks.startPriceMonument_1 = [.. Prices[0]];
        landmarks.startPriceMonument_2 = [.. Prices[1]];
        landmarks.startPriceMonument_3 = [.. Prices[2]];
        landmarks.startPriceMonument_4 = [.. Prices[3]];
        landmarks.startPriceMonument_5 = [.. Prices[4]];
        landmarks.bonusMonumentValue_1 = [.. Bonuses[0]];
        landmarks.bonusMonumentValue_2 = [.. Bonuses[1]];
        landmarks.bonusMonumentValue_3 = [.. Bonuses[2]];
        landmarks.bonusMonumentValue_4 = [.. Bonuses[3]];
        landmarks.bonusMonumentValue_5 = [.. Bonuses[4]];
        landmarks.bonusType = [1, 1, 1, 1, 1];
        landmarks.bonusTypeString = [.. BonusNames];
    }
}
