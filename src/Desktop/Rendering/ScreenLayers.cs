using IdleWorlds.Desktop.Demo;
using IdleWorlds.Desktop.Interface;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>The one place that says which screen layers the window draws, bottom first.</summary>
internal static class ScreenLayers
{
    /// <summary>The layers of the window, in drawing order.</summary>
    public static IReadOnlyList<IScreenLayer> Create(Fonts fonts) =>
    [
        new DemoLabelLayer(fonts),
        new InterfaceLayer(fonts),
    ];
}
