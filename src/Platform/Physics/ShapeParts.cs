/*
 * Turns a body's colliders into parts posed in the body object's frame, then into Jitter shapes.
 * Collect runs first and sums the volume-weighted centre along the way; Place then shifts each
 * primitive by whatever centre of mass the caller settles on, which need not be VolumeCentre.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace IdleWorlds.Platform.Physics;

/// <summary>The solid shapes of one body, each placed relative to the body object's origin and axes.</summary>
internal sealed class ShapeParts
{
    private ShapeParts(List<Part> items, Vector3 volumeCentre)
    {
        Items = items;
        VolumeCentre = volumeCentre;
    }

    public List<Part> Items { get; }

    /// <summary>Volume-weighted centre of the primitives; the object's origin when there are none.</summary>
    public Vector3 VolumeCentre { get; }

    public static ShapeParts Collect(List<Collider> colliders, Vector3 origin, Quaternion inverseRotation)
    {
        var items = new List<Part>(colliders.Count);
        Vector3 weighted = Vector3.Zero;
        float volume = 0f;
        foreach (var collider in colliders)
        {
            if (collider is MeshCollider mesh)
            {
                // A mesh adds no volume, so it does not pull VolumeCentre; one that yields no
                // triangles is left out.
                if (mesh.BuildTriangles(Collider.AbsScale(mesh.Transform.LossyScale)) is { } triangles)
                {
                    items.Add(new Part(collider, null, triangles, Vector3.Zero, Quaternion.Identity));
                }

                continue;
            }

            Transform t = collider.Transform;
            RigidBodyShape? primitive = collider.CreatePrimitive(t.LossyScale, out Vector3 localCenter, out Quaternion localRotation);
            if (primitive is null)
            {
                continue;
            }

            Quaternion rotation = t.Rotation;
            // Scale already went into CreatePrimitive, so only rotation and translation remain.
            // With no rotation, origin (10, 0, 0), collider at (12, 0, 0) and local centre (0, 1,
            // 0) give (2, 1, 0).
            Vector3 centre = Vector3.Transform(Vector3.Transform(localCenter, rotation) + t.Position - origin, inverseRotation);
            // The rightmost rotation applies first: shape to collider, to world, to body.
            Quaternion relative = Quaternion.Normalize(inverseRotation * rotation * localRotation);
            // The mass at unit density serves as the volume. Volumes 1 at x = 0 and 3 at x = 4
            // give a centre at x = 3.
            primitive.CalculateMassInertia(out _, out _, out float partVolume);
            weighted += centre * partVolume;
            volume += partVolume;
            items.Add(new Part(collider, primitive, null, centre, relative));
        }

        return new ShapeParts(items, volume > 0f ? weighted / volume : Vector3.Zero);
    }

    /// <summary>One collider's contribution: a primitive at a pose, or a triangle mesh.</summary>
    public sealed record Part(Collider Collider, RigidBodyShape? Primitive, TriangleMesh? Triangles, Vector3 Position, Quaternion Rotation)
    {
        /// <summary>The Jitter shapes of this part, for a body whose centre of mass sits at <paramref name="centerOfMass"/>.</summary>
        public IEnumerable<RigidBodyShape> Place(Vector3 centerOfMass)
        {
            // Collect fills either Triangles or Primitive, so Primitive is not null past this
            // branch.
            if (Triangles is not null)
            {
                foreach (var triangle in TriangleShape.CreateAllShapes(Triangles))
                {
                    yield return triangle;
                }

                yield break;
            }

            Vector3 offset = Position - centerOfMass;
            // W is the cosine of half the angle, and its sign is dropped because q and -q are the
            // same rotation. Turns below about 0.16 degrees count as none, which spares the
            // wrapper.
            bool turned = MathF.Abs(Rotation.W) < 0.999999f;
            if (offset.LengthSquared() < 1e-12f && !turned)
            {
                yield return Primitive!;
                yield break;
            }

            JMatrix basis = JMatrix.CreateFromQuaternion(Rotation.ToJitter());
            yield return new TransformedShape(Primitive!, offset.ToJitter(), basis);
        }
    }
}
