using System.Numerics;
using Raylib_cs;
using GameMesh = IdleWorlds.Platform.Mesh;
using RayColor = Raylib_cs.Color;
using RayMesh = Raylib_cs.Mesh;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// One merged mesh of moving renderers, filled again every frame in the game's world space with each renderer's
/// colour in its vertices. Its buffers stay on the renderer between frames and grow as needed, so a frame only sends
/// the part it filled.
/// </summary>
internal sealed unsafe class DynamicBatch : IDisposable
{
    /// <summary>Vertices one batch may hold: the renderer's indices are 16 bits wide.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    private const int FirstVertexCapacity = 1024;

    private RayMesh gpu;
    private bool allocated;
    private bool uploaded;
    private int vertexCapacity;
    private int triangleCapacity;

    /// <summary>What its renderers share.</summary>
    public BatchKey Key { get; private set; }

    /// <summary>Vertices filled this frame.</summary>
    public int VertexCount { get; private set; }

    /// <summary>Indices filled this frame.</summary>
    public int IndexCount { get; private set; }

    /// <summary>Frames in a row the batch was not used (its owner releases it after a while).</summary>
    public int IdleFrames { get; set; }

    /// <summary>
    /// The largest mesh worth merging. Merging costs the processor about as much per vertex as the software renderer
    /// charges for a separate draw per 800 vertices, and filling the frame's buffers costs more again; in the late
    /// airport and food city, merging boxes and cylinders but drawing spheres and capsules on their own was fastest.
    /// </summary>
    public const int MaxMergedVertices = 256;

    /// <summary>Whether <paramref name="mesh"/> is merged (a larger one is drawn on its own).</summary>
    public static bool CanHold(GameMesh mesh) => mesh.Vertices.Length <= MaxMergedVertices && mesh.Indices.Length > 0;

    /// <summary>Empties the batch for renderers of <paramref name="key"/>.</summary>
    public void Begin(BatchKey key)
    {
        Key = key;
        VertexCount = 0;
        IndexCount = 0;
        IdleFrames = 0;
    }

    /// <summary>Whether <paramref name="mesh"/> still fits beside what the batch holds.</summary>
    public bool Fits(GameMesh mesh) => VertexCount + mesh.Vertices.Length <= MaxVertices;

