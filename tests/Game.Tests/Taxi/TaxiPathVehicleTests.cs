/*
 * Tests the path following shared by taxi vehicles, using a bare probe instead of a full taxi.
 * LoadCorners accepts a list of corners and starts the drive, or runs the failure hook. FollowPath
 * then moves along prepared middlePoints, two for a straight leg and six for a curved one, while
 * whichCorner is the index of the corner being approached. Passing a corner and ending the path
 * call hooks that the probe merely counts. Tests that watch the drive use frames of one fixed
 * step, so that they can stop between two moves.
 */
using System.Numerics;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class TaxiPathVehicleTests
{
    /// <summary>
    /// A leg counts as diagonal while neither direction component is too large, regardless of sign:
    /// 0.8 still passes and 0.81 does not. The length limit is strict, so 0.41 is rounded and
    /// exactly 0.4 is not. The zero vector covers a leg without length.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.8f, 5f, true)]
    [InlineData(0.8f, 0.6f, 5f, true)]
    [InlineData(-0.7071f, -0.7071f, 0.41f, true)]
    [InlineData(0.7071f, 0.7071f, 0.4f, false)]
    [InlineData(0.81f, 0.586f, 5f, false)]
    [InlineData(0.3f, -0.954f, 5f, false)]
    [InlineData(1f, 0f, 20f, false)]
    [InlineData(0f, 0f, 0f, false)]
    public void Only_legs_off_the_street_axes_and_longer_than_0_4_are_rounded(float x, float z, float length, bool rounded) =>
        Assert.Equal(rounded, TaxiPathVehicle.IsDiagonal(new Vector3(x, 0f, z), length));

    /// <summary>
    /// The switch between axes lies between 30 and 60 degrees of yaw.
    /// </summary>
    [Theory]
    // Heading mostly along z the curve keeps to z first and bends near the corner; heading along x it keeps to x.
    [InlineData(0f, 1.25f, 8.75f)]
    [InlineData(30f, 1.25f, 8.75f)]
    [InlineData(90f, 8.75f, 1.25f)]
    [InlineData(60f, 8.75f, 1.25f)]
    public void The_curve_of_a_leg_first_continues_along_the_axis_the_vehicle_heads_on(float yaw, float x, float z)
    {
        using var game = GameHarness.Create(_ => { });
        var probe = Probe(game.Scene, yaw);
        // The curve runs from the corner before whichCorner to whichCorner itself, so two entries
        // and index 1 describe a whole leg.
        probe.pathVector[0] = Vector3.Zero;
        probe.pathVector[1] = new Vector3(10f, 0f, 10f);
        probe.whichCorner = 1;

        // Halfway, the values match a cubic curve with both inner control points on the bend at
        // (0, 10): x is 10 / 8 = 1.25 and z is 7 × 10 / 8 = 8.75. Heading along x mirrors them.
        var middle = probe.GetBezierPosition(0.5f);

        Assert.Equal(x, middle.X, 3);
        Assert.Equal(z, middle.Z, 3);
        Assert.Equal(new Vector3(10f, 0f, 10f), probe.GetBezierPosition(1f));
    }

    [Fact]
    public void A_path_of_two_corners_is_one_leg_whose_end_runs_the_end_hook_once_on_the_last_corner()
    {
        using var game = GameHarness.Create(_ => { });
        game.FrameSeconds = CoreFixture.OneFixedStep;
        var probe = Probe(game.Scene, 90f);
        probe.LoadCorners([Vector3.Zero, new Vector3(10f, 0f, 0f)]);

        Assert.True(probe.move);
        // The first leg is always prepared as a curve; on a straight leg the six points lie on the line, the last on the corner.
        Assert.All(probe.middlePoints[..6], p => Assert.Equal(0f, p.Z, 4));
        Assert.Equal(new Vector3(10f, 0f, 0f), probe.middlePoints[5]);
        game.StepUntil(() => !probe.move, "the leg to end", 5f);

        Assert.Equal(1, probe.Ended);
        Assert.Equal(0, probe.Failed);
        Assert.True(Vector3.Distance(new Vector3(10f, 0f, 0f), probe.Transform.Position) < 0.1f);
        // The straight points of the finished leg read the repeated last corner.
        Assert.Equal(probe.pathVector[1], probe.pathVector[2]);
        // More time after the end proves that a finished path stays finished and does not run the
        // end hook again.
        game.StepSeconds(1f);
        Assert.Equal(1, probe.Ended);
    }

    [Fact]
    public void A_diagonal_leg_is_driven_through_six_curve_points_and_a_straight_one_through_two()
    {
        using var game = GameHarness.Create(_ => { });
        game.FrameSeconds = CoreFixture.OneFixedStep;
        var probe = Probe(game.Scene, 90f);
        // The legs are straight, diagonal and straight. The middle one goes from (10, 0) to (16,
        // 6), so both direction components are about 0.707 and it is about 8.5 long, which makes
        // it a curve.
        Vector3[] corners = [Vector3.Zero, new(10f, 0f, 0f), new(16f, 0f, 6f), new(30f, 0f, 6f)];
        probe.LoadCorners(corners);

        game.StepUntil(() => probe.whichCorner == 2, "the first corner to pass", 5f);
        Assert.True(TaxiPathVehicle.IsDiagonal(probe.nextPointForward, probe.distancePointForward));
        Assert.Equal(corners[2], probe.middlePoints[5]);
        // Heading along x, the curve keeps to x first: its third point is nearer the corner's x than its z.
        Assert.True(probe.middlePoints[2].X - 10f > probe.middlePoints[2].Z);

        game.StepUntil(() => probe.whichCorner == 3, "the second corner to pass", 5f);
        // On a straight leg both points are the corner itself, so the vehicle heads directly for
        // it.
        Assert.Equal(corners[3], probe.middlePoints[0]);
        Assert.Equal(corners[3], probe.middlePoints[1]);
        Assert.Equal(2, probe.CornersPassed);
        game.StepUntil(() => !probe.move, "the path to end", 5f);
        // The last corner runs the corner hook too, then the end hook.
        Assert.Equal(3, probe.CornersPassed);
        Assert.Equal(1, probe.Ended);
    }

    /// <summary>
    /// One corner gives no leg to drive, and MaxCorners + 1 is the first count that no longer fits.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(TaxiPathVehicle.MaxCorners + 1)]
    public void A_path_with_fewer_than_two_corners_or_too_many_to_keep_runs_the_failure_hook(int count)
    {
        using var game = GameHarness.Create(_ => { });
        var probe = Probe(game.Scene, 0f);
        var corners = Enumerable.Range(0, count).Select(i => new Vector3(i, 0f, 0f)).ToArray();

        probe.LoadCorners(corners);

        Assert.Equal(1, probe.Failed);
        Assert.False(probe.move);
        // After a failed load the vehicle still gets its updates, and those must not move it.
        game.StepSeconds(0.5f);
        Assert.Equal(Vector3.Zero, probe.Transform.Position);
    }

    [Fact]
    public void The_vehicle_turns_toward_where_it_drives_with_pitch_and_roll_level()
    {
        using var game = GameHarness.Create(_ => { });
        game.FrameSeconds = CoreFixture.OneFixedStep;
        var probe = Probe(game.Scene, 0f);
        // At speed 10 the leg of 40 lasts about four seconds, so after one second the probe is
        // still driving. Driving toward positive x corresponds to a yaw of 90.
        probe.LoadCorners([Vector3.Zero, new Vector3(40f, 0f, 0f)]);

        game.StepSeconds(1f);

        var euler = probe.Transform.EulerAngles;
        Assert.Equal(90f, euler.Y, 0);
        Assert.Equal(0f, euler.X, 3);
        Assert.Equal(0f, euler.Z, 3);
    }

    private static ProbeVehicle Probe(Scene scene, float yaw)
    {
        var o = scene.CreateObject("Probe");
        o.Transform.Rotation = Rotations.Euler(0f, yaw, 0f);
        var probe = o.AddComponent<ProbeVehicle>();
        // Legs of 10 take about a second at this speed, well inside the five-second limits of the
        // tests.
        probe.speed = 10f;
        return probe;
    }

    private sealed class ProbeVehicle : TaxiPathVehicle
    {
        public int Failed { get; private set; }

        public int Ended { get; private set; }

        public int CornersPassed { get; private set; }

        /// <summary>
        /// Only follows the path, so no taxi behaviour can change the route or the speed during a
        /// test.
        /// </summary>
        protected override void FixedUpdate() => FollowPath(Time.FixedDeltaTime);

        protected override void PathFailed() => Failed++;

        protected override bool CornerPassed()
        {
            CornersPassed++;
            // Returning false lets the drive continue past the corner, as the three-leg test
            // relies on.
            return false;
        }

        protected override void PathEnded() => Ended++;
    }
}
