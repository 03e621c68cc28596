using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>
/// Triangle geometry in the game's left-handed space: positions, normals, optional per-vertex colours and indices
/// (three per triangle, clockwise seen from the front). Built-in shapes are shared and must not be edited.
/// </summary>
public sealed class Mesh
{
    /// <summary>Creates a mesh from its arrays; normals are computed when not given.</summary>
    public Mesh(string name, Vector3[] vertices, int[] indices, Vector3[]? normals = null, Color[]? colors = null)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException("Indices come in threes, one triple per triangle.", nameof(indices));
        }

        Name = name;
        Vertices = vertices;
        Indices = indices;
        Normals = normals ?? MeshBuilder.ComputeNormals(vertices, indices);
        Colors = colors;
        RecalculateBounds();
    }

    /// <summary>The mesh's name (for logs and debugging).</summary>
    public string Name { get; }

    /// <summary>Vertex positions.</summary>
    public Vector3[] Vertices { get; private set; }

    /// <summary>Vertex normals, one per vertex.</summary>
    public Vector3[] Normals { get; private set; }

    /// <summary>Optional vertex colours, multiplied with the material colour.</summary>
    public Color[]? Colors { get; private set; }

    /// <summary>Triangle indices.</summary>
    public int[] Indices { get; private set; }

    /// <summary>The built-in shape this mesh is, or null for custom geometry.</summary>
    public PrimitiveShape? Shape { get; internal set; }

    /// <summary>Smallest corner of the bounding box.</summary>
    public Vector3 BoundsMin { get; private set; }

    /// <summary>Largest corner of the bounding box.</summary>
    public Vector3 BoundsMax { get; private set; }

    /// <summary>Incremented on every change, so the renderer knows to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the geometry (swept tracks and skid strips change as they grow).</summary>
    public void SetGeometry(Vector3[] vertices, int[] indices, Vector3[]? normals = null, Color[]? colors = null)
    {
        Vertices = vertices;
        Indices = indices;
        Normals = normals ?? MeshBuilder.ComputeNormals(vertices, indices);
        Colors = colors;
        RecalculateBounds();
        Version++;
    }

    /// <summary>The shared built-in mesh of a shape.</summary>
    public static Mesh Primitive(PrimitiveShape shape) => PrimitiveMeshes.Get(shape);

    private void RecalculateBounds()
    {
        if (Vertices.Length == 0)
        {
            BoundsMin = BoundsMax = Vector3.Zero;
            return;
        }

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in Vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }

        BoundsMin = min;
        BoundsMax = max;
    }
}
