namespace IdleWorlds.Platform.Navigation;

/// <summary>How far a computed path gets.</summary>
public enum NavPathStatus
{
    /// <summary>No path: the start is not on a surface, or nothing was computed yet.</summary>
    Invalid,

    /// <summary>The path ends at the target.</summary>
    Complete,

    /// <summary>The target cannot be reached; the path ends at the nearest point that can.</summary>
    Partial,
}
