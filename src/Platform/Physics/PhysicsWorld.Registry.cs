/*
 * Holds the registered bodies, colliders and wheels, and sorts each solid collider into the
 * BodyRecord that carries its shape. Registering, unregistering and invalidating mostly just
 * update lists and raise structureDirty; Flush later does the regrouping and rebuilding in one
 * pass. FixedStep calls Flush before stepping, and Rigidbody calls it before reading or pushing a
 * body, so both see current records. The shape map leads from a Jitter shape back to its collider,
 * which the layer filter needs.
 */
using Jitter2.Collision.Shapes;

namespace IdleWorlds.Platform.Physics;

/// <summary>Which bodies and colliders take part, and which Jitter body each collider's shape belongs to.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly List<BodyRecord> records = new();
    private readonly Dictionary<Rigidbody, BodyRecord> bodyRecords = new();
    /// <summary>
    /// Keyed by collider because a solid collider with no body above it gets a record of its own,
    /// made with a null body.
    /// </summary>
    private readonly Dictionary<Collider, BodyRecord> staticRecords = new();
    private readonly List<Collider> colliders = new();
    private readonly List<Collider> triggerColliders = new();
    private readonly Dictionary<ulong, Collider> shapeOwners = new();
    private bool structureDirty;
    private int nextColliderId = 1;

    /// <summary>Every enabled collider on an active object.</summary>
    internal IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>The trigger colliders among them.</summary>
    internal IReadOnlyList<Collider> Triggers => triggerColliders;

    /// <summary>Frees the Jitter world; the scene's physics components must not be used afterwards.</summary>
    public void Dispose() => Jitter.Dispose();

    internal void Register(Collider collider)
    {
        // Zero means no id was given yet. A collider that is disabled and enabled again keeps its
        // first id, which Receivers uses in its hash.
        if (collider.Id == 0)
        {
            collider.Id = nextColliderId++;
        }

        colliders.Add(collider);
        structureDirty = true;
    }

    internal void Unregister(Collider collider)
    {
        colliders.Remove(collider);
        if (collider.Record is { } record)
        {
            record.Colliders.Remove(collider);
            record.NeedsRebuild = true;
            collider.Record = null;
        }

        structureDirty = true;
    }

    internal void Register(Rigidbody body)
    {
        // The record starts without colliders; the next Flush finds those at or below this body
        // and moves them in, even from a body higher up.
        var record = new BodyRecord(this, body, body.Transform);
        body.Record = record;
        bodyRecords[body] = record;
        records.Add(record);
        structureDirty = true;
    }

    internal void Unregister(Rigidbody body)
    {
        if (bodyRecords.Remove(body, out var record))
        {
            // These colliders stay registered. With their record cleared, the next Flush gives
            // them a new home: a body further up, or a static record.
            foreach (var collider in record.Colliders)
            {
                collider.Record = null;
            }

            record.Remove();
            records.Remove(record);
        }

        body.Record = null;
        structureDirty = true;
    }

    internal void Register(WheelCollider wheel) => wheels.Add(wheel);

    internal void Unregister(WheelCollider wheel) => wheels.Remove(wheel);

    /// <summary>
    /// A trigger has no record, so for it only the flag is raised.
    /// </summary>
    internal void Invalidate(Collider collider)
    {
        if (collider.Record is { } record)
        {
            record.NeedsRebuild = true;
        }

        structureDirty = true;
    }

    internal void Invalidate(Rigidbody body)
    {
        if (body.Record is { } record)
        {
            record.NeedsRebuild = true;
        }

        structureDirty = true;
    }

    /// <summary>
    /// Gives null for a shape that was never remembered or already forgotten; LayerFilter then lets
    /// the pair through.
    /// </summary>
    internal Collider? OwnerOf(Shape shape) => shapeOwners.GetValueOrDefault(shape.ShapeId);

    internal Collider? OwnerOf(ulong shapeId) => shapeOwners.GetValueOrDefault(shapeId);

    internal void RememberShape(Shape shape, Collider owner) => shapeOwners[shape.ShapeId] = owner;

    internal void ForgetShape(Shape shape) => shapeOwners.Remove(shape.ShapeId);

    /// <summary>Brings the Jitter bodies up to date with the components (added, removed, resized, re-parented under a body).</summary>
    internal void Flush()
    {
        if (!structureDirty)
        {
            return;
        }

        // Lowered before the work, so a change signalled during the pass raises it again for the
        // next call.
        structureDirty = false;
        PairingVersion++;
        triggerColliders.Clear();
        foreach (var collider in colliders)
        {
            Rigidbody? body = collider is MeshCollider ? null : FindBody(collider);
            collider.AttachedRigidbody = body;
            collider.HasCollisionHandler = HasHandler<ICollisionHandler>(collider.GameObject) ||
                (body is not null && HasHandler<ICollisionHandler>(body.GameObject));
            if (collider.IsTrigger && collider is not MeshCollider)
            {
                triggerColliders.Add(collider);
            }

            // Non-mesh triggers get no record, as TriggerSystem handles them. The bodyRecords
            // lookup finds its key because FindBody returns only bodies holding a record, which
            // Register stores in both places.
            BodyRecord? target = collider.IsTrigger && collider is not MeshCollider ? null
                : body is not null ? bodyRecords[body]
                : StaticRecordFor(collider);
            // When a collider moves from under body A to no body, A's record drops it, a static
            // record takes it, and both are rebuilt below.
            if (collider.Record != target)
            {
                if (collider.Record is { } old)
                {
                    old.Colliders.Remove(collider);
                    old.NeedsRebuild = true;
                }

                target?.Colliders.Add(collider);
                if (target is not null)
                {
                    target.NeedsRebuild = true;
                }

                collider.Record = target;
            }
        }

        // Static records empty out when their collider is unregistered, becomes a trigger or comes
        // under a body. The loop runs over a copy because it removes entries.
        foreach (var (collider, record) in staticRecords.ToArray())
        {
            if (record.Colliders.Count == 0)
            {
                staticRecords.Remove(collider);
                record.Remove();
                records.Remove(record);
            }
        }

        // Parents before children: a body writing its pose moves the objects under it, so a body further down
        // the hierarchy must write its own pose after that.
        records.Sort(static (a, b) => Depth(a.Transform).CompareTo(Depth(b.Transform)));
        // Rebuilding waits until all colliders are regrouped, so a record that gained and lost
        // several is rebuilt once.
        foreach (var record in records)
        {
            if (record.NeedsRebuild)
            {
                record.Rebuild();
            }
        }
    }

    /// <summary>
    /// Counts ancestors: a root gives 0, its grandchild 2.
    /// </summary>
    private static int Depth(Transform transform)
    {
        int depth = 0;
        for (var t = transform.Parent; t is not null; t = t.Parent)
        {
            depth++;
        }

        return depth;
    }

    /// <summary>Rebuilds mesh colliders whose mesh geometry was replaced.</summary>
    internal void CheckMeshVersions()
    {
        // Looking through the static records is enough, since Flush never puts a mesh collider
        // under a body.
        foreach (var (collider, record) in staticRecords)
        {
            if (collider is MeshCollider { Mesh: { } mesh } meshCollider && mesh.Version != meshCollider.BuiltVersion)
            {
                record.Rebuild();
            }
        }
    }

    private BodyRecord StaticRecordFor(Collider collider)
    {
        if (!staticRecords.TryGetValue(collider, out var record))
        {
            record = new BodyRecord(this, null, collider.Transform);
            staticRecords[collider] = record;
            records.Add(record);
        }

        return record;
    }

    /// <summary>
    /// Searches from the collider's own object upwards, so the nearest body wins. A body without a
    /// record, such as a disabled one, is passed over and the search goes on to its parents.
    /// </summary>
    private static Rigidbody? FindBody(Collider collider)
    {
        for (var t = collider.Transform; t is not null; t = t.Parent)
        {
            var body = t.GameObject.GetComponent<Rigidbody>();
            if (body?.Record is not null)
            {
                return body;
            }
        }

        return null;
    }

    private static bool HasHandler<T>(GameObject gameObject) where T : class
    {
        // Indexed: a foreach over the read-only list would box its enumerator, and this runs for every collider rebuilt.
        var components = gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T)
            {
                return true;
            }
        }

        return false;
    }
}
