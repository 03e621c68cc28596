using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Every light or medium haptic tick of the game goes through here, so the player's vibration setting is honoured in
/// one place: the tick is given only while the stored "vibration" is 0.
/// </summary>
public static class GameHaptics
{
    /// <summary>A light tick, unless the player switched vibration off.</summary>
    public static void Light(Scene scene)
    {
        if (Allowed(scene) is { } haptics)
        {
            haptics.Light();
        }
    }

    /// <summary>A medium tick, unless the player switched vibration off.</summary>
    public static void Medium(Scene scene)
    {
        if (Allowed(scene) is { } haptics)
        {
            haptics.Medium();
        }
    }

    private static IHaptics? Allowed(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.Prefs.GetInt(SaveKeys.Vibration) == 0 ? scene.Services.Get<IHaptics>() : null;
    }
}
