namespace IdleWorlds.Game.Delivery;

/// <summary>
/// What each food city costs, the player level it waits for and the reward it pays once bought. Each city earns
/// about ten thousand times as much as the one before it, so its price, and the reward that starts it off, grow by
/// the same step. City 0 is always open.
/// </summary>
internal static class FoodCityNumbers
{
    public static readonly float[] Price = [0f, 500_000f, 5e9f, 5e13f, 5e17f];

    public static readonly int[] LevelNeeded = [0, 4, 10, 16, 22];

    /// <summary>Half the price: collected three times after a video, it pays for the new city's first upgrades.</summary>
    public static readonly float[] Reward = [0f, 250_000f, 2.5e9f, 2.5e13f, 2.5e17f];

    /// <summary>The name each city goes by on its card and in the new-city pop-up.</summary>
    public static readonly string[] Name = ["CITY 1", "CITY 2", "CITY 3", "CITY 4", "CITY 5"];
}
