using IdleWorlds.Platform;

namespace IdleWorlds.Game.Demo;

/// <summary>
/// Adds one to "demoLaunches" in the save. It lives in the boot scene because that scene runs exactly once per
/// launch, while the game scene may be reloaded.
/// </summary>
public sealed class LaunchCounter : Component
{
    /// <summary>The save key counting launches.</summary>
    public const string Key = "demoLaunches";

    protected override void Awake()
    {
        var prefs = Scene.Prefs;
        prefs.SetInt(Key, prefs.GetInt(Key) + 1);
    }
}
