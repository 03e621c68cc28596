namespace IdleWorlds.Platform;

/// <summary>The kinds of light the renderer supports.</summary>
public enum LightKind
{
    /// <summary>Parallel light along the object's forward axis (the sun).</summary>
    Directional,

    /// <summary>Light from the object's position, fading over its range.</summary>
    Point,
}
