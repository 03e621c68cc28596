using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>Turns the globe steadily about the world's vertical axis.</summary>
public sealed class EarthSpinScript : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 10f;

    /// <inheritdoc />
    protected override void Update() => Transform.RotateWorld(new System.Numerics.Vector3(0f, speed * Time.DeltaTime, 0f));
}
