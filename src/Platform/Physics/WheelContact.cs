using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace IdleWorlds.Platform.Physics;

/// <summary>One wheel's ground contact within one substep, and the brake and tyre impulses solved for it so far.</summary>
internal struct WheelContact
{
    private const float StopRecovery = 0.1f;
    private const float StopSlop = 0.01f;
    private const float MaxStopPush = 0.5f;

    private WheelSettings settings;
    private BodyRecord body;
    private BodyRecord? under;
    private Vector3 point;
    private Vector3 normal;
    private Vector3 forward;
    private Vector3 side;
    private Vector3 groundVelocity;
    private Collider? ground;
    private float distance;
    private float load;
    private float forwardMass;
    private float sideMass;
    private float forwardImpulse;
    private float sideImpulse;
    private float brakeImpulse;
    private bool saturated;

    public bool Runs { get; private set; }

    public bool Grounded { get; private set; }

    public float Inertia { get; private set; }

    /// <summary>Casts the suspension ray of <paramref name="wheel"/> from its mount along the car's down.</summary>
    public static WheelContact Find(PhysicsWorld world, WheelCollider wheel, float dt)
    {
        var s = wheel.Settings;
        var state = wheel.Runtime;
        var record = state.Body!;
        RigidBody rigid = record.Body;
        Quaternion rotation = rigid.Orientation.ToNumerics() * state.Rotation;
        Vector3 up = Vector3.Transform(Vector3.UnitY, rotation);
        Vector3 mount = rigid.Position.ToNumerics() + Vector3.Transform(state.Mount, rigid.Orientation.ToNumerics());
        var contact = new WheelContact
        {
            Runs = true,
            settings = s,
            body = record,
            Inertia = Math.Max(0.5f * s.Mass * s.Radius * s.Radius, 1e-4f),
        };

        int mask = world.CollisionMask(wheel.GameObject.Layer);
        if (!world.CastRay(mount, -up, s.SuspensionDistance + s.Radius, mask, rigid, out var hit))
        {
            return contact;
        }

        contact.Grounded = true;
        contact.ground = hit.Collider;
        contact.point = hit.Point;
        contact.normal = hit.Normal;
        contact.distance = hit.Distance;
        contact.under = hit.Collider.Record is { IsDynamic: true } or { IsKinematic: true } ? hit.Collider.Record : null;
        contact.groundVelocity = contact.under?.PointVelocity(hit.Point) ?? Vector3.Zero;

        Quaternion steer = Quaternion.CreateFromAxisAngle(Vector3.UnitY, wheel.SteerAngle * (MathF.PI / 180f));
        Vector3 heading = Vector3.Transform(Vector3.UnitZ, rotation * steer);
        Vector3 along = heading - (Vector3.Dot(heading, contact.normal) * contact.normal);
        contact.forward = along.LengthSquared() > 1e-10f
            ? Vector3.Normalize(along)
            : Vector3.Normalize(Vector3.Cross(Vector3.Transform(Vector3.UnitX, rotation), contact.normal));
        contact.side = Vector3.Normalize(Vector3.Cross(contact.normal, contact.forward));

        // Spring on the compression and damper on its rate; it only ever pushes. The rate is that of the spring's
        // length (a car going round a loop at a steady speed keeps its springs still), measured from the last
        // substep; a wheel just landing takes its speed towards the ground instead.
        float compression = s.SuspensionDistance + s.Radius - hit.Distance;
        float rate = state.WasGrounded
            ? (state.GroundDistance - hit.Distance) / dt
            : -Vector3.Dot(contact.RelativeVelocity(), up);
        float spring = s.Spring * Math.Min(compression, s.SuspensionDistance);
        contact.load = Math.Max(spring + (s.Damper * rate), 0f);

        if (record.IsDynamic)
        {
            Vector3 arm = hit.Point - rigid.Position.ToNumerics();
            contact.forwardMass = InverseMass(rigid, arm, contact.forward);
            contact.sideMass = InverseMass(rigid, arm, contact.side);

            // Past full travel the car bottoms out: the stop takes the compression speed away without a bounce and
            // eases the overlap out over a few substeps, however hard the landing.
            float overlap = compression - s.SuspensionDistance;
            if (overlap > 0f)
            {
                float push = Math.Min(StopRecovery * Math.Max(overlap - StopSlop, 0f) / dt, MaxStopPush);
                float stop = Math.Max((rate + push) / InverseMass(rigid, arm, contact.normal), 0f);
                contact.load += stop / dt;
            }
        }

        return contact;
    }

    /// <summary>The suspension's push on the car, along the ground normal (a tilted body on flat ground is not pushed sideways).</summary>
    public readonly void Spring(float dt)
    {
        if (Grounded)
        {
            Push(normal * (load * dt));
        }
    }

