namespace IdleWorlds.Platform.UI;

/// <summary>The edge a linear fill grows from.</summary>
public enum FillOrigin
{
    /// <summary>Horizontal fills grow rightwards from the left edge.</summary>
    Left,

    /// <summary>Horizontal fills grow leftwards from the right edge.</summary>
    Right,

    /// <summary>Vertical fills grow upwards from the bottom edge.</summary>
    Bottom,

    /// <summary>Vertical fills grow downwards from the top edge.</summary>
    Top,
}
