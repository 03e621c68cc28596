namespace IdleWorlds.Platform.UI;

/// <summary>Where a text sits inside its rectangle.</summary>
public enum TextAlignment
{
    /// <summary>Top edge, left.</summary>
    UpperLeft,

    /// <summary>Top edge, centred.</summary>
    UpperCenter,

    /// <summary>Top edge, right.</summary>
    UpperRight,

    /// <summary>Middle, left.</summary>
    MiddleLeft,

    /// <summary>Middle, centred.</summary>
    MiddleCenter,

    /// <summary>Middle, right.</summary>
    MiddleRight,

    /// <summary>Bottom edge, left.</summary>
    LowerLeft,

    /// <summary>Bottom edge, centred.</summary>
    LowerCenter,

    /// <summary>Bottom edge, right.</summary>
    LowerRight,
}
