using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>Shortens every source's cycle: the cycle is divided by 1 plus 0.075 per level.</summary>
public sealed class EnergySpeed : EnergyUpgradePanel
{
    public float speed;

    /// <summary>Stores its level under "energySpeed" and the world slot.</summary>
    public EnergySpeed()
        : base(GreenKeys.EnergySpeed)
    {
    }

    /// <summary>The scene's energy-speed panel, or null.</summary>
    public static EnergySpeed? Instance => Scene.Current?.Instance<EnergySpeed>();

    /// <inheritdoc />
    public override void updateStatus() => speed = UpgradeFactor.FromOne(0.075f, currentLevel);
}
