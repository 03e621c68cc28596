using System.Numerics;
using BenchmarkDotNet.Attributes;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Bench;

/// <summary>
/// The interface's per-frame work headless: laying out about 300 elements of upgrade panels and 50 world markers
/// (projected through a perspective camera), then the pointer queries of a frame (the cameras' over-the-interface
/// test and a press, ten points in all). The window test logs the drawing cost of the same canvas.
/// </summary>
[MemoryDiagnoser]
public class InterfaceBenchmarks
{
    private InterfaceSystem ui = null!;
    private Vector2[] points = [];

    [Params(300)]
    public int Elements { get; set; }

    [Params(50)]
    public int Markers { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var services = new GameServices().Set(new Input(new ScriptedInput())).Set(new ScreenInfo(540, 960));
        var loop = new FrameLoop(services, new Dictionary<int, ISceneBuilder> { [0] = new CanvasScene(Elements, Markers) }, seed: 1);
        loop.LoadScene(0);
        loop.Step(1f / 60f);
        ui = InterfaceSystem.Of(loop.CurrentScene!);
        points = Enumerable.Range(0, 10).Select(i => new Vector2(27f + i * 54f, 96f * i + 48f)).ToArray();
    }

    [Benchmark]
    public void Layout() => ui.Layout();

    [Benchmark]
    public int LayoutAndHitTest()
    {
        ui.Layout();
        var hits = 0;
        foreach (var point in points)
        {
            if (ui.Raycast(point) is not null)
            {
                hits++;
            }
        }

        return hits;
    }

    private sealed class CanvasScene(int elements, int markers) : ISceneBuilder
    {
        public string Name => "interface";

        public void Build(Scene scene) => BusyCanvas.Build(scene, elements, markers);
    }
}
