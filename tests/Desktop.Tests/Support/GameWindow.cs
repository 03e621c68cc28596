using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Desktop.Tests.Support;

/// <summary>The whole game drawn in the real window for a few frames, as the window host draws it.</summary>
internal static class GameWindow
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>Steps the loop 1/60 s a frame for <paramref name="frames"/> frames, drawing each; returns the last frame's pixels.</summary>
    public static InProcessWindow.Pixels Draw(FrameLoop loop, int frames, string? shot)
    {
        Fonts? fonts = null;
        SceneRenderer? renderer = null;
        return InProcessWindow.Run(Width, Height, frames, _ =>
        {
            fonts ??= Fonts.Load(NullLogger.Instance);
            renderer ??= new SceneRenderer(ScreenLayers.Create(fonts), NullLogger<SceneRenderer>.Instance);
            loop.Step(1f / 60f);
            renderer.Draw(loop.CurrentScene!);
        }, shot, release: () =>
        {
            renderer?.Dispose();
            fonts?.Dispose();
        });
    }

    /// <summary>Where a screenshot goes: the folder in IDLEWORLDS_SHOT_DIR when set (to keep the pictures), else the test's temp folder.</summary>
    public static string Shot(TempFolder folder, string name) =>
        Environment.GetEnvironmentVariable("IDLEWORLDS_SHOT_DIR") is { Length: > 0 } keep ? Path.Combine(keep, name) : folder.File(name);
}
