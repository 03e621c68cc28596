using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>
/// Triangle geometry in the game's left-handed space: positions, normals, optional per-vertex colours and indices
/// (three per triangle, clockwise seen from the front). Built-in shapes are shared and must not be edited.
/// </summary>
public sealed class Mesh
{
    private Vector3[] vertices;
    private Vector3[] normals;
    private Color[]? colors;
    private int[] indices;
    private Vector3 boundsMin;
    private Vector3 boundsMax;
    private int version;
    private Action? pendingBuild;

    /// <summary>Creates a mesh from its arrays; normals are computed when not given.</summary>
    public Mesh(string name, Vector3[] vertices, int[] indices, Vector3[]? normals = null, Color[]? colors = null)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException("Indices come in threes, one triple per triangle.", nameof(indices));
        }

        Name = name;
        this.vertices = vertices;
        this.indices = indices;
        this.normals = normals ?? MeshBuilder.ComputeNormals(vertices, indices);
        this.colors = colors;
        RecalculateBounds();
    }

    /// <summary>The mesh's name (for logs and debugging).</summary>
    public string Name { get; }

    /// <summary>Vertex positions.</summary>
    public Vector3[] Vertices
    {
        get
        {
            BuildPending();
            return vertices;
        }
    }

    /// <summary>Vertex normals, one per vertex.</summary>
    public Vector3[] Normals
    {
        get
        {
            BuildPending();
            return normals;
        }
    }

    /// <summary>Optional vertex colours, multiplied with the material colour.</summary>
    public Color[]? Colors
    {
        get
        {
            BuildPending();
            return colors;
        }
    }

    /// <summary>Triangle indices.</summary>
    public int[] Indices
    {
        get
        {
            BuildPending();
            return indices;
        }
    }

    /// <summary>The built-in shape this mesh is, or null for custom geometry.</summary>
    public PrimitiveShape? Shape { get; internal set; }

    /// <summary>Smallest corner of the bounding box.</summary>
    public Vector3 BoundsMin
    {
        get
        {
            BuildPending();
            return boundsMin;
        }
    }

    /// <summary>Largest corner of the bounding box.</summary>
    public Vector3 BoundsMax
    {
        get
        {
            BuildPending();
            return boundsMax;
        }
    }

    /// <summary>Incremented on every change, so the renderer knows to upload again.</summary>
    public int Version
    {
        get
        {
            BuildPending();
            return version;
        }
    }

    /// <summary>Replaces the geometry (swept tracks and skid strips change as they grow).</summary>
    public void SetGeometry(Vector3[] vertices, int[] indices, Vector3[]? normals = null, Color[]? colors = null)
    {
        pendingBuild = null;
        this.vertices = vertices;
        this.indices = indices;
        this.normals = normals ?? MeshBuilder.ComputeNormals(vertices, indices);
        this.colors = colors;
        RecalculateBounds();
        version++;
    }

    /// <summary>
    /// Marks the geometry as changed and leaves the work to <paramref name="build"/> (which calls
    /// <see cref="SetGeometry"/>), run the next time anything of the mesh is read. Geometry that changes every frame
    /// but is only drawn, such as a fading skid strip, then costs nothing where nothing draws it. A later call
    /// replaces an earlier one that has not run.
    /// </summary>
    public void SetGeometryWhenRead(Action build) => pendingBuild = build;

    /// <summary>The shared built-in mesh of a shape.</summary>
    public static Mesh Primitive(PrimitiveShape shape) => PrimitiveMeshes.Get(shape);

    private void BuildPending()
    {
        if (pendingBuild is { } build)
        {
            pendingBuild = null;
            build();
        }
    }

    private void RecalculateBounds()
    {
        if (vertices.Length == 0)
        {
            boundsMin = boundsMax = Vector3.Zero;
            return;
        }

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }

        boundsMin = min;
        boundsMax = max;
    }
}
