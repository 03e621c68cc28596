/*
 * Pins down the gate economy in two ways. The table tests call the price, seat, ticket and model
 * formulas on a bare AirplanesUpgrades, with no world behind it. The others start a world, buy or
 * upgrade through its gates panel, and compare the saved level, the balance, the airplane at the
 * desk and the panel's texts. Purchases take effect within the call, so these tests step no
 * frames; the panel's affordability look changes on a refresh.
 */
using IdleWorlds.Game.Airport;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class AirplanesUpgradesTests
{
    /// <summary>
    /// From a base of 500, gate 0 gives 500 × 1.4 = 700, then 980, then 1372; its level 0 is the
    /// exception at 0. The bases of gates 1 to 3 are 10,000, 100,000 and 1,000,000, and gate 7,
    /// outside that range, falls back to 500.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(0, 1, 700f)]
    [InlineData(0, 2, 980f)]
    [InlineData(0, 3, 1372f)]
    [InlineData(1, 0, 10000f)]
    [InlineData(2, 0, 100000f)]
    [InlineData(3, 0, 1000000f)]
    [InlineData(7, 0, 500f)]
    public void A_gate_costs_its_base_times_1_4_a_level_and_the_first_gate_is_free(int gate, int level, float price) =>
        Assert.Equal(price, new AirplanesUpgrades().checkPrice(level, gate), 2);

    /// <summary>
    /// Level 49 buys level 50, the top. For gate 0 that is 500 × 1.4^49, about 7.23e9. The expected
    /// values are rounded to three digits, hence a ratio within half a percent instead of an exact
    /// match.
    /// </summary>
    [Theory]
    [InlineData(0, 49, 7.23e9f)]
    [InlineData(3, 49, 1.45e13f)]
    public void The_last_upgrade_of_a_gate_costs_what_the_ladder_reaches(int gate, int level, float about)
    {
        var price = new AirplanesUpgrades().checkPrice(level, gate);
        Assert.InRange(price / about, 0.995f, 1.005f);
    }

    /// <summary>
    /// Level 1 has 5 seats and each level adds one, except that every fifth level up to 30 adds
    /// ten: 8 at level 4, 18 at level 5, 22 at level 9, 32 at level 10. Past 30 each level adds
    /// two, so level 50 has 88 + 20 × 2 = 128.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    [InlineData(4, 8)]
    [InlineData(5, 18)]
    [InlineData(9, 22)]
    [InlineData(10, 32)]
    [InlineData(15, 46)]
    [InlineData(19, 50)]
    [InlineData(20, 60)]
    [InlineData(25, 74)]
    [InlineData(29, 78)]
    [InlineData(30, 88)]
    [InlineData(31, 90)]
    [InlineData(50, 128)]
    public void Airplane_seats_jump_by_ten_at_each_new_model(int level, int seats) =>
        Assert.Equal(seats, new AirplanesUpgrades().checkCapacity(level));

    /// <summary>
    /// Each gate starts at five times the ticket of the one before. Gate 1 at level 5 gives 500 ×
    /// 1.2 × 1.2 × 1.2 × 2 = 1728.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 100f)]
    [InlineData(0, 2, 120f)]
    [InlineData(0, 3, 144f)]
    [InlineData(0, 4, 172.8f)]
    [InlineData(0, 5, 345.6f)]
    [InlineData(0, 6, 414.72f)]
    [InlineData(1, 1, 500f)]
    [InlineData(2, 1, 2500f)]
    [InlineData(3, 1, 12500f)]
    [InlineData(1, 5, 1728f)]
    public void The_ticket_doubles_where_the_seats_jump_and_grows_a_fifth_otherwise(int gate, int level, float ticket) =>
        Assert.Equal(ticket, new AirplanesUpgrades().checkTicketPrice(level, gate), 2);

    /// <summary>
    /// The tier is the level divided by five, rounded down and capped at 6, so level 50 gives 6 and
    /// not 10.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(14, 2)]
    [InlineData(15, 3)]
    [InlineData(24, 4)]
    [InlineData(29, 5)]
    [InlineData(30, 6)]
    [InlineData(50, 6)]
    public void The_model_tier_steps_every_five_levels_up_to_thirty(int level, int tier) =>
        Assert.Equal(tier, new AirplanesUpgrades().checkTransportLevel(level));

    [Fact]
    public void On_a_fresh_save_the_first_gate_is_free_and_buying_it_puts_a_boarding_airplane_at_its_desk()
    {
        using var world = AirportWorld.Start();
        Assert.Equal("FREE", world.Gates.priceText[0]!.Value);
        Assert.Empty(world.AllAirplanes);

        world.Gates.buyTerminal(0);

        // A purchase saves two entries, the gate's level and its unlocked mark, and both must be
        // written.
        Assert.Equal(1, world.Prefs.GetInt("airplaneLevel0world0"));
        Assert.Equal(1, world.Prefs.GetInt("spotUnlockedAirplane0world0"));
        Assert.Equal(0f, world.Balance);
        var airplane = world.GateAirplane(0);
        Assert.Equal((5, 100f), (airplane.capacity, airplane.ticketPrice));
        Assert.True(airplane.alreadyArrived);
        Assert.Equal(AirportLayout.CheckIn(0), airplane.Transform.Position);
        // The board and the seats keep their own record of the gate, so the purchase has to update
        // them along with the airplane.
        Assert.True(world.Board.airplaneAvailable[0]);
        Assert.Equal(5, world.Seats.airplaneCapacity[0]);
        world.Harness.AssertNoErrors();
    }

    /// <summary>
    /// The gate costs 10,000: 9,999 coins are refused and exactly 10,000 are enough. With the tip
    /// showing, an empty balance will do.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 1)]
    [InlineData(false, 0f, 0)]
    [InlineData(false, 9999f, 0)]
    [InlineData(false, 10000f, 1)]
    public void The_second_gate_is_free_only_while_its_tip_shows(bool tipShowing, float coins, int level)
    {
        using var world = AirportWorld.Start(AirportWorld.Save(coins: coins));
        // The tip is put in place by hand, so the case does not depend on how the tutorial reaches
        // it.
        world.Tips.currentTip = AirplanesUpgrades.SecondGateTip;
        world.Tips.showingTip = tipShowing;

        world.Gates.buyTerminal(1);

        Assert.Equal(level, world.Prefs.GetInt("airplaneLevel1world0"));
        // The balance is untouched when the gate was free or refused; the paid case spends all of
        // its 10,000.
        Assert.Equal(tipShowing || level == 0 ? coins : 0f, world.Balance);
        // Taking the free gate also marks its tip as shown in the save; paying for it leaves the
        // mark unset.
        Assert.Equal(tipShowing ? 1 : 0, world.Prefs.GetInt("tipShown4"));
    }

    [Fact]
    public void Upgrading_gate_0_from_level_4_to_5_switches_its_boarding_airplane_to_the_next_model_at_once()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(level: 4, coins: 5000f));
        // The same object is checked after the upgrade, which shows that the waiting airplane is
        // changed in place and not replaced.
        var airplane = world.GateAirplane(0);
        Assert.Equal(8, airplane.capacity);
        Assert.Equal(172.8f, airplane.ticketPrice, 3);

        world.Gates.upgradeTerminal(0);

        Assert.Equal(5, world.Prefs.GetInt("airplaneLevel0world0"));
        // The price is that of the level being left: 500 × 1.4^4 = 1920.8, leaving 3079.2.
        Assert.Equal(5000f - new AirplanesUpgrades().checkPrice(4, 0), world.Balance, 1);
        Assert.Equal(18, airplane.capacity);
        Assert.Equal(345.6f, airplane.ticketPrice, 2);
        Assert.Equal(1, airplane.airplaneType);
        Assert.True(airplane.airplaneTypeObject[1]!.ActiveSelf);
        Assert.False(airplane.airplaneTypeObject[0]!.ActiveSelf);
        Assert.True(world.Board.airplaneAvailable[0]);
        Assert.Equal(18, world.Board.airplaneCapacity[0]);
        Assert.Equal("345", world.Gates.ticketPriceText[0]!.Value);
    }

    [Fact]
    public void The_ticket_text_drops_the_fraction_the_payout_keeps()
    {
        // The level 4 ticket is 172.8, which rounding would show as 173; the text 172 proves that
        // the fraction is cut off.
        using var world = AirportWorld.Start(AirportWorld.Save(level: 4));
        Assert.Equal("172", world.Gates.ticketPriceText[0]!.Value);
        Assert.Equal("8", world.Gates.capacityText[0]!.Value);
        Assert.Equal("Next level: +10", world.Gates.nextLevelText[0]!.Value);
    }

    [Fact]
    public void At_the_top_level_the_upgrade_does_nothing_and_the_panel_shows_its_maximum()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(level: 50, coins: 1e15f));

        world.Gates.upgradeTerminal(0);

        Assert.Equal(50, world.Prefs.GetInt("airplaneLevel0world0"));
        // A float near 1e15 moves in steps of about 67 million, and a further level by the same
        // formula would cost about 1e10, so a charge would still show here.
        Assert.Equal(1e15f, world.Balance);
        Assert.Equal("-", world.Gates.nextLevelText[0]!.Value);
        Assert.True(world.Gates.maxUpgrade[0]!.ActiveSelf);
        Assert.False(world.Gates.upgradeNotPossible[0]!.ActiveSelf);
        // The maximum is shown by its own object, not by the price text.
        Assert.NotEqual("MAX", world.Gates.priceText[0]!.Value);
    }

    /// <summary>
    /// Gate 0 tries an upgrade at level 0, and gate 2 is one coin short of its 100,000.
    /// </summary>
    [Theory]
    [InlineData(0, 1000f)]
    [InlineData(2, 99999f)]
    public void An_unbought_lane_cannot_be_upgraded_and_a_short_balance_buys_nothing(int gate, float coins)
    {
        using var world = AirportWorld.Start(AirportWorld.Save(gates: 0, coins: coins, departuresOpen: false));
        world.Gates.upgradeTerminal(gate);
        // Gate 0 is left out because it is free, so buying it would succeed and change the level.
        if (gate != 0)
        {
            world.Gates.buyTerminal(gate);
        }

        Assert.Equal(0, world.Prefs.GetInt("airplaneLevel" + gate + "world0"));
        Assert.Equal(coins, world.Balance);
    }

    [Fact]
    public void The_affordable_look_goes_stale_until_the_panel_refreshes()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(level: 1, coins: 0f));
        Assert.True(world.Gates.upgradeNotPossible[0]!.ActiveSelf);

        // Adding coins does not redraw the panel, so the old look stays although the 700 for level
        // 2 is now covered.
        IdleWorlds.Game.Core.CoinManager.Instance!.addCoins(1e6f);
        Assert.True(world.Gates.upgradeNotPossible[0]!.ActiveSelf);

        // Reading the saved state again redraws the buttons and lights the warning now that an
        // upgrade is affordable.
        world.Gates.getSavedStatus();
        Assert.True(world.Gates.upgradePossible[0]!.ActiveSelf);
        Assert.True(world.Gates.warning!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "FREE", true)]
    [InlineData(false, "10K", false)]
    public void While_the_second_gate_tip_shows_the_second_gate_reads_free_and_looks_buyable(bool tipShowing, string price, bool buyable)
    {
        using var world = AirportWorld.Start(AirportWorld.Save(coins: 0f));
        (world.Tips.currentTip, world.Tips.showingTip) = (AirplanesUpgrades.SecondGateTip, tipShowing);

        // The tip fields were set directly after the start, so the buttons must be refreshed
        // before they can show it.
        world.Gates.updateButtons();

        Assert.Equal(price, world.Gates.priceText[1]!.Value);
        Assert.Equal(buyable, world.Gates.buyPossible[1]!.ActiveSelf);
        Assert.Equal(!buyable, world.Gates.buyNotPossible[1]!.ActiveSelf);
    }
}
