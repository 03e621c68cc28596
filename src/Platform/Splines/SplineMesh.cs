using System.Numerics;

namespace IdleWorlds.Platform.Splines;

/// <summary>
/// Sweeps a <see cref="SplineProfile"/> along a <see cref="SplineCurve"/> into a <see cref="Mesh"/> in the curve's
/// space: at every ring the profile's x runs along the curve's right and its y along the curve's up, so the track
/// banks, loops and rolls with the curve. The same mesh draws the track and serves as its <see cref="Physics.MeshCollider"/>.
/// </summary>
public static class SplineMesh
{
    /// <summary>Builds the swept mesh with rings about <paramref name="ringSpacing"/> apart along the curve.</summary>
    public static Mesh Build(SplineCurve curve, SplineProfile profile, float ringSpacing = 0.5f, string name = "SplineMesh")
    {
        ArgumentNullException.ThrowIfNull(curve);
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(ringSpacing);

        int segments = Math.Max(1, (int)MathF.Ceiling(curve.Length / ringSpacing));
        int rings = segments + 1;
        int edges = profile.EdgeCount;
        var vertices = new Vector3[rings * edges * 2];
        var normals = new Vector3[vertices.Length];
        var indices = new int[segments * edges * 6];

        for (int ring = 0; ring < rings; ring++)
        {
            // The last ring of a closed curve lands on the first, so the seam closes exactly.
            float t = curve.Closed && ring == segments ? 0f : ring / (float)segments;
            var (position, forward, up) = curve.EvaluateFrame(t);
            Vector3 right = Vector3.Cross(up, forward);
            for (int e = 0; e < edges; e++)
            {
                Vector2 a = profile.Points[e];
                Vector2 b = profile.Points[(e + 1) % profile.Points.Count];
                Vector2 d = b - a;
                Vector2 n2 = Vector2.Normalize(new Vector2(d.Y, -d.X));
                int v = ((ring * edges) + e) * 2;
                vertices[v] = position + (right * a.X) + (up * a.Y);
                vertices[v + 1] = position + (right * b.X) + (up * b.Y);
                normals[v] = normals[v + 1] = Vector3.Normalize((right * n2.X) + (up * n2.Y));
            }
        }

        int i = 0;
        for (int ring = 0; ring < segments; ring++)
        {
            for (int e = 0; e < edges; e++)
            {
                int a0 = ((ring * edges) + e) * 2;
                int a1 = (((ring + 1) * edges) + e) * 2;
                i = AddQuad(indices, i, vertices, normals[a0], a0, a0 + 1, a1 + 1, a1);
            }
        }

        return new Mesh(name, vertices, indices, normals);
    }

    /// <summary>Two triangles over quad p q r s, wound clockwise seen from the side <paramref name="facing"/> points to.</summary>
    private static int AddQuad(int[] indices, int i, Vector3[] vertices, Vector3 facing, int p, int q, int r, int s)
    {
        bool flip = Vector3.Dot(Vector3.Cross(vertices[q] - vertices[p], vertices[r] - vertices[p]), facing) < 0f;
        if (flip)
        {
            (q, s) = (s, q);
        }

        indices[i++] = p;
        indices[i++] = q;
        indices[i++] = r;
        indices[i++] = p;
        indices[i++] = r;
        indices[i++] = s;
        return i;
    }
}
