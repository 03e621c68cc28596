namespace IdleWorlds.Platform.Devices;

/// <summary>Haptics on a desktop: nothing to feel, so every tick is recorded for tests.</summary>
public sealed class StandInHaptics : IHaptics
{
    private readonly List<HapticKind> ticks = new();

    /// <summary>Every tick given, in order.</summary>
    public IReadOnlyList<HapticKind> Ticks => ticks;

    /// <inheritdoc />
    public void Light() => ticks.Add(HapticKind.Light);

    /// <inheritdoc />
    public void Medium() => ticks.Add(HapticKind.Medium);
}
