using System.Collections.Frozen;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The food city's progress keys: one level per upgrade and city, "word" + world + "cityFood" + city
/// (storePrice0cityFood2), and the current city the camera last stored. Keys are part of the save format.
/// </summary>
public static class FoodCityKeys
{
    /// <summary>The city in view (int, 0 until the camera writes it).</summary>
    public const string CurrentCityFood = "currentCityFood";

    public const string StorePrice = "storePrice";
    public const string StoreStock = "storeStock";
    public const string StoreServiceSpeed = "storeServiceSpeed";
    public const string VehicleSpeed = "vehicleSpeed";
    public const string VehicleCapacity = "vehicleCapacity";
    public const string VehicleTurbo = "vehicleTurbo";
    public const string VehicleLoadingSpeed = "vehicleLoadingSpeed";
    public const string BusinessPrice = "businessPrice";
    public const string BusinessTip = "businessTip";
    public const string BusinessOrders = "businessOrders";
    public const string BusinessSpecialDelivery = "businessSpecialDelivery";

    /// <summary>Status of one apartment (0 for sale, 1 bought, 2 fixed): "apartmentsUnlocked" + a + "world" + w + "cityFood" + c.</summary>
    public const string ApartmentsUnlocked = "apartmentsUnlocked";

    /// <summary>Bought apartments of a city, rewritten at every load: "apartmentsUnlockedNumber" + w + "cityFood" + c.</summary>
    public const string ApartmentsUnlockedNumber = "apartmentsUnlockedNumber";

    /// <summary>Bought food city (1): "cityUnlocked" + c + "world" + w.</summary>
    public const string CityUnlocked = "cityUnlocked";

    public const string VehicleTypeMoto = "vehicleTypeMoto";
    public const string VehicleTypeCar = "vehicleTypeCar";
    public const string VehicleTypeTruck = "vehicleTypeTruck";
    public const string VehicleTypeVan = "vehicleTypeVan";

    /// <summary>Balancing switch from an older build (int, default 0); while 0 the cost multiplier applies.</summary>
    public const string OldTestBalancing = "Old_Test_Balancing";

    /// <summary>Cost multiplier of the speed and loading-speed panels (float, default 1). Nothing in the game writes it.</summary>
    public const string UpgradeCostMultiplier = "Upgrade_cost_multiplier";

    /// <summary>The current food city.</summary>
    public static int CurrentCity(Prefs prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        return prefs.GetInt(CurrentCityFood);
    }

    /// <summary>The key of an upgrade's level in a city of the current world slot.</summary>
    public static string LevelKey(Prefs prefs, string word, int city) => PerFoodCity(word, SaveKeys.World(prefs), city);

    /// <summary>The key of a per-city word in a world slot: word + world + "cityFood" + city (storePrice0cityFood2).</summary>
    public static string PerFoodCity(string word, int world, int city) =>
        LevelKeys.TryGetValue(word, out var keys) && world >= 0 && world < keys.GetLength(0) && city >= 0 && city < keys.GetLength(1)
            ? keys[world, city]
            : SaveKeys.PerFoodCity(word, world, city);

    /// <summary>
    /// An upgrade's level in a city (0 when never bought), within what its panel can reach: a level beyond (a damaged
    /// or edited save) would run the per-level loops billions of times or put billions of vehicles on the road.
    /// </summary>
    public static int Level(Prefs prefs, string word, int city) => Math.Clamp(prefs.GetInt(LevelKey(prefs, word, city)), 0, MaxLevel(word));

    /// <summary>The top level of a food-city upgrade: the shop's, a rental's last apartment step, or a business or vehicle panel's.</summary>
    public static int MaxLevel(string word) => word switch
    {
        StorePrice or StoreStock or StoreServiceSpeed => ShopPanel.MaxLevel,
        VehicleTypeMoto => FleetNumbers.MotoApartments.Length,
        VehicleTypeCar => FleetNumbers.CarApartments.Length,
        VehicleTypeTruck => FleetNumbers.TruckApartments.Length,
        VehicleTypeVan => FleetNumbers.VanApartments.Length,
        _ => FoodCityUpgradePanel.TopLevel,
    };

    /// <summary>Stores an upgrade's level in a city.</summary>
    public static void SetLevel(Prefs prefs, string word, int city, int level) => prefs.SetInt(LevelKey(prefs, word, city), level);

    /// <summary>The status key of apartment <paramref name="apartment"/> of a city (apartmentsUnlocked4world0cityFood0).</summary>
    public static string ApartmentKey(int world, int apartment, int city) =>
        SaveKeys.PerItem(ApartmentsUnlocked, apartment, world) + "cityFood" + city.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Whether a food city is bought: city 0 always is, the others once "cityUnlocked" + c + "world" + w is 1.</summary>
    public static bool IsCityBought(Prefs prefs, int city)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        return city == 0 || prefs.GetInt(CityUnlockedKey(city, SaveKeys.World(prefs))) == 1;
    }

    /// <summary>The bought key of a food city in a world slot: "cityUnlocked" + c + "world" + w.</summary>
    public static string CityUnlockedKey(int city, int world) =>
        city >= 0 && city < CityUnlockedKeys.GetLength(0) && world >= 0 && world < CityUnlockedKeys.GetLength(1)
            ? CityUnlockedKeys[city, world]
            : SaveKeys.PerItem(CityUnlocked, city, world);

    // Made once, like the bought-city keys below: vehicles, incomes and cards read levels all the time.
    private static readonly FrozenDictionary<string, string[,]> LevelKeys = new[]
    {
        StorePrice, StoreStock, StoreServiceSpeed, VehicleSpeed, VehicleCapacity, VehicleTurbo, VehicleLoadingSpeed,
        BusinessPrice, BusinessTip, BusinessOrders, BusinessSpecialDelivery, ApartmentsUnlockedNumber,
        VehicleTypeMoto, VehicleTypeCar, VehicleTypeTruck, VehicleTypeVan,
    }.ToFrozenDictionary(word => word, word => Table(4, 8, (w, c) => SaveKeys.PerFoodCity(word, w, c)), StringComparer.Ordinal);

    // Made once: the spawners ask whether each city is bought every frame, and a key built per ask was most of what a
    // late city's frame allocated. Every city of the first slots is here; any other key is built as it is asked for.
    private static readonly string[,] CityUnlockedKeys = Table(8, 4, (c, w) => SaveKeys.PerItem(CityUnlocked, c, w));

    private static string[,] Table(int rows, int columns, Func<int, int, string> key)
    {
        var keys = new string[rows, columns];
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                keys[r, c] = key(r, c);
            }
        }

        return keys;
    }
}
