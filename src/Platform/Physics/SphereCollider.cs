/*
 * Gives a sphere to both users of a collider, a world shape for overlap tests and a Jitter shape
 * for bodies, sized alike through ScaledRadius.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace IdleWorlds.Platform.Physics;

/// <summary>A sphere collider; under a non-uniform scale it takes the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    /// <summary>Radius in the object's local space.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            // The floor of 1e-4 keeps a zero or negative radius from giving an empty sphere.
            radius = Math.Max(value, 1e-4f);
            Invalidate();
        }
    }

    internal override bool TryGetWorldShape(out WorldShape shape)
    {
        shape = WorldShape.Sphere(WorldCenter, ScaledRadius(Transform.LossyScale));
        return true;
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 localCenter, out Quaternion localRotation)
    {
        localCenter = Center * scale;
        localRotation = Quaternion.Identity;
        return new SphereShape(ScaledRadius(scale));
    }

    /// <summary>
    /// The largest axis wins: radius 0.5 under scale (1, 3, 2) gives 1.5.
    /// </summary>
    private float ScaledRadius(Vector3 scale)
    {
        Vector3 s = AbsScale(scale);
        return radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
    }
}
