using IdleWorlds.Game.Airport;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Park;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Scenes;

// A damaged or hand-edited save can hold any 32-bit level. Every level is clamped to what its panel can reach as it
// is read, so no loop runs two billion times, no sum overflows and no array is indexed outside its length. The
// green city has its own test of this.
public sealed class SavedLevelsOutOfRangeTests
{
    private const int Lanes = 8;
    private const int FoodCities = 5;
    private const int Monuments = 5;

    [Theory]
    [InlineData("delivery", int.MinValue)]
    [InlineData("delivery", int.MaxValue)]
    [InlineData("airport", int.MinValue)]
    [InlineData("airport", int.MaxValue)]
    [InlineData("park", int.MinValue)]
    [InlineData("park", int.MaxValue)]
    [InlineData("stunt", int.MinValue)]
    [InlineData("stunt", int.MaxValue)]
    [InlineData("taxi", int.MinValue)]
    [InlineData("taxi", int.MaxValue)]
    public void A_world_over_a_save_of_levels_far_out_of_range_starts_and_plays_without_an_error(string world, int level)
    {
        using var prefs = Prefs.InMemory();
        foreach (var key in LevelKeys(world, prefs))
        {
            prefs.SetInt(key, level);
        }

        using var game = GameHarness.Launch(GameScenes.Create(world), prefs);
        game.StepSeconds(5f);

        game.AssertNoErrors();
        Assert.Equal(GameScenes.Game, game.Scene.BuildIndex);
    }

    // The level keys of each world, from its key words (world 0, every city and lane), and those of every panel that
    // names its key, found in the world as it opens on a fresh save.
    private static List<string> LevelKeys(string world, Prefs prefs)
    {
        IEnumerable<string> keys = world switch
        {
            "delivery" => FoodCityWords.SelectMany(w => Enumerable.Range(0, FoodCities).Select(c => FoodCityKeys.LevelKey(prefs, w, c))),
            "airport" => AirportPanelWords.Select(AirportKeys.Panel)
                .Concat(AirportLaneWords.SelectMany(w => Enumerable.Range(0, Lanes).Select(l => AirportKeys.Lane(w, l)))),
            "park" => [SaveKeys.PerWorld(CarouselsManager.CapacityKey, 0), SaveKeys.PerWorld(TicketPrice.Key, 0),
                SaveKeys.PerWorld(SaveKeys.AirlineCapacity, 0), SaveKeys.PerWorld(SaveKeys.AirlineSpeed, 0), SaveKeys.PerWorld(SaveKeys.AirlineTicketPrice, 0)],
            "stunt" => [SaveKeys.PerWorld(StuntLevels.LevelTrackKey, 0)],
            "taxi" => new[] { TaxiKeys.TaxisLevel, TaxiKeys.SpeedLevel, TaxiKeys.FareLevel }.Select(k => k + "0")
                .Concat(Enumerable.Range(0, Monuments).Select(m => TaxiKeys.MonumentStep(m, 0))),
            _ => throw new ArgumentOutOfRangeException(nameof(world), world, "not a world of this test"),
        };

        using var fresh = GameHarness.Launch(GameScenes.Create(world), Prefs.InMemory());
        fresh.StepFrame();
        return keys.Concat(fresh.Scene.FindAll<IUpgradeLevelSource>(includeInactive: true).Select(p => p.UpgradeLevelKey)).Distinct().ToList();
    }

    private static readonly string[] FoodCityWords =
    [
        FoodCityKeys.StorePrice, FoodCityKeys.StoreStock, FoodCityKeys.StoreServiceSpeed, FoodCityKeys.VehicleSpeed,
        FoodCityKeys.VehicleCapacity, FoodCityKeys.VehicleTurbo, FoodCityKeys.VehicleLoadingSpeed, FoodCityKeys.BusinessPrice,
        FoodCityKeys.BusinessTip, FoodCityKeys.BusinessOrders, FoodCityKeys.BusinessSpecialDelivery, FoodCityKeys.VehicleTypeMoto,
        FoodCityKeys.VehicleTypeCar, FoodCityKeys.VehicleTypeTruck, FoodCityKeys.VehicleTypeVan,
    ];

    private static readonly string[] AirportPanelWords =
    [
        "servicesVipTickets", "airportPassengersTraffic", "airportTrainCapacity", "airportAirTraffic", "airportTrainTraffic",
        "servicesAutomatedTerminals", "airTrafficAirplanes", "airTrafficRockets", "servicesMotivatedEmployees", "airTrafficShuttles",
        "airportTicketPrice", "airTrafficHelicopters", "servicesQuickTrips", "airportCheckInSpeed", "airportVipTicket",
    ];

    private static readonly string[] AirportLaneWords = ["airplaneLevel", "helicopterLevel", "rocketLevel", "shuttleLevel"];
}
