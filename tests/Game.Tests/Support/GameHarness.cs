using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Tests.Support;

/// <summary>
/// Runs a game scene headless for a test: an in-memory save, a clock that moves only when told, a seeded random
/// source, scripted input, a captured log and the recording device stand-ins (ads, analytics, haptics). Time
/// advances only through <see cref="StepSeconds"/> and <see cref="StepUntil"/>, with a fixed frame time.
/// </summary>
internal sealed class GameHarness : IDisposable
{
    private readonly bool ownsPrefs;

    private GameHarness(IReadOnlyDictionary<int, ISceneBuilder> catalog, int first, Prefs? prefs, DateTime? now, int seed, Action<GameServices>? services = null,
        bool touchSupported = true)
    {
        ownsPrefs = prefs is null;
        Prefs = prefs ?? Prefs.InMemory();
        Clock = new ManualClock(now ?? new DateTime(2026, 3, 14, 12, 0, 0, DateTimeKind.Local));
        Input = new ScriptedInput(touchSupported);
        Services = new GameServices()
            .Set(Prefs)
            .Set<IClock>(Clock)
            .Set(new Input(Input))
            .Set(new ScreenInfo(540, 960))
            .Set<ILoggerFactory>(Log);
        Devices = DeviceServices.RegisterStandIns(Services);
        services?.Invoke(Services);
        Loop = new FrameLoop(Services, catalog, seed);
        Loop.LoadScene(first);
    }

    public Prefs Prefs { get; }

    public ManualClock Clock { get; }

    public ScriptedInput Input { get; }

    public GameServices Services { get; }

    /// <summary>The recording device stand-ins: analytics, haptics, sounds, ads.</summary>
    public DeviceStandIns Devices { get; }

    public RecordingLoggerFactory Log { get; } = new();

    /// <summary>Every haptic tick the scene gave (the stand-ins' recorder).</summary>
    public StandInHaptics Haptics => Devices.Haptics;

    public FrameLoop Loop { get; }

    public Scene Scene => Loop.CurrentScene!;

    /// <summary>Frame time used by every step unless a call says otherwise.</summary>
    public float FrameSeconds { get; set; } = 1f / 60f;

    /// <summary>Builds a scene from a lambda.</summary>
    /// <summary>Builds a scene from a lambda; <paramref name="touchSupported"/> false plays a device with a mouse only.</summary>
    public static GameHarness Create(Action<Scene> build, Prefs? prefs = null, DateTime? now = null, int seed = 1, bool touchSupported = true) =>
        new(new Dictionary<int, ISceneBuilder> { [0] = new LambdaScene(build) }, 0, prefs, now, seed, touchSupported: touchSupported);

    /// <summary>Builds a scene with a game scene builder.</summary>
    public static GameHarness Create(ISceneBuilder builder, Prefs? prefs = null, DateTime? now = null, int seed = 1) =>
        new(new Dictionary<int, ISceneBuilder> { [0] = builder }, 0, prefs, now, seed);

    /// <summary>
    /// Launches as the game does: scene 0 of <paramref name="catalog"/> first, which may load the others;
    /// <paramref name="services"/> registers what the host would hand in (settings, stand-in replacements).
    /// </summary>
    public static GameHarness Launch(IReadOnlyDictionary<int, ISceneBuilder> catalog, Prefs? prefs = null, DateTime? now = null, int seed = 1,
        Action<GameServices>? services = null) =>
        new(catalog, 0, prefs, now, seed, services);

    /// <summary>
    /// Launches a world over the core as the game scene lays it: the save is made (or <paramref name="prefs"/> taken)
    /// and written by <paramref name="save"/> before anything starts, the core is built, then <paramref name="world"/>
    /// over it. Frames are <paramref name="frameSeconds"/> long, one fixed step unless told otherwise, and one frame is
    /// stepped (unless <paramref name="step"/> is false) so everything has started. A save made here outlives the
    /// harness, as one handed in does.
    /// </summary>
    public static GameHarness LaunchOverCore(Action<Scene, CoreSceneRefs> world, out CoreSceneRefs core, Prefs? prefs = null,
        Action<Prefs>? save = null, int seed = 1, DateTime? now = null, bool touchSupported = true, Action<GameServices>? services = null,
        string name = "test", float frameSeconds = CoreFixture.OneFixedStep, bool step = true)
    {
        prefs ??= Prefs.InMemory();
        save?.Invoke(prefs);
        CoreSceneRefs? refs = null;
        var scene = new LambdaScene(built =>
        {
            refs = CoreSceneBuilder.Build(built);
            world(built, refs);
        }, name);
        var harness = new GameHarness(new Dictionary<int, ISceneBuilder> { [0] = scene }, 0, prefs, now, seed, services, touchSupported)
        {
            FrameSeconds = frameSeconds,
        };
        if (step)
        {
            harness.StepFrame();
        }

        core = refs!;
        return harness;
    }

    /// <summary>A scene built by a lambda, for catalogs.</summary>
    public static ISceneBuilder SceneOf(string name, Action<Scene> build) => new LambdaScene(build, name);

    /// <summary>Steps whole frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void StepSeconds(float seconds)
    {
        var frames = (int)MathF.Round(seconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            Loop.Step(FrameSeconds);
        }
    }

    /// <summary>Steps one frame.</summary>
    public void StepFrame() => Loop.Step(FrameSeconds);

    /// <summary>Steps until <paramref name="condition"/> holds; fails with <paramref name="description"/> when the time runs out.</summary>
    public void StepUntil(Func<bool> condition, string description, float maxSeconds)
    {
        var elapsed = 0f;
        while (!condition())
        {
            if (elapsed >= maxSeconds)
            {
                Assert.Fail($"Still waiting after {maxSeconds} s of game time for: {description}");
            }

            Loop.Step(FrameSeconds);
            elapsed += FrameSeconds;
        }
    }

    /// <summary>Fails when anything was logged at Error level.</summary>
    public void AssertNoErrors()
    {
        var errors = Log.Errors.Select(e => e.Message).ToArray();
        Assert.True(errors.Length == 0, "Errors in the log:\n" + string.Join("\n", errors));
    }

    /// <summary>Closes the save when the harness made it; a save handed in outlives the launch, as on a device.</summary>
    public void Dispose()
    {
        if (ownsPrefs)
        {
            Prefs.Dispose();
        }
    }

    private sealed class LambdaScene(Action<Scene> build, string name = "test") : ISceneBuilder
    {
        public string Name => name;

        public void Build(Scene scene) => build(scene);
    }
}
