using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The night power-up of the food city. While <see cref="active"/> is set every delivery pays double, boosts run
/// stronger and do not run out, and bonus coins come more often; the taxi city reads the same flag. Its light ramp
/// and start and end come with the food city's power-ups; until then the flag is only ever set by whoever owns it.
/// </summary>
public sealed class SaturdayNightFever : Component
{
    /// <summary>The scene's night power-up, or null.</summary>
    public static SaturdayNightFever? Instance => Scene.Current?.Instance<SaturdayNightFever>();

    /// <summary>The night is running.</summary>
    public bool active;

    /// <summary>Whether the night runs in <paramref name="scene"/> (false when the scene has no night power-up).</summary>
    public static bool IsActive(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.Instance<SaturdayNightFever>() is { active: true };
    }
}
