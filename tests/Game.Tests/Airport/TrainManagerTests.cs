/*
 * Tests the train line by itself, without the rest of the airport. The helper Line builds a
 * manager, a train and the passenger count on a straight track. The tests raise
 * passengersForTrain, then follow the train's state flags to the platform and back. No real
 * passengers step out here, so a test must answer each newPassengerCanGo with passengerCreated,
 * otherwise the train keeps waiting for that rider.
 */
using System.Numerics;
using IdleWorlds.Game.Airport;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class TrainManagerTests
{
    // The train line alone: start, platform and end 40 units apart, the passenger count it reads, and the
    // passenger-traffic card at the level given.
    private static (CoreFixture Core, TrainManager Line, Train Train, PassengersManager Riders) Line(int trafficLevel = 0)
    {
        // These are assigned inside the scene callback, which has run by the time Start returns,
        // so the null-forgiving return below holds.
        TrainManager? line = null;
        Train? train = null;
        PassengersManager? riders = null;
        var core = CoreFixture.Start((scene, _) =>
        {
            var o = scene.CreateObject("Line");
            line = o.AddComponent<TrainManager>();
            riders = o.AddComponent<PassengersManager>();
            // The same level also goes into the saved preferences before launch, so the card and
            // the save agree.
            o.AddComponent<AirportPassengersTraffic>().currentLevel = trafficLevel;
            line.startingPoint = Point(scene, new Vector3(-40f, 0f, 0f));
            line.droppingPoint = Point(scene, Vector3.Zero);
            line.endPoint = Point(scene, new Vector3(40f, 0f, 0f));
            train = scene.CreateObject("Train").AddComponent<Train>();
            line.train = train;
        }, beforeLaunch: prefs => prefs.SetInt("airportPassengersTraffic0", trafficLevel));
        return (core, line!, train!, riders!);
    }

    private static GameObject Point(Scene scene, Vector3 at)
    {
        var o = scene.CreateObject("Point");
        o.Transform.Position = at;
        return o;
    }

    [Fact]
    public void The_first_trip_comes_no_sooner_than_7_seconds_and_the_next_after_the_traffic_interval()
    {
        var (core, line, train, riders) = Line(trafficLevel: 100);
        using var _ = core;
        riders.passengersForTrain = 1;
        // 340 steps are 6.8 seconds, just short of the first allowed departure, even though a
        // rider is already waiting.
        core.StepFixed(340);
        Assert.True(train.waitingToGo);
        core.Harness.StepUntil(() => train.goingToDropPos, "the first trip", 1f);
        Assert.InRange(core.Scene.Time.ScaledTime, 7f, 7.6f);

        core.Harness.StepUntil(() => line.newPassengerCanGo, "the first exit", 5f);
        // Confirms that the single rider has stepped out, which lets the train move on to the end.
        line.passengerCreated();
        core.Harness.StepUntil(() => train.waitingToGo, "the train back at the end", 10f);
        // Traffic level 100 brings the interval between trains to 3 seconds.
        Assert.Equal(3f, line.timeBetweenTrains, 3);
    }

    [Fact]
    public void With_nobody_waiting_no_trip_is_allowed_and_the_first_rider_gets_one_at_once()
    {
        var (core, line, train, riders) = Line();
        using var _ = core;
        // 20 seconds go far beyond the first wait, so only the lack of riders can be holding the
        // train. The wait is already served, which is why one step is enough after the first rider
        // appears.
        core.StepFixed(1000);
        Assert.False(line.newTrainCanGo);
        Assert.True(train.waitingToGo);

        riders.passengersForTrain = 1;
        core.StepFixed(1);
        Assert.True(line.newTrainCanGo);
    }

    [Fact]
    public void Three_riders_get_exactly_three_exits_and_the_train_leaves_two_and_a_half_seconds_after_the_third()
    {
        var (core, line, train, riders) = Line();
        using var _ = core;
        riders.passengersForTrain = 3;
        core.Harness.StepUntil(() => train.waitingToDropAllPassengers, "the train at the platform", 15f);
        Assert.Equal(Vector3.Zero, train.Transform.Position);
        // On arrival the waiting riders are moved into the train's own count, leaving the waiting
        // count at zero for newcomers.
        Assert.Equal((3, 0), (line.passengersInTrain, riders.passengersForTrain));
        // Two more riders turn up while the train unloads. They must not get exits from this trip,
        // and line by line the checks below show that they are still waiting afterwards.
        riders.passengersForTrain = 2;

        var exits = 0;
        var lastExit = 0f;
        // The limit of 500 steps ends the loop even if the train never leaves, so the test fails
        // at an assertion instead of hanging.
        for (var frame = 0; frame < 500 && !train.goingToEnd; frame++)
        {
            if (line.newPassengerCanGo)
            {
                exits++;
                lastExit = core.Scene.Time.ScaledTime;
                line.passengerCreated();
            }

            core.StepFixed(1);
        }

        Assert.Equal(3, exits);
        // Measured from the last exit; 0.06 seconds of slack allow for the steps between an event
        // and its reading.
        Assert.InRange(core.Scene.Time.ScaledTime - lastExit, 2.5f, 2.56f);
        Assert.Equal(2, riders.passengersForTrain);
    }

    [Fact]
    public void A_frame_longer_than_the_move_puts_the_train_exactly_on_the_platform()
    {
        var (core, line, train, riders) = Line();
        using var _ = core;
        riders.passengersForTrain = 1;
        core.Harness.StepUntil(() => train.goingToDropPos, "the first trip", 10f);
        // With frames this long, a position simply advanced by speed would overshoot. The exact
        // comparison with zero below shows that the train is put on the platform point.
        core.Harness.FrameSeconds = 0.3f;
        for (var i = 0; i < 15 && !train.waitingToDropAllPassengers; i++)
        {
            core.Harness.StepFrame();
        }

        Assert.Equal(Vector3.Zero, train.Transform.Position);
        Assert.True(line.canDropPassengers);
    }
}
