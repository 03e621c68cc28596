using System.Numerics;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Game.Demo;
using IdleWorlds.Platform;
using Raylib_cs;

namespace IdleWorlds.Desktop.Demo;

/// <summary>Shows the demo scene's <see cref="DemoLabel"/> as a small caption along the bottom of the window, below the game's own top bar.</summary>
internal sealed class DemoLabelLayer(Fonts fonts) : IScreenLayer
{
    private static readonly Platform.Color Ink = Platform.Color.White;
    private static readonly Platform.Color Soft = new(0.86f, 0.93f, 1f);

    private Scene? scene;
    private DemoLabel? label;

    public void Draw(Scene current)
    {
        if (!ReferenceEquals(scene, current))
        {
            // Looked up once per scene: the label lives as long as its scene.
            scene = current;
            label = current.FindFirst<DemoLabel>();
        }

        if (label is null || !label.IsActiveAndEnabled)
        {
            return;
        }

        var width = Raylib.GetScreenWidth();
        var scale = Math.Clamp(width / 540f, 0.6f, 2f);
        var margin = 14f * scale;
        var bannerHeight = 84f * scale;
        var banner = new Rectangle(margin, Raylib.GetScreenHeight() - margin - bannerHeight, width - 2f * margin, bannerHeight);
        Raylib.DrawRectangleRounded(banner, 0.35f, 12, new Raylib_cs.Color(22, 40, 66, 200));
        var middle = banner.X + banner.Width / 2f;
        fonts.DrawCentred(label.Title, new Vector2(middle, banner.Y + 30f * scale), 32f * scale, Ink, FontWeight.Bold);
        fonts.DrawCentred(label.Subtitle, new Vector2(middle, banner.Y + 64f * scale), 22f * scale, Soft);
    }
}
