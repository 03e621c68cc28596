using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// What one package earns in every bought food city together: the base of the bonus rewards (cars, boats, trains and
/// the plane), so a reward keeps pace with the whole business. It carries no capacity and no doubling, and the levels
/// are read at the moment of use.
/// </summary>
public static class BoughtCitiesIncome
{
    /// <summary>The sum over the bought cities below the scene's number of cities of their unit delivery price.</summary>
    public static float Sum(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var prefs = scene.Prefs;
        var sum = 0f;
        for (var city = 0; city < FoodCityCount.Of(scene); city++)
        {
            if (FoodCityKeys.IsCityBought(prefs, city))
            {
                sum += DeliveryIncome.UnitDeliveryPrice(prefs, city);
            }
        }

        return sum;
    }
}
