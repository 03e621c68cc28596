using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>The shared, low-poly meshes of the built-in shapes, generated once on first use.</summary>
public static class PrimitiveMeshes
{
    private const int Segments = 16;

    // Eight segments keep a vertex at each end of both level axes, so the coarse shapes have the full ones' bounds.
    private const int CoarseSegments = 8;
    /// <summary>
    /// Entries must stay in the order of the PrimitiveShape members, because Get uses the enum's
    /// numeric value as the index (Cone = 5 is the sixth entry).
    /// </summary>
    private static readonly Lazy<Mesh>[] Meshes =
    [
        new(() => Named(Cube(), PrimitiveShape.Cube)),
        new(() => Named(Sphere(), PrimitiveShape.Sphere)),
        new(() => Named(Cylinder(), PrimitiveShape.Cylinder)),
        new(() => Named(Capsule(), PrimitiveShape.Capsule)),
        new(() => Named(Plane(), PrimitiveShape.Plane)),
        new(() => Named(Cone(), PrimitiveShape.Cone)),
    ];

    private static readonly Lazy<Mesh> CoarseSphereMesh = new(() => Named(CoarseSphere(), PrimitiveShape.Sphere));
    private static readonly Lazy<Mesh> CoarseCapsuleMesh = new(() => Named(CoarseCapsule(), PrimitiveShape.Capsule));

    /// <summary>The shared mesh of <paramref name="shape"/> (what <see cref="Mesh.Primitive"/> gives).</summary>
    public static Mesh Get(PrimitiveShape shape) => Meshes[(int)shape].Value;

    /// <summary>
    /// A coarser mesh of a round shape with the same bounds, for a renderer to draw in its place while the shape is only
    /// a few pixels across, where the two look alike: a third of the triangles or so, and each vertex shared by the
    /// triangles round it, so far fewer to transform. Null for shapes with no coarser version.
    /// </summary>
    public static Mesh? Coarse(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Sphere => CoarseSphereMesh.Value,
        PrimitiveShape.Capsule => CoarseCapsuleMesh.Value,
        _ => null,
    };

    private static Mesh Named(Mesh mesh, PrimitiveShape shape)
    {
        mesh.Shape = shape;
        return mesh;
    }

    private static Mesh Cube()
    {
        var b = new MeshBuilder();
        var axes = new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        foreach (var n in axes)
        {
            // Any axis not parallel to n will do for u; the crossed v then completes the face's
            // plane. For n = +x, u is +y and v is +z, so the first corner is (0.5, 0.5, 0.5).
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = n * 0.5f;
            b.AddQuad(c + (u + v) * 0.5f, c + (u - v) * 0.5f, c + (-u - v) * 0.5f, c + (-u + v) * 0.5f, n);
        }

        return b.Build("Cube");
    }

    private static Mesh Sphere()
    {
        var b = new MeshBuilder();
        const int Rings = 10;
        for (var r = 0; r < Rings; r++)
        {
            var t0 = MathF.PI * r / Rings;
            var t1 = MathF.PI * (r + 1) / Rings;
            for (var s = 0; s < Segments; s++)
            {
                var p0 = MathF.Tau * s / Segments;
                var p1 = MathF.Tau * (s + 1) / Segments;
                // Points on the unit sphere double as vertex normals; halving them gives positions
                // at radius 0.5.
                var a = OnSphere(t0, p0);
                var bb = OnSphere(t0, p1);
                var c = OnSphere(t1, p1);
                var d = OnSphere(t1, p0);
                // In the top ring a and bb meet at the pole, so this triangle would have no area;
                // in the bottom ring the same holds for c and d in the other one. That leaves 16 ×
                // 18 = 288 triangles.
                if (r > 0)
                {
                    b.AddSmoothTriangle(a * 0.5f, bb * 0.5f, c * 0.5f, a, bb, c);
                }

                if (r < Rings - 1)
                {
                    b.AddSmoothTriangle(a * 0.5f, c * 0.5f, d * 0.5f, a, c, d);
                }
            }
        }

        return b.Build("Sphere");
    }

