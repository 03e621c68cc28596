using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>Turns its object about its own forward axis, as a windmill's rotor turns: a look, with no say in the game.</summary>
public sealed class GreenSpin : Component
{
    public float degreesPerSecond = 90f;

    private float angle;

    /// <inheritdoc />
    protected override void Update()
    {
        angle = (angle + degreesPerSecond * Time.DeltaTime) % 360f;
        Transform.LocalRotation = Rotations.Euler(0f, 0f, angle);
    }
}
