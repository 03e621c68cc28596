using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// The taxi city's store keys. Every key carries the city number, which nothing writes, so the one city of the game
/// reads and writes the keys ending in 0.
/// </summary>
public static class TaxiKeys
{
    /// <summary>The city number the keys carry.</summary>
    public const string CityNumberKey = "cityNumber";

    public const string TaxisLevel = "currentLevelTaxis";
    public const string SpeedLevel = "currentLevelSpeed";
    public const string FareLevel = "currentLevelFare";

    /// <summary>The highest taxi upgrade level a save is trusted with: far past where every price has reached its top.</summary>
    public const int MaxLevel = 1000;

    /// <summary>The city number as stored (0 unless something wrote it).</summary>
    public static int CityNumber(Prefs prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        return prefs.GetInt(CityNumberKey);
    }

    /// <summary>A per-city key: the name followed by the city number.</summary>
    public static string ForCity(Prefs prefs, string name) => name + CityNumber(prefs);

    /// <summary>The taxi-count level of the city.</summary>
    public static int TaxiLevel(Prefs prefs) => Level(prefs, TaxisLevel);

    /// <summary>
    /// A taxi upgrade's level in the current city, from 0 to <see cref="MaxLevel"/>: the panels have no top, but a
    /// level of billions (a damaged save) would put billions of taxis on the road and run every price walk as long.
    /// </summary>
    public static int Level(Prefs prefs, string name) => Math.Clamp(prefs.GetInt(ForCity(prefs, name)), 0, MaxLevel);

    /// <summary>The key of a monument's built steps.</summary>
    public static string MonumentStep(int monument, int city) => "landmarkNumber" + monument + "City" + city + "Step";

    /// <summary>The key set once a finished monument was opened.</summary>
    public static string MonumentOpen(int monument, int city) => "landmarkNumber" + monument + "City" + city + "Open";
}
