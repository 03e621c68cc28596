using IdleWorlds.Game.Core;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The green city's save keys. Energy keys carry the world slot; city-care keys also carry the city number, which
/// nothing writes yet, so every save holds one green city. Keys are part of the save format: never rename one.
/// </summary>
public static class GreenKeys
{
    /// <summary>The city number city-care keys carry (int, default 0).</summary>
    public const string CurrentCity = "currentCity";

    /// <summary>Energy price level (int): "energyPrice" + world.</summary>
    public const string EnergyPrice = "energyPrice";

    /// <summary>Energy efficiency level (int): "energyEfficiency" + world.</summary>
    public const string EnergyEfficiency = "energyEfficiency";

    /// <summary>Energy speed level (int): "energySpeed" + world.</summary>
    public const string EnergySpeed = "energySpeed";

    /// <summary>Air quality level (int): "airQuality" + world + "city" + city.</summary>
    public const string AirQuality = "airQuality";

    /// <summary>Water quality level (int): "waterQuality" + world + "city" + city.</summary>
    public const string WaterQuality = "waterQuality";

    /// <summary>Green transportation level (int): "greenTransportation" + world + "city" + city.</summary>
    public const string GreenTransportation = "greenTransportation";

    /// <summary>1 once source <paramref name="number"/> of a kind is bought: kind + number + "world" + world.</summary>
    public static string Bought(string kind, int number, int world) => SaveKeys.PerItem(kind, number, world);

    /// <summary>A source's level: kind + number + "levelworld" + world.</summary>
    public static string SourceLevel(string kind, int number, int world) => kind + Digits(number) + "levelworld" + Digits(world);

    /// <summary>A source's steps towards its next level: kind + number + "midLevelworld" + world.</summary>
    public static string SourceMidLevel(string kind, int number, int world) => kind + Digits(number) + "midLevelworld" + Digits(world);

    /// <summary>A city-care level: word + world + "city" + city.</summary>
    public static string CityLevel(string word, int world, int city) => word + Digits(world) + "city" + Digits(city);

    /// <summary>A placed city-care item: word + item + "world" + world + "city" + city.</summary>
    public static string CityItem(string word, int item, int world, int city) => word + Digits(item) + "world" + Digits(world) + "city" + Digits(city);

    /// <summary>The city number read from the store.</summary>
    public static int City(Prefs prefs) => prefs.GetInt(CurrentCity);

    /// <summary>A city-care level key of the world and city in the store.</summary>
    public static string CityLevel(Prefs prefs, string word) => CityLevel(word, SaveKeys.World(prefs), City(prefs));

    private static string Digits(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
