/*
 * Pins UpgradeFactor to repeated single-precision addition, where ten steps of 0.02 from 1 give
 * 1.1999998 and not 1.2, and levels at or below zero return the start value.
 */
using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Tests.Core;

public sealed class UpgradeFactorTests
{
    [Theory]
    [InlineData(1f, 0.02f, 0, 1f)]
    [InlineData(1f, 0.02f, -4, 1f)]
    [InlineData(1f, 0.02f, 10, 1.1999998f)]
    [InlineData(1f, 0.02f, 50, 1.999999f)]
    [InlineData(0f, 0.25f, 3, 0.75f)]
    public void Steps_are_added_once_per_level_in_single_precision(float start, float step, int level, float expected) =>
        Assert.Equal(expected, UpgradeFactor.Accumulate(start, step, level));

    [Fact]
    public void A_corrupted_huge_level_ends_where_the_sum_stops_growing()
    {
        var value = UpgradeFactor.FromOne(0.02f, int.MaxValue);

        Assert.True(float.IsFinite(value) && value > 1f);
        // With this step the sum stalls at 524288, where neighbouring floats lie 0.0625 apart and
        // 0.02 rounds away.
        Assert.Equal(value, value + 0.02f);
    }
}
