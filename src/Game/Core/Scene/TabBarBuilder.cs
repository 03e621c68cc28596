using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The bottom tab bar's place on the screen. It starts with no pages; the world that uses it puts its pages, its
/// tab buttons (bound to <see cref="MenusBottom.changeMenu"/>) and its vehicle-type box in and fills the arrays.
/// </summary>
internal static class TabBarBuilder
{
    /// <summary>Above the world, below the tips and pop-ups.</summary>
    public const int CanvasOrder = 10;

    /// <summary>Height of the bar's area in canvas units.</summary>
    public const float Height = 300f;

    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        var canvas = scene.CreateCanvas("Tab Bar", sortOrder: CanvasOrder);
        var area = scene.CreateElement("Tab Bar", canvas.Transform);
        area.AnchorMin = Vector2.Zero;
        area.AnchorMax = new Vector2(1f, 0f);
        area.Pivot = new Vector2(0.5f, 0f);
        area.SizeDelta = new Vector2(0f, Height);
        area.AnchoredPosition = Vector2.Zero;
        refs.TabBar = area.GameObject.AddComponent<MenusBottom>();
    }
}
