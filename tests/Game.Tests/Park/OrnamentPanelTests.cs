/*
 * Checks the four park ornaments, which are bought a single time and then raise ticket income or
 * queue places. park.Panel(type) gives a probe that reads a panel's texts and visible parts by
 * field name, whereas park.Get returns the component itself. Ornaments gathers the affordability
 * of the four in upgradeAvailable, one slot per ornament, and shows a warning from it. Levels and
 * coins are stored before the fixture starts, so the panels come up with them.
 */
using IdleWorlds.Game.Park;

namespace IdleWorlds.Game.Tests.Park;

public sealed class OrnamentPanelTests
{
    /// <summary>
    /// The balance equals the price exactly, which proves that equality is enough to buy and that
    /// the whole price is taken. The badge column is the ornament's slot in upgradeAvailable.
    /// </summary>
    [Theory]
    [InlineData(typeof(OrnamentPopcorn), 5000f, "Queue +1", 0)]
    [InlineData(typeof(OrnamentShootTheTarget), 12000f, "Tickets +10%", 1)]
    [InlineData(typeof(OrnamentBalloonCart), 18000f, "Queue +2", 2)]
    [InlineData(typeof(OrnamentIceCream), 22000f, "Tickets +10%", 3)]
    public void Ornament_is_bought_once_and_then_shows_max(Type type, float price, string nextStep, int badge)
    {
        using var park = ParkPanelFixture.Start(p => p.SetFloat("coins0", price));
        var ornament = park.Panel(type);
        Assert.Equal(price, ornament.Price);
        Assert.Equal(nextStep, ornament.NextLevelText);
        Assert.Equal(1, park.Get<Ornaments>().upgradeAvailable[badge]);

        ornament.Upgrade();

        Assert.Equal(1, ornament.Level);
        Assert.Equal(0f, park.Balance);
        // The array is reached by field name because the probe works for any of the four types.
        Assert.True(ornament.Field<Platform.GameObject[]>("ornamentObject")[0].ActiveSelf);
        Assert.Equal("MAX", ornament.PriceText);
        Assert.Equal("-", ornament.NextLevelText);
        Assert.True(ornament.Shows("maxed"));
        Assert.False(ornament.Shows("upgradePossible"));
        Assert.False(ornament.Shows("upgradeNotPossible"));
        Assert.Equal(0, park.Get<Ornaments>().upgradeAvailable[badge]);
        Assert.False(park.Menus.ornamentsOpen);
    }

    [Fact]
    public void Ornament_below_its_player_level_shows_only_the_lock_even_with_coins()
    {
        using var park = ParkPanelFixture.Start(p =>
        {
            p.SetFloat("coins0", 1e6f);
            p.SetInt("level", 2);
        });
        var popcorn = park.Get<OrnamentPopcorn>();
        popcorn.levelNeeded = 3;

        // levelNeeded was changed after start, so the card has to be refreshed by hand before its
        // lock can show.
        popcorn.checkPrice();

        var probe = park.Panel(typeof(OrnamentPopcorn));
        Assert.True(probe.Shows("levelLocked"));
        Assert.False(probe.Shows("upgradePossible"));
        Assert.False(probe.Shows("upgradeNotPossible"));
        Assert.Equal("level 3", probe.Text("levelNeededText"));
        Assert.Equal(0, park.Get<Ornaments>().upgradeAvailable[0]);
    }

    [Fact]
    public void Ornament_below_its_player_level_refuses_a_purchase_and_shows_its_lock()
    {
        using var park = ParkPanelFixture.Start(p =>
        {
            p.SetFloat("coins0", 1e6f);
            p.SetInt("level", 3);
        });
        var iceCream = park.Get<OrnamentIceCream>();
        iceCream.levelNeeded = 3;
        iceCream.checkPrice();
        var probe = park.Panel(typeof(OrnamentIceCream));
        Assert.True(probe.Shows("upgradePossible"), "at level 3 the card still shows it can be bought");
        // The purchase must therefore check the level itself instead of relying on what the card
        // shows.
        park.Prefs.SetInt("level", 2); // the card keeps its look until its next refresh

        probe.Upgrade();

        Assert.Equal(0, iceCream.currentLevel);
        Assert.Equal(0, park.Prefs.GetInt("ornamentIceCream0"));
        Assert.Equal(1e6f, park.Balance);
        Assert.False(iceCream.ornamentObject[0].ActiveSelf);
        // The refused purchase also refreshes the card, so the lock replaces the buy look.
        Assert.True(probe.Shows("levelLocked"));
        Assert.False(probe.Shows("upgradePossible"));
    }

    /// <summary>
    /// The target stand pays through tickets, so its row expects the cap to stay unchanged.
    /// </summary>
    [Theory]
    [InlineData(typeof(OrnamentPopcorn), 1)]
    [InlineData(typeof(OrnamentBalloonCart), 2)]
    [InlineData(typeof(OrnamentShootTheTarget), 0)]
    public void Queue_ornaments_raise_the_visitor_cap_at_once(Type type, int more)
    {
        using var park = ParkPanelFixture.Start(p => p.SetFloat("coins0", 1e6f));
        var spawner = park.Get<FunPersonManager>();
        var before = spawner.maxCapacity;

        park.Panel(type).Upgrade();

        Assert.Equal(before + more, spawner.maxCapacity);
    }

    [Fact]
    public void Bought_ornaments_stand_in_the_park_after_a_restart()
    {
        using var park = ParkPanelFixture.Start(p => p.SetInt("ornamentBalloonCart0", 1));

        var cart = park.Get<OrnamentBalloonCart>();
        Assert.True(cart.ornamentObject[0].ActiveSelf);
        // The queue places come from the stored level too, not just from a purchase made in this
        // session.
        Assert.Equal(2, cart.queueCapacity);
        Assert.False(park.Get<OrnamentPopcorn>().ornamentObject[0].ActiveSelf);
    }

    [Fact]
    public void Ornament_badge_shows_while_any_ornament_is_affordable()
    {
        using var park = ParkPanelFixture.Start(p => p.SetFloat("coins0", 6000f));
        var hub = park.Get<Ornaments>();

        hub.checkUpgradeAvailable();

        // 6000 coins cover the popcorn at 5000 but not the next cheapest ornament at 12000, so one
        // slot is set, and one is enough for the warning.
        Assert.Equal([1, 0, 0, 0], hub.upgradeAvailable);
        Assert.True(hub.warning!.ActiveSelf);
    }
}
