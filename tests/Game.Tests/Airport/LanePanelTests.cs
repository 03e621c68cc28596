/*
 * Checks prices, seats and tickets of the helicopter, rocket and shuttle pads, then buys a pad in
 * a full airport. The formula tests call a bare panel; the others read texts, seats and store keys
 * from AirportWorld.
 */
using IdleWorlds.Game.Airport;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class LanePanelTests
{
    /// <summary>
    /// Builds panels with no scene around them, so the price, seat and ticket formulas must work
    /// from their arguments alone. Any other name gives the shuttle panel.
    /// </summary>
    private static LanePanel Panel(string kind) => kind switch
    {
        "helicopter" => new HelicoptersUpgrades(),
        "rocket" => new RocketsUpgrades(),
        _ => new ShuttleUpgrades(),
    };

    /// <summary>
    /// checkPrice takes the level before the pad, the reverse of the rows here.
    /// </summary>
    [Theory]
    [InlineData("helicopter", 0, 0, 20000f)]
    [InlineData("helicopter", 1, 0, 200000f)]
    [InlineData("helicopter", 2, 1, 2800000f)]
    [InlineData("rocket", 0, 0, 50000f)]
    [InlineData("rocket", 1, 0, 100000f)]
    [InlineData("rocket", 2, 2, 1960000f)]
    [InlineData("shuttle", 0, 0, 150000f)]
    [InlineData("shuttle", 1, 1, 210000f)]
    public void Pads_cost_their_base_from_the_first_one_on(string kind, int pad, int level, float price) =>
        Assert.Equal(price, Panel(kind).checkPrice(level, pad), 0);

    /// <summary>
    /// Seats grow by one a level up to 5, then by two: 20 + 2 × 9 = 38 at level 15, and 50 + 2 × 34
    /// = 118 at level 50.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(5, 9)]
    [InlineData(6, 20)]
    [InlineData(15, 38)]
    [InlineData(16, 50)]
    [InlineData(50, 118)]
    public void Pad_seats_jump_to_20_at_level_6_and_to_50_at_level_16(int level, int seats)
    {
        foreach (var kind in new[] { "helicopter", "rocket", "shuttle" })
        {
            Assert.Equal(seats, Panel(kind).checkCapacity(level));
        }
    }

    /// <summary>
    /// Level 1 is the base itself, so level 4 is 500 × 1.2 × 1.2 × 1.2 = 864.
    /// </summary>
    [Theory]
    [InlineData("helicopter", 0, 1, 500f)]
    [InlineData("helicopter", 0, 2, 600f)]
    [InlineData("rocket", 0, 3, 720f)]
    [InlineData("shuttle", 1, 4, 864f)]
    [InlineData("helicopter", 1, 1, 1000f)]
    [InlineData("rocket", 2, 1, 5000f)]
    [InlineData("shuttle", 2, 1, 500f)]
    public void A_pad_ticket_grows_a_fifth_a_level_from_its_base(string kind, int pad, int level, float ticket) =>
        Assert.Equal(ticket, Panel(kind).checkTicketPrice(level, pad), 2);

    [Fact]
    public void The_next_level_text_shows_the_pad_seat_jumps()
    {
        using var world = AirportWorld.Start(prefs =>
        {
            // Both levels sit just below a jump: 5 to 6 goes from 9 seats to 20, and 15 to 16 from
            // 38 to 50.
            AirportWorld.Bought(prefs, "Helicopter", 0, 5);
            AirportWorld.Bought(prefs, "Helicopter", 1, 15);
        });
        var helipads = world.Scene.Instance<HelicoptersUpgrades>()!;
        Assert.Equal("Next level: +11", helipads.nextLevelText[0]!.Value);
        Assert.Equal("Next level: +12", helipads.nextLevelText[1]!.Value);
        Assert.Equal(9 + 38, world.Seats.helicopterCapacity[0] + world.Seats.helicopterCapacity[1]);
    }

    [Fact]
    public void Buying_a_rocket_pad_pays_its_price_keeps_the_pop_up_open_and_puts_a_rocket_in_the_queue()
    {
        // 60000 coins less the pad's 50000 leaves 10000, and a second buy must not touch that.
        using var world = AirportWorld.Start(AirportWorld.Save(coins: 60000f));
        var rockets = world.Scene.Instance<RocketsUpgrades>()!;
        world.Refs.Popups["terminalsMenu"].Root.SetActive(true);

        rockets.buyTerminal(0);

        Assert.Equal(10000f, world.Balance);
        Assert.Equal(1, world.Prefs.GetInt("rocketLevel0world0"));
        Assert.Equal(1, world.Rockets.spotUnlocked[0]);
        Assert.True(world.Refs.Popups["terminalsMenu"].Root.ActiveSelf);
        Assert.Equal(5, world.Seats.rocketCapacity[0]);
        rockets.buyTerminal(0);
        Assert.Equal(10000f, world.Balance);
    }
}
