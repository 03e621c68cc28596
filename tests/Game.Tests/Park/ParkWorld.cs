/*
 * Starts the full park scene from ParkSceneBuilder on top of CoreFixture and gives tests short
 * ways to its main components. Harness, scene and store are forwarded from the core, so there is
 * one of each per world, and disposing the world disposes the core.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Park;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Park;

/// <summary>The core and the whole park world as the game builds it, over a store the test may seed first.</summary>
internal sealed class ParkWorld : IDisposable
{
    private ParkWorld(CoreFixture core) => Core = core;

    public CoreFixture Core { get; }

    public GameHarness Harness => Core.Harness;

    public Scene Scene => Core.Scene;

    public Prefs Prefs => Core.Prefs;

    public ParkReport Report => Scene.Instance<ParkReport>()!;

    public AirlineBoarding Gate => Scene.Instance<AirlineBoarding>()!;

    public CarouselsManager Carousels => Scene.Instance<CarouselsManager>()!;

    public FunPersonManager Spawner => Scene.Instance<FunPersonManager>()!;

    /// <summary>
    /// The first argument fills the store before the launch, while seed2 is the number handed to
    /// the core fixture as its own seed.
    /// </summary>
    public static ParkWorld Start(Action<Prefs>? seed = null, int seed2 = 1) =>
        new(CoreFixture.Start(ParkSceneBuilder.Build, beforeLaunch: seed, seed: seed2));

    public T Get<T>() where T : Component => Scene.Instance<T>()!;

    public void StepSeconds(float seconds) => Core.StepSeconds(seconds);

    public void StepUntil(Func<bool> condition, string what, float maxSeconds) => Harness.StepUntil(condition, what, maxSeconds);

    public void Dispose() => Core.Dispose();
}
