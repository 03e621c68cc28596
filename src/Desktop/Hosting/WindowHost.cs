using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using IdleWorlds.Desktop.Options;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace IdleWorlds.Desktop.Hosting;

/// <summary>
/// The game in a window: each frame steps the loop with the real frame time (the loop reads the mouse as it starts),
/// keeps the screen size in step with the window, and draws. Minimising pauses the game and restoring resumes it;
/// closing pauses it before the window goes, so the game sees the moment the player left.
/// </summary>
internal static class WindowHost
{
    /// <summary>The window's width at launch, in pixels (portrait, like a phone).</summary>
    public const int Width = 540;

    /// <summary>The window's height at launch, in pixels.</summary>
    public const int Height = 960;

    private const string Title = "IdleWorlds";

    /// <summary>Opens the window and runs until it is closed or, with --frames, until enough frames were shown.</summary>
    /// <returns>The exit code: 0, or 1 when the window or the screenshot failed.</returns>
    public static int Run(FrameLoop loop, LaunchOptions options, ILoggerFactory logs)
    {
        var log = logs.CreateLogger(typeof(WindowHost).FullName!);
        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Width, Height, Title);
        if (!Raylib.IsWindowReady())
        {
            log.LogError("The window could not be opened (is there a display?)");
            return 1;
        }

        try
        {
            Raylib.SetWindowMinSize(Width / 2, Height / 2);
            // Escape belongs to the game (it is the back button), not to closing the window.
            Raylib.SetExitKey(KeyboardKey.Null);
            // A counted run goes as fast as it can, so the frame times it logs are the cost of a frame.
            Raylib.SetTargetFPS(options.Frames is null ? 60 : 0);
            using var fonts = Fonts.Load(log);
            using var renderer = new SceneRenderer(ScreenLayers.Create(fonts), logs.CreateLogger<SceneRenderer>());
            var notice = loop.Services.Get<Prefs>() is { } prefs ? new SaveNotice(prefs, fonts) : null;
            return RunFrames(loop, options, renderer, notice, log);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int RunFrames(FrameLoop loop, LaunchOptions options, SceneRenderer renderer, SaveNotice? notice, ILogger log)
    {
        var screen = loop.Services.Require<ScreenInfo>();
        var times = new FrameTimes();
        var exitCode = 0;

        // An interrupt or a termination closes the window as its close button does, so the game still pauses and the
        // run still reports its frame times.
        var stopRequested = 0;
        Scene? settledScene = null;
        void RequestStop(PosixSignalContext context)
        {
            context.Cancel = true;
            Interlocked.Exchange(ref stopRequested, 1);
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
        while (!Raylib.WindowShouldClose() && Volatile.Read(ref stopRequested) == 0)
        {
            var started = Stopwatch.GetTimestamp();
            var minimised = Raylib.IsWindowMinimized();
            if (minimised != loop.IsPaused)
            {
                loop.SetPaused(minimised);
            }

            screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            if (Raylib.IsKeyPressed(KeyboardKey.F3))
            {
                renderer.ShowNavigation = !renderer.ShowNavigation;
            }

            // A counted run steps a fixed 1/60 s a frame, so its screenshot shows the same moment on every machine.
            loop.Step(options.Frames is null ? Raylib.GetFrameTime() : 1f / 60f);
            Raylib.BeginDrawing();
            if (!minimised && loop.CurrentScene is { } scene)
            {
                renderer.Draw(scene);
                notice?.Draw(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            }

            var last = options.Frames is { } frames && times.Count + 1 >= frames;
            if (last && options.ScreenshotPath is { } path && !Screenshot.Write(path, log))
            {
                exitCode = 1;
            }

            Raylib.EndDrawing();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds, minimised ? 0 : renderer.DrawCalls);
            CollectLoadingGarbage(loop.CurrentScene, ref settledScene);
            if (last)
            {
                break;
            }
        }

        loop.SetPaused(true);
        if (options.Frames is not null)
        {
            log.LogInformation(
                "Window frames: {Frames}, first {FirstMs:F1} ms, then {AverageMs:F2} ms on average with {DrawCalls} draws a frame",
                times.Count, times.FirstMilliseconds, times.AverageMilliseconds, renderer.DrawCalls);
        }

        log.LogInformation(
            "Window frame times after the first of {Frames}: p50 {P50Ms:F1} ms, p95 {P95Ms:F1} ms, {Draws:F0} draws a frame on average",
            times.Count, times.Percentile(0.5), times.Percentile(0.95), times.AverageDraws);

        return exitCode;
    }

    // Opening a world builds its scene and, at its first frame, the merged scenery: tens of megabytes of big arrays
    // that are garbage at once, left in the large-object heap as holes the game never fills. One compacting
    // collection after that first frame gives them back before play starts.
    private static void CollectLoadingGarbage(Scene? scene, ref Scene? settled)
    {
        if (scene is null || ReferenceEquals(scene, settled))
        {
            return;
        }

        settled = scene;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
