using System.Numerics;
using BenchmarkDotNet.Attributes;
using IdleWorlds.Platform;

namespace IdleWorlds.Bench;

/// <summary>
/// One frame of the loop over a scene of 1,000 objects, each with a component that moves its object every update:
/// the shape of a busy world (cars, customers, coins). The target is under 0.5 ms, a small part of a 60 fps frame.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private FrameLoop loop = null!;

    [Params(1_000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var services = new GameServices().Set(new Input(new ScriptedInput())).Set(new ScreenInfo(540, 960));
        var catalog = new Dictionary<int, ISceneBuilder> { [0] = new BusyScene(Objects) };
        loop = new FrameLoop(services, catalog, seed: 1);
        loop.LoadScene(0);
        loop.Step(1f / 60f); // Starts every component before measuring.
    }

    [Benchmark]
    public void Frame() => loop.Step(1f / 60f);

    private sealed class BusyScene(int count) : ISceneBuilder
    {
        public string Name => "busy";

        public void Build(Scene scene)
        {
            for (var i = 0; i < count; i++)
            {
                var walker = scene.CreateObject($"walker {i}").AddComponent<Walker>();
                walker.Transform.LocalPosition = new Vector3(i % 40, 0f, i / 40);
            }
        }
    }

    private sealed class Walker : Component
    {
        private float phase;

        protected override void Update()
        {
            phase += Time.DeltaTime;
            Transform.LocalPosition += new Vector3(MathF.Sin(phase), 0f, MathF.Cos(phase)) * Time.DeltaTime;
        }
    }
}
