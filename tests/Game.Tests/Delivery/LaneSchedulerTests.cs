/*
 * Checks when the boat, train and plane lanes send their vehicles, by running a seeded world in
 * simulated time and looking at the vehicles in its scene. Each test starts its own world and then
 * either steps the clock until a lane sends by itself or puts a vehicle out at once with
 * world.Send. A vehicle belongs to a lane through whichCity, and lane numbers repeat between the
 * kinds, so lookups match on the type as well. Out and LaneOn hide the differences between the
 * kinds, so one test body can serve all three.
 */
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class LaneSchedulerTests
{
    // City 1's river lane and rail lane; the plane's lane over city 1.
    [Theory]
    [InlineData("boat", 1)]
    [InlineData("train", 1)]
    [InlineData("plane", 1)]
    public void A_locked_lane_sends_nothing_and_its_clock_starts_when_its_city_is_bought(string kind, int lane)
    {
        using var world = BonusFixture.Start();
        var lanes = world.Lanes(kind);
        Assert.Equal(1, lanes.cityNeeded[lane]);

        // 150 s is more than twice the longest wait of 60 s, so a clock that ran while the lane
        // was locked would have sent a vehicle by now.
        world.StepSeconds(150f);
        Assert.DoesNotContain(world.Scene.FindAll<LaneVehicle>(), v => v.whichCity == lane && v.GetType() == BonusFixture.VehicleType(kind));
        Assert.Equal(0f, lanes.timerRandom[lane]);

        world.Prefs.SetInt("cityUnlocked1world0", 1);
        // 39.9 s stays just under the shortest wait, and the 20.2 s below bring the total to 60.1
        // s, just past the longest, so the test holds whatever wait was drawn.
        world.StepSeconds(39.9f);
        Assert.DoesNotContain(world.Scene.FindAll<LaneVehicle>(), v => v.whichCity == lane && v.GetType() == BonusFixture.VehicleType(kind));
        world.StepSeconds(20.2f);
        Assert.Contains(world.Scene.FindAll<LaneVehicle>(), v => v.whichCity == lane && v.GetType() == BonusFixture.VehicleType(kind));
    }

    [Theory]
    [InlineData("boat")]
    [InlineData("train")]
    [InlineData("plane")]
    public void An_open_lane_keeps_one_vehicle_out_at_a_time_and_sends_the_next_40_to_60_seconds_after_it_went(string kind)
    {
        using var world = BonusFixture.Start();
        var lanes = world.Lanes(kind);
        var lane = Array.IndexOf(lanes.cityNeeded, 0);
        // The vehicle may be out for about 85 s in this test; even at 5.2 a second, the top of the
        // train's range, that is some 442 of the 2000.
        world.SetLaneLength(kind, lane, 2000f);
        var first = Out(world, kind, lane);
        Assert.Empty(first);
        world.StepSeconds(60.1f);
        var vehicle = Assert.Single(Out(world, kind, lane));

        // Longer than any wait: the lane's one vehicle is still on its way, so no second one comes.
        world.StepSeconds(65f);
        // Comparing the object itself matters: a vehicle that was swapped for a new one would
        // still give a count of one.
        Assert.Same(vehicle, Assert.Single(Out(world, kind, lane)));

        vehicle.removeVehicle();
        world.StepSeconds(39.9f);
        Assert.Empty(Out(world, kind, lane));
        world.StepSeconds(20.2f);
        Assert.Single(Out(world, kind, lane));
    }

    [Theory]
    [InlineData("boat", 3f, 4f)]
    [InlineData("train", 4.5f, 5.2f)]
    [InlineData("plane", 2f, 3f)]
    public void Each_kind_sets_off_at_a_speed_drawn_from_its_own_range(string kind, float min, float max)
    {
        var speeds = new List<float>();
        // A seed fixes the draw, so each sample needs a world with a seed of its own.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var world = BonusFixture.Start(randomSeed: seed);
            speeds.Add(world.Send(kind, 0).speed);
        }

        Assert.All(speeds, s => Assert.InRange(s, min, max));
        Assert.True(speeds.Max() - speeds.Min() > (max - min) / 3f, "the speed is drawn, not fixed: " + string.Join(", ", speeds));
    }

    [Theory]
    [InlineData("boat")]
    [InlineData("train")]
    [InlineData("plane")]
    public void A_vehicle_that_reaches_its_end_frees_its_lane_and_takes_its_button_with_it(string kind)
    {
        using var world = BonusFixture.Start();
        // The slowest plane, at 2 a second, covers 6 in 3 s, so all kinds arrive within the 4 s
        // below, and those are far too short for the next vehicle to set off.
        world.SetLaneLength(kind, 0, 6f);
        var vehicle = world.Send(kind, 0);
        // Fetched while the vehicle still exists, so that its destruction can be checked
        // afterwards.
        var button = vehicle.ButtonObject!;
        var lanes = world.Lanes(kind);
        Assert.True(LaneOn(lanes, 0));

        world.StepSeconds(4f);

        Assert.True(vehicle.GameObject.IsDestroyed);
        Assert.True(button.IsDestroyed);
        Assert.False(LaneOn(lanes, 0));
        Assert.InRange(lanes.timeRandom[0], 40f, 60f);
        world.Core.Harness.AssertNoErrors();
    }

    [Fact]
    public void The_plane_flies_its_lane_shifted_sideways_by_a_whole_number_of_metres_from_minus_10_to_9()
    {
        var offsets = new HashSet<float>();
        for (var seed = 1; seed <= 40; seed++)
        {
            using var world = BonusFixture.Start(randomSeed: seed);
            var plane = (Airplane)world.Send("plane", 0);
            var lane = world.Planes;
            Assert.Equal(lane.startPoint[0].Transform.Position.X + plane.offsetX, plane.Transform.Position.X, 3);
            Assert.Equal(MathF.Round(plane.offsetX), plane.offsetX);
            offsets.Add(plane.offsetX);
        }

        Assert.All(offsets, o => Assert.InRange(o, -10f, 9f));
        // Whole numbers from -10 to 9 give 20 possible offsets; 40 seeds should hit well over half
        // of them.
        Assert.True(offsets.Count > 10, "offsets vary: " + string.Join(", ", offsets));
    }

    /// <summary>
    /// Leaves out vehicles whose destruction is pending, so a lane counts as empty right after
    /// removeVehicle, without waiting for a frame.
    /// </summary>
    private static List<LaneVehicle> Out(BonusFixture world, string kind, int lane) =>
        [.. world.Scene.FindAll<LaneVehicle>().Where(v => v.whichCity == lane && v.GetType() == BonusFixture.VehicleType(kind) && !v.GameObject.IsDestroyPending)];

    private static bool LaneOn(LaneScheduler lanes, int lane) => lanes switch
    {
        BoatManager b => b.boatOn[lane],
        BonusTrainManager t => t.trainOn[lane],
        AirplaneManager a => a.airplaneOn[lane],
        _ => false,
    };
}
