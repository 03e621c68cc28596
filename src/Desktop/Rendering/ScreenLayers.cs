using IdleWorlds.Desktop.Interface;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>The one place that says which screen layers the window draws, bottom first.</summary>
internal static class ScreenLayers
{
    /// <summary>The layers of the window, in drawing order. The renderer owns them and disposes those that hold textures.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Reliability", "CA2000", Justification = "The renderer disposes its layers.")]
    public static IReadOnlyList<IScreenLayer> Create(Fonts fonts) =>
    [
        new InterfaceLayer(fonts),
    ];
}
