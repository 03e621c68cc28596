using System.Numerics;

namespace IdleWorlds.Platform.Physics;

/// <summary>Where a ray met a collider.</summary>
/// <param name="Point">World point of the hit.</param>
/// <param name="Normal">Unit surface normal there.</param>
/// <param name="Distance">Distance from the ray's origin.</param>
/// <param name="Collider">The collider hit.</param>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    /// <summary>The object of the collider hit.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The rigid body of the collider hit, or null when it is static.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
