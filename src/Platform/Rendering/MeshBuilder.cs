using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>
/// Collects triangles for a <see cref="Mesh"/>. Each face is given with the direction it should face, and the builder
/// orders its corners so that they run clockwise seen from that side (the front-face rule of the game's space).
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Color> colors = new();
    private readonly List<int> indices = new();
    private bool hasColors;

    /// <summary>Number of vertices so far.</summary>
    public int VertexCount => vertices.Count;

    /// <summary>Makes room for this many more vertices and indices, so a large merge grows its lists only once.</summary>
    public void Reserve(int moreVertices, int moreIndices)
    {
        vertices.EnsureCapacity(vertices.Count + moreVertices);
        normals.EnsureCapacity(normals.Count + moreVertices);
        colors.EnsureCapacity(colors.Count + moreVertices);
        indices.EnsureCapacity(indices.Count + moreIndices);
    }

    /// <summary>Adds a flat triangle facing <paramref name="facing"/>.</summary>
    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 facing, Color? color = null)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(n, facing) < 0f)
        {
            (b, c) = (c, b);
            n = -n;
        }

        var normal = n.LengthSquared() > 0f ? Vector3.Normalize(n) : Vector3.UnitY;
        var start = vertices.Count;
        AddVertex(a, normal, color);
        AddVertex(b, normal, color);
        AddVertex(c, normal, color);
        indices.Add(start);
        indices.Add(start + 1);
        indices.Add(start + 2);
    }

    /// <summary>Adds a flat quad (corners in order round its edge) facing <paramref name="facing"/>.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Color? color = null)
    {
        AddTriangle(a, b, c, facing, color);
        AddTriangle(a, c, d, facing, color);
    }

    /// <summary>Adds a smooth triangle with given vertex normals; it faces the side its normals point to.</summary>
    public void AddSmoothTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 na, Vector3 nb, Vector3 nc, Color? color = null)
    {
        var facing = na + nb + nc;
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), facing) < 0f)
        {
            (b, c) = (c, b);
            (nb, nc) = (nc, nb);
        }

        var start = vertices.Count;
        AddVertex(a, na, color);
        AddVertex(b, nb, color);
        AddVertex(c, nc, color);
        indices.Add(start);
        indices.Add(start + 1);
        indices.Add(start + 2);
    }

    /// <summary>Appends another mesh transformed by a matrix, tinted by a colour (static batching of scenery).</summary>
    public void Append(Mesh mesh, Matrix4x4 transform, Color tint)
    {
        var start = vertices.Count;
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var flips = transform.GetDeterminant() < 0f;
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var normal = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
            var color = mesh.Colors is { } c ? new Color(c[i].R * tint.R, c[i].G * tint.G, c[i].B * tint.B, c[i].A * tint.A) : tint;
            AddVertex(Vector3.Transform(mesh.Vertices[i], transform), normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : normal, color);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            indices.Add(start + mesh.Indices[i]);
            // A mirroring transform reverses the winding; swap two corners to keep the front face.
            indices.Add(start + mesh.Indices[flips ? i + 2 : i + 1]);
            indices.Add(start + mesh.Indices[flips ? i + 1 : i + 2]);
        }
    }

    /// <summary>Builds the mesh.</summary>
    public Mesh Build(string name) => new(name, vertices.ToArray(), indices.ToArray(), normals.ToArray(), hasColors ? colors.ToArray() : null);

    /// <summary>Area-weighted vertex normals of an indexed mesh.</summary>
    public static Vector3[] ComputeNormals(Vector3[] vertices, int[] indices)
    {
        var result = new Vector3[vertices.Length];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var n = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            result[a] += n;
            result[b] += n;
            result[c] += n;
        }

        for (var i = 0; i < result.Length; i++)
        {
            result[i] = result[i].LengthSquared() > 0f ? Vector3.Normalize(result[i]) : Vector3.UnitY;
        }

        return result;
    }

    private void AddVertex(Vector3 position, Vector3 normal, Color? color)
    {
        vertices.Add(position);
        normals.Add(normal);
        colors.Add(color ?? Color.White);
        hasColors |= color is not null;
    }
}
