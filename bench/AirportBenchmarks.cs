using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Airport;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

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
    private const float Step = 0.02f;

    private FrameLoop loop = null!;
    private Prefs prefs = null!;

    [GlobalSetup]
    public void Setup()
    {
        prefs = Prefs.InMemory();
        for (var lane = 0; lane < 4; lane++)
        {
            Buy("Airplane", "airplane", lane, 30);
        }

        for (var lane = 0; lane < 3; lane++)
        {
            Buy("Helicopter", "helicopter", lane, 10);
            Buy("Rocket", "rocket", lane, 10);
        }

        Buy("Shuttle", "shuttle", 0, 10);
        Buy("Shuttle", "shuttle", 1, 10);
        for (var tip = 1; tip <= 6; tip++)
        {
            prefs.SetInt("tipShown" + tip, 1);
        }

        prefs.SetInt("airportPassengersTraffic0", 100);
        prefs.SetInt("airportAirTraffic0", 199);
        var services = new GameServices()
            .Set(prefs)
            .Set(new Input(new ScriptedInput()))
            .Set(new ScreenInfo(540, 960))
            .Set<ILoggerFactory>(NullLoggerFactory.Instance);
        DeviceServices.RegisterStandIns(services, new DeviceOptions { AnalyticsFolder = Path.GetTempPath() });
        loop = new FrameLoop(services, GameScenes.Create("airport"), seed: 1);
        loop.LoadScene(GameScenes.Game);

        // A minute of play first, so passengers are walking everywhere and airplanes are spread over their legs.
        for (var i = 0; i < 3_000; i++)
        {
            loop.Step(Step);
        }

        var walking = loop.CurrentScene!.FindAll<Passenger>().Count;
        if (walking < 20)
        {
            throw new InvalidOperationException($"The benchmark needs a busy airport; only {walking} passengers are about.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => prefs.Dispose();

    [Benchmark]
    public void FixedStepOfABusyAirport() => loop.Step(Step);

    private void Buy(string kind, string word, int lane, int level)
    {
        prefs.SetInt($"spotUnlocked{kind}{lane}world0", 1);
        prefs.SetInt($"{word}Level{lane}world0", level);
    }
}
