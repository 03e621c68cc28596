using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Airport;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Bench;

/// <summary>
/// One fixed step of the airport with every lane bought: four gates at level 30, three helipads, three rocket pads
/// and two shuttle pads, passenger traffic at its top level so walkers and train riders stream to the desks, and
/// airplanes landing, taxiing and taking off. Each measured frame is one fixed step of the whole game scene (core
/// and interface included).
/// </summary>
[MemoryDiagnoser]
public class AirportBenchmarks
{
    private WorldBench world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = WorldBench.Launch("airport", prefs =>
        {
            for (var lane = 0; lane < 4; lane++)
            {
                Buy(prefs, "Airplane", "airplane", lane, 30);
            }

            for (var lane = 0; lane < 3; lane++)
            {
                Buy(prefs, "Helicopter", "helicopter", lane, 10);
                Buy(prefs, "Rocket", "rocket", lane, 10);
            }

            Buy(prefs, "Shuttle", "shuttle", 0, 10);
            Buy(prefs, "Shuttle", "shuttle", 1, 10);
            for (var tip = 1; tip <= 6; tip++)
            {
                prefs.SetInt("tipShown" + tip, 1);
            }

            prefs.SetInt("airportPassengersTraffic0", 100);
            prefs.SetInt("airportAirTraffic0", 199);
        });

        // A minute of play first, so passengers are walking everywhere and airplanes are spread over their legs.
        world.Play(3_000);

        var walking = world.Scene.FindAll<Passenger>().Count;
        if (walking < 20)
        {
            throw new InvalidOperationException($"The benchmark needs a busy airport; only {walking} passengers are about.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void FixedStepOfABusyAirport() => world.StepOnce();

    private static void Buy(Prefs prefs, string kind, string word, int lane, int level)
    {
        prefs.SetInt($"spotUnlocked{kind}{lane}world0", 1);
        prefs.SetInt($"{word}Level{lane}world0", level);
    }
}
