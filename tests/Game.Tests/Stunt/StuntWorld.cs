using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Stunt;

/// <summary>
/// The whole stunt arena over the core, built by the world's own builder and stepped one fixed step a frame. Input
/// is scripted as a finger: a tap starts a run, a hold gives throttle for as many frames as asked.
/// </summary>
internal sealed class StuntWorld : IDisposable
{
    /// <summary>A spot of the arena, clear of every card and gauge (screen pixels, origin bottom left).</summary>
    public static readonly Vector2 OpenGround = new(270f, 520f);

    private StuntWorld(CoreFixture core) => Core = core;

    public CoreFixture Core { get; }

    public GameHarness Harness => Core.Harness;

    public Scene Scene => Core.Scene;

    public Prefs Prefs => Core.Prefs;

    public StuntCar Car => Scene.Instance<StuntCar>()!;

    public CameraFollow Camera => Scene.Instance<CameraFollow>()!;

    public StuntLevels Levels => Scene.Instance<StuntLevels>()!;

    public StuntEarnings Earnings => Scene.Instance<StuntEarnings>()!;

    public StuntFuel Fuel => Scene.Instance<StuntFuel>()!;

    public Menus Menus => Core.Menus;

    /// <summary>Builds the arena; <paramref name="touchSupported"/> false plays a device with a mouse only.</summary>
    public static StuntWorld Start(Action<Prefs>? beforeLaunch = null, bool touchSupported = true)
    {
        var core = CoreFixture.Start(beforeLaunch: beforeLaunch, touchSupported: touchSupported, extra: static (scene, refs) =>
        {
            // The fixture's own camera stands in for a world's; the arena brings its own.
            scene.Find("Main Camera")!.Tag = "Untagged";
            StuntSceneBuilder.Build(scene, refs);
        });
        return new StuntWorld(core);
    }

    /// <summary>A tap on open ground: the finger down one frame and up the next.</summary>
    public void Tap(Vector2? at = null)
    {
        Harness.Input.Tap(at ?? OpenGround);
        Core.StepFixed(2);
    }

    /// <summary>Holds a finger on open ground for <paramref name="frames"/> frames, then lifts it.</summary>
    public void Hold(int frames, Vector2? at = null)
    {
        var p = at ?? OpenGround;
        Harness.Input.Then(f => f.Touches.Add(new Touch(0, p, Vector2.Zero, TouchPhase.Began)));
        for (var i = 1; i < frames; i++)
        {
            Harness.Input.Then(f => f.Touches.Add(new Touch(0, p, Vector2.Zero, TouchPhase.Stationary)));
        }

        Harness.Input.Then(f => f.Touches.Add(new Touch(0, p, Vector2.Zero, TouchPhase.Ended)));
        Core.StepFixed(frames + 1);
    }

    /// <summary>Holds until <paramref name="condition"/> or the time runs out, one frame at a time.</summary>
    public void HoldUntil(Func<bool> condition, string description, float maxSeconds)
    {
        var p = OpenGround;
        Harness.Input.Then(f => f.Touches.Add(new Touch(0, p, Vector2.Zero, TouchPhase.Began)));
        Harness.StepFrame();
        Harness.StepUntil(() =>
        {
            if (condition())
            {
                return true;
            }

            Harness.Input.Then(f => f.Touches.Add(new Touch(0, p, Vector2.Zero, TouchPhase.Stationary)));
            return false;
        }, description, maxSeconds);
        Harness.Input.Then(f => f.Touches.Add(new Touch(0, p, Vector2.Zero, TouchPhase.Ended)));
        Harness.StepFrame();
    }

    /// <summary>Taps to start and waits for the car to reach the start line.</summary>
    public void StartRun()
    {
        Tap();
        Harness.StepUntil(() => Car is { racing: true, goingToPosition: false }, "the car to reach the start line", 15f);
    }

    public void Dispose() => Core.Dispose();
}
