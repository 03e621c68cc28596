/*
 * Checks the upgrade panels of the carousel park and its airline: price per level, buying, the top
 * level, the texts and the values other systems take from them. Most tests are theories over panel
 * types, handled alike through the probe that park.Panel returns. A level is stored under the
 * panel's own key before the fixture starts, and a purchase must both raise the level in memory
 * and write it back under that key. Prices are floats, which shapes the tolerances here and the
 * overflow case.
 */
using IdleWorlds.Game.Park;

namespace IdleWorlds.Game.Tests.Park;

public sealed class ParkLevelPanelTests
{
    /// <summary>
    /// Neighbouring rows pin the growth of a ladder: ticket levels 5 and 6 differ by a factor of
    /// 1.2 (5500 to 6600), airline capacity levels 6 and 7 by 1.46 (484720 to 707691).
    /// </summary>
    [Theory]
    [InlineData(typeof(TicketPrice), "ticketPrice0", 0, 100f)]
    [InlineData(typeof(TicketPrice), "ticketPrice0", 1, 200f)]
    [InlineData(typeof(TicketPrice), "ticketPrice0", 5, 5500f)]
    [InlineData(typeof(TicketPrice), "ticketPrice0", 6, 6600f)]
    [InlineData(typeof(CarouselCapacity), "carouselCapacity0", 0, 500f)]
    [InlineData(typeof(CarouselCapacity), "carouselCapacity0", 3, 8800f)]
    [InlineData(typeof(CarouselCapacity), "carouselCapacity0", 12, 469500f)]
    [InlineData(typeof(CarouselSpeed), "carouselSpeed0", 2, 500f)]
    [InlineData(typeof(CarouselSpeed), "carouselSpeed0", 48, 5.587e6f)]
    [InlineData(typeof(QueueUpgrade), "queueUpgrade0", 0, 1000f)]
    [InlineData(typeof(QueueUpgrade), "queueUpgrade0", 19, 2.054e5f)]
    [InlineData(typeof(FunPersonFrequencyUpgrade), "funPersonFrequencyUpgrade0", 4, 10000f)]
    [InlineData(typeof(FunPersonFrequencyUpgrade), "funPersonFrequencyUpgrade0", 19, 1.541e5f)]
    [InlineData(typeof(AirlineTicketPrice), "airlineTicketPrice0", 6, 7440f)]
    [InlineData(typeof(AirlineSpeed), "airlineSpeed0", 6, 5040f)]
    [InlineData(typeof(AirlineSpeed), "airlineSpeed0", 48, 1.0667e7f)]
    [InlineData(typeof(AirlineCapacity), "airlineCapacity0", 0, 5000f)]
    [InlineData(typeof(AirlineCapacity), "airlineCapacity0", 6, 484720f)]
    [InlineData(typeof(AirlineCapacity), "airlineCapacity0", 7, 707691f)]
    [InlineData(typeof(AirlineCapacity), "airlineCapacity0", 28, 2.001e9f)]
    public void Stored_level_is_priced_on_its_panels_ladder(Type panel, string key, int level, float expected)
    {
        using var park = ParkPanelFixture.Start(p => p.SetInt(key, level));

        var probe = park.Panel(panel);

        Assert.Equal(level, probe.Level);
        // The tolerance is relative, as large prices are given rounded: 0.02 at a price of 100,
        // about 1117 at 5.587e6.
        Assert.Equal(expected, probe.Price, expected * 2e-4f);
    }

    /// <summary>
    /// The two rows per panel sit on either side of the point where the price passes
    /// float.MaxValue, about 3.4e38, and becomes infinity.
    /// </summary>
    [Theory]
    [InlineData(typeof(TicketPrice), "ticketPrice0", 444, false)]
    [InlineData(typeof(TicketPrice), "ticketPrice0", 445, true)]
    [InlineData(typeof(AirlineTicketPrice), "airlineTicketPrice0", 443, false)]
    [InlineData(typeof(AirlineTicketPrice), "airlineTicketPrice0", 444, true)]
    public void Ticket_ladders_run_out_of_float_range_high_up(Type panel, string key, int level, bool infinite)
    {
        using var park = ParkPanelFixture.Start(p =>
        {
            p.SetInt(key, level);
            // The largest finite balance pays for any finite price but not for an infinite one, so
            // the level rises in the finite rows and stays put in the others.
            p.SetFloat("coins0", float.MaxValue);
        });

        var probe = park.Panel(panel);
        Assert.Equal(infinite, float.IsPositiveInfinity(probe.Price));

        probe.Upgrade();
        Assert.Equal(infinite ? level : level + 1, probe.Level);
    }

