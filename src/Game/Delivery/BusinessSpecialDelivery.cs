using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Upgrade of the chance that a delivery of the current food city also shows a bonus coin to tap.
/// </summary>
public sealed class BusinessSpecialDelivery : FoodCityUpgradePanel
{
    /// <summary>The scene's special-delivery panel, or null.</summary>
    public static BusinessSpecialDelivery? Instance => Scene.Current?.Instance<BusinessSpecialDelivery>();

    /// <summary>Sets the panel's key, next-step label, badge entry and log name.</summary>
    public BusinessSpecialDelivery()
        : base(FoodCityKeys.BusinessSpecialDelivery, "+0.5%", 3, "special-delivery")
    {
    }

    /// <summary>
    /// The chance in percent that a paid delivery also shows a bonus coin: 5, plus 0.25 per level while below 35.
    /// </summary>
    public static float rateForThisLevel(int whichLevel)
    {
        var rate = 5f;
        for (var i = 0; i < whichLevel && rate < 35f; i++)
        {
            rate += 0.25f;
        }

        return rate;
    }

    /// <inheritdoc />
    protected override int[]? BadgeGroup => CheckUpgrades.Instance?.businessUpgrades;
}
