namespace IdleWorlds.Platform.UI;

/// <summary>Where a canvas draws its elements.</summary>
public enum CanvasRenderMode
{
    /// <summary>Over the whole window, scaled from the reference resolution.</summary>
    ScreenSpace,

    /// <summary>
    /// In the world: each direct child is placed at the screen point its object projects to through the canvas camera,
    /// and its own children are laid out around it as on a screen canvas.
    /// </summary>
    WorldSpace,
}
