using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>The fuel upgrade: a tank of 2 seconds of throttle plus half a second a level.</summary>
public sealed class StuntFuel : StuntUpgradePanel
{
    public float maxFuel;
    public float fuelSpendRate;

    /// <summary>The scene's fuel panel, or null.</summary>
    public static StuntFuel? Instance => Scene.Current?.Instance<StuntFuel>();

    /// <summary>The tank size at <paramref name="level"/>, in seconds of throttle.</summary>
    public static float TankAt(int level) => 2f + (0.5f * level);

    /// <inheritdoc />
    protected override string KeyWord => "stuntFuel";

    /// <inheritdoc />
    protected override void ApplyLevel(int level)
    {
        maxFuel = TankAt(level);
        fuelSpendRate = 1f;
    }
}
