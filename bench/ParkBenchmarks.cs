using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Park;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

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
    private const float Step = 0.02f;

    private FrameLoop loop = null!;
    private Prefs prefs = null!;

    [GlobalSetup]
    public void Setup()
    {
        prefs = Prefs.InMemory();
        prefs.SetInt("tipShown0", 1);
        prefs.SetInt("carouselCapacity0", 13);
        prefs.SetInt("carouselSpeed0", 49);
        prefs.SetInt("queueUpgrade0", 20);
        prefs.SetInt("funPersonFrequencyUpgrade0", 20);
        prefs.SetInt("ornamentPopcorn0", 1);
        prefs.SetInt("ornamentBalloonCart0", 1);
        prefs.SetInt("airlineCapacity0", 29);
        prefs.SetInt("airlineSpeed0", 49);
        var services = new GameServices()
            .Set(prefs)
            .Set(new Input(new ScriptedInput()))
            .Set(new ScreenInfo(540, 960))
            .Set<ILoggerFactory>(NullLoggerFactory.Instance);
        DeviceServices.RegisterStandIns(services, new DeviceOptions { AnalyticsFolder = Path.GetTempPath() });
        loop = new FrameLoop(services, GameScenes.Create("park"), seed: 1);
        loop.LoadScene(GameScenes.Game);

        // A minute of play first, so the park is full and the gate is in the middle of its cycle.
        for (var i = 0; i < 3_000; i++)
        {
            loop.Step(Step);
        }

        var scene = loop.CurrentScene!;
        var people = scene.FindAll<FunPerson>().Count + scene.FindAll<FunPassenger>().Count;
        if (people < 40)
        {
            throw new InvalidOperationException($"The benchmark needs a busy park, the scene has {people} people.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => prefs.Dispose();

    [Benchmark]
    public void FixedStepOfABusyPark() => loop.Step(Step);
}
