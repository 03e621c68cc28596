using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Scenes;

namespace IdleWorlds.Bench;

/// <summary>
/// One fixed step of the food world with 200 delivery vehicles, 40 in each of the five cities (20 motos, 6 cars,
/// 7 trucks, 7 vans), all driving: to their shops, loading, to apartments, roaming while the shops refill. Each
/// measured frame is exactly one fixed step, so the figure is the whole game scene's cost per step (core and
/// interface included). The target is under 2 ms.
/// </summary>
[MemoryDiagnoser]
public class DeliveryBenchmarks
{
    private WorldBench world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = WorldBench.Launch(GameScenes.DefaultWorld, prefs =>
        {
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
        });

        // Half a minute of play first, so the fleet is spread over its trips rather than all starting at once.
        world.Play(1_500);

        var vehicles = world.Scene.FindAll<DeliveryVehicle>().Count;
        if (vehicles != 200)
        {
            throw new InvalidOperationException($"The benchmark needs 200 vehicles on the road, the scene has {vehicles}.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void FixedStepWith200Vehicles() => world.StepOnce();
}
