using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// One Jitter body and the objects it stands for: a <see cref="Rigidbody"/> with its colliders, or a single static
/// collider. Jitter keeps a body's position at its centre of mass; the object's origin is that point minus the
/// centre-of-mass offset, turned with the body.
/// </summary>
internal sealed partial class BodyRecord
{
    private static readonly (RigidbodyConstraints Frozen, MotionAxes Axis)[] Freezes =
    [
        (RigidbodyConstraints.FreezePositionX, MotionAxes.LinearX),
        (RigidbodyConstraints.FreezePositionY, MotionAxes.LinearY),
        (RigidbodyConstraints.FreezePositionZ, MotionAxes.LinearZ),
        (RigidbodyConstraints.FreezeRotationX, MotionAxes.AngularX),
        (RigidbodyConstraints.FreezeRotationY, MotionAxes.AngularY),
        (RigidbodyConstraints.FreezeRotationZ, MotionAxes.AngularZ),
    ];

    private readonly PhysicsWorld world;
    private readonly List<RigidBodyShape> shapes = new();
    private bool driven;

    // A collider without a body that its transform keeps moving (a walking person) becomes a Jitter kinematic body:
    // re-placing a static body costs far more than sweeping a kinematic one.
    private bool movingStatic;
    private Vector3 pendingVelocity;
    private Vector3 pendingSpin;

    public BodyRecord(PhysicsWorld world, Rigidbody? component, Transform transform)
    {
        this.world = world;
        Component = component;
        Transform = transform;
        Body = world.Jitter.CreateRigidBody();
        Body.Tag = this;
    }

    public RigidBody Body { get; }

    public Rigidbody? Component { get; }

    public Transform Transform { get; }

    public List<Collider> Colliders { get; } = new();

    public bool NeedsRebuild { get; set; } = true;

    public bool Removed { get; private set; }

    public Vector3 CenterOfMass { get; private set; }

    public bool IsDynamic => Component is { IsKinematic: false };

    /// <summary>Moved by its transform: a kinematic rigid body, or a collider without a body that has been moved.</summary>
    public bool IsKinematic => Component is { IsKinematic: true } || movingStatic;

    /// <summary>Velocity at the start of the last step, for the relative velocity of new contacts.</summary>
    public Vector3 VelocityBeforeStep { get; private set; }

    public Vector3 Velocity => Body.Velocity.ToNumerics();

    public Vector3 AngularVelocity => Body.AngularVelocity.ToNumerics();

    private int SyncedVersion { get; set; } = int.MinValue;

    private float Mass => Component?.Mass ?? 1f;

    public void Rebuild()
    {
        NeedsRebuild = false;
        foreach (var shape in shapes)
        {
            world.ForgetShape(shape);
        }

        Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        shapes.Clear();

        Vector3 origin = Transform.Position;
        Quaternion rotation = Transform.Rotation;
        Quaternion inverse = Quaternion.Conjugate(rotation);
        var parts = ShapeParts.Collect(Colliders, origin, inverse);
        CenterOfMass = Component?.ExplicitCenterOfMass ?? parts.VolumeCentre;
        foreach (var part in parts.Items)
        {
            foreach (var shape in part.Place(CenterOfMass))
            {
                Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
                shapes.Add(shape);
                world.RememberShape(shape, part.Collider);
            }
        }

        Body.Friction = world.Settings.Friction;
        ApplyMotionType();
        PlaceFromTransform();
    }

    public void Remove()
    {
        foreach (var shape in shapes)
        {
            world.ForgetShape(shape);
        }

        shapes.Clear();
        Colliders.Clear();
        world.Jitter.Remove(Body);
        Removed = true;
    }

    public void ApplyMotionType()
    {
        if (Component is null)
        {
            Body.MotionType = movingStatic ? MotionType.Kinematic : MotionType.Static;
            return;
        }

        // Mass properties come from the shapes; Jitter keeps them across motion-type changes.
        Body.MotionType = MotionType.Dynamic;
        Body.SetMassInertia(Mass);
        if (Component.IsKinematic)
        {
            Body.MotionType = MotionType.Kinematic;
            pendingVelocity = Vector3.Zero;
            pendingSpin = Vector3.Zero;
            Body.Velocity = JVector.Zero;
            Body.AngularVelocity = JVector.Zero;
        }

        ApplySettings();
    }

