using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace IdleWorlds.Platform;

/// <summary>
/// Runs every wheel once per Jitter substep. The tyre force is the smaller of a linear tyre law
/// (grip × load × slip speed / full-slip speed) and the force that would cancel the slip within the substep, so a
/// light, stiff wheel never overshoots; the pair of forces is then kept inside the grip circle. Forces go straight
/// into the body's velocity as impulses at the contact point, wheel after wheel.
/// </summary>
internal sealed class WheelSolver(PhysicsWorld world)
{
    private const float BumpStiffnessFactor = 10f;
    private readonly List<WheelCollider> wheels = new();

    public void Add(WheelCollider wheel) => wheels.Add(wheel);

    public void Remove(WheelCollider wheel) => wheels.Remove(wheel);

    public void BeforeStep(float dt)
    {
        foreach (var wheel in wheels)
        {
            var state = wheel.Runtime;
            state.Body = wheel.GameObject.GetComponentInParent<Rigidbody>()?.Record;
            if (state.Body is null)
            {
                state.Grounded = false;
                wheel.WarnNoBody();
                continue;
            }

            RigidBody body = state.Body.Body;
            Quaternion inverse = Quaternion.Conjugate(body.Orientation.ToNumerics());
            state.Mount = Vector3.Transform(wheel.Transform.Position - body.Position.ToNumerics(), inverse);
            state.Rotation = Quaternion.Normalize(inverse * wheel.Transform.Rotation);
            if (!body.IsActive && state.Body.IsDynamic && state.MotorTorque != 0f)
            {
                body.SetActivationState(true);
            }
        }
    }

    public void AfterStep(float dt)
    {
        foreach (var wheel in wheels)
        {
            var state = wheel.Runtime;
            state.SpinAngle = (state.SpinAngle + (state.Spin * dt)) % MathF.Tau;
        }
    }

    public void SubStep(TimeStep step)
    {
        float dt = step.SubstepDt;
        foreach (var wheel in wheels)
        {
            if (wheel.Runtime.Body is { Removed: false } record && (record.Body.IsActive || record.IsKinematic))
            {
                Simulate(wheel, record, dt);
            }
        }
    }

