using BenchmarkDotNet.Attributes;
using IdleWorlds.Game.Park;

namespace IdleWorlds.Bench;

/// <summary>
/// One fixed step of the late park with its visitor cap forced up to <see cref="Visitors"/>, to show how the step
/// grows with the crowd: walking, queueing, riding and passing the ticket stand, every visitor a collider that the
/// park's triggers see. The park itself never lets in more than about forty (its cap at the top levels), and the fill
/// lets one visitor in every step: past the cap the visitors stand in piles in the queue and at the entrance, so the
/// step also grows with the pairs of people touching in those piles.
/// </summary>
[MemoryDiagnoser]
public class ParkCrowdBenchmarks
{
    private WorldBench world = null!;

    /// <summary>The visitors let into the park.</summary>
    [Params(75, 150, 300)]
    public int Visitors { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        world = WorldBench.Launch("park", LateSaves.For("park"));
        var visitors = world.Scene.Instance<FunPersonManager>()!;
        for (var step = 0; step < 30_000 && world.Scene.FindAll<FunPerson>().Count < Visitors; step++)
        {
            // The cap is written again by the park's own panels, so it is forced before every step of the fill.
            visitors.maxCapacity = Visitors;
            visitors.time = 0f;
            world.StepOnce();
        }

        var people = world.Scene.FindAll<FunPerson>().Count;
        if (people < Visitors * 9 / 10)
        {
            throw new InvalidOperationException($"The benchmark needs {Visitors} visitors, the park has {people}.");
        }

        visitors.maxCapacity = people;
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void FixedStepOfACrowdedPark() => world.StepOnce();
}
