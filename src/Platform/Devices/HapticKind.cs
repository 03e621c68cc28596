namespace IdleWorlds.Platform.Devices;

/// <summary>The strength of a haptic tick.</summary>
public enum HapticKind
{
    /// <summary>A light tick (purchases, taps).</summary>
    Light,

    /// <summary>A medium tick (switching vibration back on).</summary>
    Medium,
}