    public void ApplySettings()
    {
        if (Component is null)
        {
            return;
        }

        // Drag d slows a body by v' = v / (1 + d dt) each step; Jitter takes the fraction lost per step.
        float dt = world.StepSeconds;
        Body.Damping = (DampingFraction(Component.Drag, dt), DampingFraction(Component.AngularDrag, dt));
        Body.AffectedByGravity = Component.UseGravity;
        Body.AllowedMotion = AllowedMotion(Component.Constraints);
        Body.DeactivationThreshold = (world.Settings.SleepThreshold, world.Settings.SleepThreshold);
        Body.DeactivationTime = TimeSpan.FromSeconds(world.Settings.SleepDelay);
    }

    /// <summary>Places the Jitter body where the transform is.</summary>
    public void PlaceFromTransform()
    {
        Quaternion rotation = Transform.Rotation;
        Body.Orientation = rotation.ToJitter();
        Body.Position = (Transform.Position + Vector3.Transform(CenterOfMass, rotation)).ToJitter();
        SyncedVersion = Transform.Version;
    }

    /// <summary>Takes in a move of the transform made since the last step (by game code, a parent or an agent).</summary>
    public void SyncBeforeStep(float dt)
    {
        if (pendingVelocity != Vector3.Zero || pendingSpin != Vector3.Zero)
        {
            // Forces asked for since the last step act over this one, as velocity changes now.
            Body.Velocity += pendingVelocity.ToJitter();
            Body.AngularVelocity += pendingSpin.ToJitter();
            pendingVelocity = Vector3.Zero;
            pendingSpin = Vector3.Zero;
        }

        VelocityBeforeStep = Velocity;
        if (Transform.Version == SyncedVersion)
        {
            return;
        }

        if (Component is null && !movingStatic)
        {
            movingStatic = true;
            Body.MotionType = MotionType.Kinematic;
            PlaceFromTransform();
            return;
        }

        if (!IsKinematic)
        {
            PlaceFromTransform();
            return;
        }

        // A kinematic body sweeps to its new pose during the step, so what it meets is pushed rather than jumped into.
        Quaternion target = Transform.Rotation;
        Vector3 targetCentre = Transform.Position + Vector3.Transform(CenterOfMass, target);
        Body.Velocity = ((targetCentre - Body.Position.ToNumerics()) / dt).ToJitter();
        Quaternion delta = target * Quaternion.Conjugate(Body.Orientation.ToNumerics());
        if (delta.W < 0f)
        {
            delta = -delta;
        }

        float sinHalf = new Vector3(delta.X, delta.Y, delta.Z).Length();
        float angle = 2f * MathF.Atan2(sinHalf, delta.W);
        Vector3 spin = sinHalf > 1e-7f ? new Vector3(delta.X, delta.Y, delta.Z) / sinHalf * (angle / dt) : Vector3.Zero;
        Body.AngularVelocity = spin.ToJitter();
        driven = true;
        SyncedVersion = Transform.Version;
    }

    /// <summary>Writes the pose of a moving body back to its transform.</summary>
    public void SyncAfterStep()
    {
        if (driven)
        {
            // The transform already holds the pose asked for; stop until the next move.
            driven = false;
            Body.Velocity = JVector.Zero;
            Body.AngularVelocity = JVector.Zero;
            return;
        }

        if (!IsDynamic || !Body.IsActive)
        {
            return;
        }

        Quaternion rotation = Body.Orientation.ToNumerics();
        Transform.SetPositionAndRotation(Body.Position.ToNumerics() - Vector3.Transform(CenterOfMass, rotation), rotation);
        SyncedVersion = Transform.Version;
    }

    private static float DampingFraction(float drag, float dt) => Math.Clamp(drag * dt / (1f + (drag * dt)), 0f, 1f);

    private static MotionAxes AllowedMotion(RigidbodyConstraints constraints)
    {
        var allowed = MotionAxes.All;
        foreach (var (frozen, axis) in Freezes)
        {
            if ((constraints & frozen) != 0)
            {
                allowed &= ~axis;
            }
        }

        return allowed;
    }
}
