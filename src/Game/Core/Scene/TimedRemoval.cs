using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>Removes its object a fixed time after it starts (one-off effects).</summary>
public sealed class TimedRemoval : Component
{
    /// <summary>Seconds of scaled time the object lives.</summary>
    public float lifetime = 1f;

    /// <inheritdoc />
    protected override void Start() => Destroy(GameObject, lifetime);
}
