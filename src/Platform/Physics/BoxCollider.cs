/*
 * Turns a local box size into a world-space shape or a Jitter box, passing the scale through
 * AbsScale for the extents in both.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace IdleWorlds.Platform.Physics;

/// <summary>A box collider.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    /// <summary>Edge lengths in the object's local space (scaled with it).</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            // Each edge is raised to at least 1e-4, so (2, 0, −1) is stored as (2, 0.0001,
            // 0.0001).
            size = Vector3.Max(value, new Vector3(1e-4f));
            Invalidate();
        }
    }

    internal override bool TryGetWorldShape(out WorldShape shape)
    {
        Vector3 half = size * AbsScale(Transform.LossyScale) * 0.5f;
        shape = WorldShape.Box(WorldCenter, Transform.Rotation, half);
        return true;
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 localCenter, out Quaternion localRotation)
    {
        // The centre takes the signed scale, so a mirrored object mirrors its offset too.
        localCenter = Center * scale;
        localRotation = Quaternion.Identity;
        Vector3 s = size * AbsScale(scale);
        return new BoxShape(s.X, s.Y, s.Z);
    }
}
