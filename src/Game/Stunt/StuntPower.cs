using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The power upgrade. Its level is bought, priced and shown like the others, but the drive values it gives are the
/// same at every level: the track's speed band and brakes were tuned around them.
/// </summary>
public sealed class StuntPower : StuntUpgradePanel
{
    public float maxSpeed;
    public float acceleration;
    public float maxAcceleration;
    public float breakingSpeed;

    /// <summary>The scene's power panel, or null.</summary>
    public static StuntPower? Instance => Scene.Current?.Instance<StuntPower>();

    /// <inheritdoc />
    protected override string KeyWord => "stuntPower";

    /// <inheritdoc />
    protected override void ApplyLevel(int level)
    {
        _ = level;
        maxSpeed = 65f;
        acceleration = 300f;
        maxAcceleration = 1000f;
        breakingSpeed = 3000f;
    }
}
