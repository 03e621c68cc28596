/*
 * Checks upgrade prices at both sides of the switch from listed values to growth.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class StuntUpgradePanelTests
{
    /// <summary>
    /// From level 5 each price is 1.1 times the previous: 800, 880, 968, reaching about 1288.4 at
    /// level 10.
    /// </summary>
    [Theory]
    [InlineData(0, 100f)]
    [InlineData(1, 200f)]
    [InlineData(2, 300f)]
    [InlineData(3, 400f)]
    [InlineData(4, 500f)]
    [InlineData(5, 800f)]
    [InlineData(6, 880f)]
    [InlineData(7, 968f)]
    [InlineData(10, 1288.4f)]
    public void The_price_ladder_follows_its_table_then_grows_a_tenth_a_level(int level, float price) =>
        Assert.Equal(price, StuntUpgradePanel.Prices.PriceAt(level), 0.1f);
}
