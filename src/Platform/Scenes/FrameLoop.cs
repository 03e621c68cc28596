using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Platform;

/// <summary>
/// The one loop of the game, driven alike by the window, the headless runner, the benchmarks and the tests.
/// Each <see cref="Step"/>: input, pending starts, fixed steps of 0.02 s on accumulated scaled time (each followed by
/// the fixed-step systems), Update, delayed calls, coroutines, frame systems, LateUpdate, late systems, destroys,
/// the commit of the save, and a requested scene switch.
/// </summary>
public sealed class FrameLoop
{
    /// <summary>Fixed steps allowed in one frame; the rest of a long frame is dropped so a stall cannot snowball.</summary>
    public const int MaxFixedStepsPerFrame = 16;

    private readonly IReadOnlyDictionary<int, ISceneBuilder> catalog;
    private readonly ILogger log;
    private readonly int seed;
    private double fixedAccumulator;

    /// <summary>Creates a loop over the application's services and the scenes it can load by build index.</summary>
    public FrameLoop(GameServices services, IReadOnlyDictionary<int, ISceneBuilder> catalog, int seed = 0)
    {
        Services = services;
        this.catalog = catalog;
        this.seed = seed;
        log = (services.Get<ILoggerFactory>() ?? NullLoggerFactory.Instance).CreateLogger<FrameLoop>();
    }

    /// <summary>The application's services.</summary>
    public GameServices Services { get; }

    /// <summary>The loaded scene, or null before the first load.</summary>
    public Scene? CurrentScene { get; private set; }

    /// <summary>True while the application is paused (minimised or closing): steps do nothing.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Real seconds stepped since the loop started.</summary>
    public double TotalUnscaledSeconds { get; private set; }

    /// <summary>Replaces the current scene at once with the scene of <paramref name="buildIndex"/>.</summary>
    public Scene LoadScene(int buildIndex)
    {
        if (!catalog.TryGetValue(buildIndex, out var builder))
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene has this build index.");
        }

        CurrentScene?.Unload();
        CommitSave();
        fixedAccumulator = 0f;
        var scene = new Scene(builder.Name, buildIndex, Services, seed + buildIndex);
        CurrentScene = scene;
        scene.MakeCurrent();
        log.LogInformation("Loading scene {Scene} ({Index})", builder.Name, buildIndex);
        using (scene.BeginBuild())
        {
            builder.Build(scene);
        }

        return scene;
    }

    /// <summary>Pauses or resumes the application; components hear it through OnApplicationPause.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        CurrentScene?.MakeCurrent();
        CurrentScene?.BroadcastPause(paused);
        CommitSave();
    }

    /// <summary>Advances the game by one frame of <paramref name="frameSeconds"/> real seconds.</summary>
    public void Step(float frameSeconds)
    {
        var scene = CurrentScene ?? throw new InvalidOperationException("Load a scene before stepping the loop.");
        if (IsPaused)
        {
            return;
        }

        scene.MakeCurrent();
        var time = scene.Time;
        var unscaled = Math.Clamp(frameSeconds, 0f, time.MaximumDeltaTime);
        TotalUnscaledSeconds += unscaled;
        time.FrameCount++;
        time.UnscaledDeltaTime = unscaled;
        time.UnscaledTime += unscaled;
        time.FrameDeltaTime = unscaled * time.TimeScale;

        Services.Get<Input>()?.BeginFrame(scene.Screen);
        scene.RunPendingStarts();
        RunFixedSteps(scene, time);
        scene.RunPendingStarts();

        time.ScaledTime += time.FrameDeltaTime;
        scene.RunUpdates();
        scene.DelayedCalls.Run();
        scene.Coroutines.AfterUpdate();
        var systems = scene.Systems;
        for (var i = 0; i < systems.Count; i++)
        {
            (systems[i] as IFrameSystem)?.AfterUpdate(time.FrameDeltaTime);
        }

        scene.RunLateUpdates();
        for (var i = 0; i < systems.Count; i++)
        {
            (systems[i] as ILateFrameSystem)?.AfterLateUpdate(time.FrameDeltaTime);
        }

        scene.Coroutines.EndOfFrame();
        scene.ProcessDestroys();
        CommitSave();

        if (scene.RequestedScene is { } next)
        {
            LoadScene(next);
        }
    }

    // The writes of one frame (or of a pause, or of the scene that is leaving) go to the file together, so a game
    // step such as a purchase is never half-saved.
    private void CommitSave() => Services.Get<Storage.Prefs>()?.Commit();

    private void RunFixedSteps(Scene scene, GameTime time)
    {
        fixedAccumulator += time.FrameDeltaTime;
        var step = time.FixedDeltaTime;
        var steps = 0;
        time.InFixedStep = true;
        try
        {
            while (fixedAccumulator >= step && steps < MaxFixedStepsPerFrame)
            {
                fixedAccumulator -= step;
                steps++;
                time.FixedTime += step;
                scene.RunFixedUpdates();
                var systems = scene.Systems;
                for (var i = 0; i < systems.Count; i++)
                {
                    (systems[i] as IFixedStepSystem)?.FixedStep(step);
                }

                scene.Coroutines.AfterFixedStep();
            }
        }
        finally
        {
            time.InFixedStep = false;
        }

        if (steps == MaxFixedStepsPerFrame && fixedAccumulator >= step)
        {
            fixedAccumulator = 0f;
        }
    }
}
