namespace IdleWorlds.Platform;

/// <summary>A light source; a directional light shines along its object's forward axis.</summary>
public sealed class Light : Component
{
    /// <summary>Directional or point.</summary>
    public LightKind Kind { get; set; } = LightKind.Directional;

    /// <summary>The light's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Brightness multiplier.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Reach of a point light in world units.</summary>
    public float Range { get; set; } = 10f;
}
