using System.Numerics;

namespace IdleWorlds.Platform.Effects;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    /// <summary>Where it is.</summary>
    public Vector3 Position { get; set; }

    /// <summary>How it moves, in units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Its colour now (faded over its life).</summary>
    public Color Color { get; set; }

    /// <summary>Its size (edge length of the quad or cube drawn), in world units.</summary>
    public float Size { get; set; }

    /// <summary>Seconds since it was emitted.</summary>
    public float Age { get; set; }

    /// <summary>Seconds it lives.</summary>
    public float Lifetime { get; set; }
}
