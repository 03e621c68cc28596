using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Upgrade of the tips the current food city's customers give: every delivery payout of the city is multiplied by
/// 1 + 0.02 per level. Its card counts x1.05 per level, a livelier label than the factor itself.
/// </summary>
public sealed class BusinessTip : FoodCityUpgradePanel
{
    private const float Step = 0.02f;

    /// <summary>The scene's tip panel, or null.</summary>
    public static BusinessTip? Instance => Scene.Current?.Instance<BusinessTip>();

    /// <summary>Sets the panel's key, next-step label, badge entry and log name.</summary>
    public BusinessTip()
        : base(FoodCityKeys.BusinessTip, "+5%", 1, "tip")
    {
    }

    /// <summary>The tip factor of every delivery payout: 1 plus 0.02 per level, 1 for 0 or below.</summary>
    public static float priceForThisLevel(int whichLevel) => UpgradeFactor.FromOne(Step, whichLevel);

    /// <inheritdoc />
    protected override int[]? BadgeGroup => CheckUpgrades.Instance?.businessUpgrades;

    /// <inheritdoc />
    protected override string LevelLine(int level) => FoodCityPanel.TimesLine(1f + 0.05f * level);
}
