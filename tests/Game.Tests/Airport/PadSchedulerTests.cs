/*
 * Exercises how pads for helicopters, rockets and shuttles send off a full vehicle and bring in
 * the next one. The tests buy lanes through the saved preferences, fill vehicles directly with
 * Fill, and step time across the expected moment. Rockets also need a launch permission, given
 * either through the canFly flag or by the launch camera. When a vehicle departs, its slot in the
 * manager's array is given to its successor, so a test must keep its own reference to the one it
 * watches.
 */
using IdleWorlds.Game.Airport;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class PadSchedulerTests
{
    /// <summary>
    /// Adds passengers straight to the vehicle, so nobody has to walk to the pad. Counting starts
    /// from those already aboard, so a vehicle with 2 of 5 seats taken gets 3 more and is not
    /// overfilled.
    /// </summary>
    private static void Fill(PadVehicle vehicle)
    {
        for (var i = vehicle.currentPassengersNumber; i < vehicle.capacity; i++)
        {
            vehicle.addPassenger();
        }
    }

    [Fact]
    public void A_full_helicopter_leaves_its_pad_and_pays_a_third_of_a_second_after_its_last_passenger()
    {
        using var world = AirportWorld.Start(prefs => AirportWorld.Bought(prefs, "Helicopter", 1, 1));
        world.QuietPassengers();
        var heli = world.Helicopters.transportHelicopter[1]!;
        Assert.True(world.Helicopters.helicopterLanded[1]);

        Fill(heli);
        // 0.32 and then 0.38 seconds bracket the third of a second between the last passenger and
        // the departure.
        world.StepSeconds(0.32f);
        Assert.False(heli.departing);
        world.StepSeconds(0.06f);

        Assert.True(heli.departing);
        Assert.Equal(1000d * 5, world.Helicopters.Income);
        Assert.False(world.Helicopters.helicopterLanded[1]);
        // The slot already holds the successor, which has not landed yet, while the board shows
        // the pad as available again.
        Assert.NotSame(heli, world.Helicopters.transportHelicopter[1]);
        Assert.True(world.Board.helicopterAvailable[1]);
    }

    [Fact]
    public void Rocket_pad_2_at_level_1_pays_25000_when_it_may_launch()
    {
        using var world = AirportWorld.Start(prefs => AirportWorld.Bought(prefs, "Rocket", 2, 1));
        world.QuietPassengers();
        var rocket = world.Rockets.transportRocket[2]!;
        Fill(rocket);
        // Two seconds are ample for the rocket to become ready, which shows that being full is not
        // enough: it stays until permission comes.
        world.StepSeconds(2f);
        Assert.True(rocket.checkIfCanFly);
        Assert.False(rocket.departing);

        world.LaunchCamera.rocketCanFly();
        world.StepSeconds(0.04f);

        Assert.True(rocket.departing);
        Assert.True(rocket.flames[0]!.ActiveSelf);
        Assert.Equal(25000d, world.Rockets.Income);
        // The launch uses up the permission, so the next rocket needs a new one.
        Assert.False(world.Rockets.canFly);
    }

    [Fact]
    public void Two_full_rockets_and_one_permission_launch_exactly_one()
    {
        using var world = AirportWorld.Start(prefs =>
        {
            AirportWorld.Bought(prefs, "Rocket", 0, 1);
            AirportWorld.Bought(prefs, "Rocket", 1, 1);
        });
        world.QuietPassengers();
        var a = world.Rockets.transportRocket[0]!;
        var b = world.Rockets.transportRocket[1]!;
        Fill(a);
        Fill(b);
        // Gives both rockets time to become ready, so they compete for the same permission below.
        world.StepSeconds(1f);

        world.Rockets.canFly = true;
        // A whole second passes with a second rocket ready, so a permission that stayed set after
        // the first launch would show up here.
        world.StepSeconds(1f);
        Assert.Equal(1, new[] { a, b }.Count(r => r.departing));

        world.Rockets.canFly = true;
        world.StepSeconds(0.1f);
        Assert.True(a.departing && b.departing);
    }

    [Fact]
    public void Starting_the_fly_in_launches_one_full_rocket_and_one_full_shuttle_five_seconds_later()
    {
        using var world = AirportWorld.Start(prefs =>
        {
            AirportWorld.Bought(prefs, "Rocket", 0, 1);
            AirportWorld.Bought(prefs, "Rocket", 1, 1);
            AirportWorld.Bought(prefs, "Shuttle", 0, 1);
        });
        world.QuietPassengers();
        var rockets = new[] { world.Rockets.transportRocket[0]!, world.Rockets.transportRocket[1]! };
        var shuttle = world.Shuttles.transportShuttle[0]!;
        Fill(rockets[0]);
        Fill(rockets[1]);
        Fill(shuttle);

        // Starting the camera flight does not launch anything by itself; 4.9 and then 5.1 seconds
        // bracket the moment permission is given.
        world.LaunchCamera.startAnim();
        world.StepSeconds(4.9f);
        Assert.DoesNotContain(rockets, r => r.departing);
        Assert.False(shuttle.departing);
        world.StepSeconds(0.2f);

        // The two rockets share one permission, while the shuttle is not held back by the rocket
        // that used it.
        Assert.Single(rockets, r => r.departing);
        Assert.True(shuttle.departing);
    }

    [Fact]
    public void A_rocket_pad_lands_its_next_rocket_on_its_own_wait_while_a_helipad_also_waits_for_the_airport_wide_one()
    {
        using var world = AirportWorld.Start(prefs =>
        {
            AirportWorld.Bought(prefs, "Rocket", 0, 1);
            AirportWorld.Bought(prefs, "Helicopter", 0, 1);
        });
        world.QuietPassengers();
        var traffic = world.Scene.Instance<AirportAirTraffic>()!;
        // The two waits are set far apart, 30 seconds airport-wide and 5 for the same pad, so it
        // is clear which one holds a vehicle back.
        traffic.timeBetweenTransports = 30f;
        traffic.timeBetweenSameTransport = 5f;
        world.Helicopters.timerBetweenHelicopters = 0f;
        var rocket = world.Rockets.transportRocket[0]!;
        var heli = world.Helicopters.transportHelicopter[0]!;
        Fill(rocket);
        Fill(heli);
        world.Rockets.canFly = true;
        world.StepSeconds(0.5f);
        // Half a second is enough for both full vehicles to leave, so the slots now hold their
        // successors.
        var nextRocket = world.Rockets.transportRocket[0]!;
        var nextHeli = world.Helicopters.transportHelicopter[0]!;

        // This passes the pad's own 5 seconds but stays far below the 30 the helicopter must also
        // wait for.
        world.StepSeconds(5.1f);
        Assert.True(nextRocket.landing);
        Assert.False(nextHeli.landing);

        world.StepUntil(() => nextHeli.landing, "the next helicopter landing", 30f);
        // The helicopter timer was set to zero at the start, so the landing cannot come before 30
        // seconds of scaled time.
        Assert.True(world.Scene.Time.ScaledTime >= 30f);
    }

    [Fact]
    public void A_helicopter_that_fills_in_the_air_comes_down_at_once_and_leaves_when_its_landing_ends()
    {
        using var world = AirportWorld.Start(prefs => AirportWorld.Bought(prefs, "Helicopter", 0, 1));
        world.QuietPassengers();
        Fill(world.Helicopters.transportHelicopter[0]!);
        world.StepSeconds(0.5f);
        var next = world.Helicopters.transportHelicopter[0]!;
        // The successor is still in its starting state in the air, which is the situation this
        // test needs before filling it.
        Assert.True(next.starting);

        Fill(next);
        world.StepSeconds(0.4f);
        Assert.True(next.landing);
        // A full helicopter still finishes its landing before it departs, so the wait allows
        // several seconds for the descent.
        world.StepUntil(() => next.departing, "the helicopter leaving after its landing", 5f);
        world.Harness.AssertNoErrors();
    }
}
