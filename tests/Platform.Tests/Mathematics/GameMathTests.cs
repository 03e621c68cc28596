/*
 * Pins down the numeric helpers that movement and animation code can lean on: rounding,
 * interpolation, damping, rotations, squared-distance tests and parented transforms. Most tests
 * are tables of inputs with results worked out by hand, while the squared-distance ones compare a
 * shortcut with the plain calculation over many values. They call static helpers and share no
 * state; only the last one needs a scene.
 */
using System.Numerics;

namespace IdleWorlds.Platform.Tests.Mathematics;

public sealed class GameMathTests
{
    /// <summary>
    /// Only exact halves go to the even side: 2.5 gives 2 and 3.5 gives 4, while 2.4999 and 2.5001
    /// go to their nearest integers.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.4999f, 2)]
    [InlineData(2.5001f, 3)]
    public void Rounding_sends_halves_to_the_even_neighbour(float value, int expected) =>
        Assert.Equal(expected, GameMath.RoundHalfEven(value));

    [Theory]
    [InlineData(0f, 10f, 1.5f, 10f)]
    [InlineData(0f, 10f, -0.5f, 0f)]
    [InlineData(0f, 10f, 0.25f, 2.5f)]
    public void Lerp_clamps_its_fraction(float a, float b, float t, float expected) =>
        Assert.Equal(expected, GameMath.Lerp(a, b, t));

    /// <summary>
    /// From 350 to 10 the short way is +20, so halfway is 360, which is not wrapped to 0. From 10
    /// to 350 it is -20, giving 0. A fraction of 2 is clamped to 1.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0.5f, 360f)]
    [InlineData(10f, 350f, 0.5f, 0f)]
    [InlineData(0f, 90f, 2f, 90f)]
    public void Angle_lerp_takes_the_short_way_round(float a, float b, float t, float expected) =>
        Assert.Equal(expected, GameMath.LerpAngle(a, b, t), 3);

    [Fact]
    public void Smooth_damp_follows_the_critically_damped_formula_and_never_overshoots()
    {
        // One step by hand: ω = 2, x = 0.04, e = 1 / (1 + 0.04 + 0.48·0.0016 + 0.235·0.000064).
        var velocity = 0f;
        var result = GameMath.SmoothDamp(0f, 100f, ref velocity, 1f, 0.02f);
        var e = 1f / (1f + 0.04f + 0.48f * 0.0016f + 0.235f * 0.000064f);
        // The leading 0 is the starting velocity and -100 the offset from the target, so temp is
        // -4. With e ≈ 0.9608 the value becomes 100 - 104e ≈ 0.075 and the velocity 8e ≈ 7.69.
        var temp = (0f + 2f * -100f) * 0.02f;
        Assert.Equal(100f + (-100f + temp) * e, result, 4);
        Assert.Equal((0f - 2f * temp) * e, velocity, 4);

        // The value starts again at 0 but keeps the velocity from the step above. 500 steps of
        // 0.02 s make 10 s, ten smoothing times, enough to settle within two decimals.
        var value = 0f;
        for (var i = 0; i < 500; i++)
        {
            value = GameMath.SmoothDamp(value, 100f, ref velocity, 1f, 0.02f);
            Assert.True(value <= 100f);
        }

        Assert.Equal(100f, value, 2);
    }

    [Fact]
    public void Smooth_damp_snaps_to_the_target_when_it_would_pass_it()
    {
        var velocity = 500f; // Far too fast: the next step would fly past.
        var result = GameMath.SmoothDamp(99f, 100f, ref velocity, 1f, 0.02f);

        Assert.Equal(100f, result);
        // The velocity is cleared along with the snap; if kept, it would carry the next step
        // beyond the target.
        Assert.Equal(0f, velocity);
    }

    /// <summary>
    /// The polynomial is 6u⁵ - 15u⁴ + 10u³. At 0.25 that is 0.005859375 - 0.05859375 + 0.15625 =
    /// 0.103515625. An input of 2 is clamped to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(0.25f, 0.103515625f)]
    [InlineData(2f, 1f)]
    public void Smootherstep_matches_its_polynomial(float u, float expected) =>
        Assert.Equal(expected, GameMath.SmootherStep(u), 6);

