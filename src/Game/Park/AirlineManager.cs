using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>The gate's three walking targets: where passengers appear, the boarding-pass desk and the plane's door.</summary>
public sealed class AirlineManager : Component
{
    /// <summary>The scene's gate points, or null.</summary>
    public static AirlineManager? Instance => Scene.Current?.Instance<AirlineManager>();

    public GameObject? startPoint;
    public GameObject? endPoint;
    public GameObject? boardingPassPoint;
}
