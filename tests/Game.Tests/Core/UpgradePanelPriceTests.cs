/*
 * Checks UpgradePanelPrice, which gets a level's price from a starting price, a short table and
 * growth past the table. Level 0 and below cost the starting price, levels 1 to 5 take the table
 * entries in turn, and later levels multiply the previous price.
 */
using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Tests.Core;

/// <summary>
/// In the standard ladder level 81 is still 1.2 times level 80; level 82 is the first to grow by
/// 1.1, from 125013656 to about 137515022.
/// </summary>
public sealed class UpgradePanelPriceTests
{
    // Expected prices were worked out step by step in 32-bit floats outside the game.
    [Theory]
    [InlineData(-3, 10f)]
    [InlineData(0, 10f)]
    [InlineData(1, 20f)]
    [InlineData(2, 30f)]
    [InlineData(3, 50f)]
    [InlineData(4, 80f)]
    [InlineData(5, 120f)]
    [InlineData(6, 144f)]
    [InlineData(7, 172.8f)]
    [InlineData(20, 1848.8436f)]
    [InlineData(21, 2218.6125f)]
    [InlineData(49, 365726.9f)]
    [InlineData(50, 438872.3f)]
    [InlineData(80, 1.0417804e8f)]
    [InlineData(81, 125013656f)]
    [InlineData(82, 1.3751502e8f)]
    [InlineData(83, 1.5126653e8f)]
    public void The_standard_ladder_sets_five_prices_then_grows_by_a_fifth_and_by_a_tenth_from_step_81(int level, float expected) =>
        Assert.Equal(expected, UpgradePanelPrice.Standard.PriceAt(level));

    [Theory]
    [InlineData(0, 100f)]
    [InlineData(3, 1100f)]
    [InlineData(5, 2200f)]
    [InlineData(48, 5587493.5f)]
    public void A_ladder_with_one_growth_factor_keeps_it_for_every_level_past_its_table(int level, float expected)
    {
        var ladder = new UpgradePanelPrice(100f, [200f, 500f, 1100f, 1800f, 2200f], 1.2f);

        Assert.Equal(expected, ladder.PriceAt(level));
    }

    /// <summary>
    /// Repeated growth leaves the float range long before this level, so the price is infinite and
    /// no finite balance can reach it.
    /// </summary>
    [Fact]
    public void A_corrupted_huge_level_prices_as_unreachable_instead_of_stalling() =>
        Assert.Equal(float.PositiveInfinity, UpgradePanelPrice.Standard.PriceAt(int.MaxValue));
}
