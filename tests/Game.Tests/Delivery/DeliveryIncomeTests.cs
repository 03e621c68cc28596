/*
 * Pins the numbers behind the coins paid for a food delivery. The level formulas of StorePrice,
 * BusinessPrice and BusinessTip are called directly with a level, while the tests of stored values
 * first fill the preferences through UpgradeFixture and then let the game code read them. Results
 * are compared as exact floats, so a formula rewritten to be mathematically equal but rounded in
 * another order fails here.
 */
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>The three income factors every food-city coin is built from.</summary>
public sealed class DeliveryIncomeTests
{
    // Expected values were worked out step by step in 32-bit floats outside the game, with the default factor 0.2.
    [Theory]
    [InlineData(0, 0, 10f)]
    [InlineData(1, 0, 11.5f)]
    [InlineData(2, 0, 13.225f)]
    [InlineData(5, 0, 20.113571f)]
    [InlineData(6, 0, 23.130606f)]
    [InlineData(7, 0, 26.600195f)]
    [InlineData(20, 0, 163.66533f)]
    [InlineData(21, 0, 184.1235f)]
    [InlineData(49, 0, 4981.726f)]
    [InlineData(50, 0, 5604.442f)]
    [InlineData(60, 0, 18199.422f)]
    [InlineData(61, 0, 19564.38f)]
    [InlineData(0, 1, 1e4f)]
    [InlineData(1, 1, 1.15e4f)]
    [InlineData(5, 1, 20113.572f)]
    [InlineData(6, 1, 23130.607f)]
    [InlineData(7, 1, 26600.197f)]
    [InlineData(20, 1, 146632.48f)]
    [InlineData(21, 1, 161295.73f)]
    [InlineData(49, 1, 2326046.8f)]
    [InlineData(50, 1, 2558651.8f)]
    [InlineData(0, 2, 1e6f)]
    [InlineData(1, 2, 1.15e6f)]
    [InlineData(5, 2, 2011357f)]
    [InlineData(6, 2, 2313060.8f)]
    [InlineData(7, 2, 2660019.8f)]
    [InlineData(20, 2, 14663245f)]
    [InlineData(21, 2, 1.612957e7f)]
    [InlineData(49, 2, 2.3260454e8f)]
    [InlineData(50, 2, 2.5586501e8f)]
    [InlineData(0, 3, 1e8f)]
    [InlineData(1, 3, 1.15e8f)]
    [InlineData(5, 3, 2.011357e8f)]
    [InlineData(6, 3, 2.3130603e8f)]
    [InlineData(7, 3, 2.6600195e8f)]
    [InlineData(20, 3, 1.4663246e9f)]
    [InlineData(21, 3, 1.612957e9f)]
    [InlineData(49, 3, 2.3260461e10f)]
    [InlineData(50, 3, 2.5586506e10f)]
    [InlineData(0, 4, 1e11f)]
    [InlineData(1, 4, 1.1499999e11f)]
    [InlineData(5, 4, 2.0113569e11f)]
    [InlineData(6, 4, 2.3130604e11f)]
    [InlineData(7, 4, 2.6600196e11f)]
    [InlineData(20, 4, 1.4663245e12f)]
    [InlineData(21, 4, 1.612957e12f)]
    [InlineData(49, 4, 2.3260452e13f)]
    [InlineData(50, 4, 2.5586498e13f)]
    [InlineData(0, 5, 10f)]
    [InlineData(20, 5, 146.63246f)]
    [InlineData(50, 5, 2558.65f)]
    [InlineData(-2, 3, 1e8f)]
    public void Store_price_grows_per_level_by_the_city_table(int level, int city, float expected) =>
        Assert.Equal(expected, StorePrice.priceForThisLevel(level, city, 0.2f));

    /// <summary>
    /// The price scales linearly with the stored factor: level 0 of city 0 costs 10 at the default
    /// 0.2 and 50 at 1, and level 1 of city 1 gives 50000 × 1.15 = 57500. A stored 0 counts as a
    /// real value and makes the price 0; it does not fall back to the default.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0, 10f)]
    [InlineData(0f, 0, 0, 0f)]
    [InlineData(0f, 20, 4, 0f)]
    [InlineData(1f, 0, 0, 50f)]
    [InlineData(1f, 1, 1, 57500f)]
    public void The_global_price_factor_is_read_from_the_store(float? multiplier, int level, int city, float expected)
    {
        using var fixture = UpgradeFixture.Start(prefs =>
        {
            // With null the key stays unwritten, which is the only way to reach the default
            // factor.
            if (multiplier is { } m)
            {
                prefs.SetFloat("multiplierPrice", m);
            }
        });

        Assert.Equal(expected, fixture.Get<StorePrice>().priceForThisLevel(level, city));
    }

    /// <summary>
    /// Levels of zero and below give exactly 1. The expected values carry the rounding of adding
    /// 0.02 once per level: level 20 is 1.3999996, where a single 1 + 20 × 0.02 would round
    /// differently.
    /// </summary>
    [Theory]
    [InlineData(-1, 1f)]
    [InlineData(0, 1f)]
    [InlineData(1, 1.02f)]
    [InlineData(5, 1.0999999f)]
    [InlineData(6, 1.1199999f)]
    [InlineData(7, 1.1399999f)]
    [InlineData(10, 1.1999998f)]
    [InlineData(20, 1.3999996f)]
    [InlineData(21, 1.4199996f)]
    [InlineData(49, 1.9799991f)]
    [InlineData(50, 1.999999f)]
    public void Business_price_and_tip_factors_add_two_hundredths_per_level(int level, float expected)
    {
        // Both upgrades follow the same curve, so one table serves for the two.
        Assert.Equal(expected, BusinessPrice.priceForThisLevel(level));
        Assert.Equal(expected, BusinessTip.priceForThisLevel(level));
    }

    /// <summary>
    /// In the second row the levels differ, so swapped keys would show: store level 5 in city 1
    /// gives 20113.572, business level 7 about 1.14 and tip level 20 about 1.4, together 32101.248.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 10f)]
    [InlineData(1, 5, 7, 20, 32101.248f)]
    public void The_unit_delivery_price_multiplies_the_three_factors_at_the_stored_levels(int city, int store, int business, int tip, float expected)
    {
        using var fixture = UpgradeFixture.Start(prefs =>
        {
            // The city number ends the key, so city 1 reads "storePrice0cityFood1".
            prefs.SetInt("storePrice0cityFood" + city, store);
            prefs.SetInt("businessPrice0cityFood" + city, business);
            prefs.SetInt("businessTip0cityFood" + city, tip);
        });

        Assert.Equal(expected, DeliveryIncome.UnitDeliveryPrice(fixture.Prefs, city));
    }
}
