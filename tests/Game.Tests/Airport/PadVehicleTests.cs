/*
 * Tests what helicopters, rockets and shuttles share as pad vehicles: leaving VIP tickets, and
 * waiting for seats added just before departure. Ticket tests call checkVipTicket directly with a
 * pay of 100, without flying anything. The seat test fills a vehicle, enlarges it through its
 * upgrade panel, then follows it through the scheduler that counts departures and income.
 */
using IdleWorlds.Game.Airport;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class PadVehicleTests
{
    [Theory]
    [InlineData(0, true, 0, 1)]
    [InlineData(0, true, 1, 0)]
    [InlineData(1, true, 0, 0)]
    public void While_the_bonus_hint_is_pending_a_pad_departure_leaves_a_ticket_unless_a_hint_is_on_screen(int tip1Done, bool hintPending, int hintsOnScreen, int tickets)
    {
        using var world = AirportWorld.Start(prefs =>
        {
            AirportWorld.Bought(prefs, "Helicopter", 0, 1);
            prefs.SetInt("tipShown1", tip1Done);
        });
        // Set after the launch, so these values replace whatever the start-up left in the fields.
        world.Tips.showBonusCoinTip = hintPending;
        world.Tips.bonusCoinTipsActive = hintsOnScreen;
        for (var i = 0; i < 20; i++)
        {
            world.Helicopters.transportHelicopter[0]!.checkVipTicket(100f);
        }

        var seen = world.Scene.FindAll<VipTicket>().Count;
        // The tickets parameter means tickets per departure, so 1 stands for all 20 calls leaving
        // one. Repeating the call shows that the result is certain and not a lucky draw.
        Assert.Equal(tickets == 1 ? 20 : 0, seen);
    }

    [Theory]
    [InlineData("Helicopter")]
    [InlineData("Rocket")]
    [InlineData("Shuttle")]
    public void Seats_added_while_a_pad_vehicle_waits_full_to_leave_are_filled_before_it_leaves_and_it_is_paid_for_those_aboard(string kind)
    {
        using var world = AirportWorld.Start(prefs =>
        {
            AirportWorld.Bought(prefs, kind, 0, 1);
            prefs.SetFloat("coins0", 1e6f);
        });
        world.QuietPassengers();
        PadScheduler pads = kind switch { "Helicopter" => world.Helicopters, "Rocket" => world.Rockets, _ => world.Shuttles };
        LanePanel panel = kind switch
        {
            "Helicopter" => world.Scene.Instance<HelicoptersUpgrades>()!,
            "Rocket" => world.Scene.Instance<RocketsUpgrades>()!,
            _ => world.Scene.Instance<ShuttleUpgrades>()!,
        };
        PadVehicle vehicle = kind switch
        {
            "Helicopter" => world.Helicopters.transportHelicopter[0]!,
            "Rocket" => world.Rockets.transportRocket[0]!,
            _ => world.Shuttles.transportShuttle[0]!,
        };
        var available = kind switch { "Helicopter" => world.Board.helicopterAvailable, "Rocket" => world.Board.rocketAvailable, _ => world.Board.shuttleAvailable };
        // Rockets and shuttles run on a LaunchPadScheduler and stay put until canFly is set; a
        // helicopter leaves on its own timer.
        var launches = pads is LaunchPadScheduler;
        Fill(vehicle);

        // A helicopter waits a third of a second after filling; a rocket or shuttle waits for its permission.
        world.StepSeconds(launches ? 1f : 0.1f);
        Assert.True(vehicle.readyToLeave);
        // Paid from the coins put in the store. It has to come while the vehicle is full but still
        // on the pad, because the new seats must reopen boarding.
        panel.upgradeTerminal(0);
        Assert.Equal(6, vehicle.capacity);
        if (pads is LaunchPadScheduler launch)
        {
            // Permission is given while the new seats are empty, so only those seats can be
            // holding the vehicle back.
            launch.canFly = true;
        }

        // Longer than a helicopter's wait after filling, so a departure still due from the first
        // filling would show up here.
        world.StepSeconds(1f);
        Assert.False(vehicle.departing);
        Assert.Equal(0, pads.Departures);
        // The lane must be open to passengers again, or the added seats could not be filled in
        // play.
        Assert.True(available[0]);

        Fill(vehicle);
        world.StepSeconds(0.5f);
        Assert.True(vehicle.departing);
        Assert.Equal(vehicle.ticketPrice * 6, (float)pads.Income);
    }

    /// <summary>
    /// Starts from those already aboard, so a second call after an upgrade adds only the missing
    /// passengers.
    /// </summary>
    private static void Fill(PadVehicle vehicle)
    {
        for (var i = vehicle.currentPassengersNumber; i < vehicle.capacity; i++)
        {
            vehicle.addPassenger();
        }
    }

    /// <summary>
    /// 400 departures at 24.5 percent give 98 tickets on average, and the accepted range is 76 to
    /// 124. The fixed seed makes the draws repeat from run to run.
    /// </summary>
    [Fact]
    public void At_a_VIP_chance_of_24_5_percent_about_a_quarter_of_departures_leave_a_ticket_worth_a_quarter_to_a_half_of_the_pay()
    {
        using var world = AirportWorld.Start(prefs =>
        {
            AirportWorld.Bought(prefs, "Helicopter", 0, 1);
            prefs.SetInt("tipShown1", 1);
            prefs.SetInt("airportVipTicket0", 49);
        }, seed: 11);
        const int departures = 400;
        for (var i = 0; i < departures; i++)
        {
            world.Helicopters.transportHelicopter[0]!.checkVipTicket(100f);
        }

        var tickets = world.Scene.FindAll<VipTicket>();
        Assert.InRange(tickets.Count, departures * 0.19, departures * 0.31);
        Assert.All(tickets, t => Assert.InRange(t.moneyMade, 25f, 50f));
        // Each ticket follows the start point of pad 0, the very object the scheduler holds.
        Assert.All(tickets, t => Assert.Same(world.Helicopters.startPoint[0], t.objectToFollow));
    }
}
