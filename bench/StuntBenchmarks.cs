using System.Numerics;
using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Platform;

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
    private WorldBench showroom = null!;
    private WorldBench race = null!;
    private HeldFinger finger = null!;

    [GlobalSetup]
    public void Setup()
    {
        showroom = WorldBench.Launch("stunt", _ => { }, new HeldFinger());
        showroom.Play(500);

        finger = new HeldFinger();
        race = WorldBench.Launch("stunt", prefs =>
        {
            prefs.SetInt("stuntFuel0", 500);
            prefs.SetInt("tipShown0", 1);
        }, finger);
        race.Play(50);

        StartRun();
        for (var i = 0; i < 150; i++)
        {
            RaceStep();
        }

        if (race.Scene.Instance<StuntCar>() is not { racing: true })
        {
            throw new InvalidOperationException("The benchmark needs the car racing down its track.");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        showroom.Dispose();
        race.Dispose();
    }

    [Benchmark]
    public void FixedStepInTheShowroom() => showroom.StepOnce();

    [Benchmark]
    public void FixedStepRacing() => RaceStep();

    private void RaceStep()
    {
        race.Scene.MakeCurrent();
        var car = race.Scene.Instance<StuntCar>()!;
        if (car.gameEnded)
        {
            Menus.Instance?.closeGameOverMenu();
            race.Scene.Instance<CameraFollow>()!.goToInitialPos = false;
            StartRun();
        }

        race.StepOnce();
    }

    private void StartRun()
    {
        var scene = race.Scene;
        scene.MakeCurrent();
        var car = scene.Instance<StuntCar>()!;
        car.startGame();
        finger.Down = true;
        while (car.goingToPosition)
        {
            race.StepOnce();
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
