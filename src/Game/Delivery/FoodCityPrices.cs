using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// What the food city's upgrade panels ask: one shared ladder of step prices, scaled up by the city, since each
/// later city earns about ten thousand times as much as the one before it.
/// </summary>
public static class FoodCityPrices
{
    /// <summary>Cities 0 to 4; any other number pays like city 0.</summary>
    public static float CityFactor(int city) => city switch
    {
        1 => 10_000f,
        2 => 1_000_000f,
        3 => 100_000_000f,
        4 => 10_000_000_000f,
        _ => 1f,
    };

    /// <summary>The price of the next level of a food-city panel at <paramref name="level"/> in <paramref name="city"/>.</summary>
    public static float PanelPrice(int level, int city) => UpgradePanelPrice.Standard.PriceAt(level) * CityFactor(city);
}
