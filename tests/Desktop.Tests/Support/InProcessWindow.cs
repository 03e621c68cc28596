using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using System.Runtime.ExceptionServices;
using IdleWorlds.Platform;
using Raylib_cs;

namespace IdleWorlds.Desktop.Tests.Support;

/// <summary>
/// Draws into the real window inside the test process: steps a loop, draws each frame with the given drawing, and
/// returns the last frame's pixels. Tests using it share the "Window" collection, so only one draws at a time.
/// </summary>
/// <remarks>
/// The window is opened once, on a thread of its own, and every test draws into it there. Opening and closing a
/// window for each test, from whichever thread the test ran on, now and then left the graphics library's function
/// table pointing into a driver that had been unloaded, and the next window crashed the test host as it opened. The
/// scene current on the test's thread is made current on the window's thread for the frames, and whatever scene is
/// current when they end (a frame may load another) is handed back.
/// </remarks>
internal static class InProcessWindow
{
    public const string Collection = "Window";

    private static readonly BlockingCollection<Action> Work = new();
    private static readonly Lazy<Thread> Worker = new(StartWorker);
    private static (int Width, int Height)? open;

    /// <summary>
    /// Runs <paramref name="frames"/> frames; the frames after the first third are timed for <paramref name="measure"/>.
    /// <paramref name="release"/> frees what the frames loaded while the graphics context is still current.
    /// </summary>
    public static Pixels Run(int width, int height, int frames, Action<int> frame, string? screenshot = null, Action<int, double>? measure = null, Action? release = null)
    {
        var caller = Scene.Current;
        Scene? after = null;
        var pixels = OnWindowThread(() =>
        {
            caller?.MakeCurrent();
            try
            {
                Open(width, height);
                return Frames(width, height, frames, frame, screenshot, measure, release);
            }
            finally
            {
                after = Scene.Current;
            }
        });
        after?.MakeCurrent();
        return pixels;
    }

    private static T OnWindowThread<T>(Func<T> work)
    {
        _ = Worker.Value;
        using var done = new ManualResetEventSlim();
        T result = default!;
        ExceptionDispatchInfo? failure = null;
        Work.Add(() =>
        {
            try
            {
                result = work();
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
            finally
            {
                done.Set();
            }
        });
        done.Wait();
        failure?.Throw();
        return result;
    }

    private static Thread StartWorker()
    {
        var thread = new Thread(() =>
        {
            foreach (var work in Work.GetConsumingEnumerable())
            {
                work();
            }
        })
        {
            IsBackground = true, // the window lives as long as the test process and goes with it
            Name = "Window",
        };
        thread.Start();
        return thread;
    }

    private static void Open(int width, int height)
    {
        if (open is null)
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitWindow(width, height, "drawing test");
            Assert.True(Raylib.IsWindowReady(), "the window opened");
            Raylib.SetTargetFPS(0);
            open = (width, height);
            return;
        }

        if (open != (width, height))
        {
            Raylib.SetWindowSize(width, height);
            for (var i = 0; i < 10 && (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) != (width, height); i++)
            {
                Raylib.BeginDrawing();
                Raylib.EndDrawing();
            }

            Assert.Equal((width, height), (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            open = (width, height);
        }
    }

    private static Pixels Frames(int width, int height, int frames, Action<int> frame, string? screenshot, Action<int, double>? measure, Action? release)
    {
        Raylib_cs.Image picture = default;
        var taken = false;
        try
        {
            var watch = new Stopwatch();
            var warmUp = frames / 3;
            for (var i = 0; i < frames; i++)
            {
                if (i == warmUp)
                {
                    watch.Start(); // the first frames load fonts and shaders and warm up the driver
                }

                Raylib.BeginDrawing();
                frame(i);
                if (i == frames - 1)
                {
                    Rlgl.DrawRenderBatchActive();
                    picture = Raylib.LoadImageFromScreen();
                    taken = true;
                    if (screenshot is not null)
                    {
                        Raylib.ExportImage(picture, screenshot);
                    }
                }

                Raylib.EndDrawing();
            }

            watch.Stop();
            measure?.Invoke(frames - warmUp, watch.Elapsed.TotalMilliseconds / (frames - warmUp));
            var pixels = new Pixels(width, height);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    pixels.Colours[y * width + x] = Raylib.GetImageColor(picture, x, y);
                }
            }

            return pixels;
        }
        finally
        {
            if (taken)
            {
                Raylib.UnloadImage(picture);
            }

            release?.Invoke();
        }
    }

    /// <summary>A frame's pixels, addressed in window coordinates (origin top left).</summary>
    internal sealed class Pixels(int width, int height)
    {
        public Raylib_cs.Color[] Colours { get; } = new Raylib_cs.Color[width * height];

        public Raylib_cs.Color this[Vector2 p] => Colours[(int)p.Y * width + (int)p.X];

        public int Count(Func<Raylib_cs.Color, bool> match) => Colours.Count(match);

        /// <summary>
        /// Counts the matching pixels of a sampling grid: every <paramref name="step"/>th pixel of every
        /// <paramref name="step"/>th row, from (<paramref name="left"/>, <paramref name="top"/>) up to but not
        /// including (<paramref name="right"/>, <paramref name="bottom"/>).
        /// </summary>
        public int Count(int left, int top, int right, int bottom, int step, Func<Raylib_cs.Color, bool> match)
        {
            var n = 0;
            for (var y = top; y < bottom; y += step)
            {
                for (var x = left; x < right; x += step)
                {
                    if (match(Colours[y * width + x]))
                    {
                        n++;
                    }
                }
            }

            return n;
        }
    }
}
