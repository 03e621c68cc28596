namespace IdleWorlds.Platform.Navigation;

/// <summary>
/// The kind of ground a walkable piece is. A piece has exactly one kind; queries take a mask of kinds.
/// </summary>
[Flags]
public enum NavArea
{
    /// <summary>No kind; a mask of this value matches nothing.</summary>
    None = 0,

    /// <summary>Plain walkable ground with no particular use.</summary>
    Ground = 1 << 0,

    /// <summary>Ground meant for vehicles.</summary>
    Road = 1 << 1,

    /// <summary>Ground meant for people on foot.</summary>
    Walkway = 1 << 2,

    /// <summary>
    /// Not ground but a blocker: while switched on, the walkable ground under its footprint is closed.
    /// </summary>
    Obstacle = 1 << 3,

    /// <summary>Every walkable kind: the mask that "any area" queries use.</summary>
    AnyWalkable = Ground | Road | Walkway,
}
