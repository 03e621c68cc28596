using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>A second revenue factor of every source, a tenth per level, multiplied with the energy price.</summary>
public sealed class EnergyEfficiency : EnergyUpgradePanel
{
    public float priceMultiplier;

    /// <summary>Stores its level under "energyEfficiency" and the world slot.</summary>
    public EnergyEfficiency()
        : base(GreenKeys.EnergyEfficiency)
    {
    }

    /// <summary>The scene's energy-efficiency panel, or null.</summary>
    public static EnergyEfficiency? Instance => Scene.Current?.Instance<EnergyEfficiency>();

    /// <inheritdoc />
    public override void updateStatus() => priceMultiplier = UpgradeFactor.FromOne(0.1f, currentLevel);
}