    private static Vector3 OnSphere(float theta, float phi) =>
        new(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));

    private static Mesh Cylinder() => Lathe("Cylinder", [(0.5f, -0.5f), (0.5f, 0.5f)], capBottom: true, capTop: true);

    /// <summary>
    /// The tip has radius 0, so there is no top to cap.
    /// </summary>
    private static Mesh Cone() => Lathe("Cone", [(0.5f, -0.5f), (0f, 0.5f)], capBottom: true, capTop: false);

    private static Mesh Capsule()
    {
        var profile = new List<(float Radius, float Height)>();
        const int Steps = 4;
        for (var i = 0; i <= Steps; i++)
        {
            var a = MathF.PI / 2f * i / Steps;
            profile.Add((0.5f * MathF.Sin(a), -0.5f - 0.5f * MathF.Cos(a)));
        }

        // The step from the last point of the lower dome (height -0.5) to the first of this one
        // (height 0.5) forms the straight wall.
        for (var i = 0; i <= Steps; i++)
        {
            var a = MathF.PI / 2f * i / Steps;
            profile.Add((0.5f * MathF.Cos(a), 0.5f + 0.5f * MathF.Sin(a)));
        }

        return Lathe("Capsule", profile.ToArray(), capBottom: false, capTop: false);
    }

    private static Mesh CoarseSphere()
    {
        const int Rings = 6;
        var profile = new (float Radius, float Height, Vector2 Normal)[Rings + 1];
        for (var r = 0; r <= Rings; r++)
        {
            var theta = MathF.PI * r / Rings;
            var normal = new Vector2(MathF.Sin(theta), MathF.Cos(theta));
            profile[r] = (r == 0 || r == Rings ? 0f : 0.5f * normal.X, 0.5f * normal.Y, normal);
        }

        return SmoothLathe("Coarse sphere", profile);
    }

    // Smooth, where the full capsule is faceted: at the sizes it is drawn, sixteen facets shade as one smooth surface.
    private static Mesh CoarseCapsule()
    {
        const int Steps = 3;
        var profile = new List<(float Radius, float Height, Vector2 Normal)>();
        for (var i = 0; i <= Steps; i++)
        {
            var a = MathF.PI / 2f * i / Steps;
            var normal = new Vector2(MathF.Sin(a), -MathF.Cos(a));
            profile.Add((i == 0 ? 0f : 0.5f * normal.X, -0.5f + 0.5f * normal.Y, normal));
        }

        for (var i = 0; i <= Steps; i++)
        {
            var a = MathF.PI / 2f * i / Steps;
            var normal = new Vector2(MathF.Cos(a), MathF.Sin(a));
            profile.Add((i == Steps ? 0f : 0.5f * normal.X, 0.5f + 0.5f * normal.Y, normal));
        }

        return SmoothLathe("Coarse capsule", profile.ToArray());
    }

    /// <summary>
    /// Revolves a profile of (radius, height, normal in the profile's plane) points about the y axis with smooth,
    /// shared vertices; a point of radius 0 is a pole, one vertex for the whole ring.
    /// </summary>
    private static Mesh SmoothLathe(string name, (float Radius, float Height, Vector2 Normal)[] profile)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var firsts = new int[profile.Length];
        for (var i = 0; i < profile.Length; i++)
        {
            var (radius, height, normal) = profile[i];
            firsts[i] = vertices.Count;
            var count = radius > 0f ? CoarseSegments : 1;
            for (var s = 0; s < count; s++)
            {
                var angle = MathF.Tau * s / CoarseSegments;
                var outward = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
                vertices.Add(outward * radius + Vector3.UnitY * height);
                normals.Add(radius > 0f ? Vector3.Normalize(outward * normal.X + Vector3.UnitY * normal.Y) : Vector3.UnitY * MathF.Sign(normal.Y));
            }
        }

        int At(int ring, int segment) => profile[ring].Radius > 0f ? firsts[ring] + segment % CoarseSegments : firsts[ring];

        var indices = new List<int>();
        void Add(int a, int b, int c)
        {
            // Clockwise seen from the side the normals point to, as the builder orders its faces.
            var facing = normals[a] + normals[b] + normals[c];
            var flip = Vector3.Dot(Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]), facing) < 0f;
            indices.Add(a);
            indices.Add(flip ? c : b);
            indices.Add(flip ? b : c);
        }

        for (var i = 0; i + 1 < profile.Length; i++)
        {
            for (var s = 0; s < CoarseSegments; s++)
            {
                var (a, b, c, d) = (At(i, s), At(i, s + 1), At(i + 1, s + 1), At(i + 1, s));
                if (profile[i].Radius > 0f)
                {
                    Add(a, b, c);
                }

                if (profile[i + 1].Radius > 0f)
                {
                    Add(a, c, d);
                }
            }
        }

        return new Mesh(name, vertices.ToArray(), indices.ToArray(), normals.ToArray());
    }

    private static Mesh Plane()
    {
        var b = new MeshBuilder();
        b.AddQuad(new(-0.5f, 0f, -0.5f), new(-0.5f, 0f, 0.5f), new(0.5f, 0f, 0.5f), new(0.5f, 0f, -0.5f), Vector3.UnitY);
        return b.Build("Plane");
    }

    /// <summary>Revolves a profile of (radius, height) points about the y axis, with flat side faces per segment.</summary>
    private static Mesh Lathe(string name, (float Radius, float Height)[] profile, bool capBottom, bool capTop)
    {
        var b = new MeshBuilder();
        for (var s = 0; s < Segments; s++)
        {
            var a0 = MathF.Tau * s / Segments;
            var a1 = MathF.Tau * (s + 1) / Segments;
            var d0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1));
            var outward = Vector3.Normalize(d0 + d1);
            for (var i = 0; i + 1 < profile.Length; i++)
            {
                var (r0, h0) = profile[i];
                var (r1, h1) = profile[i + 1];
                var p00 = d0 * r0 + Vector3.UnitY * h0;
                var p01 = d1 * r0 + Vector3.UnitY * h0;
                var p10 = d0 * r1 + Vector3.UnitY * h1;
                var p11 = d1 * r1 + Vector3.UnitY * h1;
                // Lean the face normal with the profile's slope so cones and domes shade as they should.
                var slope = new Vector2(r1 - r0, h1 - h0);
                // For the cone the slope is (-0.5, 1), so this points outward and half as much up.
                // AddTriangle uses it only to pick the front side and takes the stored normal from
                // the corners.
                var facing = Vector3.Normalize(outward * slope.Y - Vector3.UnitY * slope.X);
                if (r0 > 0f || r1 > 0f)
                {
                    // At radius 0 both corners of that end coincide, so one triangle replaces the
                    // quad. Testing with <= also catches the capsule's top, where the float cosine
                    // of a quarter turn comes out just below zero.
                    if (r0 <= 0f)
                    {
                        b.AddTriangle(p00, p10, p11, facing);
                    }
                    else if (r1 <= 0f)
                    {
                        b.AddTriangle(p00, p01, p10, facing);
                    }
                    else
                    {
                        b.AddQuad(p00, p01, p11, p10, facing);
                    }
                }
            }

            if (capBottom)
            {
                var (r, h) = profile[0];
                b.AddTriangle(new Vector3(0f, h, 0f), d0 * r + Vector3.UnitY * h, d1 * r + Vector3.UnitY * h, -Vector3.UnitY);
            }

            if (capTop)
            {
                var (r, h) = profile[^1];
                b.AddTriangle(new Vector3(0f, h, 0f), d0 * r + Vector3.UnitY * h, d1 * r + Vector3.UnitY * h, Vector3.UnitY);
            }
        }

        return b.Build(name);
    }
}
