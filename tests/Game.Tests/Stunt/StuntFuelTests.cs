/*
 * Checks the stunt upgrade panels inside a full arena: what a purchase costs and saves, when it is
 * refused, and what a level gives the car and the earnings. Each test seeds an in-memory save
 * before the scene is built, so the panels start from the stored balance and level. Tests that buy
 * call upgrade directly instead of tapping a button, then read the result from the panel, the
 * save, the car or the haptics recorder.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

/// <summary>The three stunt panels as the buy buttons use them; the fuel panel stands for the shared behaviour.</summary>
public sealed class StuntFuelTests
{
    [Fact]
    public void A_balance_exactly_equal_to_the_price_buys_the_level_and_leaves_nothing()
    {
        using var world = StuntWorld.Start(p => p.SetFloat("coins0", 100f));
        var fuel = world.Fuel;
        fuel.upgrade();
        Assert.Equal(1, fuel.currentLevel);
        Assert.Equal(1, world.Prefs.GetInt("stuntFuel0"));
        // Compared at zero decimals, so a tiny float remainder passes. The label counts from one,
        // so stored level 1 reads "Level 2".
        Assert.Equal(0f, world.Core.StoredCoins, 0);
        Assert.Equal(200f, fuel.currentPrice);
        Assert.Equal("Level 2", fuel.levelText[0].Value);
        Assert.Single(world.Harness.Haptics.Ticks);
    }

    /// <summary>
    /// Two separate reasons to refuse: 99 coins fall one short of the first price of 100, while at
    /// level 500, the cap, even 1e9 coins buy nothing.
    /// </summary>
    [Theory]
    [InlineData(99f, 0)]
    [InlineData(1e9f, 500)]
    public void A_refused_purchase_changes_nothing_and_gives_no_tick(float balance, int level)
    {
        using var world = StuntWorld.Start(p =>
        {
            p.SetFloat("coins0", balance);
            p.SetInt("stuntFuel0", level);
        });
        var fuel = world.Fuel;
        fuel.upgrade();
        Assert.Equal(level, fuel.currentLevel);
        Assert.Equal(balance, world.Core.StoredCoins);
        Assert.Empty(world.Harness.Haptics.Ticks);
    }

    [Fact]
    public void Buying_fuel_in_the_showroom_enlarges_and_fills_the_tank_at_once()
    {
        using var world = StuntWorld.Start(p => p.SetFloat("coins0", 1000f));
        var car = world.Car;
        car.currentFuel = 0.5f;
        world.Fuel.upgrade();
        // Capacity rises from 2 to 2.5, and the fill jumps from 0.5 to the full 2.5, not merely by
        // the added 0.5.
        Assert.Equal(2.5f, car.maxFuel);
        Assert.Equal(2.5f, car.currentFuel);
    }

    [Fact]
    public void Buying_fuel_during_a_run_leaves_the_running_tank_until_the_next_start()
    {
        using var world = StuntWorld.Start(p => p.SetFloat("coins0", 1000f));
        var car = world.Car;
        world.StartRun();
        car.currentFuel = 1f;
        world.Fuel.upgrade();
        Assert.Equal(2f, car.maxFuel);
        Assert.Equal(1f, car.currentFuel, 2);

        car.backToInitialPos();
        // No frame is stepped here, so the camera's flag is cleared by hand instead of by its ride
        // home.
        world.Camera.goToInitialPos = false;
        car.startGame();
        Assert.Equal(2.5f, car.maxFuel);
        Assert.Equal(2.5f, car.currentFuel);
    }

    [Fact]
    public void At_the_top_level_the_card_shows_max_and_its_maxed_objects()
    {
        using var world = StuntWorld.Start(p =>
        {
            // The huge balance leaves the level, not a lack of coins, as the reason for the
            // blocked look.
            p.SetFloat("coins0", 1e30f);
            p.SetInt("stuntFuel0", 500);
        });
        var fuel = world.Fuel;
        Assert.Equal("MAX", fuel.priceText[0].Value);
        Assert.Equal("-", fuel.nextLevelText[0].Value);
        Assert.True(fuel.maxed[0].ActiveSelf);
        Assert.False(fuel.upgradePossible[0].ActiveSelf);
        Assert.True(fuel.upgradeNotPossible[0].ActiveSelf);
    }

    [Fact]
    public void The_buy_look_follows_the_balance_while_the_card_is_shown()
    {
        using var world = StuntWorld.Start(p => p.SetFloat("coins0", 0f));
        var fuel = world.Fuel;
        Assert.False(fuel.upgradePossible[0].ActiveSelf);
        world.Core.Coins.addCoins(5000f);
        // The card has one frame to catch up with the new balance.
        world.Core.StepFixed(1);
        Assert.True(fuel.upgradePossible[0].ActiveSelf);
    }

    /// <summary>
    /// A coin is worth 10 + level and a track pays ten times that. The wait bounds fall linearly
    /// from 1 and 3 to 0.25 and 1 at level 100, then stay there, as the row for 200 shows.
    /// </summary>
    [Theory]
    [InlineData(0, 10f, 1f, 3f, 100f)]
    [InlineData(50, 60f, 0.625f, 2f, 600f)]
    [InlineData(100, 110f, 0.25f, 1f, 1100f)]
    [InlineData(200, 210f, 0.25f, 1f, 2100f)]
    public void The_earnings_level_sets_the_coin_value_the_coin_rate_and_the_track_payout(int level, float coin, float min, float max, float perTrack)
    {
        using var world = StuntWorld.Start(p => p.SetInt("stuntEarnings0", level));
        var earnings = world.Earnings;
        Assert.Equal(coin, earnings.moneyAmount);
        Assert.Equal(min, earnings.minMoneyTime, 4);
        Assert.Equal(max, earnings.maxMoneyTime, 4);
        Assert.Equal(perTrack, earnings.moneyPerLevel);
    }

    /// <summary>
    /// The tank holds 2 + 0.5 × level, so level 10 gives 7.
    /// </summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(1, 2.5f)]
    [InlineData(10, 7f)]
    public void The_fuel_level_sets_the_tank_and_the_power_values_stay_as_tuned(int level, float tank)
    {
        using var world = StuntWorld.Start(p =>
        {
            p.SetInt("stuntFuel0", level);
            p.SetInt("stuntPower0", level);
        });
        var car = world.Car;
        Assert.Equal(tank, car.maxFuel);
        Assert.Equal(tank, car.currentFuel);
        Assert.Equal((65f, 300f, 1000f, 3000f), (car.maxSpeed, car.acceleration, car.maxAcceleration, car.breakingSpeed));
    }
}
