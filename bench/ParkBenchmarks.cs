using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Park;

namespace IdleWorlds.Bench;

/// <summary>
/// One fixed step of the park at its busiest: the largest carousel (15 seats) riding, the visitor cap raised by the
/// queue panel and both queue ornaments, visitors coming as often as they can, and the gate at its top capacity and
/// speed with its passengers queueing, boarding and its planes leaving. Each measured frame is exactly one fixed
/// step, so the figure is the whole game scene's cost per step (core and interface included).
/// </summary>
[MemoryDiagnoser]
public class ParkBenchmarks
{
    private WorldBench world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = WorldBench.Launch("park", prefs =>
        {
            prefs.SetInt("tipShown0", 1);
            prefs.SetInt("carouselCapacity0", 13);
            prefs.SetInt("carouselSpeed0", 49);
            prefs.SetInt("queueUpgrade0", 20);
            prefs.SetInt("funPersonFrequencyUpgrade0", 20);
            prefs.SetInt("ornamentPopcorn0", 1);
            prefs.SetInt("ornamentBalloonCart0", 1);
            prefs.SetInt("airlineCapacity0", 29);
            prefs.SetInt("airlineSpeed0", 49);
        });

        // A minute of play first, so the park is full and the gate is in the middle of its cycle.
        world.Play(3_000);

        var scene = world.Scene;
        var people = scene.FindAll<FunPerson>().Count + scene.FindAll<FunPassenger>().Count;
        if (people < 40)
        {
            throw new InvalidOperationException($"The benchmark needs a busy park, the scene has {people} people.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void FixedStepOfABusyPark() => world.StepOnce();
}
