namespace IdleWorlds.Platform.Devices;

/// <summary>Haptic feedback. The game checks the player's vibration setting before calling.</summary>
public interface IHaptics
{
    /// <summary>A light tick.</summary>
    void Light();

    /// <summary>A medium tick.</summary>
    void Medium();
}
