using System.Numerics;
using Jitter2.Collision.Shapes;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// A triangle mesh collider for track surfaces and scenery (loops and rolls included). It is always static: it
/// stays where its transform puts it, even under a rigid body. Triangles are solid from their front side only
/// (the side their corners run clockwise seen from, as for drawing). Changing the mesh's geometry rebuilds it.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? mesh;

    /// <summary>The geometry, in the object's local space.</summary>
    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            Invalidate();
        }
    }

    /// <summary>The mesh version the Jitter triangles were built from.</summary>
    internal int BuiltVersion { get; set; } = -1;

    internal override bool TryGetWorldShape(out WorldShape shape)
    {
        shape = default;
        return false;
    }

    internal override RigidBodyShape? CreatePrimitive(Vector3 scale, out Vector3 localCenter, out Quaternion localRotation)
    {
        localCenter = Vector3.Zero;
        localRotation = Quaternion.Identity;
        return null;
    }

    /// <summary>The mesh's triangles at world scale <paramref name="scale"/>, about the object's origin; null when there is nothing to build.</summary>
    internal TriangleMesh? BuildTriangles(Vector3 scale)
    {
        if (mesh is null || mesh.Indices.Length < 3)
        {
            return null;
        }

        var vertices = new Jitter2.LinearMath.JVector[mesh.Vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = ((mesh.Vertices[i] + Center) * scale).ToJitter();
        }

        BuiltVersion = mesh.Version;
        try
        {
            return new TriangleMesh(vertices, mesh.Indices, ignoreDegenerated: true);
        }
        catch (ArgumentException)
        {
            // Nothing but degenerate triangles: there is no surface to collide with.
            return null;
        }
    }

    /// <summary>World bounds of the mesh, for the trigger broad phase.</summary>
    internal (Vector3 Min, Vector3 Max) WorldBounds()
    {
        if (mesh is null)
        {
            return (WorldCenter, WorldCenter);
        }

        var matrix = Transform.LocalToWorldMatrix;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3(
                (i & 1) == 0 ? mesh.BoundsMin.X : mesh.BoundsMax.X,
                (i & 2) == 0 ? mesh.BoundsMin.Y : mesh.BoundsMax.Y,
                (i & 4) == 0 ? mesh.BoundsMin.Z : mesh.BoundsMax.Z);
            var world = Vector3.Transform(corner + Center, matrix);
            min = Vector3.Min(min, world);
            max = Vector3.Max(max, world);
        }

        return (min, max);
    }
}
