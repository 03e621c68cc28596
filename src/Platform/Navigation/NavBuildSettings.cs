namespace IdleWorlds.Platform.Navigation;

/// <summary>How walkable pieces are joined into one navigation mesh.</summary>
public sealed record NavBuildSettings
{
    /// <summary>The settings every surface uses unless told otherwise.</summary>
    public static NavBuildSettings Default { get; } = new();

    /// <summary>
    /// Horizontal distance within which two corners are one and a corner counts as lying on an edge;
    /// it also closes hairline gaps between pieces laid edge to edge by hand.
    /// </summary>
    public float WeldTolerance { get; init; } = 0.01f;

    /// <summary>Largest height step between two pieces that still joins them.</summary>
    public float MaxClimb { get; init; } = 0.3f;

    /// <summary>Pieces steeper than this are not walkable and are left out.</summary>
    public float MaxSlopeDegrees { get; init; } = 50f;

    /// <summary>Cell size of the grid that finds polygons near a point.</summary>
    public float CellSize { get; init; } = 4f;
}
