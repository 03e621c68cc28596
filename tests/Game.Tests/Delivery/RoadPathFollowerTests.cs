/*
 * Pins down how a vehicle follows a list of road corners, in two ways. The curve, lean and aim
 * rules are called directly as static functions with hand-worked numbers. The driving tests park
 * one vehicle in a fleet fixture, set its state, hand its follower a path with FollowCorners and
 * then step frames, reading back the follower's points, corner index, pitch and roll. State has to
 * be set before stepping, because the follower moves the vehicle during those frames.
 */
using System.Numerics;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class RoadPathFollowerTests
{
    [Theory]
    // Heading along z: the corner keeps the start's x and takes the end's z, so the vehicle drives on, then turns.
    [InlineData(0f, 1f, 0f, 4f)]
    [InlineData(0.3f, -0.95f, 0f, 4f)]
    // Heading along x (or diagonally, |z| not above 0.5): the corner takes the end's x and keeps the start's z.
    [InlineData(1f, 0f, 4f, 0f)]
    [InlineData(0.8f, 0.5f, 4f, 0f)]
    public void The_curve_of_a_diagonal_segment_bends_through_the_grid_corner_the_heading_points_at(float fx, float fz, float cornerX, float cornerZ)
    {
        var p0 = Vector3.Zero;
        var p3 = new Vector3(4f, 0f, 4f);
        var forward = new Vector3(fx, 0f, fz);
        var corner = new Vector3(cornerX, 0f, cornerZ);

        // Both inner control points sit on the corner, so the middle of the curve lies 3/4 of the way towards it.
        var middle = RoadPathFollower.BezierPoint(p0, p3, forward, 0.5f);
        // At t = 1/2 the cubic weights are 1/8, 3/8, 3/8 and 1/8, and the two inner ones add up on
        // the shared corner. With the corner at (0, 0, 4) this gives x = 0.5 and z = 3.5; with (4,
        // 0, 0) the two swap.
        var expected = (0.125f * p0) + (0.75f * corner) + (0.125f * p3);

        Assert.Equal(expected.X, middle.X, 4);
        Assert.Equal(expected.Z, middle.Z, 4);
        // The ends are compared without a tolerance: at t = 1 and t = 0 one weight is 1 and the
        // others 0, so a segment must start and finish exactly on its corners.
        Assert.Equal(p3, RoadPathFollower.BezierPoint(p0, p3, forward, 1f));
        Assert.Equal(p0, RoadPathFollower.BezierPoint(p0, p3, forward, 0f));
    }

    [Fact]
    public void The_curve_keeps_the_start_height_at_the_corner_and_ends_on_the_end_corner()
    {
        var end = new Vector3(4f, 2f, 4f);
        // A corner raised to the end's height would add its own weight of 36/64, giving about 1.16
        // here instead of 0.03.
        var quarter = RoadPathFollower.BezierPoint(Vector3.Zero, end, Vector3.UnitZ, 0.25f);

        // At t = 1/4 the end's weight is 1/64: the height comes almost only from the start and the corner.
        Assert.Equal(2f / 64f, quarter.Y, 4);
    }

    /// <summary>
    /// A 0.6/0.8 split counts as diagonal and 0.31/0.95 does not, whatever the signs. The length
    /// limit is strict, so exactly 1 stays straight, and a zero direction gives false.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0f, 0.8f, 5f, true)]
    [InlineData(-0.7071f, 0f, 0.7071f, 2f, true)]
    [InlineData(0.95f, 0f, 0.31f, 5f, false)]
    [InlineData(0.31f, 0f, -0.95f, 5f, false)]
    [InlineData(0.6f, 0f, 0.8f, 0.8f, false)]
    [InlineData(0.6f, 0f, 0.8f, 1f, false)]
    [InlineData(1f, 0f, 0f, 20f, false)]
    [InlineData(0f, 0f, 0f, 0f, false)]
    public void Only_diagonal_segments_longer_than_one_are_curved(float x, float y, float z, float length, bool curved) =>
        Assert.Equal(curved, RoadPathFollower.IsCurved(new Vector3(x, y, z), length));

    /// <summary>
    /// In the first row x grows by 0.1 while z falls by 0.1 with both positive, so the heading
    /// swings from +z towards +x: clockwise, -15. In the last row both grow, which names no turn.
    /// </summary>
    [Theory]
    // fwrLast in each quadrant; the heading turning clockwise seen from above leans -15, the other way +15.
    [InlineData(0.7f, 0.7f, 0.8f, 0.6f, -15f)]
    [InlineData(0.7f, 0.7f, 0.6f, 0.8f, 15f)]
    [InlineData(-0.7f, -0.7f, -0.8f, -0.6f, -15f)]
    [InlineData(-0.7f, -0.7f, -0.6f, -0.8f, 15f)]
    [InlineData(0.7f, -0.7f, 0.6f, -0.8f, -15f)]
    [InlineData(0.7f, -0.7f, 0.8f, -0.6f, 15f)]
    [InlineData(-0.7f, 0.7f, -0.6f, 0.8f, -15f)]
    [InlineData(-0.7f, 0.7f, -0.8f, 0.6f, 15f)]
    // No change, a component exactly 0, or a change the signs do not name: no lean.
    [InlineData(0.7f, 0.7f, 0.7f, 0.7f, 0f)]
    [InlineData(0f, 1f, 0.3f, 0.95f, 0f)]
    [InlineData(0.7f, 0.7f, 0.8f, 0.8f, 0f)]
    public void The_lean_follows_the_signs_of_the_last_heading_and_of_its_change(float lastX, float lastZ, float nowX, float nowZ, float lean) =>
        Assert.Equal(lean, RoadPathFollower.LeanTarget(new Vector3(lastX, 0f, lastZ), new Vector3(nowX, 0f, nowZ)));

    [Theory]
    [InlineData(3, false, -0.3f, 25f)]
    [InlineData(3, false, 0.3f, -25f)]
    [InlineData(3, false, 0.1f, 0f)]
    [InlineData(3, true, 0.1f, -12f)]
    [InlineData(3, true, -0.3f, 25f)]
    [InlineData(1, true, -0.3f, -12f)]
    [InlineData(1, false, -0.3f, 0f)]
    public void On_the_hillside_a_slope_sets_the_pitch_over_a_wheelie(int city, bool wheelie, float slope, float pitch)
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var moto = fleet.Park(0, Vector3.Zero);
        moto.cityFoodNumber = city;
        moto.doingHorse = wheelie;
        moto.horseRotation = -12f;

        // Normalising shrinks a slope of -0.3 to about -0.287, so Y is put back afterwards to test
        // the exact value in the row. Downhill (negative Y) gives a positive pitch.
        Assert.Equal(pitch, moto.PitchTarget(Vector3.Normalize(new Vector3(0f, slope, 1f)) with { Y = slope }));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void Outside_the_hillside_a_car_never_pitches_and_on_it_it_eases_into_the_slope(int city, bool pitches)
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var car = fleet.Park(1, Vector3.Zero);
        car.cityFoodNumber = city;
        var follower = car.follower!;

        // The fixture's road is flat, so the slope comes from the corners alone: 6 down over 20
        // along is a direction with Y of about -0.29. The pitch approaches its target over several
        // steps, hence a range rather than exactly 25.
        follower.FollowCorners([new Vector3(0f, 0f, 0f), new Vector3(0f, -6f, 20f)]);
        fleet.Step(0.5f);

        if (pitches)
        {
            Assert.InRange(follower.ModelPitch, 10f, 25f);
        }
        else
        {
            Assert.Equal(0f, follower.ModelPitch);
        }

        Assert.Equal(0f, follower.ModelRoll);
    }

    [Fact]
    public void A_two_corner_path_is_driven_as_one_curve_of_six_points_and_arrival_comes_at_its_end()
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var moto = fleet.Park(0, Vector3.Zero);
        var follower = moto.follower!;
        var end = new Vector3(0f, 0f, 8f);
        // These flags, not the place, make the arrival count as reaching the shop: the path ends
        // at z = 8 while the fixture's shop door is at z = -10.
        moto.justMoving = false;
        moto.takingDelivery = true;

        follower.FollowCorners([Vector3.Zero, end]);

        Assert.True(follower.move);
        Assert.Equal(2, follower.howManyCorners);
        // Two corners fill indices 0 and 1; the end is repeated one slot past them.
        Assert.Equal(end, follower.pathVector[2]);
        // An axis-aligned first segment still takes the curve rule: six points on the straight line, bunched towards the end.
        var previous = 0f;
        for (var k = 1; k <= 6; k++)
        {
            var point = follower.middlePoints[k - 1];
            var t = k / 6f;
            Assert.Equal(0f, point.X, 4);
            // The bend corner coincides with the end here, so only the start's weight (1 - t)³
            // holds the point back: z is about 3.37 at k = 1, 7 at k = 3 and 8 at k = 6.
            Assert.Equal(8f * (1f - ((1f - t) * (1f - t) * (1f - t))), point.Z, 4);
            Assert.True(point.Z > previous);
            previous = point.Z;
        }

        fleet.Harness.StepUntil(() => !follower.move, "the moto to reach the end", 10f);
        Assert.True(Vector3.Distance(moto.Transform.Position, end) < 0.1f);
        Assert.True(moto.loading, "arriving at the shop starts the loading");
    }

    [Fact]
    public void A_moto_leans_into_a_clockwise_corner_and_straightens_on_a_straight_road()
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var moto = fleet.Park(0, Vector3.Zero);
        var follower = moto.follower!;
        moto.speed = 4f;
        (moto.justMoving, moto.takingDelivery, moto.makingDelivery) = (false, false, false);

        // North, then a diagonal cut to the east: the curve turns from +z to +x, clockwise seen from above.
        follower.FollowCorners([Vector3.Zero, new Vector3(0f, 0f, 6f), new Vector3(8f, 0f, 14f), new Vector3(8f, 0f, 24f)]);
        var leanSeen = 0f;
        fleet.Harness.StepUntil(() =>
        {
            // Sampled whenever the condition is evaluated, because the lean is gone again by the
            // end of the drive. Clockwise is negative, so the minimum is the deepest lean.
            leanSeen = MathF.Min(leanSeen, follower.ModelRoll);
            return follower.whichCorner >= 3;
        }, "the moto to get round the corner", 20f);

        Assert.InRange(leanSeen, -15f, -3f);
        fleet.Harness.StepUntil(() => !follower.move, "the moto to drive the last straight", 20f);
        // Roll eases back rather than snapping, so it gets two more seconds after the arrival.
        fleet.Step(2f);
        Assert.InRange(follower.ModelRoll, -0.5f, 0.5f);
    }

    [Fact]
    public void A_straight_segment_after_a_corner_is_driven_to_its_end_corner()
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var car = fleet.Park(1, Vector3.Zero);
        var follower = car.follower!;

        follower.FollowCorners([Vector3.Zero, new Vector3(0f, 0f, 4f), new Vector3(0f, 0f, 10f)]);
        fleet.Harness.StepUntil(() => follower.whichCorner == 2, "the first corner", 10f);

        // The second leg runs straight along z, so it is not curved although it is 6 long, and its
        // points hold the end corner itself.
        Assert.Equal(new Vector3(0f, 0f, 10f), follower.middlePoints[0]);
        Assert.Equal(new Vector3(0f, 0f, 10f), follower.middlePoints[1]);
    }

    [Fact]
    public void A_models_rotation_turned_by_anything_else_is_put_back_to_the_followers_pose_at_the_next_step()
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var car = fleet.Park(1, Vector3.Zero);
        var follower = car.follower!;
        var model = follower.vehicleObject!.Transform;
        follower.FollowCorners([Vector3.Zero, new Vector3(0f, 0f, 4f), new Vector3(0f, 0f, 10f)]);
        fleet.Step(0.5f);
        var pose = model.LocalRotation;

        model.LocalRotation = Rotations.Euler(25f, 0f, 10f);
        fleet.Step(0.1f);

        // Exact equality works because the road is flat and straight, so the pose does not change
        // between the two readings.
        Assert.Equal(pose, model.LocalRotation);
        Assert.Equal(Rotations.Euler(follower.ModelPitch, 0f, follower.ModelRoll), model.LocalRotation);
    }

    [Theory]
    [InlineData(12.5f, 0.1f, -40.25f, 37f, 1.5f, 3f, -8f)]
    [InlineData(-0f, -0f, -0f, 180f, 1f, -0f, 5f)]
    [InlineData(0f, 0.2f, -0f, -90f, 0.75f, -0f, 3f)]
    [InlineData(-120f, 0f, 0f, 359.5f, 2f, -121f, 0f)]
    public void The_aim_point_turned_from_its_vehicles_pose_is_bit_for_bit_what_LookAt_turns_it_to(
        float x, float y, float z, float yaw, float scale, float targetX, float targetZ)
    {
        using var game = GameHarness.Create(_ => { });
        var vehicle = game.Scene.CreateObject("Vehicle").Transform;
        var aim = game.Scene.CreateObject("Look at", vehicle).Transform;
        vehicle.LocalScale = new Vector3(scale, scale, scale);
        vehicle.Rotation = Rotations.Euler(0f, yaw, 0f);
        vehicle.Position = new Vector3(x, y, z);
        // Taking the aim point's own height keeps the turn level, a pure yaw.
        var target = new Vector3(targetX, aim.Position.Y, targetZ);

        // The vehicle has no parent, so its local rotation is also its world rotation, and the aim
        // point sits at its origin, so the offset from the vehicle is the direction to look in.
        var turned = Quaternion.Normalize(RoadPathFollower.AimRotation(vehicle.LocalRotation, target - vehicle.Position));
        aim.LookAt(target);

        Assert.Equal(aim.LocalRotation, turned);
    }
}