    private void Simulate(WheelCollider wheel, BodyRecord record, float dt)
    {
        var s = wheel.Settings;
        var state = wheel.Runtime;
        RigidBody body = record.Body;
        Quaternion bodyRotation = body.Orientation.ToNumerics();
        Quaternion wheelRotation = bodyRotation * state.Rotation;
        Vector3 up = Vector3.Transform(Vector3.UnitY, wheelRotation);
        Vector3 mount = body.Position.ToNumerics() + Vector3.Transform(state.Mount, bodyRotation);
        float inertia = Math.Max(0.5f * s.Mass * s.Radius * s.Radius, 1e-4f);

        // Motor and brake act on the spin whether or not the tyre touches anything; the brake never reverses it.
        state.Spin += state.MotorTorque / inertia * dt;
        float brake = state.BrakeTorque / inertia * dt;
        state.Spin = MathF.Abs(state.Spin) <= brake ? 0f : state.Spin - (MathF.Sign(state.Spin) * brake);

        float reach = s.SuspensionDistance + s.Radius;
        int mask = world.CollisionMask(wheel.GameObject.Layer);
        if (!world.CastRay(mount, -up, reach, mask, body, out var ground))
        {
            state.Grounded = false;
            state.ForwardSlip = 0f;
            state.SidewaysSlip = 0f;
            ClampSpin(state, s);
            return;
        }

        Vector3 n = ground.Normal;
        Vector3 contact = ground.Point;
        BodyRecord? under = ground.Collider.Record;
        Vector3 relative = record.PointVelocity(contact) - (under is { IsDynamic: true } or { IsKinematic: true } ? under.PointVelocity(contact) : Vector3.Zero);

        // Suspension: spring on the compression, damper on its rate, a stiff stop past the full travel; it only pushes.
        float compression = reach - ground.Distance;
        float rate = -Vector3.Dot(relative, up);
        float bump = Math.Max(compression - s.SuspensionDistance, 0f) * s.Spring * BumpStiffnessFactor;
        float load = Math.Max((s.Spring * Math.Min(compression, s.SuspensionDistance)) + bump + (s.Damper * rate), 0f);

        Quaternion steer = Quaternion.CreateFromAxisAngle(Vector3.UnitY, wheel.SteerAngle * (MathF.PI / 180f));
        Vector3 heading = Vector3.Transform(Vector3.UnitZ, wheelRotation * steer);
        Vector3 forward = heading - (Vector3.Dot(heading, n) * n);
        forward = forward.LengthSquared() > 1e-10f ? Vector3.Normalize(forward) : Vector3.Normalize(Vector3.Cross(Vector3.Transform(Vector3.UnitX, wheelRotation), n));
        Vector3 side = Vector3.Normalize(Vector3.Cross(n, forward));

        Vector3 arm = contact - body.Position.ToNumerics();
        bool moves = record.IsDynamic;
        float forwardMass = moves ? InverseMass(body, arm, forward) : 0f;
        float sideMass = moves ? InverseMass(body, arm, side) : 0f;
        float wheelMass = s.Radius * s.Radius / inertia;

        float longGrip = s.ForwardGrip * load;
        float latGrip = s.SidewaysGrip * load;
        float slipSpeed = Math.Max(s.FullSlipSpeed, 1e-3f);
        float longSlip = (state.Spin * s.Radius) - Vector3.Dot(relative, forward);
        float latSlip = Vector3.Dot(relative, side);
        float longForce = Softer(longSlip / ((forwardMass + wheelMass) * dt), longGrip * longSlip / slipSpeed);
        float latForce = sideMass > 0f ? Softer(-latSlip / (sideMass * dt), -latGrip * latSlip / slipSpeed) : -latGrip * latSlip / slipSpeed;

        float uLong = longGrip > 0f ? longForce / longGrip : 0f;
        float uLat = latGrip > 0f ? latForce / latGrip : 0f;
        state.ForwardSlip = uLong;
        state.SidewaysSlip = -uLat;
        float use = MathF.Sqrt((uLong * uLong) + (uLat * uLat));
        if (use > 1f)
        {
            longForce /= use;
            latForce /= use;
        }

        Vector3 impulse = ((forward * longForce) + (side * latForce) + (up * load)) * dt;
        if (moves)
        {
            JVector j = impulse.ToJitter();
            JVector at = contact.ToJitter();
            body.ApplyImpulse(in j, in at, false);
        }

        if (under is { IsDynamic: true })
        {
            JVector j = (-impulse).ToJitter();
            JVector at = contact.ToJitter();
            under.Body.ApplyImpulse(in j, in at, true);
        }

        state.Spin -= longForce * dt * s.Radius / inertia;
        ClampSpin(state, s);
        state.Grounded = true;
        state.GroundDistance = ground.Distance;
        state.Hit = new WheelHit(contact, n, forward, side, load, state.ForwardSlip, state.SidewaysSlip, ground.Collider);
    }

    private static void ClampSpin(WheelState state, WheelSettings s) =>
        state.Spin = Math.Clamp(state.Spin, -s.MaxSpinSpeed, s.MaxSpinSpeed);

    /// <summary>The force of smaller size (both have the same sign: they oppose the same slip).</summary>
    private static float Softer(float a, float b) => MathF.Abs(a) < MathF.Abs(b) ? a : b;

    /// <summary>Inverse of the body's effective mass at <paramref name="arm"/> from its centre along <paramref name="direction"/>.</summary>
    private static float InverseMass(RigidBody body, Vector3 arm, Vector3 direction)
    {
        Vector3 turn = Vector3.Cross(arm, direction);
        return (1f / body.Mass) + Vector3.Dot(turn, JitterConvert.Multiply(body.Data.InverseInertiaWorld, turn));
    }
}
