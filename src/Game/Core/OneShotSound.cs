using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Core;

/// <summary>The body of a sound template: plays its sound once as it starts, then removes its object.</summary>
public sealed class OneShotSound : Component
{
    /// <summary>The sound's name ("pop", "coin", ...).</summary>
    public string soundName = "";

    /// <inheritdoc />
    protected override void Start()
    {
        Scene.Services.Get<IAudio>()?.PlayOneShot(soundName);
        Destroy(GameObject);
    }
}