    /// <summary>
    /// Adds a mesh placed by the game's local-to-world matrix <paramref name="world"/>, its vertex colours (white when it
    /// has none) times <paramref name="tint"/>, as the shader would multiply them.
    /// </summary>
    public void Append(GameMesh mesh, Matrix4x4 world, RayColor tint)
    {
        var vertices = mesh.Vertices;
        var sourceIndices = mesh.Indices;
        Reserve(VertexCount + vertices.Length, IndexCount + sourceIndices.Length);
        var start = VertexCount;
        var positions = new Span<Vector3>(gpu.Vertices, vertexCapacity).Slice(start, vertices.Length);
        var normals = new Span<Vector3>(gpu.Normals, vertexCapacity).Slice(start, vertices.Length);
        var colors = new Span<RayColor>(gpu.Colors, vertexCapacity).Slice(start, vertices.Length);

        // Normals follow the inverse transpose, as the renderer's normal matrix does; the shader normalises them.
        Matrix4x4.Invert(world, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var sourceNormals = mesh.Normals;
        for (var i = 0; i < vertices.Length; i++)
        {
            positions[i] = Vector3.Transform(vertices[i], world);
            normals[i] = Vector3.TransformNormal(sourceNormals[i], normalMatrix);
        }

        if (mesh.Colors is { } sourceColors)
        {
            for (var i = 0; i < vertices.Length; i++)
            {
                colors[i] = Multiply(RaylibSpace.ToRay(sourceColors[i]), tint);
            }
        }
        else
        {
            colors.Fill(tint);
        }

        // A mirroring transform reverses the winding; swap two corners to keep the front face.
        var indices = new Span<ushort>(gpu.Indices, triangleCapacity * 3).Slice(IndexCount, sourceIndices.Length);
        var flips = world.GetDeterminant() < 0f;
        var second = flips ? 2 : 1;
        var third = flips ? 1 : 2;
        for (var i = 0; i + 2 < sourceIndices.Length; i += 3)
        {
            indices[i] = (ushort)(start + sourceIndices[i]);
            indices[i + 1] = (ushort)(start + sourceIndices[i + second]);
            indices[i + 2] = (ushort)(start + sourceIndices[i + third]);
        }

        VertexCount += vertices.Length;
        IndexCount += sourceIndices.Length - (sourceIndices.Length % 3);
    }

    /// <summary>The mesh to draw, as of the last <see cref="Upload"/> (its counts cut to what was filled).</summary>
    public RayMesh Uploaded { get; private set; }

    /// <summary>Sends what the batch holds to the renderer and returns the mesh to draw.</summary>
    public RayMesh Upload()
    {
        if (!uploaded)
        {
            Raylib.UploadMesh(ref gpu, true);
            uploaded = true;
        }
        else
        {
            Raylib.UpdateMeshBuffer(gpu, RayMesh.VboIdIndexVertices, gpu.Vertices, VertexCount * sizeof(Vector3), 0);
            Raylib.UpdateMeshBuffer(gpu, RayMesh.VboIdIndexNormals, gpu.Normals, VertexCount * sizeof(Vector3), 0);
            Raylib.UpdateMeshBuffer(gpu, RayMesh.VboIdIndexColors, gpu.Colors, VertexCount * sizeof(RayColor), 0);
            Raylib.UpdateMeshBuffer(gpu, RayMesh.VboIdIndexIndices, gpu.Indices, IndexCount * sizeof(ushort), 0);
        }

        var drawn = gpu;
        drawn.VertexCount = VertexCount;
        drawn.TriangleCount = IndexCount / 3;
        Uploaded = drawn;
        return drawn;
    }

    public void Dispose()
    {
        if (allocated)
        {
            Raylib.UnloadMesh(gpu);
            gpu = default;
            Uploaded = default;
            allocated = false;
            uploaded = false;
        }
    }

    // The shader's product of two 8-bit colours, rounded to 8 bits.
    private static RayColor Multiply(RayColor a, RayColor b) => new(
        (byte)((a.R * b.R + 127) / 255),
        (byte)((a.G * b.G + 127) / 255),
        (byte)((a.B * b.B + 127) / 255),
        (byte)((a.A * b.A + 127) / 255));

    // Makes room for the given counts, keeping what is filled; a new size goes to the renderer whole at the next upload.
    private void Reserve(int vertices, int indices)
    {
        var triangles = (indices + 2) / 3;
        if (allocated && vertices <= vertexCapacity && triangles <= triangleCapacity)
        {
            return;
        }

        var newVertexCapacity = Math.Max(vertexCapacity, FirstVertexCapacity);
        while (newVertexCapacity < vertices)
        {
            newVertexCapacity *= 2;
        }

        newVertexCapacity = Math.Min(newVertexCapacity, MaxVertices);
        var newTriangleCapacity = Math.Max(triangleCapacity, newVertexCapacity / 2);
        while (newTriangleCapacity < triangles)
        {
            newTriangleCapacity *= 2;
        }

        var grown = new RayMesh(newVertexCapacity, newTriangleCapacity);
        grown.AllocVertices();
        grown.AllocNormals();
        grown.AllocColors();
        grown.AllocIndices();
        if (allocated)
        {
            new Span<Vector3>(gpu.Vertices, VertexCount).CopyTo(grown.VerticesAs<Vector3>());
            new Span<Vector3>(gpu.Normals, VertexCount).CopyTo(grown.NormalsAs<Vector3>());
            new Span<RayColor>(gpu.Colors, VertexCount).CopyTo(grown.ColorsAs<RayColor>());
            new Span<ushort>(gpu.Indices, IndexCount).CopyTo(grown.IndicesAs<ushort>());
            Raylib.UnloadMesh(gpu);
        }

        gpu = grown;
        allocated = true;
        uploaded = false;
        vertexCapacity = newVertexCapacity;
        triangleCapacity = newTriangleCapacity;
    }
}
