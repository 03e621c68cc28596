/*
 * Checks ShapeOverlap against pairs of spheres, capsules and boxes, and against single triangles,
 * with the gaps worked out by hand. Most cases sit just either side of contact, so a small error
 * in a distance flips the answer. Pairs supplies a label and the expected result, and the theory
 * that reads it builds the two shapes for that label.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Platform.Tests.Physics;

public sealed class ShapeOverlapTests
{
    /// <summary>
    /// Turning a box with half extent 0.5 by 45 degrees about Y points a vertical edge along X, so
    /// its reach grows from 0.5 to 0.5 × √2 = 0.707.
    /// </summary>
    private static readonly Quaternion Turned45 = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);

    /// <summary>
    /// The strings are keys into the switch in the theory below. A label without a matching arm
    /// throws there instead of passing unnoticed.
    /// </summary>
    public static TheoryData<string, bool> Pairs => new()
    {
        { "sphere-sphere touching", true },
        { "sphere-sphere apart", false },
        { "capsule-capsule crossing", true },
        { "capsule-capsule parallel apart", false },
        { "box-sphere near corner", false },
        { "box-sphere in face", true },
        { "box-box turned corner in", true },
        { "box-box turned corner out", false },
        { "box-capsule along edge", true },
        { "box-capsule past edge", false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Primitive_pairs_overlap_exactly_when_they_touch(string pair, bool expected)
    {
        var unitBox = WorldShape.Box(Vector3.Zero, Quaternion.Identity, new Vector3(0.5f));
        // Capsules: the crossing axes are 0.15 apart and the parallel ones 0.25, against summed
        // radii of 0.2. Turned box: contact ends at 0.5 + 0.707 = 1.207, between 1.2 and 1.22. Box
        // and capsule: the axis runs 0.1 × √2 = 0.1414 from the box edge, between radii 0.15 and
        // 0.14.
        var (a, b) = pair switch
        {
            "sphere-sphere touching" => (WorldShape.Sphere(Vector3.Zero, 1f), WorldShape.Sphere(new Vector3(1.999f, 0f, 0f), 1f)),
            "sphere-sphere apart" => (WorldShape.Sphere(Vector3.Zero, 1f), WorldShape.Sphere(new Vector3(2.01f, 0f, 0f), 1f)),
            "capsule-capsule crossing" => (WorldShape.Capsule(new Vector3(-2f, 0f, 0f), new Vector3(2f, 0f, 0f), 0.1f),
                WorldShape.Capsule(new Vector3(0f, -2f, 0.15f), new Vector3(0f, 2f, 0.15f), 0.1f)),
            "capsule-capsule parallel apart" => (WorldShape.Capsule(new Vector3(-2f, 0f, 0f), new Vector3(2f, 0f, 0f), 0.1f),
                WorldShape.Capsule(new Vector3(-2f, 0.25f, 0f), new Vector3(2f, 0.25f, 0f), 0.1f)),
            // The corner is 0.866 from the centre; a sphere reaching 0.75 along the diagonal misses it.
            "box-sphere near corner" => (unitBox, WorldShape.Sphere(new Vector3(0.75f, 0.75f, 0.75f), 0.4f)),
            "box-sphere in face" => (unitBox, WorldShape.Sphere(new Vector3(0.85f, 0f, 0f), 0.4f)),
            "box-box turned corner in" => (unitBox, WorldShape.Box(new Vector3(1.2f, 0f, 0f), Turned45, new Vector3(0.5f))),
            "box-box turned corner out" => (unitBox, WorldShape.Box(new Vector3(1.22f, 0f, 0f), Turned45, new Vector3(0.5f))),
            "box-capsule along edge" => (unitBox, WorldShape.Capsule(new Vector3(0.6f, 0.6f, -3f), new Vector3(0.6f, 0.6f, 3f), 0.15f)),
            "box-capsule past edge" => (unitBox, WorldShape.Capsule(new Vector3(0.6f, 0.6f, -3f), new Vector3(0.6f, 0.6f, 3f), 0.14f)),
            _ => throw new ArgumentOutOfRangeException(nameof(pair)),
        };

        Assert.Equal(expected, ShapeOverlap.Overlaps(a, b));
        // Swapping the arguments must not change the answer, whichever shape type comes first.
        Assert.Equal(expected, ShapeOverlap.Overlaps(b, a));
    }

    [Theory]
    [InlineData(0.2f, 0.25f, true)]
    [InlineData(0.3f, 0.25f, false)]
    [InlineData(-0.2f, 0.25f, true)]
    public void Shapes_touch_a_triangle_only_within_reach_of_its_plane(float height, float radius, bool expected)
    {
        // The long edge is the line x + z = 1. The shapes below stay inside it, the turned box
        // reaching only x = 0.707, so height alone decides the result.
        var a = new Vector3(-1f, 0f, -1f);
        var b = new Vector3(-1f, 0f, 2f);
        var c = new Vector3(2f, 0f, -1f);

        Assert.Equal(expected, ShapeOverlap.OverlapsTriangle(WorldShape.Sphere(new Vector3(0f, height, 0f), radius), a, b, c));
        Assert.Equal(expected, ShapeOverlap.OverlapsTriangle(
            WorldShape.Capsule(new Vector3(-0.5f, height, 0f), new Vector3(0.5f, height, 0f), radius), a, b, c));
        // The box's vertical half extent is the radius, which gives it the same reach towards the
        // plane as the sphere and capsule.
        Assert.Equal(expected, ShapeOverlap.OverlapsTriangle(
            WorldShape.Box(new Vector3(0f, height, 0f), Turned45, new Vector3(0.5f, radius, 0.5f)), a, b, c));
    }

    [Fact]
    public void A_sphere_beside_a_triangle_edge_does_not_touch_it()
    {
        // The centre lies in the triangle's plane and on a corner of its bounding rectangle, so
        // neither a plane test nor a bounds test rules it out. The long edge x + z = 0 is 1.414
        // away, beyond the radius of 0.6.
        var sphere = WorldShape.Sphere(new Vector3(1f, 0f, 1f), 0.6f);

        Assert.False(ShapeOverlap.OverlapsTriangle(sphere, new Vector3(-1f, 0f, -1f), new Vector3(-1f, 0f, 1f), new Vector3(1f, 0f, -1f)));
    }
}