    [Fact]
    public void Colour_lerp_works_channel_by_channel_on_bytes()
    {
        var a = new Color32(0, 100, 255, 255);
        var b = new Color32(255, 200, 0, 0);

        // Halfway between 0 and 255 is 127.5, which is cut to 127 whether the channel rises or
        // falls. A fraction of 3 is clamped and gives the second colour.
        Assert.Equal(new Color32(127, 150, 127, 127), Color32.Lerp(a, b, 0.5f));
        Assert.Equal(b, Color32.Lerp(a, b, 3f));
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y()
    {
        // Roll 90° about z takes +x to +y; pitch 90° about x then takes +y to +z; yaw 90° about y takes +z to +x.
        var q = Rotations.Euler(90f, 90f, 90f);
        var v = Vector3.Transform(Vector3.UnitX, q);
        Assert.Equal(1f, v.X, 4);

        var yawOnly = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0f, 90f, 0f));
        Assert.Equal(Vector3.UnitX.X, yawOnly.X, 4); // Clockwise seen from above: forward turns to the right.
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(0f, 270f, 0f)]
    [InlineData(300f, 45f, 15f)]
    public void Euler_angles_survive_a_round_trip(float x, float y, float z)
    {
        // Compares rotations, not angles, because several angle triples describe one rotation: 300
        // degrees may come back as -60.
        var back = Rotations.ToEuler(Rotations.Euler(x, y, z));
        var again = Rotations.Euler(back);
        Assert.True(Rotations.Angle(Rotations.Euler(x, y, z), again) < 0.01f);
    }

    [Theory]
    [InlineData(0.025f)]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(3e-20f)]
    [InlineData(7.77e15f)]
    public void A_squared_distance_bound_answers_as_the_distance_does(float distance)
    {
        // The bound must be the smallest float whose square root is not below the distance, so
        // that comparing squares gives the same answer as comparing distances. Simply squaring the
        // distance can miss it through rounding, most of all for 3e-20, whose square is too small
        // for a float's full precision.
        var bound = GameMath.SquaredDistanceBound(distance);

        // Every square near the bound, and squares of distances near the distance, test alike either way.
        var squares = new List<float> { 0f, float.Epsilon, float.MaxValue, float.PositiveInfinity, float.NaN, distance * distance };
        // Walks 64 neighbouring floats each way from the bound, where an error of one step would
        // show. The counter k is a float because variables declared together in a for share one
        // type.
        for (float below = bound, above = bound, k = 0; k < 64; k++, below = MathF.BitDecrement(below), above = MathF.BitIncrement(above))
        {
            squares.Add(below);
            squares.Add(above);
        }

        for (float d = distance, k = 0; k < 64; k++, d = MathF.BitIncrement(d))
        {
            squares.Add(d * d);
            // Samples distances from just under the given one down to about 1/64 of it.
            squares.Add(MathF.BitDecrement(distance - (k * distance / 64f)) * MathF.BitDecrement(distance - (k * distance / 64f)));
        }

        Assert.All(squares, s => Assert.Equal(MathF.Sqrt(s) < distance, s < bound));
        // These two lines show that the bound is tight: the float just below it still passes and
        // the bound itself does not.
        Assert.True(MathF.Sqrt(MathF.BitDecrement(bound)) < distance);
        Assert.False(MathF.Sqrt(bound) < distance);
    }

    [Fact]
    public void A_squared_distance_bound_tests_vectors_as_their_distance_does()
    {
        var random = new Random(5);
        var bound = GameMath.SquaredDistanceBound(0.1f);
        for (var i = 0; i < 200_000; i++)
        {
            var a = new Vector3(random.NextSingle() * 400f - 200f, random.NextSingle(), random.NextSingle() * 400f - 200f);
            var offset = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            // Places b within 0.000005 of the 0.1 limit. Coordinates up to 200 are rounded more
            // coarsely than that, so the pairs fall on both sides of it.
            var b = a + (offset * (0.1f + ((random.NextSingle() - 0.5f) * 1e-5f)));
            Assert.Equal(Vector3.Distance(a, b) < 0.1f, Vector3.DistanceSquared(a, b) < bound);
        }
    }

    /// <summary>
    /// NaN needs its own case, as it fails every ordered comparison and would slip past a plain
    /// test for zero or less.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_squared_distance_bound_needs_a_finite_positive_distance(float distance) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => GameMath.SquaredDistanceBound(distance));

    [Fact]
    public void A_child_follows_its_parent_in_world_space()
    {
        var fixture = new Support.SceneFixture(_ => { });
        var parent = fixture.Scene.CreateObject("parent");
        var child = fixture.Scene.CreateObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0f, 0f, 2f);

        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        parent.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);

        // The parent's quarter turn takes the child's local +z to world +x, so it stands at 10 + 2
        // = 12. Detaching it afterwards keeps that world position.
        var p = child.Transform.Position;
        Assert.Equal(12f, p.X, 4);
        Assert.Equal(0f, p.Z, 4);

        child.Transform.SetParent(null);
        Assert.Equal(12f, child.Transform.Position.X, 4);
    }
}
