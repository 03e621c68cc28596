using System.Numerics;
using Raylib_cs;
using GameMesh = IdleWorlds.Platform.Mesh;
using RayMesh = Raylib_cs.Mesh;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// The renderer's copies of the game's meshes, uploaded once per mesh and again only when its version changes.
/// Copies not drawn for a while are released, so meshes the game dropped do not hold on to video memory.
/// </summary>
internal sealed unsafe class MeshCache : IDisposable
{
    /// <summary>Frames a copy may go undrawn before it is released (about five seconds at 60 fps).</summary>
    public const int IdleFramesBeforeRelease = 300;

    // Indices are 16 bits wide in the renderer; larger meshes are uploaded as plain triangle lists.
    private const int MaxIndexedVertices = ushort.MaxValue + 1;

    private readonly Dictionary<GameMesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<GameMesh> released = new();
    private int frame;

    /// <summary>Meshes currently uploaded.</summary>
    public int Count => entries.Count;

    /// <summary>The uploaded copy of <paramref name="mesh"/>, uploading it first when new or changed; null when it has no triangles.</summary>
    public RayMesh? Get(GameMesh mesh)
    {
        if (entries.TryGetValue(mesh, out var entry) && entry.Version != mesh.Version)
        {
            Raylib.UnloadMesh(entry.Gpu);
            entries.Remove(mesh);
            entry = null;
        }

        if (entry is null)
        {
            if (mesh.Indices.Length == 0)
            {
                return null;
            }

            entry = new Entry(Upload(mesh), mesh.Version);
            entries[mesh] = entry;
        }

        entry.LastUsed = frame;
        return entry.Gpu;
    }

    /// <summary>Releases the uploaded copy of <paramref name="mesh"/> at once (the game has no more use for it).</summary>
    public void Release(GameMesh mesh)
    {
        if (entries.Remove(mesh, out var entry))
        {
            Raylib.UnloadMesh(entry.Gpu);
        }
    }

    /// <summary>Ends a frame: releases copies that have not been drawn for <see cref="IdleFramesBeforeRelease"/> frames.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (mesh, entry) in entries)
        {
            if (frame - entry.LastUsed > IdleFramesBeforeRelease)
            {
                released.Add(mesh);
            }
        }

        foreach (var mesh in released)
        {
            Raylib.UnloadMesh(entries[mesh].Gpu);
            entries.Remove(mesh);
        }

        released.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            Raylib.UnloadMesh(entry.Gpu);
        }

        entries.Clear();
    }

    private static RayMesh Upload(GameMesh source)
    {
        var indexed = source.Vertices.Length <= MaxIndexedVertices;
        var vertexCount = indexed ? source.Vertices.Length : source.Indices.Length;
        var gpu = new RayMesh(vertexCount, source.Indices.Length / 3);
        // No texture coordinates: the lit shader reads none.
        gpu.AllocVertices();
        gpu.AllocNormals();
        var positions = gpu.VerticesAs<Vector3>();
        var normals = gpu.NormalsAs<Vector3>();
        Span<Raylib_cs.Color> colors = default;
        if (source.Colors is not null)
        {
            gpu.AllocColors();
            colors = gpu.ColorsAs<Raylib_cs.Color>();
        }

        if (indexed)
        {
            gpu.AllocIndices();
            var indices = gpu.IndicesAs<ushort>();
            for (var i = 0; i < source.Indices.Length; i++)
            {
                indices[i] = (ushort)source.Indices[i];
            }
        }

        for (var i = 0; i < vertexCount; i++)
        {
            var from = indexed ? i : source.Indices[i];
            positions[i] = source.Vertices[from];
            normals[i] = source.Normals[from];
            if (source.Colors is { } sourceColors)
            {
                colors[i] = RaylibSpace.ToRay(sourceColors[from]);
            }
        }

        Raylib.UploadMesh(ref gpu, false);

        // Drawing reads the uploaded buffers only; the index array is kept because it tells the library to draw
        // indexed. Big merged scenery would otherwise sit in memory twice over.
        Raylib.MemFree(gpu.Vertices);
        Raylib.MemFree(gpu.Normals);
        Raylib.MemFree(gpu.Colors);
        gpu.Vertices = null;
        gpu.Normals = null;
        gpu.Colors = null;
        return gpu;
    }

    private sealed class Entry(RayMesh gpu, int version)
    {
        public RayMesh Gpu { get; } = gpu;

        public int Version { get; } = version;

        public int LastUsed { get; set; }
    }
}
