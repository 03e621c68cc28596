using IdleWorlds.Game.Scenes;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Bench;

/// <summary>
/// A world's game scene launched the way the frame-step benchmarks measure it: an in-memory save the benchmark fills
/// first, stand-in devices, a phone-sized screen, no logging and a seeded loop, so every figure is the cost of the
/// scene itself. Each benchmark plays its own warm-up and checks its own steady state before it is measured.
/// </summary>
public sealed class WorldBench : IDisposable
{
    /// <summary>The fixed step every world benchmark measures, one physics step of the game.</summary>
    public const float Step = 0.02f;

    private WorldBench(Prefs prefs, FrameLoop loop)
    {
        Prefs = prefs;
        Loop = loop;
    }

    /// <summary>The save the world loaded from.</summary>
    public Prefs Prefs { get; }

    /// <summary>The loop running the world's game scene.</summary>
    public FrameLoop Loop { get; }

    /// <summary>The game scene being stepped.</summary>
    public Scene Scene => Loop.CurrentScene!;

    /// <summary>
    /// Writes a save with <paramref name="save"/>, then opens <paramref name="world"/>'s game scene on it. Input comes
    /// from <paramref name="input"/>, or from a script that never touches the screen.
    /// </summary>
    public static WorldBench Launch(string world, Action<Prefs> save, IInputSource? input = null)
    {
        var prefs = Prefs.InMemory();
        save(prefs);
        var services = new GameServices()
            .Set(prefs)
            .Set(new Input(input ?? new ScriptedInput()))
            .Set(new ScreenInfo(540, 960))
            .Set<ILoggerFactory>(NullLoggerFactory.Instance)
            .Set(new InterfaceSettings { LayoutOnDemand = true });
        DeviceServices.RegisterStandIns(services, new DeviceOptions { AnalyticsFolder = Path.GetTempPath() });
        var loop = new FrameLoop(services, GameScenes.Create(world), seed: 1);
        loop.LoadScene(GameScenes.Game);
        return new WorldBench(prefs, loop);
    }

    /// <summary>Runs one fixed step.</summary>
    public void StepOnce() => Loop.Step(Step);

    /// <summary>Runs <paramref name="steps"/> fixed steps, the warm-up before measuring.</summary>
    public void Play(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            Loop.Step(Step);
        }
    }

    /// <summary>Closes the save.</summary>
    public void Dispose() => Prefs.Dispose();
}
