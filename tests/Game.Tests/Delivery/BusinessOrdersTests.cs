/*
 * Checks how a city's order level sets its order rate, and how that rate fills a timer until the
 * city's ready flag goes up. The rate is tested as a plain function, the timers in a scene started
 * with seeded levels.
 */
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>
/// The rate starts at 0.2 and gains 0.25 a level up to 10 (2.7), then 0.45 up to 25 (9.45), then
/// 0.55. Results are compared exactly, so adding the steps in another order can break the last
/// digits.
/// </summary>
public sealed class BusinessOrdersTests
{
    // Expected rates were worked out step by step in 32-bit floats outside the game.
    [Theory]
    [InlineData(-1, 0.2f)]
    [InlineData(0, 0.2f)]
    [InlineData(1, 0.45f)]
    [InlineData(5, 1.45f)]
    [InlineData(6, 1.7f)]
    [InlineData(7, 1.95f)]
    [InlineData(10, 2.7f)]
    [InlineData(11, 3.15f)]
    [InlineData(20, 7.199999f)]
    [InlineData(21, 7.6499987f)]
    [InlineData(25, 9.449998f)]
    [InlineData(49, 22.64999f)]
    [InlineData(50, 23.19999f)]
    public void Orders_per_second_grow_faster_past_levels_10_and_25(int level, float expected) =>
        Assert.Equal(expected, BusinessOrders.rateForThisLevel(level));

    [Fact]
    public void Each_city_fills_its_order_timer_at_its_own_rate_and_raises_its_flag_at_one()
    {
        // City 1 at level 10 takes 2.7 orders a second, so its first order is ready after about 0.37 s;
        // city 0 at level 0 needs 5 s.
        using var fixture = UpgradeFixture.Start(prefs => prefs.SetInt("businessOrders0cityFood1", 10));
        var orders = fixture.Get<BusinessOrders>();
        Assert.Equal([0.2f, 2.7f, 0.2f, 0.2f, 0.2f], orders.ordersRate);

        fixture.Harness.StepSeconds(1f);

        Assert.Equal([false, true, false, false, false], orders.orderReady);
        fixture.Harness.StepUntil(() => orders.orderReady[0], "city 0's first order", 5.1f);
    }

    [Theory]
    [InlineData(48, false)]
    [InlineData(49, true)]
    public void A_fulfilled_order_restarts_the_timer_and_above_level_48_the_next_is_ready_at_once(int level, bool readyAgain)
    {
        using var fixture = UpgradeFixture.Start(prefs => prefs.SetInt("businessOrders0cityFood2", level));
        var orders = fixture.Get<BusinessOrders>();
        fixture.Harness.StepSeconds(1f);
        Assert.True(orders.orderReady[2]);

        orders.orderFulfilled(2);

        Assert.Equal((readyAgain, 0f), (orders.orderReady[2], orders.ordersTimer[2]));
        // This is true at level 48 too, where the flag has just gone down, so the method is more
        // than a read of orderReady.
        Assert.True(orders.orderIsReady(2));
    }

    [Fact]
    public void Buying_an_orders_level_speeds_up_that_city_at_once()
    {
        using var fixture = UpgradeFixture.Start(prefs => prefs.SetFloat("coins0", 10f));
        var orders = fixture.Get<BusinessOrders>();

        // No time is stepped after the purchase, so the new rate must be set within the call.
        orders.upgrade();

        Assert.Equal(0.45f, orders.ordersRate[0]);
    }
}
