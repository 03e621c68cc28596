using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Taxi;

namespace IdleWorlds.Bench;

/// <summary>
/// One fixed step of the taxi city grown to its full size: taxi level 20 (21 cabs over all three districts), all
/// five monuments built so the passenger limit is 60, every cab busy wandering, fetching and carrying. Each measured
/// frame is exactly one fixed step of the whole game scene (core and interface included).
/// </summary>
[MemoryDiagnoser]
public class TaxiBenchmarks
{
    private WorldBench world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = WorldBench.Launch("taxi", prefs =>
        {
            prefs.SetInt("currentLevelTaxis0", 20);
            prefs.SetInt("currentLevelSpeed0", 20);
            for (var i = 0; i < 5; i++)
            {
                prefs.SetInt("landmarkNumber" + i + "City0Step", 4);
            }

            for (var tip = 0; tip < 5; tip++)
            {
                prefs.SetInt("tipShown" + tip, 1);
            }
        });

        // A minute of play first, so the passengers are at their limit and the cabs spread over their trips.
        world.Play(3_000);

        var taxis = world.Scene.FindAll<Taxi>().Count;
        if (taxis != 21)
        {
            throw new InvalidOperationException($"The benchmark needs 21 taxis on the road, the scene has {taxis}.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void FixedStepWith21Taxis() => world.StepOnce();
}
