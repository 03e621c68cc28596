namespace IdleWorlds.Platform;

/// <summary>Scene-wide drawing settings.</summary>
public sealed class RenderSettings
{
    /// <summary>Light that reaches every surface from all sides.</summary>
    public Color AmbientColor { get; set; } = new(0.45f, 0.47f, 0.52f);

    /// <summary>Colour behind everything when no camera clears otherwise.</summary>
    public Color BackgroundColor { get; set; } = new(0.53f, 0.75f, 0.92f);
}
