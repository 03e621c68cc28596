using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The outside tuning of the speed and loading-speed prices: while the old balancing switch is off, a positive cost
/// multiplier scales the price. Nothing in the game writes either key, so the prices normally stay as they are.
/// </summary>
public static class VehicleCostTuning
{
    /// <summary>The price after tuning.</summary>
    public static float Apply(Prefs prefs, float price)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        var oldBalancing = prefs.GetInt(FoodCityKeys.OldTestBalancing);
        var multiplier = prefs.GetFloat(FoodCityKeys.UpgradeCostMultiplier, 1f);
        return oldBalancing == 0 && multiplier > 0f ? price * multiplier : price;
    }
}
