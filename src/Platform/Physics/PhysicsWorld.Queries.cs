/*
 * Answers ray casts and sphere overlaps by letting Jitter's tree narrow the scene down to a few
 * shapes, then mapping each shape back to its collider through OwnerOf. The public entry points
 * bring the bodies up to date with Flush first, directly or inside CollectSphere. Colliders listed
 * in triggerColliders have no shape in the tree, so sphere queries test them in a second pass and
 * rays pass through them. The work lists and the ray filter's state are fields reused between
 * calls, so one query must finish before another starts on the same world.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace IdleWorlds.Platform.Physics;

/// <summary>Ray casts and sphere overlaps against the scene's colliders.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<IDynamicTreeProxy> candidates = new();
    private readonly List<Collider> scratch = new();
    /// <summary>
    /// Created on the first cast and kept, so later casts allocate no delegate. Jitter hands the
    /// filter only a proxy, so the mask and the excluded body reach it through the two fields
    /// below.
    /// </summary>
    private DynamicTree.RayCastFilterPre? rayFilter;
    private int rayMask;
    private RigidBody? rayExclude;

    /// <summary>
    /// Casts a ray against the solid colliders of the layers in <paramref name="layerMask"/> (triggers are never hit)
    /// and reports the nearest hit within <paramref name="maxDistance"/>. Triangles are hit from their front only.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        Flush();
        return CastRay(origin, direction, maxDistance, layerMask, null, out hit);
    }

    /// <summary>Every collider of the layers in <paramref name="layerMask"/> that overlaps the sphere.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers, bool includeTriggers = true)
    {
        scratch.Clear();
        OverlapSphere(center, radius, scratch, layerMask, includeTriggers);
        return [.. scratch];
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with the overlapping colliders and returns how many there are.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = AllLayers, bool includeTriggers = true)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        CollectSphere(center, radius, layerMask, includeTriggers, results, stopAtFirst: false);
        return results.Count;
    }

    /// <summary>Whether any collider of the layers in <paramref name="layerMask"/> overlaps the sphere.</summary>
    public bool CheckSphere(Vector3 center, float radius, int layerMask = AllLayers, bool includeTriggers = true)
    {
        scratch.Clear();
        CollectSphere(center, radius, layerMask, includeTriggers, scratch, stopAtFirst: true);
        return scratch.Count > 0;
    }

    /// <summary>
    /// Does not call Flush, so pending component changes are not seen unless the caller flushed. A
    /// near-zero direction, or a maxDistance that is zero, negative or NaN, gives false and a
    /// default hit.
    /// </summary>
    internal bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, RigidBody? exclude, out RaycastHit hit)
    {
        hit = default;
        float length = direction.Length();
        if (length < 1e-9f || !(maxDistance > 0f))
        {
            return false;
        }

        rayMask = layerMask;
        rayExclude = exclude;
        rayFilter ??= AcceptForRay;
        Vector3 unit = direction / length;
        float max = float.IsFinite(maxDistance) ? maxDistance : float.MaxValue;
        if (!Jitter.DynamicTree.RayCast(origin.ToJitter(), unit.ToJitter(), max, rayFilter, null, out var proxy, out var normal, out float lambda) ||
            proxy is not Shape shape || OwnerOf(shape) is not { } collider)
        {
            return false;
        }

        Vector3 n = normal.ToNumerics();
        // The direction was normalised, so lambda is a distance: from the world origin along (0,
        // 0, 4), unit is (0, 0, 1) and a lambda of 3 gives the point (0, 0, 3). A zero normal is
        // replaced by the reverse of the ray.
        hit = new RaycastHit(origin + (unit * lambda), n == Vector3.Zero ? -unit : n, lambda, collider);
        return true;
    }

    /// <summary>
    /// Rejecting a shape here, during the cast, keeps it from hiding an accepted one behind it.
    /// </summary>
    private bool AcceptForRay(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape shape && shape.RigidBody != rayExclude && OwnerOf(shape) is { } c && InMask(rayMask, c.Layer);

    private void CollectSphere(Vector3 center, float radius, int layerMask, bool includeTriggers, List<Collider> results, bool stopAtFirst)
    {
        Flush();
        var sphere = WorldShape.Sphere(center, Math.Max(radius, 0f));
        var box = new JBoundingBox(sphere.Min.ToJitter(), sphere.Max.ToJitter());
        candidates.Clear();
        Jitter.DynamicTree.Query(candidates, in box);
        foreach (var proxy in candidates)
        {
            // Many triangles can belong to one mesh collider; the Contains check reports it once
            // and skips its remaining triangles.
            if (proxy is not Shape shape || OwnerOf(shape) is not { } collider || !InMask(layerMask, collider.Layer) || results.Contains(collider))
            {
                continue;
            }

            // The tree compared bounding boxes only, so each candidate needs an exact test. A mesh
            // collider offers no world shape and is tested triangle by triangle.
            bool touches = shape is TriangleShape triangle
                ? TouchesTriangle(sphere, triangle)
                : collider.TryGetWorldShape(out var worldShape) && ShapeOverlap.Overlaps(sphere, worldShape);
            if (touches)
            {
                results.Add(collider);
                if (stopAtFirst)
                {
                    return;
                }
            }
        }

        if (!includeTriggers)
        {
            return;
        }

        foreach (var trigger in triggerColliders)
        {
            if (InMask(layerMask, trigger.Layer) && trigger.TryGetWorldShape(out var worldShape) && ShapeOverlap.Overlaps(sphere, worldShape))
            {
                results.Add(trigger);
                if (stopAtFirst)
                {
                    return;
                }
            }
        }
    }

    internal static bool TouchesTriangle(in WorldShape shape, TriangleShape triangle)
    {
        triangle.GetWorldVertices(out var a, out var b, out var c);
        return ShapeOverlap.OverlapsTriangle(shape, a.ToNumerics(), b.ToNumerics(), c.ToNumerics());
    }

    /// <summary>
    /// Mask 5 (binary 101) accepts layers 0 and 2 but not 1. Layer 31 works too: the shift copies
    /// the sign bit, and only the lowest bit is kept.
    /// </summary>
    private static bool InMask(int mask, int layer) => ((mask >> layer) & 1) != 0;
}
