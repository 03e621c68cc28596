namespace IdleWorlds.Platform.Navigation;

/// <summary>Where a <see cref="NavSurface"/> looks for its walkable pieces.</summary>
public enum NavCollect
{
    /// <summary>Every <see cref="NavWalkable"/> of the scene.</summary>
    Scene,

    /// <summary>Only the surface's own object and its descendants.</summary>
    Children,
}
