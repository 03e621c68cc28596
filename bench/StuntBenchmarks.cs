using System.Numerics;
using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Bench;

/// <summary>
/// One fixed step of the stunt arena: in the showroom (the car circling, the crowd throwing coins) and during a run
/// with the finger held down (wheels, track guidance, drift look, skid marks, camera follow and the crowd). A run
/// that ends is closed and a new one started, which happens about once in five hundred steps. Each measured frame
/// is exactly one fixed step of the whole game scene, core and interface included.
/// </summary>
[MemoryDiagnoser]
public class StuntBenchmarks
{
    private const float Step = 0.02f;

    private FrameLoop showroom = null!;
    private FrameLoop race = null!;
    private HeldFinger finger = null!;
    private Prefs showroomPrefs = null!;
    private Prefs racePrefs = null!;

    [GlobalSetup]
    public void Setup()
    {
        showroomPrefs = Prefs.InMemory();
        showroom = Launch(showroomPrefs, new HeldFinger());
        for (var i = 0; i < 500; i++)
        {
            showroom.Step(Step);
        }

        racePrefs = Prefs.InMemory();
        racePrefs.SetInt("stuntFuel0", 500);
        racePrefs.SetInt("tipShown0", 1);
        finger = new HeldFinger();
        race = Launch(racePrefs, finger);
        for (var i = 0; i < 50; i++)
        {
            race.Step(Step);
        }

        StartRun();
        for (var i = 0; i < 150; i++)
        {
            RaceStep();
        }

        if (race.CurrentScene!.Instance<StuntCar>() is not { racing: true })
        {
            throw new InvalidOperationException("The benchmark needs the car racing down its track.");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        showroomPrefs.Dispose();
        racePrefs.Dispose();
    }

    [Benchmark]
    public void FixedStepInTheShowroom() => showroom.Step(Step);

    [Benchmark]
    public void FixedStepRacing() => RaceStep();

    private static FrameLoop Launch(Prefs prefs, HeldFinger input)
    {
        var services = new GameServices()
            .Set(prefs)
            .Set(new Input(input))
            .Set(new ScreenInfo(540, 960))
            .Set<ILoggerFactory>(NullLoggerFactory.Instance);
        DeviceServices.RegisterStandIns(services, new DeviceOptions { AnalyticsFolder = Path.GetTempPath() });
        var loop = new FrameLoop(services, GameScenes.Create("stunt"), seed: 1);
        loop.LoadScene(GameScenes.Game);
        return loop;
    }

    private void RaceStep()
    {
        race.CurrentScene!.MakeCurrent();
        var car = race.CurrentScene.Instance<StuntCar>()!;
        if (car.gameEnded)
        {
            Menus.Instance?.closeGameOverMenu();
            race.CurrentScene.Instance<CameraFollow>()!.goToInitialPos = false;
            StartRun();
        }

        race.Step(Step);
    }

    private void StartRun()
    {
        var scene = race.CurrentScene!;
        scene.MakeCurrent();
        var car = scene.Instance<StuntCar>()!;
        car.startGame();
        finger.Down = true;
        while (car.goingToPosition)
        {
            race.Step(Step);
        }
    }

    // A finger held on open ground for as long as it is down.
    private sealed class HeldFinger : IInputSource
    {
        private static readonly Vector2 OpenGround = new(270f, 520f);

        public bool Down { get; set; }

        public bool TouchSupported => true;

        public void Poll(InputFrame frame, ScreenInfo screen)
        {
            if (Down)
            {
                frame.Touches.Add(new Touch(0, OpenGround, Vector2.Zero, TouchPhase.Stationary));
            }
        }
    }
}
