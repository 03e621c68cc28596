using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Green;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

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
    private const float Step = 0.02f;

    private FrameLoop loop = null!;
    private Prefs prefs = null!;

    [GlobalSetup]
    public void Setup()
    {
        prefs = Prefs.InMemory();
        prefs.SetInt("tipShown0", 1);
        foreach (var (word, count) in new[] { ("windmill", 3), ("solarPanel", 3), ("tower", 2), ("dam", 1) })
        {
            for (var i = 0; i < count; i++)
            {
                prefs.SetInt($"{word}{i}world0", 1);
                prefs.SetInt($"{word}{i}levelworld0", 20);
            }
        }

        foreach (var key in new[] { "airQuality", "waterQuality", "greenTransportation" })
        {
            prefs.SetInt(key + "0city0", 100);
        }

        var services = new GameServices()
            .Set(prefs)
            .Set(new Input(new ScriptedInput()))
            .Set(new ScreenInfo(540, 960))
            .Set<ILoggerFactory>(NullLoggerFactory.Instance);
        DeviceServices.RegisterStandIns(services, new DeviceOptions { AnalyticsFolder = Path.GetTempPath() });
        loop = new FrameLoop(services, GameScenes.Create("green"), seed: 1);
        loop.LoadScene(GameScenes.Game);
        loop.CurrentScene!.Instance<VideoEnergy>()!.startVideoAnimation();

        // A minute of play first, so cars are spread over the lanes and the panels have placed their items.
        for (var i = 0; i < 3_000; i++)
        {
            loop.Step(Step);
        }

        var cars = loop.CurrentScene!.FindAll<TransportationCarScript>().Count;
        if (cars < 5)
        {
            throw new InvalidOperationException($"The benchmark needs cars crossing the city, the scene has {cars}.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => prefs.Dispose();

    [Benchmark]
    public void FixedStepOfTheBusyGreenCity() => loop.Step(Step);
}
