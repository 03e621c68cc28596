using System.Numerics;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// A ray-cast wheel on a child of a car's <see cref="Rigidbody"/>. Each substep a ray along the car's down finds
/// the ground; a spring and damper carry the car, and the tyre takes away the slip between the wheel's spin and
/// the ground speed along and across the wheel, never with more force than grip times load; beyond that the tyre
/// slides. All forces act on the car at the contact point. Motor torque, brake torque and steer angle stay as set
/// until set again. The brake slows the spin and never turns it the other way.
/// </summary>
public sealed class WheelCollider : Component
{
    private bool warnedNoBody;

    /// <summary>Size, suspension and tyre.</summary>
    public WheelSettings Settings { get; set; } = new();

    /// <summary>Drive torque on the wheel in newton-metres (positive rolls forward). Kept until set again.</summary>
    public float MotorTorque
    {
        get => Runtime.MotorTorque;
        set => Runtime.MotorTorque = float.IsFinite(value) ? value : 0f;
    }

    /// <summary>Brake torque in newton-metres (0 or more). Kept until set again.</summary>
    public float BrakeTorque
    {
        get => Runtime.BrakeTorque;
        set => Runtime.BrakeTorque = float.IsFinite(value) ? Math.Max(value, 0f) : 0f;
    }

    /// <summary>Steer angle in degrees about the car's up; positive turns right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Whether the tyre touched the ground in the last step.</summary>
    public bool IsGrounded => Runtime.Grounded;

    /// <summary>Slip along the wheel from -1 to 1, about 1 in size for a full slide (see <see cref="WheelHit.ForwardSlip"/>); 0 in the air.</summary>
    public float ForwardSlip => Runtime.Grounded ? Runtime.ForwardSlip : 0f;

    /// <summary>Slip across the wheel from -1 to 1, about 1 in size for a full slide (see <see cref="WheelHit.SidewaysSlip"/>); 0 in the air.</summary>
    public float SidewaysSlip => Runtime.Grounded ? Runtime.SidewaysSlip : 0f;

    /// <summary>Spin in radians per second (positive rolls forward).</summary>
    public float AngularVelocity => Runtime.Spin;

    /// <summary>Spin in revolutions per minute.</summary>
    public float Rpm => Runtime.Spin * 60f / MathF.Tau;

    /// <summary>The car's body this wheel belongs to, or null when there is none above it.</summary>
    public Rigidbody? AttachedRigidbody => Runtime.Body?.Component;

    internal WheelState Runtime { get; } = new();

    /// <summary>The ground contact of the last step, when there is one.</summary>
    public bool GetGroundHit(out WheelHit hit)
    {
        hit = Runtime.Hit;
        return Runtime.Grounded && hit.Collider is not null;
    }

    /// <summary>Where the wheel's mesh should be: down the suspension from the mount, steered and turned by its spin.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        Quaternion mount = Transform.Rotation;
        Vector3 up = Vector3.Transform(Vector3.UnitY, mount);
        position = Transform.Position - (up * Runtime.SpringLength(Settings));
        rotation = mount * Quaternion.CreateFromAxisAngle(Vector3.UnitY, SteerAngle * (MathF.PI / 180f)) *
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, Runtime.SpinAngle);
    }

    internal void WarnNoBody()
    {
        if (!warnedNoBody)
        {
            warnedNoBody = true;
            Log.LogWarning("Wheel {Wheel} has no rigid body above it and does nothing", GameObject.Name);
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => PhysicsWorld.Of(Scene).Register(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => PhysicsWorld.Of(Scene).Unregister(this);
}
