/*
 * Pins the upgrade price curves and the short text forms in which prices and rewards are shown.
 * The curves return int, so the tests cover truncation at low levels and the top of the int range
 * at very high ones. Other taxi tests build on these values, such as the reward car's average, so
 * a change here spreads to them.
 */
using IdleWorlds.Game.Taxi;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class TaxiPricesTests
{
    /// <summary>
    /// Truncation happens at each level, not once at the end. Fare prices grow by a quarter: 50,
    /// 62.5 cut to 62, then 62 × 1.25 = 77.5 cut to 77, where 50 × 1.25² would give 78.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 80, 50)]
    [InlineData(1, 200, 104, 62)]
    [InlineData(2, 500, 135, 77)]
    [InlineData(3, 1000, 175, 96)]
    [InlineData(4, 2000, 227, 120)]
    [InlineData(5, 3000, 295, 150)]
    [InlineData(6, 4500, 383, 187)]
    [InlineData(7, 6750, 497, 233)]
    [InlineData(8, 7290, 646, 291)]
    [InlineData(9, 7873, 839, 363)]
    [InlineData(10, 8502, 1090, 453)]
    public void Each_level_costs_the_truncated_price_of_its_curve(int level, int taxis, int speed, int fare)
    {
        Assert.Equal(taxis, TaxiPrices.Taxis(level));
        Assert.Equal(speed, TaxiPrices.Speed(level));
        Assert.Equal(fare, TaxiPrices.Fare(level));
    }

    /// <summary>
    /// One decimal is kept and an exact half goes down: 1050 shows 1K, while 1060 shows 1.1K. A
    /// zero decimal is dropped, so 1960 becomes 2K.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1050, "1K")]
    [InlineData(1060, "1.1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(1940, "1.9K")]
    [InlineData(1960, "2K")]
    [InlineData(25000, "25K")]
    [InlineData(48200, "48.2K")]
    [InlineData(150000, "150K")]
    [InlineData(1000000, "1M")]
    [InlineData(2500000, "2.5M")]
    [InlineData(2100000000, "2.1B")]
    public void Prices_show_in_short_forms_that_lean_towards_rounding_down(int price, string shown) =>
        Assert.Equal(shown, TaxiPrices.Display(price));

    [Theory]
    [InlineData(3f, "3.00")]
    [InlineData(999.5f, "999.50")]
    [InlineData(1500f, "1.5K")]
    public void Rewards_show_two_decimals_below_a_thousand_then_the_short_forms(float reward, string shown) =>
        Assert.Equal(shown, TaxiPrices.DisplayCoins(reward));

    [Fact]
    public void A_level_far_up_the_curve_stays_at_the_top_price_instead_of_wrapping_round()
    {
        Assert.Equal(int.MaxValue, TaxiPrices.Taxis(100_000));
        Assert.Equal(int.MaxValue, TaxiPrices.Speed(5_000));
        // Growth of a quarter per level passes the int range long before level 300, and a wrapped
        // result could turn out negative or zero.
        Assert.True(TaxiPrices.Fare(300) > 0);
    }
}
