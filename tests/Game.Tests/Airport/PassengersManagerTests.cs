/*
 * Covers how passengers are created, by taps or for the train, and how they reach their vehicle.
 * Creation is refused by returning null when no lane is open, the tutorial has not got far enough
 * or the train is full. Accepted passengers are counted for their lane straight away, walk to
 * their desk, check in and are then destroyed, so the tests use destruction as the sign of
 * boarding. Tests that count passengers call QuietPassengers first and then create the ones they
 * need.
 */
using IdleWorlds.Game.Airport;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class PassengersManagerTests
{
    [Fact]
    public void Before_any_gate_is_bought_nobody_comes_but_a_tap_still_swings_and_flashes_the_button()
    {
        using var world = AirportWorld.Start();
        world.StepSeconds(20f);
        Assert.Empty(world.Scene.FindAll<Passenger>());

        world.Passengers.tapCreateUser();
        world.StepSeconds(0.04f);

        Assert.Empty(world.Scene.FindAll<Passenger>());
        Assert.True(world.Passengers.buttonPassenger!.scaleDown);
        Assert.True(world.Passengers.buttonPassengerMat!.scaleDown);
        // The tap still starts the hurry, even though there is nobody to create or to speed up.
        Assert.True(world.Passengers.passengersSpeedUp);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void Before_the_passenger_tip_is_done_only_a_showing_tip_from_2_on_lets_passengers_come(int tip, bool comes)
    {
        // This save leaves the passenger tip undone, so the tip shown on screen alone decides the
        // result.
        using var world = AirportWorld.Start(AirportWorld.Save(departuresOpen: false));
        world.Tips.currentTip = tip;
        world.Tips.showingTip = true;
        world.QuietPassengers();

        Assert.Equal(comes, world.Passengers.createPassenger(false) is not null);
    }

    [Fact]
    public void During_the_passenger_tip_each_tap_brings_one_passenger_and_the_third_completes_the_tip()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(departuresOpen: false));
        world.QuietPassengers();
        world.Tips.currentTip = 2;
        world.Tips.showingTip = true;

        world.Passengers.tapCreateUser();
        world.Passengers.tapCreateUser();
        // Two taps must not finish the tip; the third is the one that counts.
        Assert.Equal(0, world.Prefs.GetInt("tipShown2"));
        world.Passengers.tapCreateUser();
        // The completion is read after one more frame, so it need not be saved within the tap
        // itself.
        world.StepFrame();

        Assert.Equal(3, world.Passengers.Created);
        Assert.Equal(1, world.Prefs.GetInt("tipShown2"));
        // The board counts passengers as soon as they are created: after a single frame none of
        // the three can have reached the gate.
        Assert.Equal(3, world.Board.airplanePassengers[0]);
    }

    /// <summary>
    /// The first row fails on the tip although the train is empty. The other two show the limit of
    /// three: with 2 waiting a third is accepted, with 3 waiting a fourth is not.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 2, true)]
    [InlineData(true, 3, false)]
    public void A_train_rider_needs_the_passenger_tip_done_and_room_on_the_train(bool tipDone, int waiting, bool comes)
    {
        using var world = AirportWorld.Start(AirportWorld.Save(departuresOpen: tipDone));
        world.QuietPassengers();
        world.Passengers.passengersForTrain = waiting;

        var rider = world.Passengers.createPassenger(true);

        Assert.Equal(comes, rider is not null);
        if (rider is not null)
        {
            Assert.True(rider.train);
            // The new rider takes a place in the waiting count at creation, which is what keeps
            // later calls within the limit.
            Assert.Equal(waiting + 1, world.Passengers.passengersForTrain);
        }
    }

    [Fact]
    public void Two_taps_half_a_second_apart_hurry_everyone_until_three_quarters_of_a_second_after_the_second()
    {
        using var world = AirportWorld.Start(AirportWorld.Save());
        world.QuietPassengers();
        var walker = world.Passengers.createPassenger(false)!;
        world.StepFrame();
        var normal = walker.normalSpeed;

        world.Passengers.tapCreateUser();
        world.StepSeconds(0.5f);
        world.Passengers.tapCreateUser();
        // It is now 1.2 seconds since the first tap and 0.7 since the second. The walker is still
        // fast only because the second tap started the three quarters of a second again; the next
        // 0.1 ends it.
        world.StepSeconds(0.7f);
        Assert.Equal(normal * Passenger.SpeedUpFactor, walker.navAgent!.Speed, 3);
        world.StepSeconds(0.1f);
        Assert.Equal(normal, walker.navAgent.Speed, 3);
    }

    [Fact]
    public void A_passenger_walks_to_its_gate_desk_checks_in_and_is_gone()
    {
        using var world = AirportWorld.Start(AirportWorld.Save());
        world.QuietPassengers();
        var airplane = world.GateAirplane(0);
        var walker = world.Passengers.createPassenger(false)!;
        Assert.True(walker.airplane);
        // The passenger is bound to the particular airplane standing at the gate, not just to a
        // lane number.
        Assert.Same(airplane.GameObject, walker.transportationObject);
        Assert.InRange(walker.normalSpeed, 0.8f, 1.5f);

        world.StepUntil(() => walker.GameObject.IsDestroyed, "the passenger boarding", 60f);
        // Boarding raises both the airplane's own count and the board's count for the lane, and
        // these must stay in step.
        Assert.Equal(1, airplane.currentPassengersNumber);
        Assert.Equal(1, world.Board.airplanePassengersOnBoard[0]);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void A_helicopter_rider_waits_near_the_pads_until_its_helicopter_is_down_and_keeps_its_seat()
    {
        using var world = AirportWorld.Start(prefs => AirportWorld.Bought(prefs, "Helicopter", 0, 1));
        world.QuietPassengers();
        var first = world.Helicopters.transportHelicopter[0]!;
        // Filling the first helicopter sends it away, so the rider created below finds the pad
        // empty.
        for (var i = 0; i < first.capacity; i++)
        {
            first.addPassenger();
        }

        world.StepSeconds(0.5f);
        Assert.False(world.Helicopters.helicopterLanded[0]);
        var rider = world.Passengers.createPassenger(false)!;
        Assert.True(rider.helicopter);

        world.StepUntil(() => rider.waitForLanding, "the rider stopping near the pads", 30f);
        Assert.True(System.Numerics.Vector3.Distance(rider.Transform.Position, world.Helicopters.waitSpot!.Transform.Position) < 10f);
        // Waiting is a pause within the walk to check-in, so both flags are set together and the
        // rider can go on once the pad is occupied.
        Assert.True(rider.goingToCheckIn);

        world.StepUntil(() => world.Helicopters.helicopterLanded[0], "the next helicopter down", 30f);
        // The rider gets one frame to notice the landing.
        world.StepFrame();
        Assert.False(rider.waitForLanding);
        world.StepUntil(() => rider.GameObject.IsDestroyed, "the rider boarding", 30f);
        // The rider is counted on the helicopter now on the pad, the successor of the one that
        // left.
        Assert.Equal(1, world.Helicopters.transportHelicopter[0]!.currentPassengersNumber);
    }

    [Fact]
    public void Train_riders_step_out_one_per_allowed_exit_and_walk_to_their_seat()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(gates: 2));
        world.QuietPassengers();
        var riders = new[] { world.Passengers.createPassenger(true)!, world.Passengers.createPassenger(true)! };
        world.StepFrame();
        // While aboard, riders have their navigation agent switched off; it comes back on when
        // they step out, so they do not walk while the train carries them.
        Assert.All(riders, r => Assert.True(r.waitingToLeaveTrain));
        Assert.All(riders, r => Assert.False(r.navAgent!.Enabled));

        world.StepUntil(() => riders.All(r => !r.waitingToLeaveTrain), "both riders off the train", 30f);
        // One drop is counted per rider, so two riders must have used two separate exits.
        Assert.Equal(2, world.Train.passengersDropped);
        Assert.All(riders, r => Assert.True(r.navAgent!.Enabled));
    }
}
