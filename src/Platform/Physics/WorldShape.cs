using System.Numerics;

namespace IdleWorlds.Platform.Physics;

/// <summary>The kinds of primitive our own overlap tests understand.</summary>
internal enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
}

/// <summary>
/// A collider's primitive placed in world space, as the trigger and overlap tests see it. A sphere is a capsule
/// whose segment has no length; a box keeps its rotation and half extents.
/// </summary>
internal readonly struct WorldShape
{
    private WorldShape(ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 halfExtents, float radius, Vector3 a, Vector3 b)
    {
        Kind = kind;
        Center = center;
        Rotation = rotation;
        HalfExtents = halfExtents;
        Radius = radius;
        SegmentA = a;
        SegmentB = b;
        if (kind == ShapeKind.Box)
        {
            var extent = BoxWorldExtent(rotation, halfExtents);
            Min = center - extent;
            Max = center + extent;
        }
        else
        {
            Min = Vector3.Min(a, b) - new Vector3(radius);
            Max = Vector3.Max(a, b) + new Vector3(radius);
        }
    }

    public ShapeKind Kind { get; }

    public Vector3 Center { get; }

    public Quaternion Rotation { get; }

    public Vector3 HalfExtents { get; }

    public float Radius { get; }

    public Vector3 SegmentA { get; }

    public Vector3 SegmentB { get; }

    /// <summary>Smallest corner of the world-aligned bounding box.</summary>
    public Vector3 Min { get; }

    /// <summary>Largest corner of the world-aligned bounding box.</summary>
    public Vector3 Max { get; }

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Sphere, center, Quaternion.Identity, Vector3.Zero, radius, center, center);

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius) =>
        new(ShapeKind.Capsule, (a + b) * 0.5f, Quaternion.Identity, Vector3.Zero, radius, a, b);

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        new(ShapeKind.Box, center, rotation, halfExtents, 0f, center, center);

    public bool BoundsOverlap(in WorldShape other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    private static Vector3 BoxWorldExtent(Quaternion rotation, Vector3 half)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return new Vector3(
            (MathF.Abs(m.M11) * half.X) + (MathF.Abs(m.M21) * half.Y) + (MathF.Abs(m.M31) * half.Z),
            (MathF.Abs(m.M12) * half.X) + (MathF.Abs(m.M22) * half.Y) + (MathF.Abs(m.M32) * half.Z),
            (MathF.Abs(m.M13) * half.X) + (MathF.Abs(m.M23) * half.Y) + (MathF.Abs(m.M33) * half.Z));
    }
}
