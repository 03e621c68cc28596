/*
 * Turns a radius, a full height and a local axis into a world-space capsule or a Jitter one. Both
 * routes take their measures from Scaled, so they agree on how an uneven scale changes the
 * capsule. Each setter calls Invalidate after storing its value.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace IdleWorlds.Platform.Physics;

/// <summary>A capsule collider: a cylinder with round ends, standing along <see cref="Direction"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private CapsuleAxis direction = CapsuleAxis.Y;

    /// <summary>Radius in the object's local space.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = Math.Max(value, 1e-4f);
            Invalidate();
        }
    }

    /// <summary>Full height, end caps included, in the object's local space.</summary>
    public float Height
    {
        get => height;
        set
        {
            // A height below twice the radius is kept as given; Scaled then leaves no straight
            // part, and the capsule becomes a sphere.
            height = Math.Max(value, 0f);
            Invalidate();
        }
    }

    /// <summary>The local axis the capsule stands along.</summary>
    public CapsuleAxis Direction
    {
        get => direction;
        set
        {
            direction = value;
            Invalidate();
        }
    }

    internal override bool TryGetWorldShape(out WorldShape shape)
    {
        var (r, halfSegment) = Scaled(Transform.LossyScale);
        // The segment joins the centres of the round ends, not the tips, and halfSegment already
        // includes the scale.
        Vector3 axis = Transform.TransformDirection(AxisVector) * halfSegment;
        Vector3 c = WorldCenter;
        shape = WorldShape.Capsule(c - axis, c + axis, r);
        return true;
    }

    /// <summary>
    /// A quarter turn brings Jitter's y axis onto x or z; which way it points does not matter, as
    /// both ends are alike.
    /// </summary>
    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 localCenter, out Quaternion localRotation)
    {
        localCenter = Center * scale;

        // Jitter's capsule stands along its own y axis.
        localRotation = direction switch
        {
            CapsuleAxis.X => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f),
            CapsuleAxis.Z => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
            _ => Quaternion.Identity,
        };
        var (r, halfSegment) = Scaled(scale);
        // Jitter takes the length of the straight part without the caps.
        return new CapsuleShape(r, halfSegment * 2f);
    }

    private Vector3 AxisVector => direction switch
    {
        CapsuleAxis.X => Vector3.UnitX,
        CapsuleAxis.Z => Vector3.UnitZ,
        _ => Vector3.UnitY,
    };

    /// <summary>
    /// The larger cross scale sets the radius, keeping the capsule round. Radius 0.5 and height 2
    /// along y at scale (1, 3, 2) give r = 0.5 × 2 = 1 and half segment 2 × 3 × 0.5 − 1 = 2.
    /// </summary>
    private (float Radius, float HalfSegment) Scaled(Vector3 scale)
    {
        Vector3 s = AbsScale(scale);
        var (along, across) = direction switch
        {
            CapsuleAxis.X => (s.X, MathF.Max(s.Y, s.Z)),
            CapsuleAxis.Z => (s.Z, MathF.Max(s.X, s.Y)),
            _ => (s.Y, MathF.Max(s.X, s.Z)),
        };
        float r = radius * across;
        return (r, MathF.Max((height * along * 0.5f) - r, 0f));
    }
}
