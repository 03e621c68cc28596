namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The numbers the fleet and the apartments leave to the scene, chosen once: what each city's next apartment costs
/// and needs, and how many bought apartments each further rental of a type needs.
/// </summary>
internal static class FleetNumbers
{
    /// <summary>Price of a city's 1st, 2nd, ... apartment purchase in city 0; later cities multiply it by <see cref="CityPriceFactor"/>.</summary>
    public static readonly float[] ApartmentPrices = [250f, 1_000f, 3_000f, 7_500f, 15_000f, 40_000f, 100_000f, 250_000f, 600_000f, 1_500_000f, 4_000_000f, 10_000_000f];

    /// <summary>Player level needed for a city's 1st, 2nd, ... apartment purchase in city 0; later cities add <see cref="CityLevelStep"/> per city.</summary>
    public static readonly int[] ApartmentLevels = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    /// <summary>Levels a city's apartments need above the previous city's.</summary>
    public const int CityLevelStep = 10;

    /// <summary>Bought apartments of the city needed for each further moto (20 rentals).</summary>
    public static readonly int[] MotoApartments = [0, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7, 7, 7, 7, 7, 7];

    /// <summary>Bought apartments needed for each car.</summary>
    public static readonly int[] CarApartments = [2, 3, 4, 5, 6, 7];

    /// <summary>Bought apartments needed for each truck.</summary>
    public static readonly int[] TruckApartments = [3, 4, 5, 6, 7, 7];

    /// <summary>Bought apartments needed for each van.</summary>
    public static readonly int[] VanApartments = [4, 5, 6, 7, 7, 7];

    /// <summary>How much a city's apartments cost compared with city 0's: each city earns far more than the last.</summary>
    public static float CityPriceFactor(int city) => FoodCityPrices.CityFactor(city);

    /// <summary>Where a vehicle's floating button sits over it.</summary>
    public static readonly System.Numerics.Vector3 ButtonOffset = new(0f, 5f, 0f);

    /// <summary>Where a bonus coin floats over its building's roof anchor.</summary>
    public static readonly System.Numerics.Vector3 BonusCoinOffset = new(0f, 2.5f, 0f);
}
