using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace IdleWorlds.Desktop.Tests.Support;

/// <summary>
/// Opens the real window inside the test process for a drawing test: steps a loop, draws each frame with the given
/// drawing, and returns the last frame's pixels. Tests using it share the "Window" collection, so only one window is
/// open at a time.
/// </summary>
internal static class InProcessWindow
{
    public const string Collection = "Window";

    /// <summary>
    /// Runs <paramref name="frames"/> frames; the frames after the first third are timed for <paramref name="measure"/>.
    /// <paramref name="release"/> frees what the frames loaded while the window (and its graphics context) still exists.
    /// </summary>
    public static Pixels Run(int width, int height, int frames, Action<int> frame, string? screenshot = null, Action<int, double>? measure = null, Action? release = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "drawing test");
        Assert.True(Raylib.IsWindowReady(), "the window opened");
        try
        {
            Raylib.SetTargetFPS(0);
            var watch = new Stopwatch();
            var warmUp = frames / 3;
            Raylib_cs.Image picture = default;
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

            Raylib.UnloadImage(picture);
            return pixels;
        }
        finally
        {
            release?.Invoke();
            Raylib.CloseWindow();
        }
    }

    /// <summary>A frame's pixels, addressed in window coordinates (origin top left).</summary>
    internal sealed class Pixels(int width, int height)
    {
        public Raylib_cs.Color[] Colours { get; } = new Raylib_cs.Color[width * height];

        public Raylib_cs.Color this[Vector2 p] => Colours[(int)p.Y * width + (int)p.X];

        public int Count(Func<Raylib_cs.Color, bool> match) => Colours.Count(match);
    }
}
