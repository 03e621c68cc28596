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

    private GameHarness(IReadOnlyDictionary<int, ISceneBuilder> catalog, int first, Prefs? prefs, DateTime? now, int seed, Action<GameServices>? services = null)
    {
        ownsPrefs = prefs is null;
        Prefs = prefs ?? Prefs.InMemory();
        Clock = new ManualClock(now ?? new DateTime(2026, 3, 14, 12, 0, 0, DateTimeKind.Local));
        Input = new ScriptedInput();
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

    /// <summary>Every haptic tick the scene gave.</summary>
    public StandInHaptics Haptics => Devices.Haptics;

    public FrameLoop Loop { get; }

    public Scene Scene => Loop.CurrentScene!;

    /// <summary>Frame time used by every step unless a call says otherwise.</summary>
    public float FrameSeconds { get; set; } = 1f / 60f;

    /// <summary>Builds a scene from a lambda.</summary>
    public static GameHarness Create(Action<Scene> build, Prefs? prefs = null, DateTime? now = null, int seed = 1) =>
        Create(new LambdaScene(build), prefs, now, seed);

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