    [Theory]
    [InlineData(typeof(TicketPrice), "ticketPrice0")]
    [InlineData(typeof(CarouselSpeed), "carouselSpeed0")]
    [InlineData(typeof(QueueUpgrade), "queueUpgrade0")]
    [InlineData(typeof(AirlineSpeed), "airlineSpeed0")]
    [InlineData(typeof(AirlineCapacity), "airlineCapacity0")]
    public void A_balance_equal_to_the_price_buys_the_level_and_stores_it(Type panel, string key)
    {
        using var park = ParkPanelFixture.Start();
        var probe = park.Panel(panel);
        var price = probe.Price;
        // The fixture starts without coins, so this makes the balance exactly the price; a strict
        // "greater than" check in the purchase would fail here.
        park.Coins.addCoins(price);

        probe.Upgrade();

        Assert.Equal(1, probe.Level);
        Assert.Equal(1, park.Prefs.GetInt(key));
        Assert.Equal(0f, park.Balance);
        // One purchase gives exactly one haptic tick.
        Assert.Single(park.Harness.Haptics.Ticks);
    }

    [Theory]
    [InlineData(typeof(TicketPrice))]
    [InlineData(typeof(QueueUpgrade))]
    [InlineData(typeof(AirlineCapacity))]
    public void A_balance_short_of_the_price_buys_nothing(Type panel)
    {
        using var park = ParkPanelFixture.Start();
        var probe = park.Panel(panel);
        // One coin short is still exact in float at these first prices, so the balance does not
        // round up to the price.
        park.Coins.addCoins(probe.Price - 1f);

        probe.Upgrade();

        Assert.Equal(0, probe.Level);
        Assert.False(probe.Shows("upgradePossible"));
        Assert.True(probe.Shows("upgradeNotPossible"));
    }

