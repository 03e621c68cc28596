/*
 * Checks the airport's upgrade cards: the shared price ladder, the texts on each card, buying and
 * refusal, and the values that levels feed into air and passenger traffic. Levels live in the
 * store under the card's KeyWord followed by "0", so most tests write that key before launch and
 * read the panel afterwards. Purchases go through upgrade(), which takes coins, stores the level
 * and can complete a tutorial tip. Tip state is set by hand after launch where a test needs a
 * particular tip or block.
 */
using IdleWorlds.Game.Airport;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class AirportUpgradePanelTests
{
    /// <summary>
    /// Levels 0 to 5 come from a table with uneven steps. From there each price is the one before
    /// times 1.2: 1200 gives 1440, then 1728.
    /// </summary>
    [Theory]
    [InlineData(0, 100f)]
    [InlineData(1, 200f)]
    [InlineData(2, 300f)]
    [InlineData(3, 500f)]
    [InlineData(4, 800f)]
    [InlineData(5, 1200f)]
    [InlineData(6, 1440f)]
    [InlineData(7, 1728f)]
    public void The_price_ladder_starts_at_100_and_grows_a_fifth_a_level_after_the_table(int level, float price) =>
        Assert.Equal(price, AirportUpgradePanel.Ladder.PriceAt(level), 1);

    [Fact]
    public void The_ladder_eases_to_a_tenth_a_level_from_step_81()
    {
        var at81 = AirportUpgradePanel.Ladder.PriceAt(81);
        Assert.Equal(at81 * 1.2f, AirportUpgradePanel.Ladder.PriceAt(81) * 1.2f);
        // The step from 80 to 81 is the last to grow by 1.2; from 81 to 82 the factor is 1.1.
        // Tolerances scale with the price, since a float this large cannot hold a small fixed
        // error.
        Assert.Equal(AirportUpgradePanel.Ladder.PriceAt(80) * 1.2f, at81, at81 * 1e-6f);
        Assert.Equal(at81 * 1.1f, AirportUpgradePanel.Ladder.PriceAt(82), at81 * 1e-5f);
    }

    /// <summary>
    /// Cards count differently from the same stored level. Air traffic and VIP ticket show the
    /// level plus one, check-in speed and quick trips show it as stored, and train capacity shows 3
    /// plus the level. Multipliers are worked out: ticket price at level 3 is 1 + 3 × 0.1,
    /// passenger traffic at level 10 is 1 + 10 × 0.05.
    /// </summary>
    [Theory]
    [InlineData("airportAirTraffic", 0, "Lvl. 1", "+4%")]
    [InlineData("airportTicketPrice", 3, "x1.30", "+10%")]
    [InlineData("airportPassengersTraffic", 10, "x1.50", "+5%")]
    [InlineData("airportVipTicket", 2, "Lvl. 3", "+0.5%")]
    [InlineData("airportCheckInSpeed", 2, "Lvl. 2", "+1%")]
    [InlineData("airportTrainCapacity", 4, "7", "+1")]
    [InlineData("servicesQuickTrips", 0, "Lvl. 0", "+1%")]
    public void Each_card_shows_its_own_level_and_gain(string key, int level, string levelText, string nextText)
    {
        using var world = AirportWorld.Start(prefs => prefs.SetInt(key + "0", level));
        // Single throws if no card or more than one has this KeyWord, so the keys must stay
        // unique.
        var panel = world.Scene.FindAll<AirportUpgradePanel>().Single(p => p.KeyWord == key);
        Assert.Equal(levelText, panel.levelText[0]!.Value);
        Assert.Equal(nextText, panel.nextLevelText[0]!.Value);
    }

    [Fact]
    public void At_the_top_every_price_reads_MAX_and_the_purchase_is_refused()
    {
        using var world = AirportWorld.Start(prefs =>
        {
            // 49 is the VIP ticket's top level. The huge balance makes sure the refusal comes from
            // the top level and not from a lack of coins.
            prefs.SetInt("airportVipTicket0", 49);
            prefs.SetFloat("coins0", 1e12f);
        });
        var vip = world.Scene.Instance<AirportVipTicket>()!;
        Assert.All(vip.priceText, t => Assert.Equal("MAX", t!.Value));
        Assert.Equal("-", vip.nextLevelText[0]!.Value);
        Assert.True(vip.maxed[0]!.ActiveSelf);

        vip.upgrade();
        Assert.Equal(49, vip.currentLevel);
        Assert.Equal(1e12f, world.Balance);
    }

    [Fact]
    public void A_purchase_pays_stores_the_level_completes_the_upgrade_tip_and_ticks()
    {
        // 150 coins pay for the first level at 100 and leave 50, which cannot cover the next at
        // 200. The second upgrade() at the end must therefore leave the level at 1.
        using var world = AirportWorld.Start(AirportWorld.Save(coins: 150f));
        world.Tips.currentTip = 3;
        world.Tips.showingTip = true;
        var ticket = world.Scene.Instance<AirportTicketPrice>()!;

        ticket.upgrade();

        Assert.Equal(50f, world.Balance);
        Assert.Equal(1, world.Prefs.GetInt("airportTicketPrice0"));
        Assert.Equal(1.1f, ticket.priceMultiplier, 5);
        Assert.Equal(200f, ticket.currentPrice);
        Assert.Equal(1, world.Prefs.GetInt("tipShown3"));
        Assert.Single(world.Harness.Haptics.Ticks);
        ticket.upgrade();
        Assert.Equal(1, ticket.currentLevel);
    }

    /// <summary>
    /// Each row is a level and the wait it gives, in whole seconds from 6 down to 0. No gate is
    /// marked as bought in this store, so the short ladder holds as long as the second gate is
    /// missing.
    /// </summary>
    [Theory]
    [InlineData(0, 6f)]
    [InlineData(1, 5f)]
    [InlineData(3, 4f)]
    [InlineData(6, 3f)]
    [InlineData(11, 2f)]
    [InlineData(21, 1f)]
    [InlineData(51, 0f)]
    public void With_only_the_first_gate_the_same_lane_wait_follows_the_short_early_ladder(int level, float wait)
    {
        using var world = AirportWorld.Start(prefs => prefs.SetInt("airportAirTraffic0", level));
        Assert.Equal(wait, world.Scene.Instance<AirportAirTraffic>()!.timeBetweenSameTransport);
    }

    [Fact]
    public void Buying_the_second_gate_switches_air_traffic_to_its_full_ladder_at_once()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(coins: 10000f));
        var traffic = world.Scene.Instance<AirportAirTraffic>()!;
        Assert.Equal(6f, traffic.timeBetweenSameTransport);

        // The air traffic level stays at 0, yet the wait goes from 6 to 18 before any frame is
        // stepped: buying the gate has to make air traffic recompute its values and pass the speed
        // limit on to every airplane.
        world.Gates.buyTerminal(1);

        Assert.Equal(18f, traffic.timeBetweenSameTransport);
        Assert.Equal((10f, 2f), (traffic.timeBetweenTransports, traffic.maxSpeed));
        Assert.All(world.AllAirplanes, a => Assert.Equal(2f, a.maxSpeed));
    }

    [Fact]
    public void Air_traffic_sets_the_taxi_limit_of_every_airplane_when_it_changes()
    {
        using var world = AirportWorld.Start(prefs =>
        {
            // Save returns an action, so it is called on the store at once and the traffic level
            // is added after it. Two gates are needed for the full ladder, which runs from 10, 18
            // and 2 at level 0 to 3, 4 and 4 here.
            AirportWorld.Save(gates: 2)(prefs);
            prefs.SetInt("airportAirTraffic0", 199);
        });
        var traffic = world.Scene.Instance<AirportAirTraffic>()!;
        Assert.Equal((3f, 4f, 4f), (traffic.timeBetweenTransports, traffic.timeBetweenSameTransport, traffic.maxSpeed));
        Assert.All(world.AllAirplanes, a => Assert.Equal(4f, a.maxSpeed));
    }

    [Fact]
    public void While_tip_5_shows_air_traffic_is_free_even_when_upgrades_are_blocked_and_the_tip_completes()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(coins: 0f));
        world.Tips.currentTip = AirportAirTraffic.FreeTip;
        world.Tips.showingTip = true;
        world.Tips.blockUpgrades = true;
        var traffic = world.Scene.Instance<AirportAirTraffic>()!;
        // The tip fields were changed by hand after the card was drawn, so the card has to be told
        // to work out its price again.
        traffic.checkPrice();
        Assert.All(traffic.priceText, t => Assert.Equal("FREE", t!.Value));
        Assert.True(traffic.upgradePossible[0]!.ActiveSelf);

        traffic.upgrade();

        Assert.Equal(1, traffic.currentLevel);
        Assert.Equal(0f, world.Balance);
        Assert.Equal(1, world.Prefs.GetInt("tipShown5"));
        Assert.False(world.Tips.showingTip);
    }

    [Theory]
    [InlineData("airportAirTraffic", false)]
    [InlineData("airportTicketPrice", false)]
    [InlineData("airportPassengersTraffic", true)]
    [InlineData("airportVipTicket", true)]
    public void Only_air_traffic_and_ticket_price_wait_for_the_tutorial_to_unblock_upgrades(string key, bool bought)
    {
        // A first ticket price level costs 100, so with 1000 coins it is the block, not the money,
        // that stops that purchase.
        using var world = AirportWorld.Start(AirportWorld.Save(coins: 1000f));
        world.Tips.blockUpgrades = true;
        var panel = world.Scene.FindAll<AirportUpgradePanel>().Single(p => p.KeyWord == key);

        panel.upgrade();

        Assert.Equal(bought ? 1 : 0, panel.currentLevel);
    }

    /// <summary>
    /// The stages meet at level 50. The shortest wait falls 0.035 a level from 2 to 0.25, then
    /// 0.0048 a level to 0.01, so level 74 gives 0.25 − 24 × 0.0048 = 0.1348. Train capacity is 3
    /// plus half the level, reaches 40 at level 74 and stays there. Speed has one slope throughout,
    /// 0.0125 a level.
    /// </summary>
    [Theory]
    [InlineData(0, 2f, 3f, 10f, 3f, 1f)]
    [InlineData(49, 0.285f, 0.403f, 5.1f, 27.5f, 1.6125f)]
    [InlineData(50, 0.25f, 0.35f, 5f, 28f, 1.625f)]
    [InlineData(74, 0.1348f, 0.194f, 4.04f, 40f, 1.925f)]
    [InlineData(100, 0.01f, 0.025f, 3f, 40f, 2.25f)]
    public void Passenger_traffic_eases_over_two_stages_and_the_train_stops_growing_at_40(int level, float minTime, float maxTime, float trains, float capacity, float speed)
    {
        using var world = AirportWorld.Start(prefs => prefs.SetInt("airportPassengersTraffic0", level));
        var traffic = world.Scene.Instance<AirportPassengersTraffic>()!;
        Assert.Equal(minTime, traffic.minTime, 3);
        Assert.Equal(maxTime, traffic.maxTime, 3);
        Assert.Equal(trains, traffic.timeBetweenTrains, 2);
        Assert.Equal(capacity, traffic.trainCapacity, 3);
        Assert.Equal(speed, traffic.speed, 0.0001f);
    }

    [Fact]
    public void A_passenger_traffic_top_of_50_ends_the_second_stage_at_once_instead_of_dividing_by_zero()
    {
        using var world = AirportWorld.Start(prefs => prefs.SetInt("airportPassengersTraffic0", 50));
        var traffic = world.Scene.Instance<AirportPassengersTraffic>()!;
        // With the top at 50 the second stage is zero levels long. Dividing floats by that length
        // would give NaN without throwing, and NaN would then spread into the timers, hence the
        // explicit check.
        traffic.maxLevel = 50;
        traffic.updateStatus();
        Assert.Equal(0.01f, traffic.minTime);
        Assert.False(float.IsNaN(traffic.timeBetweenTrains));
    }

    [Fact]
    public void Earning_coins_does_not_refresh_a_card_and_buying_elsewhere_leaves_it_alone()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(coins: 0f));
        var vip = world.Scene.Instance<AirportVipTicket>()!;
        var ticket = world.Scene.Instance<AirportTicketPrice>()!;
        Assert.True(vip.upgradeNotPossible[0]!.ActiveSelf);

        // Coins alone redraw nothing. The ticket card refreshes through its own purchase, which
        // leaves 400 against a next price of 200, while the VIP card keeps showing what it worked
        // out at launch.
        IdleWorlds.Game.Core.CoinManager.Instance!.addCoins(500f);
        ticket.upgrade();

        Assert.True(vip.upgradeNotPossible[0]!.ActiveSelf);
        Assert.True(ticket.upgradePossible[0]!.ActiveSelf);
    }
}
