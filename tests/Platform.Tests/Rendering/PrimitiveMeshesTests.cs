/*
 * Compares the reduced meshes from PrimitiveMeshes.Coarse with the full ones from Get. For the
 * sphere and capsule it checks size, triangle and vertex budgets, closedness, roundness and
 * facing. The other listed shapes must return null, so callers have to handle a shape without a
 * coarse mesh.
 */
using System.Numerics;

namespace IdleWorlds.Platform.Tests.Rendering;

public sealed class PrimitiveMeshesTests
{
    [Theory]
    [InlineData(PrimitiveShape.Sphere)]
    [InlineData(PrimitiveShape.Capsule)]
    public void A_coarse_shape_fills_the_full_shapes_bounds_with_at_most_two_fifths_of_its_triangles(PrimitiveShape shape)
    {
        var full = PrimitiveMeshes.Get(shape);
        var coarse = PrimitiveMeshes.Coarse(shape)!;

        Assert.Equal(full.BoundsMin, coarse.BoundsMin);
        Assert.Equal(full.BoundsMax, coarse.BoundsMax);
        // Both sides count three indices per triangle, so the factor cancels and the two-fifths
        // limit is tested in whole numbers.
        Assert.True(5 * coarse.Indices.Length <= 2 * full.Indices.Length, $"{coarse.Indices.Length / 3} triangles against {full.Indices.Length / 3}");
        Assert.True(6 * coarse.Vertices.Length <= full.Vertices.Length, $"{coarse.Vertices.Length} vertices against {full.Vertices.Length}");
    }

    [Theory]
    [InlineData(PrimitiveShape.Sphere)]
    [InlineData(PrimitiveShape.Capsule)]
    public void A_coarse_shape_is_closed_lies_on_the_round_surface_and_faces_outward_with_its_normals(PrimitiveShape shape)
    {
        var mesh = PrimitiveMeshes.Coarse(shape)!;

        // Every edge is shared by two triangles running it in opposite directions: no holes, one consistent winding.
        var edges = new HashSet<(int, int)>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                // Add returns false for a directed edge already seen. The modulo closes the
                // triangle: corners 0-1, 1-2, then 2-0.
                Assert.True(edges.Add((mesh.Indices[i + k], mesh.Indices[i + (k + 1) % 3])), "an edge run twice the same way");
            }
        }

        Assert.All(edges, e => Assert.Contains((e.Item2, e.Item1), edges));

        for (var v = 0; v < mesh.Vertices.Length; v++)
        {
            var point = mesh.Vertices[v];
            // The nearest point on the core segment: a capsule vertex at y = 0.8 is measured from
            // y = 0.5, while a sphere's is measured from the centre.
            var axis = new Vector3(0f, Math.Clamp(point.Y, -Core(shape), Core(shape)), 0f);
            Assert.Equal(0.5f, Vector3.Distance(point, axis), 4);
            Assert.Equal(1f, mesh.Normals[v].Length(), 4);
            // A unit normal dotted with an offset of length 0.5 gives at most 0.5, so 0.49 allows
            // a tilt of about 11 degrees.
            Assert.True(Vector3.Dot(mesh.Normals[v], point - axis) > 0.49f, $"normal {mesh.Normals[v]} at {point}");
        }

        // Clockwise seen from outside, the game's front-face rule, so the renderer does not cull the outside away.
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            var middle = (a + b + c) / 3f;
            var outward = middle - new Vector3(0f, Math.Clamp(middle.Y, -Core(shape), Core(shape)), 0f);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), outward) > 0f, $"triangle {i / 3} faces inward");
        }
    }

    [Theory]
    [InlineData(PrimitiveShape.Cube)]
    [InlineData(PrimitiveShape.Cylinder)]
    [InlineData(PrimitiveShape.Plane)]
    [InlineData(PrimitiveShape.Cone)]
    public void Shapes_already_cheap_or_flat_have_no_coarse_version(PrimitiveShape shape) =>
        Assert.Null(PrimitiveMeshes.Coarse(shape));

    // Half the height of the straight part round which the shape is rounded.
    private static float Core(PrimitiveShape shape) => shape == PrimitiveShape.Capsule ? 0.5f : 0f;
}
