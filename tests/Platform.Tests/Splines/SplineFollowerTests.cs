/*
 * Checks that a SplineFollower moves its object along a Spline at a speed in world units per
 * second. Circle builds a scene with a closed track and a rider, and the last test builds an open
 * line of its own. The tests then run simulated seconds and compare SplinePosition, a fraction of
 * the spline's length, with speed times time divided by length.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.Splines;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Splines;

public sealed class SplineFollowerTests
{
    /// <summary>
    /// Returns both the fixture, which drives time, and the follower, which the tests adjust and
    /// read. The follower is assigned inside the builder delegate, so this relies on SceneFixture
    /// running that delegate before its constructor returns.
    /// </summary>
    private static (SceneFixture Fixture, SplineFollower Follower) Circle(bool withBody = false)
    {
        SplineFollower follower = null!;
        var fixture = new SceneFixture(scene =>
        {
            var track = scene.CreateObject("track");
            // The track stands away from the origin, so a rider placed with the curve's local
            // coordinates would end up about 100 units off.
            track.Transform.Position = new Vector3(100f, 0f, 0f);
            var spline = track.AddComponent<Spline>();
            spline.Curve = SplineFixtures.FlatCircle(10f);
            var rider = scene.CreateObject("rider");
            if (withBody)
            {
                // The kinematic body makes the same movement run on an object that also has a
                // Rigidbody, and the results must match.
                rider.AddComponent<Rigidbody>().IsKinematic = true;
            }

            follower = rider.AddComponent<SplineFollower>();
            follower.Spline = spline;
            follower.Speed = 5f;
        });
        return (fixture, follower);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_follower_moves_round_the_spline_at_its_speed_facing_along_it(bool withBody)
    {
        var (fixture, follower) = Circle(withBody);
        var spline = follower.Spline!;

        fixture.StepSeconds(2f);

        // Two seconds at speed 5 cover 10 units of a circle about 62.8 long, which is a position
        // near 0.159.
        Assert.Equal(10f / spline.Length, follower.SplinePosition, 2e-3f);
        var transform = follower.Transform;
        Assert.Equal(10f, Vector3.Distance(transform.Position, new Vector3(100f, 0f, 0f)), 0.05f);
        Assert.True(Vector3.Dot(transform.Forward, spline.EvaluateWorldTangent(follower.SplinePosition)) > 0.999f);
    }

    [Fact]
    public void A_follower_switched_off_stays_put_and_carries_on_when_switched_on()
    {
        var (fixture, follower) = Circle();
        fixture.StepSeconds(1f);
        float where = follower.SplinePosition;
        var position = follower.Transform.Position;

        follower.Enabled = false;
        fixture.StepSeconds(1f);
        Assert.Equal(position, follower.Transform.Position);

        follower.Enabled = true;
        fixture.StepSeconds(1f);
        // One second ran before the pause and one after it. If the disabled second counted too,
        // the position would be three times the first reading.
        Assert.Equal(where * 2f, follower.SplinePosition, 2e-3f);
    }

    [Fact]
    public void A_follower_on_a_closed_spline_runs_round_past_the_start()
    {
        var (fixture, follower) = Circle();
        follower.Speed = 40f;

        fixture.StepSeconds(2f);

        // At speed 40 the rider covers 80 units, about 1.27 laps, so only the fraction of about
        // 0.27 remains.
        Assert.Equal((80f / follower.Spline!.Length) % 1f, follower.SplinePosition, 5e-3f);
    }

    [Fact]
    public void A_follower_that_does_not_loop_stops_at_the_end_of_an_open_spline()
    {
        SplineFollower follower = null!;
        var fixture = new SceneFixture(scene =>
        {
            var spline = scene.CreateObject("line").AddComponent<Spline>();
            spline.SetPoints([new SplinePoint(Vector3.Zero), new SplinePoint(new Vector3(0f, 0f, 10f))]);
            follower = scene.CreateObject("rider").AddComponent<SplineFollower>();
            follower.Spline = spline;
            follower.Speed = 8f;
            follower.Loop = false;
        });

        fixture.StepSeconds(3f);

        // No tolerance is given: the position has to be clamped to exactly 1, not left just short
        // of it or past it.
        Assert.Equal(1f, follower.SplinePosition);
        Assert.Equal(10f, follower.Transform.Position.Z, 1e-3f);
    }
}
