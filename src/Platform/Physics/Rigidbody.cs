using System.Numerics;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Makes an object a physics body. Its colliders, and those of children without a body of their own, are its
/// shape. A dynamic body is moved by gravity, forces and contacts, and its pose is written to the transform after
/// every fixed step; moving the transform of a dynamic body places it there. A kinematic body is not moved by
/// physics: it follows its transform (or <see cref="MovePosition"/>) and pushes dynamic bodies out of its way;
/// forces and velocity changes on it do nothing. Settings may be made before the body joins the world.
/// </summary>
public sealed class Rigidbody : Component
{
    private float mass = 1f;
    private float drag;
    private float angularDrag = 0.05f;
    private bool useGravity = true;
    private bool isKinematic;
    private RigidbodyConstraints constraints;
    private Vector3? centerOfMass;

    /// <summary>Mass in kilograms (above 0).</summary>
    public float Mass
    {
        get => mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            mass = value;
            World?.Invalidate(this);
        }
    }

    /// <summary>Linear drag: the velocity loses about this fraction per second (0 for none).</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = Math.Max(value, 0f);
            Record?.ApplySettings();
        }
    }

    /// <summary>Angular drag: the spin loses about this fraction per second.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = Math.Max(value, 0f);
            Record?.ApplySettings();
        }
    }

    /// <summary>Whether gravity pulls the body.</summary>
    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            Record?.ApplySettings();
        }
    }

    /// <summary>Moved by its transform rather than by physics. Switching to kinematic stops the body.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value)
            {
                return;
            }

            isKinematic = value;
            Record?.ApplyMotionType();
        }
    }

    /// <summary>World axes the body may not move along or turn about.</summary>
    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            Record?.ApplySettings();
        }
    }

    /// <summary>
    /// Centre of mass as an offset from the object's origin along its own axes. Unless set, it is the volume-weighted
    /// centre of the colliders.
    /// </summary>
    public Vector3 CenterOfMass
    {
        get => Record?.CenterOfMass ?? centerOfMass ?? Vector3.Zero;
        set
        {
            centerOfMass = value;
            World?.Invalidate(this);
        }
    }

    /// <summary>The centre of mass in world space.</summary>
    public Vector3 WorldCenterOfMass => Resolve()?.Body.Position.ToNumerics() ?? Transform.TransformPoint(CenterOfMass);

    /// <summary>Linear velocity in metres per second. Ignored on a kinematic body.</summary>
    public Vector3 Velocity
    {
        get => Resolve()?.Velocity ?? Vector3.Zero;
        set => Resolve()?.SetVelocity(value);
    }

    /// <summary>Angular velocity in radians per second about world axes. Ignored on a kinematic body.</summary>
    public Vector3 AngularVelocity
    {
        get => Resolve()?.AngularVelocity ?? Vector3.Zero;
        set => Resolve()?.SetAngularVelocity(value);
    }

    /// <summary>The body's position (its object's origin), as of the last step or placement.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>The body's rotation.</summary>
    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>True while the body sleeps (rests and costs nothing until something wakes it).</summary>
    public bool IsSleeping => Resolve() is { } r && !r.Body.IsActive;

    internal PhysicsWorld? World { get; private set; }

    internal BodyRecord? Record { get; set; }

    internal Vector3? ExplicitCenterOfMass => centerOfMass;

    /// <summary>Moves the body to <paramref name="position"/>: a kinematic body sweeps there during the next step, pushing what is in the way.</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    /// <summary>Turns the body to <paramref name="rotation"/> during the next step.</summary>
    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    /// <summary>Uses the colliders' centre again as the centre of mass.</summary>
    public void ResetCenterOfMass()
    {
        centerOfMass = null;
        World?.Invalidate(this);
    }

    /// <summary>Pushes the body through its centre of mass.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Resolve()?.AddForce(force, null, mode);

    /// <summary>Pushes the body at a world point, which may also turn it.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) =>
        Resolve()?.AddForce(force, position, mode);

    /// <summary>Pushes along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(force, Transform.Rotation), mode);

    /// <summary>Turns the body about world axes.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => Resolve()?.AddTorque(torque, mode);

    /// <summary>Velocity of the body at a world point, spin included.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) => Resolve()?.PointVelocity(worldPoint) ?? Vector3.Zero;

    /// <summary>Stops the body and puts it to sleep until something touches it, moves it or pushes it.</summary>
    public void Sleep() => Resolve()?.Sleep();

    /// <summary>Wakes a sleeping body.</summary>
    public void WakeUp() => Resolve()?.Body.SetActivationState(true);

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        World = PhysicsWorld.Of(Scene);
        World.Register(this);
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        World?.Unregister(this);
        World = null;
    }

    /// <summary>The body record, built first when structure changed since the last step.</summary>
    private BodyRecord? Resolve()
    {
        World?.Flush();
        return Record;
    }
}
