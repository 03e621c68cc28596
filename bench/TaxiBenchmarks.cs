using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Bench;

/// <summary>
/// One fixed step of the taxi city grown to its full size: taxi level 20 (21 cabs over all three districts), all
/// five monuments built so the passenger limit is 60, every cab busy wandering, fetching and carrying. Each measured
/// frame is exactly one fixed step of the whole game scene (core and interface included).
/// </summary>
[MemoryDiagnoser]
public class TaxiBenchmarks
{
    private const float Step = 0.02f;

    private FrameLoop loop = null!;
    private Prefs prefs = null!;

    [GlobalSetup]
    public void Setup()
    {
        prefs = Prefs.InMemory();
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

        var services = new GameServices()
            .Set(prefs)
            .Set(new Input(new ScriptedInput()))
            .Set(new ScreenInfo(540, 960))
            .Set<ILoggerFactory>(NullLoggerFactory.Instance);
        DeviceServices.RegisterStandIns(services, new DeviceOptions { AnalyticsFolder = Path.GetTempPath() });
        loop = new FrameLoop(services, GameScenes.Create("taxi"), seed: 1);
        loop.LoadScene(GameScenes.Game);

        // A minute of play first, so the passengers are at their limit and the cabs spread over their trips.
        for (var i = 0; i < 3_000; i++)
        {
            loop.Step(Step);
        }

        var taxis = loop.CurrentScene!.FindAll<Taxi>().Count;
        if (taxis != 21)
        {
            throw new InvalidOperationException($"The benchmark needs 21 taxis on the road, the scene has {taxis}.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => prefs.Dispose();

    [Benchmark]
    public void FixedStepWith21Taxis() => loop.Step(Step);
}
