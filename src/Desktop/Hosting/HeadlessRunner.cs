using System.Diagnostics;
using System.Globalization;
using IdleWorlds.Game;
using IdleWorlds.Platform;

namespace IdleWorlds.Desktop.Hosting;

/// <summary>
/// Runs the game without a window: the same loop the window drives, stepped 60 times per simulated second as fast
/// as the machine allows, then a summary of the run and of every value the scene reports.
/// </summary>
internal static class HeadlessRunner
{
    /// <summary>The fixed frame time of a headless run.</summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Steps <paramref name="loop"/> through <paramref name="seconds"/> of simulated time and prints the summary.</summary>
    /// <returns>The exit code: 0.</returns>
    public static int Run(FrameLoop loop, double seconds, TextWriter output)
    {
        var frames = FramesFor(seconds);
        var half = frames / 2;
        var watch = Stopwatch.StartNew();
        var halfWall = 0.0;
        for (long i = 0; i < frames; i++)
        {
            if (i == half)
            {
                halfWall = watch.Elapsed.TotalSeconds;
            }

            loop.Step(FrameSeconds);
        }

        watch.Stop();
        var simulated = frames / 60.0;
        var wall = watch.Elapsed.TotalSeconds;
        var invariant = CultureInfo.InvariantCulture;
        output.WriteLine(string.Create(invariant, $"simulated seconds: {simulated:F3}"));
        output.WriteLine(string.Create(invariant, $"wall seconds: {wall:F3}"));
        output.WriteLine(string.Create(invariant, $"speed: {Speed(simulated, wall):F1}x real time"));
        // The first minutes of a run go partly to compiling the code it runs; the second half runs the finished code.
        output.WriteLine(string.Create(invariant, $"second-half speed: {Speed((frames - half) / 60.0, wall - halfWall):F1}x real time"));
        foreach (var report in loop.CurrentScene?.FindAll<ISimulationReport>() ?? [])
        {
            foreach (var (name, value) in report.Summarise())
            {
                output.WriteLine($"{name}: {value}");
            }
        }

        return 0;
    }

    private static double Speed(double simulated, double wall) => wall > 0 ? simulated / wall : double.PositiveInfinity;

    /// <summary>Frames needed to cover <paramref name="seconds"/>: whole frames, rounding a part-frame up.</summary>
    public static long FramesFor(double seconds) => (long)Math.Ceiling(seconds * 60.0 - 1e-9);
}
