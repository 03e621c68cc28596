namespace IdleWorlds.Platform.UI;

/// <summary>How a screen canvas turns its reference resolution into window pixels.</summary>
public enum CanvasScaling
{
    /// <summary>
    /// The whole reference area stays visible: the smaller of the width and height ratios is used, so a wider or
    /// taller window gains room at the sides or the top instead of cutting anything off. Suits a resizable window.
    /// </summary>
    Expand,

    /// <summary>Blends the width and height ratios by <see cref="Canvas.MatchWidthOrHeight"/> (0 width, 1 height).</summary>
    MatchWidthOrHeight,

    /// <summary>One canvas unit is one pixel.</summary>
    ConstantPixelSize,
}
