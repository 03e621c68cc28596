namespace IdleWorlds.Platform.Navigation;

/// <summary>The form of a <see cref="NavWalkable"/>'s piece.</summary>
public enum NavShape
{
    /// <summary>The top face of a box; a tilted box gives a sloped face.</summary>
    Box,

    /// <summary>A sloped quad rising along the object's forward axis.</summary>
    Ramp,

    /// <summary>A convex polygon through the given points.</summary>
    Polygon,
}
