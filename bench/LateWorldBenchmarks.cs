using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Scenes;

namespace IdleWorlds.Bench;

/// <summary>
/// One frame of each world on its late-game save (<see cref="LateSaves"/>): a sixtieth of a second, as the headless
/// runner steps it, after two minutes of play so the world is in its busy middle. Compare with the fresh save's frame
/// to see what a long-played save costs.
/// </summary>
[MemoryDiagnoser]
public class LateWorldBenchmarks
{
    private WorldBench world = null!;

    /// <summary>The world measured.</summary>
    [ParamsSource(nameof(Worlds))]
    public string World { get; set; } = "";

    /// <summary>Whether the save is the late one or a fresh one.</summary>
    [Params(true, false)]
    public bool Late { get; set; }

    /// <summary>Every world of the game.</summary>
    public static IEnumerable<string> Worlds => GameScenes.Worlds;

    [GlobalSetup]
    public void Setup()
    {
        world = WorldBench.Launch(World, Late ? LateSaves.For(World) : _ => { });
        for (var frame = 0; frame < 120 * 60; frame++)
        {
            world.Loop.Step(1f / 60f);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void FrameOfPlay() => world.Loop.Step(1f / 60f);
}
