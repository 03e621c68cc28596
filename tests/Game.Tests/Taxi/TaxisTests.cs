/*
 * Checks buying taxi upgrades on the panel against the whole taxi city. Each test launches the
 * scene with its levels or tips already in the store, presses upgrade directly, and reads the
 * outcome from the store, the balance, the fleet or the tips. Where the card or the number of
 * taxis matters, a frame is stepped after the change and before the check.
 */
using IdleWorlds.Game.Taxi;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class TaxisTests
{
    [Fact]
    public void With_a_balance_short_of_the_price_the_card_shows_not_possible_and_a_press_only_ticks()
    {
        // Level 1 means two taxis and a price of 200, so 199 is the largest whole balance that
        // still has to be refused.
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelTaxis0", 1));
        world.SetBalance(199f);
        world.Harness.StepFrame();
        var panel = world.Scene.Instance<Taxis>()!;

        Assert.False(panel.upgradePossible.Single().ActiveSelf);
        Assert.True(panel.upgradeNotPossible.Single().ActiveSelf);
        Assert.Equal("$200", panel.priceText[0].Value);
        panel.upgrade();

        Assert.Equal(1, world.Prefs.GetInt("currentLevelTaxis0"));
        Assert.Equal(199f, world.Balance);
        Assert.Equal(2, world.Taxis.Count);
        Assert.Equal([HapticKind.Light], world.Harness.Haptics.Ticks);
    }

    [Fact]
    public void Taxi_level_3_keeps_four_taxis_and_buying_level_4_adds_exactly_one()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelTaxis0", 3));
        Assert.Equal(4, world.Taxis.Count);
        world.SetBalance(5000f);
        var panel = world.Scene.Instance<Taxis>()!;

        panel.upgrade();
        world.Harness.StepFrame();

        Assert.Equal(4, world.Prefs.GetInt("currentLevelTaxis0"));
        // The price at level 3 is 1000: 5000 - 1000 = 4000. The fleet stays one larger than the
        // level, 4 + 1 = 5.
        Assert.Equal(4000f, world.Balance);
        Assert.Equal(5, world.Taxis.Count);
        Assert.Equal(5, world.Fleet.taxisOnTheRoad);
        Assert.Equal("X5", panel.currentMultiplierText.Single().Value);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void Buying_taxi_level_5_puts_six_taxis_on_the_road_and_every_later_boost_lasts_7_seconds()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelTaxis0", 4));
        // Exactly the price at level 4, so a balance equal to the price must be enough and end at
        // 0.
        world.SetBalance(2000f);

        world.Scene.Instance<Taxis>()!.upgrade();
        world.Harness.StepFrame();
        var taxi = world.Taxis[0];
        taxi.speedUpTaxi(false);

        Assert.Equal(6, world.Taxis.Count);
        Assert.Equal(0f, world.Balance);
        Assert.Equal(7f, taxi.speedUpTime);
        // The two steps bracket the 7 second boost: still on at 6.9, over by 7.1.
        world.Step(6.9f);
        Assert.True(taxi.speedUp);
        world.Step(0.2f);
        Assert.False(taxi.speedUp);
    }

    [Fact]
    public void The_taxi_tip_is_completed_by_a_purchase_and_hidden_while_the_balance_is_short()
    {
        using var world = TaxiWorld.Launch(p =>
        {
            // Tips 0 and 1 count as done, which makes tip 2 the current one.
            p.SetInt("tipShown0", 1);
            p.SetInt("tipShown1", 1);
            p.SetFloat("coins0", 60f);
        }, tutorialDone: false);
        var tips = world.Tips;
        Assert.True(tips.showingTip);
        Assert.Equal(2, tips.currentTip);

        world.Scene.Instance<Taxis>()!.upgrade();

        Assert.False(tips.showingTip);
        Assert.Equal(1, world.Prefs.GetInt("tipShown2"));
    }
}
