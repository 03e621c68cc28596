using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Green;

namespace IdleWorlds.Bench;

/// <summary>
/// One fixed step of the green city at a busy steady state: every energy source bought at level 20 and cycling, the
/// air, water and transport panels at level 100, the cars of green transportation crossing the city, and video mode
/// on, so every upgrade panel buys a level a second and the scenery panels place their items as they go. Each
/// measured frame is exactly one fixed step of the whole game scene (core and interface included).
/// </summary>
[MemoryDiagnoser]
public class GreenBenchmarks
{
    private static readonly (string Word, int Count)[] Sources = [("windmill", 3), ("solarPanel", 3), ("tower", 2), ("dam", 1)];
    private static readonly string[] Panels = ["airQuality", "waterQuality", "greenTransportation"];

    private WorldBench world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = WorldBench.Launch("green", prefs =>
        {
            prefs.SetInt("tipShown0", 1);
            foreach (var (word, count) in Sources)
            {
                for (var i = 0; i < count; i++)
                {
                    prefs.SetInt($"{word}{i}world0", 1);
                    prefs.SetInt($"{word}{i}levelworld0", 20);
                }
            }

            foreach (var key in Panels)
            {
                prefs.SetInt(key + "0city0", 100);
            }
        });
        world.Scene.Instance<VideoEnergy>()!.startVideoAnimation();

        // A minute of play first, so cars are spread over the lanes and the panels have placed their items.
        world.Play(3_000);

        var cars = world.Scene.FindAll<TransportationCarScript>().Count;
        if (cars < 5)
        {
            throw new InvalidOperationException($"The benchmark needs cars crossing the city, the scene has {cars}.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void FixedStepOfTheBusyGreenCity() => world.StepOnce();
}
