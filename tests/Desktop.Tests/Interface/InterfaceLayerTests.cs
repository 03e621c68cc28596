/*
 * Runs a scripted scene through FrameLoop, draws it with InterfaceLayer in a real window, and
 * checks the resulting pixels or reports the frame time. Loop builds and loads the scene before a
 * window exists; InWindow then steps and draws it once per frame and hands back the pixels. Points
 * are given in canvas units and turned into pixel positions by Screen, and colours are judged by
 * loose channel thresholds rather than exact values.
 */
using System.Diagnostics;
using System.Numerics;
using IdleWorlds.Desktop.Interface;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Tests.Support;
using Microsoft.Extensions.Logging.Abstractions;
using Raylib_cs;
using Xunit.Abstractions;

namespace IdleWorlds.Desktop.Tests.Interface;

/// <summary>The interface drawn in the real window.</summary>
[Collection(InProcessWindow.Collection)]
public sealed class InterfaceLayerTests(ITestOutputHelper output)
{
    private const int Width = 540;
    private const int Height = 960;

    [WindowFact]
    public void The_test_canvas_shows_its_text_a_quarter_bar_and_the_open_pop_up()
    {
        using var folder = new TempFolder();
        // Setting the variable keeps the screenshot in that folder; unset or empty, it goes into
        // the temp folder, which is disposed when the test ends.
        var shot = Environment.GetEnvironmentVariable("IDLEWORLDS_SHOT_DIR") is { Length: > 0 } keep
            ? Path.Combine(keep, "interface.png")
            : folder.File("interface.png");
        TestCanvas? ui = null;
        var loop = Loop(scene => ui = TestCanvas.Build(scene));
        // Loop has already run the builder, so ui is set here. Setting the trigger before the
        // first step leaves 40 steps of 1/60 s, about 0.67 s, for the pop-up to open.
        ui!.Animator.SetTrigger(TestCanvas.OpenTrigger);

        var pixels = InWindow(loop, frames: 40, shot);

        // The bar spans canvas x -400..400 at y 500: a quarter filled green, the rest its dark track.
        Assert.True(IsGreen(pixels[Screen(-350f, 500f)]), "the filled quarter of the bar is green");
        Assert.True(IsDark(pixels[Screen(100f, 500f)]), "the bar beyond a quarter shows its dark track");
        // The bar is 800 units wide, so a quarter is 200 and the fill ends at x -200; the samples
        // lie 10 units to either side.
        Assert.True(IsGreen(pixels[Screen(-210f, 500f)]) && IsDark(pixels[Screen(-190f, 500f)]), "the fill ends a quarter along");
        Assert.True(IsCream(pixels[Screen(-300f, 300f)]), "the pop-up's panel covers the middle");
        Assert.True(IsGreen(pixels[Screen(-200f, -250f)]), "the pop-up's collect button is drawn on the panel");
        Assert.True(IsBlue(pixels[Screen(-200f, -700f)]), "the open button is drawn at the bottom");
        // One light pixel among 160 neighbours is enough, so the check does not depend on exactly
        // where a letter falls.
        Assert.Contains(Enumerable.Range(0, 160), x => IsLight(pixels[Screen(-80f + x, 840f)])); // the title's white letters
        output.WriteLine($"screenshot: {shot}");
    }

    [WindowFact]
    public void Drawing_a_crowded_interface_is_timed_for_the_benchmark_figures()
    {
        var loop = Loop(scene => BusyCanvas.Build(scene));
        var ui = Platform.UI.InterfaceSystem.Of(loop.CurrentScene!);

        InWindow(loop, frames: 180, shot: null, measure: (frames, ms) =>
            output.WriteLine($"{ui.DrawList.Count} drawn elements: {ms:F2} ms a frame on average over {frames} frames (step, draw and present)"));

        // Only the element count is asserted. It keeps the reported times comparable between runs,
        // while the time itself depends on the machine.
        Assert.InRange(ui.DrawList.Count, 380, 420);
    }

    private static Vector2 Screen(float x, float y)
    {
        var p = TestCanvas.Screen(x, y);
        // Turns a height measured from the bottom into a row counted from the top: 100 becomes
        // 860.
        return new Vector2(p.X, Height - p.Y);
    }

    private static bool IsGreen(Raylib_cs.Color c) => c.G > 150 && c.R < 140 && c.B < 140;

    private static bool IsBlue(Raylib_cs.Color c) => c.B > 180 && c.R < 120;

    private static bool IsDark(Raylib_cs.Color c) => c.R < 70 && c.G < 70 && c.B < 90;

    private static bool IsCream(Raylib_cs.Color c) => c.R > 230 && c.G > 225 && c.B > 200;

    private static bool IsLight(Raylib_cs.Color c) => c.R > 220 && c.G > 220 && c.B > 220;

    private static FrameLoop Loop(Action<Scene> build)
    {
        var services = new GameServices().Set(new Platform.Input(new ScriptedInput())).Set(new ScreenInfo(Width, Height));
        var loop = new FrameLoop(services, new Dictionary<int, ISceneBuilder> { [0] = new Builder(build) });
        loop.LoadScene(0);
        return loop;
    }

    private static InProcessWindow.Pixels InWindow(FrameLoop loop, int frames, string? shot, Action<int, double>? measure = null)
    {
        Fonts? fonts = null;
        InterfaceLayer? layer = null;
        return InProcessWindow.Run(Width, Height, frames, _ =>
        {
            // Fonts must come first, since the layer is built on them; both are made on the first
            // frame and then reused.
            fonts ??= Fonts.Load(NullLogger.Instance);
            layer ??= new InterfaceLayer(fonts);
            // Stepping before drawing makes each picture show the state of its own step, always
            // 1/60 s whatever the real frame took.
            loop.Step(1f / 60f);
            Raylib.ClearBackground(new Raylib_cs.Color(120, 170, 210, 255));
            layer.Draw(loop.CurrentScene!);
        }, shot, measure, release: () =>
        {
            // Released in reverse order of creation, so the layer goes while the fonts it was
            // built with still exist.
            layer?.Dispose();
            fonts?.Dispose();
        });
    }

    private sealed class Builder(Action<Scene> build) : ISceneBuilder
    {
        public string Name => "interface";

        public void Build(Scene scene) => build(scene);
    }
}
