using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// How many food cities the scene holds: every per-city loop of the world runs below it, and per-city arrays are
/// sized to at least it. The world holds at most five.
/// </summary>
public static class FoodCityCount
{
    /// <summary>The most food cities a scene can hold (numbers 0 to 4).</summary>
    public const int Max = 5;

    /// <summary>
    /// The scene's number of food cities, as its <see cref="CityFood"/> holds it (at most <see cref="Max"/>). A scene
    /// without food cities counts every city the per-city arrays were sized for, so callers bound their loops by
    /// their arrays as well.
    /// </summary>
    public static int Of(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.Instance<CityFood>() is { } cities ? Math.Clamp(cities.numberOfCities, 0, Max) : Max;
    }
}
