using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Bench;

/// <summary>
/// Saves that look like days of play, one per world: level 60, every tip done, a deep balance and most of the world
/// bought. The world benchmarks launch on them, and `late-save WORLD PATH` writes one to a file for the headless
/// runner and the window (<c>--save PATH</c>), so the late-game figures can be repeated by anyone.
/// </summary>
public static class LateSaves
{
    /// <summary>Writes the late save of <paramref name="world"/> into <paramref name="prefs"/>.</summary>
    public static void Write(string world, Prefs prefs)
    {
        prefs.SetInt("level", 60);
        prefs.SetFloat("coins0", 1e9f);
        for (var tip = 0; tip <= 30; tip++)
        {
            prefs.SetInt("tipShown" + tip, 1);
        }

        switch (world)
        {
            case "delivery":
                FoodCities(prefs);
                break;
            case "airport":
                Airport(prefs);
                break;
            case "park":
                Park(prefs);
                break;
            case "green":
                GreenCity(prefs);
                break;
            case "stunt":
                StuntTrack(prefs);
                break;
            case "taxi":
                TaxiCity(prefs);
                break;
            default:
                throw new ArgumentException($"'{world}' is not a world of this game.", nameof(world));
        }
    }

    /// <summary>The action that writes <paramref name="world"/>'s late save, for <see cref="WorldBench.Launch"/>.</summary>
    public static Action<Prefs> For(string world) => prefs => Write(world, prefs);

    /// <summary>All five cities bought, each with a full fleet (190 vehicles on the road, once the saved rental levels are held to their top) and its shop at the top.</summary>
    public static void FoodCityFleets(Prefs prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        for (var city = 0; city < 5; city++)
        {
            prefs.SetInt($"cityUnlocked{city}world0", 1);
            prefs.SetInt($"vehicleTypeMoto0cityFood{city}", 19);
            prefs.SetInt($"vehicleTypeCar0cityFood{city}", 6);
            prefs.SetInt($"vehicleTypeTruck0cityFood{city}", 7);
            prefs.SetInt($"vehicleTypeVan0cityFood{city}", 7);
            prefs.SetInt($"storeStock0cityFood{city}", 49);
            prefs.SetInt($"storeServiceSpeed0cityFood{city}", 49);
        }
    }

    // The full fleets, and every apartment of every city bought.
    private static void FoodCities(Prefs prefs)
    {
        FoodCityFleets(prefs);
        for (var city = 0; city < 5; city++)
        {
            for (var apartment = 0; apartment < 30; apartment++)
            {
                prefs.SetInt($"apartmentsUnlocked{apartment}world0cityFood{city}", 1);
            }
        }
    }

    // All twelve lanes bought at level 50, traffic at its top.
    private static void Airport(Prefs prefs)
    {
        foreach (var (kind, word, lanes) in new[] { ("Airplane", "airplane", 4), ("Helicopter", "helicopter", 3), ("Rocket", "rocket", 3), ("Shuttle", "shuttle", 2) })
        {
            for (var lane = 0; lane < lanes; lane++)
            {
                prefs.SetInt($"spotUnlocked{kind}{lane}world0", 1);
                prefs.SetInt($"{word}Level{lane}world0", 50);
            }
        }

        prefs.SetInt("airportPassengersTraffic0", 100);
        prefs.SetInt("airportAirTraffic0", 199);
    }

    // The busy park: a big fast carousel, a long queue, frequent visitors, every ornament and a full gate.
    private static void Park(Prefs prefs)
    {
        prefs.SetInt("carouselCapacity0", 13);
        prefs.SetInt("carouselSpeed0", 49);
        prefs.SetInt("queueUpgrade0", 20);
        prefs.SetInt("funPersonFrequencyUpgrade0", 20);
        foreach (var ornament in new[] { "ornamentPopcorn0", "ornamentShootTheTarget0", "ornamentBalloonCart0", "ornamentIceCream0" })
        {
            prefs.SetInt(ornament, 1);
        }

        prefs.SetInt("airlineCapacity0", 29);
        prefs.SetInt("airlineSpeed0", 49);
    }

    // Nine sources at level 49 and the city cared for at level 199.
    private static void GreenCity(Prefs prefs)
    {
        foreach (var (word, count) in new[] { ("windmill", 3), ("solarPanel", 3), ("tower", 2), ("dam", 1) })
        {
            for (var i = 0; i < count; i++)
            {
                prefs.SetInt($"{word}{i}world0", 1);
                prefs.SetInt($"{word}{i}levelworld0", 49);
            }
        }

        foreach (var panel in new[] { "airQuality", "waterQuality", "greenTransportation" })
        {
            prefs.SetInt(panel + "0city0", 199);
        }
    }

    // A well-upgraded car: a deep tank, strong engine and rich payouts.
    private static void StuntTrack(Prefs prefs)
    {
        prefs.SetInt("stuntFuel0", 500);
        prefs.SetInt("stuntPower0", 200);
        prefs.SetInt("stuntEarnings0", 200);
    }

    // Twenty-one cabs, fast, and every landmark built.
    private static void TaxiCity(Prefs prefs)
    {
        prefs.SetInt("currentLevelTaxis0", 20);
        prefs.SetInt("currentLevelSpeed0", 20);
        for (var i = 0; i < 5; i++)
        {
            prefs.SetInt("landmarkNumber" + i + "City0Step", 4);
        }
    }
}
