using IdleWorlds.Platform;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// Something drawn flat over the 3D pass each frame (the interface, labels, overlays), in window pixels with the
/// origin at the top left. Layers draw in the order <see cref="ScreenLayers"/> lists them.
/// </summary>
internal interface IScreenLayer
{
    /// <summary>Draws this layer's part of the frame for <paramref name="scene"/>.</summary>
    void Draw(Scene scene);
}
