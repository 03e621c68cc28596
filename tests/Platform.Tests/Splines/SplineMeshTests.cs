/*
 * Checks the meshes that SplineMesh.Build makes by sweeping a SplineProfile along a curve.
 * Vertices come in rings, one cross-section after another, with two vertices per profile edge, and
 * the tests use that layout to find rings and count them. They cover triangle winding, the placing
 * and facing of a flat road, the seam of a closed sweep, and profiles with too few points.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Splines;

namespace IdleWorlds.Platform.Tests.Splines;

public sealed class SplineMeshTests
{
    [Fact]
    public void Every_triangle_of_a_swept_slab_faces_the_way_its_normals_point()
    {
        var curve = SplineFixtures.Loop(radius: 5f, sideShift: 4f, runUp: 8f, runOut: 8f);

        var mesh = SplineMesh.Build(curve, SplineProfile.Slab(width: 3f, thickness: 0.3f));

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = mesh.Vertices[mesh.Indices[i]];
            Vector3 b = mesh.Vertices[mesh.Indices[i + 1]];
            Vector3 c = mesh.Vertices[mesh.Indices[i + 2]];
            // The cross product follows the winding order of the three indices, so a flipped
            // triangle gives a negative dot product with its stored normal.
            Vector3 face = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(face, mesh.Normals[mesh.Indices[i]]) > 0f, $"triangle {i / 3} faces away from its normal");
        }
    }

    [Fact]
    public void The_top_of_a_swept_road_lies_across_the_curve_and_faces_its_up()
    {
        var curve = SplineFixtures.Loop(radius: 5f, sideShift: 4f, runUp: 8f, runOut: 8f);

        var mesh = SplineMesh.Build(curve, SplineProfile.Flat(width: 3f), ringSpacing: 0.25f);

        float t = 0f;
        for (int v = 0; v < mesh.Vertices.Length; v++)
        {
            // Each search starts from the previous vertex's t. Without that hint, a vertex near
            // the foot of the loop could be matched to the other branch passing beside it.
            t = curve.NearestPosition(mesh.Vertices[v], t, out var nearest);
            // Half of the width of 3 is 1.5. The lower limit leaves room for bends, where the
            // nearest point of the curve can be a little closer than the ring's own centre.
            Assert.InRange(Vector3.Distance(mesh.Vertices[v], nearest), 1.45f, 1.501f);
            Assert.True(Vector3.Dot(mesh.Normals[v], curve.EvaluateUp(t)) > 0.99f);
        }

        // The flat profile has one edge and so two vertices per ring. An open sweep needs one ring
        // more than it has intervals: a length of 1 at spacing 0.25 would give 4 + 1 = 5.
        Assert.Equal((int)MathF.Ceiling(curve.Length / 0.25f) + 1, mesh.Vertices.Length / 2);
    }

    [Fact]
    public void A_closed_sweep_meets_itself_at_the_seam()
    {
        var curve = SplineFixtures.FlatCircle(10f);

        var mesh = SplineMesh.Build(curve, SplineProfile.Slab(2f, 0.5f), ringSpacing: 1f);

        int ring = SplineProfile.Slab(2f, 0.5f).EdgeCount * 2;
        for (int v = 0; v < ring; v++)
        {
            // The last ring repeats the first instead of sharing its vertices, so the two must
            // match vertex by vertex.
            Assert.True(Vector3.Distance(mesh.Vertices[v], mesh.Vertices[mesh.Vertices.Length - ring + v]) < 1e-4f);
        }
    }

    [Fact]
    public void A_profile_needs_enough_points()
    {
        Assert.Throws<ArgumentException>(() => new SplineProfile([Vector2.Zero], closed: false));
        Assert.Throws<ArgumentException>(() => new SplineProfile([Vector2.Zero, Vector2.One], closed: true));
    }
}
