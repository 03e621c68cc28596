namespace IdleWorlds.Platform.Effects;

/// <summary>How a particle system emits and moves its particles; changed as a whole (with <c>with</c>).</summary>
public sealed record ParticleSettings
{
    /// <summary>Seconds each particle lives.</summary>
    public float StartLifetime { get; init; } = 1f;

    /// <summary>Speed at emission, in units per second.</summary>
    public float StartSpeed { get; init; } = 3f;

    /// <summary>Fraction by which speed, size and lifetime vary at random either way (0 none).</summary>
    public float Variation { get; init; } = 0.25f;

    /// <summary>Size at emission, in world units.</summary>
    public float StartSize { get; init; } = 0.25f;

    /// <summary>Colour at emission.</summary>
    public Color StartColor { get; init; } = Color.White;

    /// <summary>Colour at the end of life; null fades the start colour to transparent.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Multiple of the game's gravity (9.81 down) pulling on each particle.</summary>
    public float GravityModifier { get; init; }

    /// <summary>How widely particles leave the emitter's up axis: 0 straight along it, 1 in every direction.</summary>
    public float Spread { get; init; } = 0.3f;

    /// <summary>Most particles alive at once; more emission is dropped.</summary>
    public int MaxParticles { get; init; } = 300;

    /// <summary>Particles emitted at once when the system plays.</summary>
    public int BurstCount { get; init; }

    /// <summary>Particles emitted per second while emitting.</summary>
    public float EmissionRate { get; init; } = 10f;

    /// <summary>Seconds a non-looping system emits for after it plays.</summary>
    public float Duration { get; init; } = 1f;

    /// <summary>Whether the emission starts over when the duration ends.</summary>
    public bool Loop { get; init; } = true;

    /// <summary>Whether the system plays as soon as its object wakes.</summary>
    public bool PlayOnAwake { get; init; } = true;
}
