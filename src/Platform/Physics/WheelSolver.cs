using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Runs every wheel once per Jitter substep. First each wheel's ray finds the ground and its spring and damper push
/// the car along the ground normal; then the motor spins the wheels; then brake and tyre are solved together as
/// constraints, wheel after wheel for a few rounds: the brake may stop the spin, never reverse it; the tyre takes
/// away slip between wheel and ground, its drive and cornering impulses kept inside the grip ellipse (grip × load).
/// So a parked car holds on a slope, a stiff light wheel cannot overshoot, and the car's velocity is only ever
/// changed by impulses at the contact points.
/// </summary>
internal sealed class WheelSolver(PhysicsWorld world)
{
    private const int Rounds = 4;
    private readonly List<WheelCollider> wheels = new();
    private WheelContact[] contacts = [];

    public void Add(WheelCollider wheel) => wheels.Add(wheel);

    public void Remove(WheelCollider wheel) => wheels.Remove(wheel);

    public void BeforeStep()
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
        if (contacts.Length < wheels.Count)
        {
            contacts = new WheelContact[wheels.Count * 2];
        }

        for (int i = 0; i < wheels.Count; i++)
        {
            var wheel = wheels[i];
            bool runs = wheel.Runtime.Body is { Removed: false } record && (record.Body.IsActive || record.IsKinematic);
            contacts[i] = runs ? WheelContact.Find(world, wheel, dt) : default;
            if (runs)
            {
                contacts[i].Spring(dt);
                var state = wheel.Runtime;
                state.Spin += state.MotorTorque / contacts[i].Inertia * dt;
            }
        }

        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < wheels.Count; i++)
            {
                if (contacts[i].Runs)
                {
                    contacts[i].SolveBrake(wheels[i].Runtime, dt);
                    if (contacts[i].Grounded)
                    {
                        contacts[i].SolveTyre(wheels[i].Runtime, dt);
                    }
                }
            }
        }

        for (int i = 0; i < wheels.Count; i++)
        {
            if (contacts[i].Runs)
            {
                contacts[i].Finish(wheels[i], dt);
            }
        }
    }
}
