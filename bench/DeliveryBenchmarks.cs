using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Scenes;

namespace IdleWorlds.Bench;

/// <summary>
/// One fixed step of the food world with every city's fleet at its top (190 delivery vehicles, 38 in each of the five
/// cities), all driving: to their shops, loading, to apartments, roaming while the shops refill. Each measured frame
/// is exactly one fixed step, so the figure is the whole game scene's cost per step (core and interface included).
/// The target is under 2 ms.
/// </summary>
[MemoryDiagnoser]
public class DeliveryBenchmarks
{
    // Saved rental levels are held to what the rentals reach, so the fleets stop at the rentals' top.
    private const int FullFleets = 190;

    private WorldBench world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = WorldBench.Launch(GameScenes.DefaultWorld, LateSaves.FoodCityFleets);

        // Half a minute of play first, so the fleet is spread over its trips rather than all starting at once.
        world.Play(1_500);

        var vehicles = world.Scene.FindAll<DeliveryVehicle>().Count;
        if (vehicles != FullFleets)
        {
            throw new InvalidOperationException($"The benchmark needs {FullFleets} vehicles on the road, the scene has {vehicles}.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void FixedStepWithFullFleets() => world.StepOnce();
}
