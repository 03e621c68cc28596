/*
 * Applies velocity, force and torque requests to the Jitter body, and ignores them unless the body
 * is dynamic. Lasting pushes (Force, Acceleration) gather in pendingVelocity and pendingSpin,
 * which SyncBeforeStep adds to the body just before a step; the other modes change its velocity at
 * once. Sleep drops both kinds.
 */
using System.Numerics;
using Jitter2.LinearMath;

namespace IdleWorlds.Platform.Physics;

/// <summary>Velocities, forces and sleep of a body, as the <see cref="Rigidbody"/> asks for them.</summary>
internal sealed partial class BodyRecord
{
    /// <summary>
    /// Pending forces are kept and still add to this velocity at the next step.
    /// </summary>
    public void SetVelocity(Vector3 velocity)
    {
        if (IsDynamic)
        {
            Body.Velocity = velocity.ToJitter();
            Wake(velocity);
        }
    }

    public void SetAngularVelocity(Vector3 angularVelocity)
    {
        if (IsDynamic)
        {
            Body.AngularVelocity = angularVelocity.ToJitter();
            Wake(angularVelocity);
        }
    }

    /// <summary>
    /// With mass 2 and a step of 0.02 s, a Force of 10 gives impulse 0.2 and velocity change 0.1;
    /// an Acceleration of 10 gives 0.4 and 0.2, so mass cancels out.
    /// </summary>
    public void AddForce(Vector3 force, Vector3? position, ForceMode mode)
    {
        if (!IsDynamic)
        {
            return;
        }

        // Jitter would only turn an accumulated force into motion one step late, so forces are kept as velocity
        // changes of our own and handed over just before the step they belong to.
        Vector3 impulse = mode switch
        {
            ForceMode.Force => force * world.StepSeconds,
            ForceMode.Acceleration => force * (Mass * world.StepSeconds),
            ForceMode.Impulse => force,
            _ => force * Mass,
        };
        // The lever arm runs from the centre of mass, which is where Jitter keeps Body.Position.
        // Without a position the push causes no spin.
        Vector3 spin = position is { } at
            ? JitterConvert.Multiply(Body.Data.InverseInertiaWorld, Vector3.Cross(at - Body.Position.ToNumerics(), impulse))
            : Vector3.Zero;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
        {
            pendingVelocity += impulse / Mass;
            pendingSpin += spin;
        }
        else
        {
            Body.Velocity += (impulse / Mass).ToJitter();
            Body.AngularVelocity += spin.ToJitter();
        }

        Body.SetActivationState(true);
    }

    /// <summary>
    /// Force and Impulse pass through the inverse inertia; the other modes already state a change
    /// of angular velocity, so the body's inertia plays no part.
    /// </summary>
    public void AddTorque(Vector3 torque, ForceMode mode)
    {
        if (!IsDynamic)
        {
            return;
        }

        Vector3 spin = mode switch
        {
            ForceMode.Force => JitterConvert.Multiply(Body.Data.InverseInertiaWorld, torque * world.StepSeconds),
            ForceMode.Acceleration => torque * world.StepSeconds,
            ForceMode.Impulse => JitterConvert.Multiply(Body.Data.InverseInertiaWorld, torque),
            _ => torque,
        };
        if (mode is ForceMode.Force or ForceMode.Acceleration)
        {
            pendingSpin += spin;
        }
        else
        {
            Body.AngularVelocity += spin.ToJitter();
        }

        Body.SetActivationState(true);
    }

    /// <summary>
    /// Spinning at 2 rad/s about y, a point 3 along x from the centre gains 6 along −z.
    /// </summary>
    public Vector3 PointVelocity(Vector3 point) =>
        Velocity + Vector3.Cross(AngularVelocity, point - Body.Position.ToNumerics());

    /// <summary>
    /// Pending changes must go too, or the next SyncBeforeStep would set the body moving again.
    /// </summary>
    public void Sleep()
    {
        if (Component is null)
        {
            return;
        }

        pendingVelocity = Vector3.Zero;
        pendingSpin = Vector3.Zero;
        Body.Velocity = JVector.Zero;
        Body.AngularVelocity = JVector.Zero;
        Body.SetActivationState(false);
    }

    /// <summary>
    /// A zero velocity does not wake the body, so setting zero repeatedly lets it stay asleep.
    /// </summary>
    private void Wake(Vector3 change)
    {
        if (change != Vector3.Zero)
        {
            Body.SetActivationState(true);
        }
    }
}
