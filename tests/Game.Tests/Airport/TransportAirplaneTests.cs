/*
 * Checks the life of an airplane in the airport world: landing, taxiing to a gate, filling,
 * leaving and paying out. Each test starts its own AirportWorld from a prepared save, fetches an
 * airplane with GateAirplane, seats passengers through CheckIn and then steps simulated time.
 * Because QuietPassengers is called before seats are counted by hand, the expected incomes follow
 * from the CheckIn numbers. StepUntil takes a time limit in seconds, so a test covers both that
 * something happens and how soon.
 */
using System.Numerics;
using IdleWorlds.Game.Airport;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class TransportAirplaneTests
{
    [Fact]
    public void A_full_airplane_waits_at_its_gate_until_the_passenger_tip_is_done_and_then_leaves_within_one_retry()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(departuresOpen: false));
        world.QuietPassengers();
        var airplane = world.GateAirplane(0);
        AirportWorld.CheckIn(airplane, 5);

        // Eight seconds is far longer than the 0.7 s allowed below, so an airplane still standing
        // here is held back by the tip and not by a retry that has yet to come round.
        world.StepSeconds(8f);
        Assert.True(airplane.goingToCheckInPosition);
        Assert.True(world.Airplanes.waitingToLeave[0]);
        Assert.Equal(0, world.Airplanes.Departures);

        // The stored flag is the only thing the test changes, so the departure that follows shows
        // that the airplane looks at it again by itself while it waits.
        world.Prefs.SetInt("tipShown2", 1);
        world.StepUntil(() => airplane.leavingCheckInPosition, "the airplane backing out", 0.7f);
        Assert.False(world.Airplanes.waitingToLeave[0]);
        // Five passengers at gate 0 pay 100 each, and the sum is already booked when the airplane
        // starts to back out.
        Assert.Equal(500d, world.Airplanes.Income);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void Seats_added_while_the_airplane_waits_full_at_its_gate_are_filled_before_it_leaves_and_it_is_paid_for_those_aboard()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(level: 4, departuresOpen: false, coins: 1e6f));
        world.QuietPassengers();
        var airplane = world.GateAirplane(0);
        // Eight passengers fill the airplane at this level, which the waiting flag confirms two
        // seconds later. The tip is still unset, so the airplane stays long enough to be upgraded.
        AirportWorld.CheckIn(airplane, 8);
        world.StepSeconds(2f);
        Assert.True(world.Airplanes.waitingToLeave[0]);

        // The upgrade raises the capacity of the airplane already standing at the gate, from 8
        // taken seats to 18 in total, so it is no longer full.
        world.Gates.upgradeTerminal(0);
        Assert.Equal(18, airplane.capacity);
        world.Prefs.SetInt("tipShown2", 1);
        // Three seconds leave room for several retries with the tip out of the way; only the ten
        // empty seats can now keep the airplane here. The waiting flag must drop and the gate must
        // be offered to passengers again, or the new seats could not be filled.
        world.StepSeconds(3f);

        Assert.False(airplane.leavingCheckInPosition);
        Assert.Equal(0, world.Airplanes.Departures);
        Assert.False(world.Airplanes.waitingToLeave[0]);
        Assert.True(world.Board.airplaneAvailable[0]);

        // CheckIn adds to those aboard: 8 + 10 = 18 takes the last seat. Income is then compared
        // with the ticket price times 18, so passengers from before and after the upgrade both
        // count.
        AirportWorld.CheckIn(airplane, 10);
        world.StepUntil(() => airplane.leavingCheckInPosition, "the airplane leaving with every seat taken", 1f);
        Assert.Equal(airplane.ticketPrice * 18, (float)world.Airplanes.Income);
        Assert.Equal(1, world.Airplanes.Departures);
    }

    [Fact]
    public void The_plain_exhaust_trails_grow_with_the_ribbons_on_take_off_and_shrink_to_nothing_on_landing()
    {
        using var world = AirportWorld.Start(AirportWorld.Save());
        var airplane = world.GateAirplane(0);
        Assert.Equal(2, airplane.airplaneTrail.Length);
        Assert.All(airplane.airplaneTrail, t => Assert.True(t!.Emitting));

        airplane.trailOn();
        world.StepSeconds(1.1f);
        // Both kinds of trail are checked as one sequence, since they must reach the same 0.5 s
        // lifetime within the 1.1 s just stepped; trailOff has 0.8 s to bring them back to zero.
        Assert.All(airplane.airplaneTrail.Concat(airplane.airplaneRibbonTrail), t => Assert.Equal(0.5f, t!.Lifetime, 3));

        airplane.trailOff();
        world.StepSeconds(0.8f);
        Assert.All(airplane.airplaneTrail.Concat(airplane.airplaneRibbonTrail), t => Assert.Equal(0f, t!.Lifetime, 3));
    }

    [Fact]
    public void An_airplane_that_filled_on_its_way_leaves_no_sooner_than_a_second_after_reaching_its_desk()
    {
        using var world = AirportWorld.Start(AirportWorld.Save());
        world.QuietPassengers();
        var first = world.GateAirplane(0);
        AirportWorld.CheckIn(first, 5);
        world.StepUntil(() => first.leavingCheckInPosition, "the first airplane leaving", 2f);
        // The gate hands out a different airplane as soon as the first one starts to leave, so the
        // next can be filled while it is still on its way.
        var next = world.GateAirplane(0);
        Assert.NotSame(first, next);
        AirportWorld.CheckIn(next, 5);

        world.StepUntil(() => next.alreadyArrived, "the next airplane at its desk", 60f);
        // The clock is read at arrival because the airplane was full long before. The lower bound
        // of 1 s proves that the wait counts from the desk and not from the last check-in; the
        // upper bound leaves 0.7 s for a retry.
        var arrivedAt = world.Scene.Time.ScaledTime;
        world.StepUntil(() => next.leavingCheckInPosition, "the next airplane leaving", 5f);
        var waited = world.Scene.Time.ScaledTime - arrivedAt;
        Assert.InRange(waited, 1f, 1.7f);
    }

    [Fact]
    public void A_level_5_second_gate_with_a_ticket_multiplier_of_one_and_a_half_pays_46656_and_hands_it_to_the_luggage()
    {
        using var world = AirportWorld.Start(prefs =>
        {
            // Save returns an action on the store, which is applied first so that the purchases
            // and levels written after it are not overwritten.
            AirportWorld.Save(gates: 0)(prefs);
            AirportWorld.Bought(prefs, "Airplane", 1, 5);
            prefs.SetInt("airportTicketPrice0", 5);
            prefs.SetInt("tipShown3", 1);
        });
        world.QuietPassengers();
        // Luggage has to be permitted beforehand; the permission is used up when the piece
        // appears, as the last assertion shows.
        world.Luggage.canCreateLuggage = true;
        var airplane = world.GateAirplane(1);
        Assert.Equal(18, airplane.capacity);

        AirportWorld.CheckIn(airplane, 18);
        var before = world.Balance;
        world.StepUntil(() => airplane.leavingCheckInPosition, "the airplane leaving", 2f);
        Assert.Equal(46656d, world.Airplanes.Income, 0);
        // The total is 18 seats at 2,592 each. The balance may exceed it by passive income of 20
        // per second over the 2 s limit, plus 1 for rounding.
        Assert.InRange(world.Balance - before, 46656f, 46656f + 20f * 2f + 1f);
        Assert.Equal(46656f, airplane.moneyMadeSaved, 0);

        world.StepUntil(() => world.Scene.FindFirst<Luggage>() is not null, "luggage left behind", 20f);
        // The luggage carries the sum the airplane kept in moneyMadeSaved, so that field has to
        // outlive the departure.
        Assert.Equal(46656f, world.Scene.FindFirst<Luggage>()!.money, 0);
        Assert.False(world.Luggage.canCreateLuggage);
    }

    [Fact]
    public void Of_two_airplanes_full_at_once_one_backs_out_and_the_other_retries_until_the_taxiway_is_free()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(gates: 2));
        world.QuietPassengers();
        var a = world.GateAirplane(0);
        var b = world.GateAirplane(1);
        AirportWorld.CheckIn(a, 5);
        AirportWorld.CheckIn(b, 5);

        world.StepUntil(() => a.leavingCheckInPosition || b.leavingCheckInPosition, "one airplane leaving", 2f);
        // Which of the two goes first is left open, so the test sorts them by what happened
        // instead of relying on update order.
        var (gone, waiting) = a.leavingCheckInPosition ? (a, b) : (b, a);
        Assert.True(waiting.goingToCheckInPosition);
        Assert.True(world.Airplanes.laneFreeInUse);

        world.StepUntil(() => waiting.leavingCheckInPosition, "the second airplane leaving", 60f);
        // By the time the second airplane may go, the first must have finished backing out; it can
        // be in any later stage or already destroyed.
        Assert.True(gone.turningAfterDeparturePosition || gone.turningToDepartingPosition || gone.departing || gone.GameObject.IsDestroyed);
        // Gate 0 pays 5 × 100, gate 1 5 × 500.
        Assert.Equal(3000d, world.Airplanes.Income);
    }

    [Fact]
    public void During_the_VIP_tutorial_only_the_first_departure_leaves_a_ticket()
    {
        using var world = AirportWorld.Start(AirportWorld.Save());
        world.QuietPassengers();
        world.Tips.vipTicketTip = true;
        // Three departures give two later chances for a surplus ticket. Both the counter and the
        // objects in the scene are checked, so a ticket that is counted but not created, or the
        // reverse, fails.
        for (var trip = 0; trip < 3; trip++)
        {
            var airplane = world.GateAirplane(0);
            world.StepUntil(() => airplane.alreadyArrived, "an airplane at the desk", 60f);
            AirportWorld.CheckIn(airplane, airplane.capacity);
            world.StepUntil(() => airplane.leavingCheckInPosition, "the airplane leaving", 3f);
        }

        Assert.Equal(1, world.Tips.vipTicketNumber);
        Assert.Single(world.Scene.FindAll<VipTicket>());
    }

    [Fact]
    public void An_airplane_lands_taxis_to_its_gate_along_the_path_and_takes_off_after_boarding()
    {
        using var world = AirportWorld.Start(AirportWorld.Save());
        world.QuietPassengers();
        var first = world.GateAirplane(0);
        AirportWorld.CheckIn(first, 5);
        world.StepUntil(() => first.leavingCheckInPosition, "the first airplane leaving", 2f);
        var next = world.GateAirplane(0);
        // The replacement exists at once, but its visible object stays off until it lands.
        Assert.False(next.airplaneObject!.ActiveSelf);

        world.StepUntil(() => next.landing, "the next airplane landing", 20f);
        Assert.True(next.airplaneObject.ActiveSelf);
        Assert.Equal(AirportLayout.LandEnd, next.Transform.Position);
        world.StepUntil(() => next.alreadyArrived, "the airplane at its desk", 60f);
        Assert.True(Vector3.Distance(next.Transform.Position, AirportLayout.CheckIn(0)) < 0.15f);
        // The lane must be released on arrival, otherwise the airplanes behind this one could not
        // taxi in.
        Assert.False(world.Airplanes.laneInUse);

        AirportWorld.CheckIn(next, 5);
        world.StepUntil(() => next.GameObject.IsDestroyed, "the airplane gone after take-off", 60f);
        // Two airplanes with five passengers at 100 each make 1,000.
        Assert.Equal(1000d, world.Airplanes.Income);
        Assert.Equal(2, world.Airplanes.Departures);
        world.Harness.AssertNoErrors();
    }

    /// <summary>
    /// Both rows expect an x value at the halfway point from (0, 0) to (10, 10). They fit a cubic
    /// curve with both inner control points on the line the airplane faces along: with x = 0 for
    /// these, x is 10 / 8 = 1.25; with x = 10 it is (30 + 30 + 10) / 8 = 8.75.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 10f, 1.25f, 0.5f)]
    [InlineData(90f, 0f, 0f, 10f, 8.75f, 0.5f)]
    public void A_curve_keeps_to_the_axis_the_airplane_faces_before_turning(float yaw, float x0, float z0, float end, float along, float t)
    {
        using var world = AirportWorld.Start(AirportWorld.Save());
        var airplane = world.GateAirplane(0);
        airplane.Transform.Rotation = IdleWorlds.Platform.Rotations.Euler(0f, yaw, 0f);
        var point = airplane.GetBezierPosition(t, new Vector3(x0, 0f, z0), new Vector3(end, 0f, end));
        // Facing z the curve has gone further along z than along x halfway; facing x the other way round.
        if (yaw == 0f)
        {
            Assert.Equal(along, point.X, 3);
            Assert.True(point.Z > point.X);
        }
        else
        {
            Assert.Equal(along, point.X, 3);
            Assert.True(point.X > point.Z);
        }
    }
}
