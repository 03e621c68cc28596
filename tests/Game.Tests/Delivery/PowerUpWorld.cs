using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>
/// The food city's game scene (core, cities, panels, street life and power-ups) on a store the test seeds first,
/// stepped in frames of one fixed step. The passive income is held still, so the balance moves only by payments.
/// </summary>
internal sealed class PowerUpWorld : IDisposable
{
    private PowerUpWorld(GameHarness harness, CoreSceneRefs core)
    {
        Harness = harness;
        Core = core;
    }

    public GameHarness Harness { get; }

    public CoreSceneRefs Core { get; }

    public Scene Scene => Harness.Scene;

    public Prefs Prefs => Harness.Prefs;

    public CustomerManager Walkers => Scene.Instance<CustomerManager>()!;

    public DroneParty Drones => Scene.Instance<DroneParty>()!;

    public PowerSales Sales => Scene.Instance<PowerSales>()!;

    public SaturdayNightFever Night => Scene.Instance<SaturdayNightFever>()!;

    public Bonuses Offer => Scene.Instance<Bonuses>()!;

    public Tips Tips => Core.Tips!;

    public Ads Ads => Core.Ads!;

    public float Balance => Prefs.GetFloat("coins0");

    /// <summary>Builds and starts the scene; <paramref name="seed"/> fills the store before anything starts.</summary>
    /// <remarks>Without <paramref name="fleet"/> the vehicles are taken off the road at once, so no delivery pays.</remarks>
    public static PowerUpWorld Start(Action<Prefs>? seed = null, int randomSeed = 1, float frameSeconds = CoreFixture.OneFixedStep,
        Action<Platform.GameServices>? services = null, bool fleet = true)
    {
        var harness = GameHarness.LaunchOverCore((scene, refs) => DeliverySceneBuilder.Build(scene, refs), out var core, save: prefs =>
        {
            // As the boot scene leaves it at every launch: the ad network is set up once in the game scene.
            prefs.SetInt(Ads.SdkInitKey, 1);
            seed?.Invoke(prefs);
        }, seed: randomSeed, services: services, name: "Delivery", frameSeconds: frameSeconds);
        harness.Scene.Instance<CoinManager>()!.Enabled = false;
        if (!fleet)
        {
            harness.Scene.Instance<VehicleManager>()!.Enabled = false;
            foreach (var vehicle in harness.Scene.FindAll<DeliveryVehicle>())
            {
                vehicle.GameObject.SetActive(false);
            }
        }

        return new PowerUpWorld(harness, core);
    }

    /// <summary>Marks tutorial tips as done.</summary>
    public static void TipsDone(Prefs prefs, params int[] tips)
    {
        foreach (var tip in tips)
        {
            prefs.SetInt(SaveKeys.Numbered(SaveKeys.TipShown, tip), 1);
        }
    }

    /// <summary>Marks a food city bought, with its first <paramref name="boughtApartments"/> apartments for sale bought.</summary>
    public static void City(Prefs prefs, int city, int boughtApartments)
    {
        if (city > 0)
        {
            prefs.SetInt(SaveKeys.PerItem(FoodCityKeys.CityUnlocked, city, 0), 1);
        }

        var forSale = DeliveryLayout.Default.Cities[city].Apartments.Select(a => a.Index).Except(Apartments.FixedApartments[city]);
        foreach (var apartment in forSale.Take(boughtApartments))
        {
            prefs.SetInt(FoodCityKeys.ApartmentKey(0, apartment, city), Apartments.Bought);
        }
    }

    public void Step(float seconds) => Harness.StepSeconds(seconds);

    public void StepUntil(Func<bool> condition, string description, float maxSeconds) => Harness.StepUntil(condition, description, maxSeconds);

    public void Dispose() => Harness.Dispose();
}