    /// <summary>The brake's share: it may bring the spin to a stop, but it holds no more than its torque allows.</summary>
    public void SolveBrake(WheelState state, float dt)
    {
        float limit = state.BrakeTorque * dt;
        float wanted = -state.Spin * Inertia;
        float total = Math.Clamp(brakeImpulse + wanted, -limit, limit);
        state.Spin += (total - brakeImpulse) / Inertia;
        brakeImpulse = total;
    }

    /// <summary>The tyre's share: the impulse that would end the slip, kept within the grip ellipse.</summary>
    public void SolveTyre(WheelState state, float dt)
    {
        float r = settings.Radius;
        Vector3 relative = RelativeVelocity();
        float slip = (state.Spin * r) - Vector3.Dot(relative, forward);
        float slide = Vector3.Dot(relative, side);
        float wheelMass = r * r / Inertia;
        float wantForward = forwardImpulse + (slip / (forwardMass + wheelMass));
        float wantSide = sideMass > 0f ? sideImpulse - (slide / sideMass) : sideImpulse;

        float forwardLimit = Math.Max(settings.ForwardGrip * load * dt, 1e-9f);
        float sideLimit = Math.Max(settings.SidewaysGrip * load * dt, 1e-9f);
        float use = MathF.Sqrt(Sq(wantForward / forwardLimit) + Sq(wantSide / sideLimit));
        saturated = use > 1f;
        if (saturated)
        {
            wantForward /= use;
            wantSide /= use;
        }

        float df = wantForward - forwardImpulse;
        float ds = wantSide - sideImpulse;
        forwardImpulse = wantForward;
        sideImpulse = wantSide;
        state.Spin -= df * r / Inertia;
        Push((forward * df) + (side * ds));

        // A kinematic car cannot be pushed sideways; a sideways motion of it is a full slide.
        if (sideMass == 0f && MathF.Abs(slide) > 1e-3f)
        {
            saturated = true;
        }
    }

    /// <summary>Keeps the spin within its limit and publishes the contact for the game to read.</summary>
    public readonly void Finish(WheelCollider wheel, float dt)
    {
        var state = wheel.Runtime;
        state.Spin = Math.Clamp(state.Spin, -settings.MaxSpinSpeed, settings.MaxSpinSpeed);
        state.Grounded = Grounded;
        state.WasGrounded = Grounded;
        if (!Grounded)
        {
            state.ForwardSlip = 0f;
            state.SidewaysSlip = 0f;
            return;
        }

        // Share of the grip in use while the tyre holds; once it slides, the unit direction it slides in.
        float forwardUse = forwardImpulse / Math.Max(settings.ForwardGrip * load * dt, 1e-9f);
        float sideUse = -sideImpulse / Math.Max(settings.SidewaysGrip * load * dt, 1e-9f);
        Vector3 relative = RelativeVelocity();
        float slip = (state.Spin * settings.Radius) - Vector3.Dot(relative, forward);
        float slide = Vector3.Dot(relative, side);
        float residual = MathF.Sqrt((slip * slip) + (slide * slide));
        if (saturated && residual > 1e-3f)
        {
            forwardUse = slip / residual;
            sideUse = slide / residual;
        }

        state.ForwardSlip = Math.Clamp(forwardUse, -1f, 1f);
        state.SidewaysSlip = Math.Clamp(sideUse, -1f, 1f);
        state.GroundDistance = distance;
        state.Hit = new WheelHit(point, normal, forward, side, load, state.ForwardSlip, state.SidewaysSlip, ground!);
    }

    private readonly Vector3 RelativeVelocity() => body.PointVelocity(point) - groundVelocity;

    private readonly void Push(Vector3 impulse)
    {
        JVector at = point.ToJitter();
        if (body.IsDynamic)
        {
            JVector j = impulse.ToJitter();
            body.Body.ApplyImpulse(in j, in at, false);
        }

        if (under is { IsDynamic: true })
        {
            JVector j = (-impulse).ToJitter();
            under.Body.ApplyImpulse(in j, in at, true);
        }
    }

    private static float Sq(float x) => x * x;

    /// <summary>Inverse of the body's effective mass at <paramref name="arm"/> from its centre along <paramref name="direction"/>.</summary>
    private static float InverseMass(RigidBody rigid, Vector3 arm, Vector3 direction)
    {
        Vector3 turn = Vector3.Cross(arm, direction);
        return (1f / rigid.Mass) + Vector3.Dot(turn, JitterConvert.Multiply(rigid.Data.InverseInertiaWorld, turn));
    }
}
