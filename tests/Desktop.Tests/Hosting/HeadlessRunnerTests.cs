/*
 * Checks the windowless run at two levels. In process, a one-object scene counts its own updates,
 * so the frame count, the time step and the printed summary can be compared exactly. As a separate
 * process, the game itself runs with a temporary save, and its output, its error stream and the
 * save it leaves behind are examined.
 */
using System.Globalization;
using IdleWorlds.Desktop.Hosting;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Game;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Desktop.Tests.Hosting;

public sealed class HeadlessRunnerTests
{
    [Theory]
    [InlineData(5.0, 300)]
    [InlineData(2.5, 150)]
    [InlineData(1.0 / 60.0, 1)]
    [InlineData(0.001, 1)]
    [InlineData(0.02, 2)]
    public void A_run_covers_the_asked_time_in_whole_frames_rounding_a_part_frame_up(double seconds, long frames)
    {
        // At 60 frames a second 0.02 s is 1.2 frames and gives 2, and 0.001 s is 0.06 of a frame
        // and still gives 1, while 1/60 s must stay at exactly 1 despite floating-point division.
        Assert.Equal(frames, HeadlessRunner.FramesFor(seconds));
    }

    [Fact]
    public void A_run_steps_the_loop_at_60_frames_a_second_and_prints_what_the_scene_reports()
    {
        var catalog = new Dictionary<int, ISceneBuilder> { [0] = new CountingScene() };
        var services = new GameServices().Set(new Platform.Input(new ScriptedInput())).Set(new ScreenInfo(540, 960));
        var loop = new FrameLoop(services, catalog);
        loop.LoadScene(0);
        using var output = new StringWriter(CultureInfo.InvariantCulture);

        var exitCode = HeadlessRunner.Run(loop, 5, output);

        Assert.Equal(0, exitCode);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal("simulated seconds: 5.000", lines[0]);
        // The wall time and both speeds depend on the machine, so only their labels and order are
        // checked.
        Assert.StartsWith("wall seconds: ", lines[1], StringComparison.Ordinal);
        Assert.StartsWith("speed: ", lines[2], StringComparison.Ordinal);
        Assert.StartsWith("second-half speed: ", lines[3], StringComparison.Ordinal);
        // The slice takes in everything after the four timing lines, so an extra or reordered
        // report line fails here. 5 s × 60 gives the 300 updates, and 300 steps of 1/60 s give
        // 5.00 scaled seconds.
        Assert.Equal(["updates: 300", "scaled seconds: 5.00"], lines[4..]);
    }

    [Fact]
    public void The_headless_game_runs_five_seconds_without_loading_the_window_library_and_saves_the_first_launch()
    {
        using var folder = new TempFolder();
        var save = folder.File("save.db");

        // The dynamic loader reports every native library it starts; the window library must not be among them.
        var result = DesktopProcess.Run(["--headless", "--seconds", "5", "--save", save], new Dictionary<string, string> { ["LD_DEBUG"] = "libs" });

        Assert.Equal(0, result.ExitCode);
        Assert.DoesNotContain("fail:", result.Error, StringComparison.Ordinal);
        Assert.Contains("simulated seconds: 5.000", result.Output, StringComparison.Ordinal);
        // The food world reports its fleet: the free moto on the road and its deliveries so far.
        Assert.Contains("vehicles: 1", result.Output, StringComparison.Ordinal);
        Assert.Contains("deliveries: ", result.Output, StringComparison.Ordinal);
        Assert.Contains("longestStuckSeconds: ", result.Output, StringComparison.Ordinal);
        // Shows that the loader's trace really reached the error stream; without it, the check for
        // the absent window library would also pass on an empty trace.
        Assert.Contains("libSystem.Native", result.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("libraylib", result.Error, StringComparison.Ordinal);
        using var prefs = Prefs.Open(save, NullLogger.Instance);
        // The first launch's offline and daily-reward checks leave their marks in the save.
        Assert.Equal((1, 1), (prefs.GetInt("firstTryOffline"), prefs.GetInt("dailyRewardsTry")));
    }

    private sealed class CountingScene : ISceneBuilder
    {
        public string Name => "counting";

        public void Build(Scene scene) => scene.CreateObject("counter").AddComponent<UpdateCounter>();
    }

    /// <summary>
    /// Its Update runs once per simulated frame, and the runner prints each pair it yields as a
    /// "name: value" line, in yield order.
    /// </summary>
    private sealed class UpdateCounter : Component, ISimulationReport
    {
        private int updates;

        protected override void Update() => updates++;

        public IEnumerable<(string Name, string Value)> Summarise()
        {
            yield return ("updates", updates.ToString(CultureInfo.InvariantCulture));
            yield return ("scaled seconds", Time.ScaledTime.ToString("F2", CultureInfo.InvariantCulture));
        }
    }
}
