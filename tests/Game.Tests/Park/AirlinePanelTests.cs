/*
 * Checks the three gate upgrade panels: what a purchase does to passive income, when their price
 * markers are refreshed, and which times and speeds a stored speed level gives. Stored levels and
 * coins are written before the fixture starts the park, and the tests then act through panel
 * probes or the coin balance.
 */
using IdleWorlds.Game.Park;

namespace IdleWorlds.Game.Tests.Park;

public sealed class AirlinePanelTests
{
    /// <summary>
    /// Each row buys one level on one panel; the three expected levels also show that the other two
    /// stored keys stay at zero.
    /// </summary>
    [Theory]
    [InlineData(typeof(AirlineTicketPrice), 1, 0, 0, 60f)]
    [InlineData(typeof(AirlineSpeed), 0, 1, 0, 20.8f)]
    [InlineData(typeof(AirlineCapacity), 0, 0, 1, 120f)]
    public void A_gate_purchase_changes_the_passive_income_at_once(Type panel, int ticket, int speed, int capacity, float perSecond)
    {
        using var park = ParkPanelFixture.Start(p => p.SetFloat("coins0", 1e6f));

        park.Panel(panel).Upgrade();

        Assert.Equal(ticket, park.Prefs.GetInt("airlineTicketPrice0"));
        Assert.Equal(speed, park.Prefs.GetInt("airlineSpeed0"));
        Assert.Equal(capacity, park.Prefs.GetInt("airlineCapacity0"));
        Assert.Equal(perSecond, park.Coins.coinsToAddSecond, 3);
    }

    [Fact]
    public void Every_balance_change_refreshes_all_three_gate_panels()
    {
        using var park = ParkPanelFixture.Start();
        var panels = ParkPanelFixture.GatePanels.Select(park.Panel).ToArray();
        Assert.All(panels, p => Assert.False(p.Shows("upgradePossible")));

        // Enough for the dearest first level (capacity, 5000); the park's own panels are not refreshed by this.
        park.Coins.addCoins(5000f);

        Assert.All(panels, p => Assert.True(p.Shows("upgradePossible")));
        // 5000 coins would cover the first ticket level at 100, so the hidden marker here means no
        // refresh, not a lack of coins.
        Assert.False(park.Panel(typeof(TicketPrice)).Shows("upgradePossible"));

        // Leaves 50 coins, so a falling balance must refresh the panels as well.
        park.Coins.addCoins(-4950f);
        Assert.All(panels, p => Assert.False(p.Shows("upgradePossible")));
    }

    /// <summary>
    /// Level 49 is the top of this panel: the pass time falls from 0.7 to 0.1 while the walking
    /// speed rises from 0.7 to 1.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0.7f, 0.7f, 1f, 2.5f)]
    [InlineData(49, 0.1f, 1.2f, 0.35f, 0.8f)]
    public void Gate_speed_sets_pass_time_walking_speed_and_spawn_interval(int level, float pass, float walk, float minSpawn, float maxSpawn)
    {
        using var park = ParkPanelFixture.Start(p => p.SetInt("airlineSpeed0", level));
        var speed = park.Get<AirlineSpeed>();

        Assert.Equal(pass, speed.minTicketSpeed, 4);
        Assert.Equal(walk, speed.minSpeedPassenger, 4);
        // The lower and upper walking speeds are equal at both levels, so only the spawn interval
        // has a spread.
        Assert.Equal(walk, speed.maxSpeedPassenger, 4);
        Assert.Equal(minSpawn, speed.minFunPassengerTime, 4);
        Assert.Equal(maxSpawn, speed.maxFunPassengerTime, 4);
    }
}
