using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>A drift zone of a track: the body yaw, in degrees, the car drifts at inside it.</summary>
public sealed class DriftCollider : Component
{
    public float angle;
}
