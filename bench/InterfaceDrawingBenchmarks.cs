using BenchmarkDotNet.Attributes;
using IdleWorlds.Desktop.Interface;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Tests.Support;
using Microsoft.Extensions.Logging.Abstractions;
using Raylib_cs;

namespace IdleWorlds.Bench;

/// <summary>
/// What drawing the interface adds to a frame in the real window: a frame that only clears and presents, against
/// the same frame with 300 interface elements and 50 world markers drawn over it. The difference is the drawing
/// cost. Run under a display (`xvfb-run -a`); the software renderer finishes its rasterising before the present
/// returns, so the figures include the pixels, not only the calls.
/// </summary>
public class InterfaceDrawingBenchmarks
{
    private const int Width = 540;
    private const int Height = 960;

    private static readonly Raylib_cs.Color Sky = new(120, 170, 210, 255);

    private FrameLoop loop = null!;
    private Fonts fonts = null!;
    private InterfaceLayer layer = null!;

    /// <summary>Four panels of rows side by side like a real page, or stacked over each other as see-through sheets.</summary>
    [Params(BusyCanvasLayout.Grid, BusyCanvasLayout.Stacked)]
    public BusyCanvasLayout Layout { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "interface drawing");
        Raylib.SetTargetFPS(0);
        fonts = Fonts.Load(NullLogger.Instance);
        layer = new InterfaceLayer(fonts);
        var services = new GameServices().Set(new Input(new ScriptedInput())).Set(new ScreenInfo(Width, Height));
        var layout = Layout;
        loop = new FrameLoop(services, new Dictionary<int, ISceneBuilder> { [0] = new CanvasScene(layout) }, seed: 1);
        loop.LoadScene(0);
        loop.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        layer.Dispose();
        fonts.Dispose();
        Raylib.CloseWindow();
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame()
    {
        loop.Step(1f / 60f);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Sky);
        Raylib.EndDrawing();
    }

    [Benchmark]
    public void InterfaceFrame()
    {
        loop.Step(1f / 60f);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Sky);
        layer.Draw(loop.CurrentScene!);
        Raylib.EndDrawing();
    }

    private sealed class CanvasScene(BusyCanvasLayout layout) : ISceneBuilder
    {
        public string Name => "interface";

        public void Build(Scene scene) => BusyCanvas.Build(scene, layout: layout);
    }
}
