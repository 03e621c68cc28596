using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// One piece of ground for the navigation surfaces: a rectangle whose top lies at <see cref="SouthHeight"/> along its
/// south edge and <see cref="NorthHeight"/> along its north edge (a ramp when they differ), of one area kind.
/// </summary>
public sealed record WalkablePiece(GroundRect Rect, float SouthHeight, float NorthHeight, NavArea Area)
{
    /// <summary>Whether the piece slopes.</summary>
    public bool IsRamp => SouthHeight != NorthHeight;

    /// <summary>The top's height at a ground point inside the piece.</summary>
    public float HeightAt(float z) => SouthHeight + ((NorthHeight - SouthHeight) * ((z - Rect.Z0) / Rect.Depth));
}
