/*
 * Checks that the chance is 5 plus 0.25 per level, with negative levels counted as 0 and a cap of
 * 35 first reached at level 120 (5 + 120 × 0.25), which holds up to the largest int.
 */
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class BusinessSpecialDeliveryTests
{
    [Theory]
    [InlineData(-1, 5f)]
    [InlineData(0, 5f)]
    [InlineData(1, 5.25f)]
    [InlineData(5, 6.25f)]
    [InlineData(6, 6.5f)]
    [InlineData(7, 6.75f)]
    [InlineData(20, 10f)]
    [InlineData(21, 10.25f)]
    [InlineData(49, 17.25f)]
    [InlineData(50, 17.5f)]
    [InlineData(120, 35f)]
    [InlineData(200, 35f)]
    [InlineData(int.MaxValue, 35f)]
    public void The_bonus_coin_chance_grows_a_quarter_point_per_level_up_to_35(int level, float expected) =>
        Assert.Equal(expected, BusinessSpecialDelivery.rateForThisLevel(level));
}