    /// <summary>
    /// The last column records a difference between panels: at the top, the queue and frequency
    /// panels hide upgradeNotPossible, while the other three listed keep it visible next to the max
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(typeof(TicketPrice), "ticketPrice0", 500, "-", true)]
    [InlineData(typeof(CarouselCapacity), "carouselCapacity0", 13, "-", true)]
    [InlineData(typeof(AirlineSpeed), "airlineSpeed0", 49, "-", true)]
    [InlineData(typeof(QueueUpgrade), "queueUpgrade0", 20, "-", false)]
    [InlineData(typeof(FunPersonFrequencyUpgrade), "funPersonFrequencyUpgrade0", 20, "-", false)]
    public void A_panel_at_its_top_shows_max_and_sells_nothing(Type panel, string key, int top, string nextStep, bool keepsNotPossible)
    {
        using var park = ParkPanelFixture.Start(p =>
        {
            p.SetInt(key, top);
            // Far more than enough coins, so that the refusal can come from the top level alone.
            p.SetFloat("coins0", 1e30f);
        });
        var probe = park.Panel(panel);

        probe.Upgrade();

        Assert.Equal(top, probe.Level);
        Assert.Equal("MAX", probe.PriceText);
        Assert.Equal(nextStep, probe.NextLevelText);
        Assert.True(probe.Shows("maxed"));
        Assert.False(probe.Shows("upgradePossible"));
        Assert.Equal(keepsNotPossible, probe.Shows("upgradeNotPossible"));
    }

    /// <summary>
    /// The shown level counts from one, so stored level 0 reads "Level 1"; the queue and frequency
    /// panels leave that text empty and name their effect in the next step instead.
    /// </summary>
    [Theory]
    [InlineData(typeof(TicketPrice), "Level 1", "+1")]
    [InlineData(typeof(CarouselCapacity), "Level 1", "+1")]
    [InlineData(typeof(QueueUpgrade), "", "Capacity +1")]
    [InlineData(typeof(FunPersonFrequencyUpgrade), "", "Frequency +1")]
    [InlineData(typeof(AirlineCapacity), "Level 1", "+1")]
    public void Level_zero_panels_read_their_first_step(Type panel, string levelText, string nextStep)
    {
        using var park = ParkPanelFixture.Start();
        var probe = park.Panel(panel);

        Assert.Equal(levelText, probe.Text("levelText"));
        Assert.Equal(nextStep, probe.NextLevelText);
    }

    [Fact]
    public void Seat_texts_count_two_carousel_seats_and_three_plane_seats_more_than_the_level()
    {
        using var park = ParkPanelFixture.Start(p =>
        {
            p.SetInt("carouselCapacity0", 4);
            p.SetInt("airlineCapacity0", 4);
        });

        Assert.Equal("6", park.Panel(typeof(CarouselCapacity)).Text("carouselCapacityText"));
        // The airline panel keeps its seat text in a field of the same name as the carousel's: 4 +
        // 3 = 7 here, against 4 + 2 = 6 above.
        Assert.Equal("7", park.Panel(typeof(AirlineCapacity)).Text("carouselCapacityText"));
    }

    /// <summary>
    /// Levels 0 and 49 are the two ends of the range. Walking has no spread, its minimum and
    /// maximum being equal, while the fun speed has one.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, 2.75f, 3.5f)]
    [InlineData(49, 2.75f, 4.5f, 5.5f)]
    public void Visitor_speeds_follow_the_speed_level(int level, float walk, float minFun, float maxFun)
    {
        using var park = ParkPanelFixture.Start(p => p.SetInt("carouselSpeed0", level));
        var speed = park.Get<CarouselSpeed>();

        Assert.Equal(walk, speed.minSpeed, 4);
        Assert.Equal(walk, speed.maxSpeed, 4);
        Assert.Equal(minFun, speed.minFunSpeed, 4);
        Assert.Equal(maxFun, speed.maxFunSpeed, 4);
    }

    /// <summary>
    /// Level 400 must give the same values as level 20. Over those 20 levels the longest interval
    /// already falls from 2.5 to 0.325, so a decline carried on past the top would soon reach zero.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f, 1.55f)]
    [InlineData(20, 0.325f, 0.15f)]
    [InlineData(400, 0.325f, 0.15f)]
    public void Visitor_intervals_follow_the_frequency_level_and_stop_at_its_top(int level, float longest, float shortest)
    {
        using var park = ParkPanelFixture.Start(p => p.SetInt("funPersonFrequencyUpgrade0", level));
        var frequency = park.Get<FunPersonFrequencyUpgrade>();

        // The names speak of frequency but the values are intervals, so minFrequency holds the
        // longest wait and maxFrequency the shortest.
        Assert.Equal(longest, frequency.minFrequency, 4);
        Assert.Equal(shortest, frequency.maxFrequency, 4);
    }

    [Fact]
    public void Ticket_price_is_100_per_level_over_200_and_rises_with_a_purchase()
    {
        using var park = ParkPanelFixture.Start(p => p.SetInt("ticketPrice0", 3));
        var ticket = park.Get<TicketPrice>();
        // 200 + 3 × 100 = 500; the purchase below adds one more step of 100.
        Assert.Equal(500f, ticket.ticketPrice);

        park.Coins.addCoins(ticket.currentPrice);
        ticket.upgrade();

        Assert.Equal(600f, ticket.ticketPrice);
    }

    [Fact]
    public void Queue_purchase_raises_the_visitor_cap_at_once()
    {
        using var park = ParkPanelFixture.Start();
        var spawner = park.Get<FunPersonManager>();
        var before = spawner.maxCapacity;
        var queue = park.Get<QueueUpgrade>();
        park.Coins.addCoins(queue.currentPrice);

        queue.upgrade();

        Assert.Equal(1, queue.queueCapacity);
        // No time is stepped after the purchase, so the cap has to be updated within upgrade()
        // itself and not by a later frame.
        Assert.Equal(before + 1, spawner.maxCapacity);
    }
}
