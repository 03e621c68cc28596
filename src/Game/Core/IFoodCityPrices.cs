namespace IdleWorlds.Game.Core;

/// <summary>The food cities' delivery prices, as the daily reward sums them.</summary>
public interface IFoodCityPrices
{
    /// <summary>How many food cities the scene configures; the per-city loop runs below it.</summary>
    int numberOfCities { get; }

    /// <summary>The unit delivery price of <paramref name="city"/> at its stored levels: store price × business price × tip.</summary>
    float deliveryPrice(int city);
}
