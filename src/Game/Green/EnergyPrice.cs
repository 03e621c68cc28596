using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>Raises every source's revenue by a tenth of its base per level.</summary>
public sealed class EnergyPrice : EnergyUpgradePanel
{
    public float priceMultiplier;

    /// <summary>Stores its level under "energyPrice" and the world slot.</summary>
    public EnergyPrice()
        : base(GreenKeys.EnergyPrice)
    {
    }

    /// <summary>The scene's energy-price panel, or null.</summary>
    public static EnergyPrice? Instance => Scene.Current?.Instance<EnergyPrice>();

    /// <inheritdoc />
    public override void updateStatus() => priceMultiplier = UpgradeFactor.FromOne(0.1f, currentLevel);
}
