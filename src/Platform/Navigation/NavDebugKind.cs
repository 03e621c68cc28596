namespace IdleWorlds.Platform.Navigation;

/// <summary>What a debug line shows.</summary>
public enum NavDebugKind
{
    /// <summary>An edge of the surface with nothing walkable beyond it.</summary>
    Border,

    /// <summary>An edge shared by two polygons, through which paths pass.</summary>
    Portal,

    /// <summary>An edge of a polygon closed by an obstacle that is switched on.</summary>
    Blocked,

    /// <summary>A segment of a computed path.</summary>
    Path,
}
