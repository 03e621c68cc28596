using System.Numerics;
using Jitter2.Collision.Shapes;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Base of the collision shapes. A collider on an object with a <see cref="Rigidbody"/> (on it or on a parent)
/// moves with that body, and several colliders under one body form one compound shape; a collider with no body is
/// static and follows its transform when something moves it. A trigger collider is not solid: it only reports
/// overlaps (see <see cref="ITriggerHandler"/>), also between objects that have no body at all. The collider's
/// layer is its object's layer.
/// </summary>
public abstract class Collider : Component
{
    private Vector3 center;
    private bool isTrigger;
    private int shapeVersion;
    private int keptShapeVersion = -1;
    private int keptTransformVersion;
    private bool keptHasShape;
    private WorldShape keptShape;

    /// <summary>Not solid: report overlaps instead of colliding.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger != value)
            {
                isTrigger = value;
                Invalidate();
            }
        }
    }

    /// <summary>Centre of the shape in the object's local space (scaled with it).</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Invalidate();
        }
    }

    /// <summary>The rigid body this collider moves with, or null when it is static.</summary>
    public Rigidbody? AttachedRigidbody { get; internal set; }

    /// <summary>The object's layer, 0 to 31.</summary>
    public int Layer => GameObject.Layer;

    internal int Id { get; set; }

    internal PhysicsWorld? World { get; private set; }

    /// <summary>The Jitter body the collider's solid shapes belong to.</summary>
    internal BodyRecord? Record { get; set; }

    /// <summary>True when this collider's object, or its body's object, has a collision handler.</summary>
    internal bool HasCollisionHandler { get; set; }

    internal bool IsRegistered => World is not null;

    /// <summary>The collider's primitive in world space; false for shapes our own tests do not cover (meshes).</summary>
    internal abstract bool TryGetWorldShape(out WorldShape shape);

    /// <summary>
    /// The Jitter primitive centred on its own origin, for this collider at world scale <paramref name="scale"/>,
    /// with its centre and axis rotation in the collider's local frame; null for shapes built another way.
    /// </summary>
    internal abstract RigidBodyShape? CreatePrimitive(Vector3 scale, out Vector3 localCenter, out Quaternion localRotation);

    /// <summary>The centre in world space.</summary>
    internal Vector3 WorldCenter => Transform.TransformPoint(center);

    internal static Vector3 AbsScale(Vector3 scale) => Vector3.Abs(scale);

    /// <summary>
    /// Brings the world shape (<see cref="KeptShape"/>) up to date, as <see cref="TryGetWorldShape"/> gives it, and says
    /// whether there is one. It is kept while neither the transform (its version moves with every change of its world
    /// pose, a parent's included) nor the collider's own settings change: the trigger sweep asks it of every collider
    /// every step, and most stand still.
    /// </summary>
    internal bool CurrentWorldShape(out bool kept)
    {
        var version = Transform.Version;
        kept = keptShapeVersion == shapeVersion && keptTransformVersion == version;
        if (!kept)
        {
            keptHasShape = TryGetWorldShape(out keptShape);
            keptShapeVersion = shapeVersion;
            keptTransformVersion = version;
        }

        return keptHasShape;
    }

    /// <summary>The world shape as <see cref="CurrentWorldShape"/> last brought it up to date.</summary>
    internal ref readonly WorldShape KeptShape => ref keptShape;

    /// <summary>The trigger step that last took this collider in, its place in that step's entries and its layer then.</summary>
    internal (long Step, int Index, int Layer) Swept { get; set; } = (-1, -1, 0);

    /// <summary>Asks the world to rebuild this collider's shape before the next step or query.</summary>
    protected void Invalidate()
    {
        shapeVersion++;
        World?.Invalidate(this);
    }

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
}
