/*
 * Checks the geometry of SplineCurve: evaluation by position, nearest-point search with and
 * without a hint, orientation, behaviour at the ends, and refusal of bad input. A position t runs
 * from 0 to 1 in proportion to distance along the curve, not to the index of a control point.
 * Zigzag serves the general cases, while the circles and loops from SplineFixtures have shapes
 * whose answers can be worked out by hand.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Splines;

namespace IdleWorlds.Platform.Tests.Splines;

public sealed class SplineCurveTests
{
    /// <summary>
    /// Neighbours lie roughly 10, 4.7, 18 and 5.2 apart, so a curve that spread t evenly over its
    /// segments would differ clearly from one that goes by distance.
    /// </summary>
    private static readonly SplinePoint[] Zigzag =
    [
        new(new Vector3(0, 0, 0)),
        new(new Vector3(1, 0, 10)),
        new(new Vector3(-2, 3, 12)),
        new(new Vector3(0, 1, 30)),
        new(new Vector3(5, 0, 31)),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Curve_passes_through_every_control_point(bool closed)
    {
        var curve = new SplineCurve(Zigzag, closed);

        foreach (var point in Zigzag)
        {
            // The t of a control point is not known beforehand because it depends on arc length,
            // so the nearest-point search supplies it.
            float t = curve.NearestPosition(point.Position);
            Assert.True(Vector3.Distance(curve.EvaluatePosition(t), point.Position) < 1e-3f, $"missed {point.Position}");
        }
    }

    [Fact]
    public void Equal_steps_of_position_cover_equal_distances()
    {
        // Control points 4 apart on the straights and 1.3 apart round the loop.
        var curve = SplineFixtures.Loop(radius: 5f, sideShift: 3f, runUp: 20f, runOut: 20f);
        const int Steps = 400;
        // Each step is measured as a straight chord, which is slightly shorter than the arc it
        // spans; 400 steps keep that difference well inside the one percent allowed.
        float expected = curve.Length / Steps;

        for (int i = 0; i < Steps; i++)
        {
            float step = Vector3.Distance(curve.EvaluatePosition(i / (float)Steps), curve.EvaluatePosition((i + 1) / (float)Steps));
            Assert.InRange(step, expected * 0.99f, expected * 1.01f);
        }
    }

    [Theory]
    [InlineData(0.013f)]
    [InlineData(0.25f)]
    [InlineData(0.4711f)]
    [InlineData(0.999f)]
    public void Nearest_position_of_a_point_on_a_circle_matches_its_angle(float fraction)
    {
        // The circle's control points are evenly spaced and start on +z, so t equals the angle
        // divided by a full turn. A fraction of 0.25 gives the point (10, 0, 0) and should give t
        // = 0.25.
        var curve = SplineFixtures.FlatCircle(10f);
        var point = SplineFixtures.CirclePoint(10f, MathF.Tau * fraction);

        float global = curve.NearestPosition(point);
        // The hint is slightly off on purpose. For the fraction 0.999 it comes to 1.019, so a hint
        // beyond the end of a closed curve is covered as well.
        float hinted = curve.NearestPosition(point, hintT: fraction + 0.02f);

        Assert.Equal(fraction, global, 1e-3f);
        Assert.Equal(fraction, hinted, 1e-3f);
        Assert.True(Vector3.Distance(curve.EvaluatePosition(global), point) < 1e-2f);
    }

    [Fact]
    public void Hinted_search_across_the_seam_of_a_closed_curve_wraps_round()
    {
        var curve = SplineFixtures.FlatCircle(10f);
        var point = SplineFixtures.CirclePoint(10f, MathF.Tau * 0.01f);

        // From 0.98 the answer lies only 0.03 of the curve ahead if the search crosses the seam,
        // but 0.97 back if it does not.
        Assert.Equal(0.01f, curve.NearestPosition(point, hintT: 0.98f), 1e-3f);
    }

    [Fact]
    public void Hinted_search_stays_on_the_branch_of_a_loop_it_is_following()
    {
        var curve = SplineFixtures.Loop(radius: 5f, sideShift: 4f, runUp: 20f, runOut: 20f);
        float entryT = curve.NearestPosition(new Vector3(0f, 0f, -1f));
        // Beside the entry but nearer the exit branch, which passes 4 units to the side.
        var beside = new Vector3(2.6f, 0.2f, -0.5f);

        // Near this point the entry runs at x = 0 and the exit at about x = 4, so they are some
        // 2.6 and 1.4 units away.
        float global = curve.NearestPosition(beside);
        float followed = curve.NearestPosition(beside, entryT);

        Assert.True(global > 0.6f, "fixture should tempt a global search onto the exit branch");
        // The z range shows that the result is the part of the entry next to the point, not merely
        // somewhere in the first half of the curve.
        Assert.InRange(curve.EvaluatePosition(followed).Z, -1.5f, 0.5f);
        Assert.True(followed < 0.5f, $"jumped to {followed}");
    }

    [Fact]
    public void Hinted_search_follows_an_object_that_moved_far_since_the_last_step()
    {
        var curve = SplineFixtures.Loop(radius: 5f, sideShift: 4f, runUp: 40f, runOut: 20f);
        var far = new Vector3(0f, 0f, -2f);

        // The hint sits at z = -40 and the object at z = -2, 38 units further on, so the search
        // has to go well beyond the given distance of 1.
        float t = curve.NearestPosition(far, hintT: 0f, searchDistance: 1f);

        Assert.Equal(far.Z, curve.EvaluatePosition(t).Z, 1e-2f);
    }

    [Fact]
    public void Orientation_looks_along_the_tangent_with_the_curve_up()
    {
        var curve = SplineFixtures.Loop(radius: 5f, sideShift: 0.5f, runUp: 20f, runOut: 20f);

        for (float t = 0f; t <= 1f; t += 0.05f)
        {
            var (_, tangent, up) = curve.EvaluateFrame(t);
            var rotation = curve.EvaluateOrientation(t);
            // The rotation carries local +z onto the tangent and local +y onto the up vector; the
            // third check confirms that the two are perpendicular.
            Assert.True(Vector3.Distance(Vector3.Transform(Vector3.UnitZ, rotation), tangent) < 1e-4f);
            Assert.True(Vector3.Distance(Vector3.Transform(Vector3.UnitY, rotation), up) < 1e-4f);
            Assert.True(MathF.Abs(Vector3.Dot(tangent, up)) < 1e-4f);
        }

        // At the top of the loop the track is upside down.
        float top = curve.NearestPosition(new Vector3(0.25f, 10f, 0f));
        // Halfway round, the fixture's loop has x = 0.5 * 0.5 = 0.25, y = 5 + 5 = 10 and an up
        // vector of (0, -1, 0), which is where the search point comes from.
        Assert.True(curve.EvaluateUp(top).Y < -0.99f);
    }

    [Fact]
    public void Right_of_a_level_forward_curve_is_plus_x()
    {
        var curve = new SplineCurve([new(Vector3.Zero), new(new Vector3(0, 0, 10))]);

        // Looking along +z with +y up, right is +x. Code that steers or places things sideways
        // depends on this sign.
        var right = Vector3.Transform(Vector3.UnitX, curve.EvaluateOrientation(0.5f));

        Assert.True(Vector3.Distance(right, Vector3.UnitX) < 1e-5f);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    public void An_open_curve_clamps_positions_outside_its_ends(float t, float clamped)
    {
        var curve = new SplineCurve(Zigzag);

        // Compared without a tolerance: outside the range the curve must give exactly its end
        // point, not an extrapolated one.
        Assert.Equal(curve.EvaluatePosition(clamped), curve.EvaluatePosition(t));
    }

    [Fact]
    public void A_closed_curve_wraps_positions_and_meets_itself()
    {
        var curve = new SplineCurve(Zigzag, closed: true);

        Assert.True(Vector3.Distance(curve.EvaluatePosition(1.25f), curve.EvaluatePosition(0.25f)) < 1e-4f);
        Assert.True(Vector3.Distance(curve.EvaluatePosition(1f), curve.EvaluatePosition(0f)) < 1e-4f);
        // Matching tangents mean the curve has no kink at the seam, which equal positions alone
        // would not show.
        Assert.True(Vector3.Distance(curve.EvaluateTangent(1f), curve.EvaluateTangent(0f)) < 1e-4f);
    }

    [Fact]
    public void A_closed_curve_drops_a_last_point_that_repeats_the_first()
    {
        // Six points go in and five remain. The repeated point would otherwise make a closing
        // segment of zero length.
        var curve = new SplineCurve([.. Zigzag, Zigzag[0]], closed: true);

        Assert.Equal(Zigzag.Length, curve.Points.Count);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Too_few_points_are_refused(int count, bool closed)
    {
        // The points taken are all different, so their number is the only reason for the refusal.
        Assert.Throws<ArgumentException>(() => new SplineCurve(Zigzag.Take(count), closed));
    }

    [Fact]
    public void Coinciding_neighbours_are_refused()
    {
        // The repeat lies inside an open curve, unlike the repeated last point of a closed curve,
        // which is dropped without an error.
        Assert.Throws<ArgumentException>(() => new SplineCurve([Zigzag[0], Zigzag[1], Zigzag[1], Zigzag[2]]));
    }
}
