using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Collects the low-poly shapes of one piece of scenery into a single mesh, each shape in its own colour (vertex
/// colours under a white material), so a whole building or a whole street grid is one renderer.
/// </summary>
internal sealed class SceneryMesh
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Vector3[] Icosahedron = BuildIcosahedron();

    private static readonly int[] IcosahedronFaces =
    [
        0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
        3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
    ];
    private readonly MeshBuilder builder = new();

    /// <summary>Whether nothing was added.</summary>
    public bool IsEmpty => builder.VertexCount == 0;

    /// <summary>A box centred at <paramref name="center"/>, turned <paramref name="yaw"/> degrees about y.</summary>
    public void Box(Vector3 center, Vector3 size, Color color, float yaw = 0f) =>
        Shape(Mesh.Primitive(PrimitiveShape.Cube), center, size, color, yaw);

    /// <summary>A box centred at <paramref name="center"/>, turned by <paramref name="rotation"/>.</summary>
    public void Box(Vector3 center, Vector3 size, Color color, Quaternion rotation) =>
        Shape(Mesh.Primitive(PrimitiveShape.Cube), center, size, color, rotation);

    /// <summary>A built-in shape centred at <paramref name="center"/>, scaled by <paramref name="size"/> and turned <paramref name="yaw"/> degrees about y.</summary>
    public void Shape(Mesh mesh, Vector3 center, Vector3 size, Color color, float yaw = 0f) =>
        Shape(mesh, center, size, color, Rotations.Euler(0f, yaw, 0f));

    /// <summary>A built-in shape centred at <paramref name="center"/>, scaled by <paramref name="size"/> and turned by <paramref name="rotation"/>.</summary>
    public void Shape(Mesh mesh, Vector3 center, Vector3 size, Color color, Quaternion rotation) =>
        builder.Append(mesh, Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center), color);

    /// <summary>A flat or sloped quad facing up over <paramref name="rect"/>, at height <paramref name="south"/> on its south edge and <paramref name="north"/> on its north edge.</summary>
    public void Top(GroundRect rect, float south, float north, Color color) => builder.AddQuad(
        new Vector3(rect.X0, south, rect.Z0), new Vector3(rect.X1, south, rect.Z0),
        new Vector3(rect.X1, north, rect.Z1), new Vector3(rect.X0, north, rect.Z1), Up, color);

    /// <summary>
    /// A slab over <paramref name="rect"/> whose top and bottom follow the ground (heights given on the south and north
    /// edges): the top, and the four sides down to <paramref name="depth"/> below it.
    /// </summary>
    public void Slab(GroundRect rect, float south, float north, float depth, Color top, Color side) =>
        Mass(rect, south, north, south - depth, north - depth, top, side);

    /// <summary>A solid whose top follows the ground over <paramref name="rect"/> and whose bottom lies at the given heights.</summary>
    public void Mass(GroundRect rect, float south, float north, float southBottom, float northBottom, Color top, Color side)
    {
        Top(rect, south, north, top);
        Vector3 P(float x, float z, float y) => new(x, y, z);
        var (x0, x1, z0, z1) = (rect.X0, rect.X1, rect.Z0, rect.Z1);
        builder.AddQuad(P(x0, z0, south), P(x1, z0, south), P(x1, z0, southBottom), P(x0, z0, southBottom), -Vector3.UnitZ, side);
        builder.AddQuad(P(x0, z1, north), P(x1, z1, north), P(x1, z1, northBottom), P(x0, z1, northBottom), Vector3.UnitZ, side);
        builder.AddQuad(P(x0, z0, south), P(x0, z1, north), P(x0, z1, northBottom), P(x0, z0, southBottom), -Vector3.UnitX, side);
        builder.AddQuad(P(x1, z0, south), P(x1, z1, north), P(x1, z1, northBottom), P(x1, z0, southBottom), Vector3.UnitX, side);
    }

    /// <summary>A quad given by its corners in order round its edge, facing <paramref name="facing"/>.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Color color) => builder.AddQuad(a, b, c, d, facing, color);

    /// <summary>A triangle facing <paramref name="facing"/>.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 facing, Color color) => builder.AddTriangle(a, b, c, facing, color);

    /// <summary>An upright prism of <paramref name="sides"/> faces standing on <paramref name="baseCenter"/> (a low-poly trunk, post or tank).</summary>
    public void Prism(Vector3 baseCenter, float radius, float height, int sides, Color color) =>
        Lathe(baseCenter, radius, radius, height, sides, color);

    /// <summary>An upright cone of <paramref name="sides"/> faces standing on <paramref name="baseCenter"/> (a fir, a turret roof).</summary>
    public void Cone(Vector3 baseCenter, float radius, float height, int sides, Color color) =>
        Lathe(baseCenter, radius, 0f, height, sides, color);

    /// <summary>An upright frustum standing on <paramref name="baseCenter"/>, wider at the top when <paramref name="topRadius"/> is larger (a cup, a wafer cone).</summary>
    public void Frustum(Vector3 baseCenter, float bottomRadius, float topRadius, float height, int sides, Color color) =>
        Lathe(baseCenter, bottomRadius, topRadius, height, sides, color);

    /// <summary>A faceted ball of twenty faces centred at <paramref name="center"/>: tree crowns, bushes, clouds.</summary>
    public void Blob(Vector3 center, Vector3 radii, Color color)
    {
        for (var f = 0; f < IcosahedronFaces.Length; f += 3)
        {
            Face(center, radii, Icosahedron[IcosahedronFaces[f]], Icosahedron[IcosahedronFaces[f + 1]], Icosahedron[IcosahedronFaces[f + 2]], color);
        }
    }

    /// <summary>A small eight-faced gem centred at <paramref name="center"/>: flowers, lamp heads, buds.</summary>
    public void Gem(Vector3 center, Vector3 radii, Color color)
    {
        foreach (var x in new[] { Vector3.UnitX, -Vector3.UnitX })
        {
            foreach (var y in new[] { Vector3.UnitY, -Vector3.UnitY })
            {
                foreach (var z in new[] { Vector3.UnitZ, -Vector3.UnitZ })
                {
                    Face(center, radii, x, y, z, color);
                }
            }
        }
    }

    /// <summary>The mesh of everything added.</summary>
    public Mesh Build(string name) => builder.Build(name);

    private void Face(Vector3 center, Vector3 radii, Vector3 p, Vector3 q, Vector3 r, Color color) =>
        builder.AddTriangle(center + (p * radii), center + (q * radii), center + (r * radii), p + q + r, color);

    private void Lathe(Vector3 baseCenter, float bottomRadius, float topRadius, float height, int sides, Color color)
    {
        var top = baseCenter + (Up * height);
        for (var s = 0; s < sides; s++)
        {
            var a0 = MathF.Tau * s / sides;
            var a1 = MathF.Tau * (s + 1) / sides;
            var d0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1));
            var outward = Vector3.Normalize(d0 + d1);
            var facing = Vector3.Normalize((outward * height) + (Up * (bottomRadius - topRadius)));
            if (topRadius > 0f)
            {
                builder.AddQuad(baseCenter + (d0 * bottomRadius), baseCenter + (d1 * bottomRadius), top + (d1 * topRadius), top + (d0 * topRadius), facing, color);
                builder.AddTriangle(top, top + (d0 * topRadius), top + (d1 * topRadius), Up, color);
            }
            else
            {
                builder.AddTriangle(baseCenter + (d0 * bottomRadius), baseCenter + (d1 * bottomRadius), top, facing, color);
            }
        }
    }

    private static Vector3[] BuildIcosahedron()
    {
        var t = (1f + MathF.Sqrt(5f)) / 2f;
        Vector3[] corners =
        [
            new(-1f, t, 0f), new(1f, t, 0f), new(-1f, -t, 0f), new(1f, -t, 0f),
            new(0f, -1f, t), new(0f, 1f, t), new(0f, -1f, -t), new(0f, 1f, -t),
            new(t, 0f, -1f), new(t, 0f, 1f), new(-t, 0f, -1f), new(-t, 0f, 1f),
        ];
        return [.. corners.Select(Vector3.Normalize)];
    }
}
