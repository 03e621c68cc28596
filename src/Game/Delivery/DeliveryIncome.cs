using IdleWorlds.Game.Core;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// What one package delivered in a food city earns: store price × business price × tip, each at the city's level
/// read from the store at the moment of use, so a level bought a moment ago counts at once. Payouts and every
/// reward built on deliveries start from it; it carries no vehicle capacity and no doubling.
/// </summary>
public static class DeliveryIncome
{
    /// <summary>The global factor of every store price when nothing tuned it.</summary>
    public const float DefaultMultiplierPrice = 0.2f;

    /// <summary>The unit delivery price of <paramref name="city"/>, multiplied left to right in 32-bit floats.</summary>
    public static float UnitDeliveryPrice(Prefs prefs, int city)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        var store = StorePrice.priceForThisLevel(FoodCityKeys.Level(prefs, FoodCityKeys.StorePrice, city), city, MultiplierPrice(prefs));
        var business = BusinessPrice.priceForThisLevel(FoodCityKeys.Level(prefs, FoodCityKeys.BusinessPrice, city));
        var tip = BusinessTip.priceForThisLevel(FoodCityKeys.Level(prefs, FoodCityKeys.BusinessTip, city));
        return store * business * tip;
    }

    /// <summary>The global factor of every store price ("multiplierPrice", 0.2 when absent).</summary>
    public static float MultiplierPrice(Prefs prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        return prefs.GetFloat(SaveKeys.MultiplierPrice, DefaultMultiplierPrice);
    }
}
