using System.Numerics;

namespace IdleWorlds.Platform.Physics;

/// <summary>What a collision handler learns about the collider its object touched.</summary>
public sealed class Collision
{
    internal Collision(Collider collider, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other collider's rigid body, or null when it is static.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The object hit: the other body's object when it has one, otherwise the other collider's object.</summary>
    public GameObject GameObject => Rigidbody?.GameObject ?? Collider.GameObject;

    /// <summary>The tag of <see cref="GameObject"/>.</summary>
    public string Tag => GameObject.Tag;

    /// <summary>A world point where the two touch.</summary>
    public Vector3 Point { get; }

    /// <summary>Unit contact normal pointing from the other collider towards the receiver.</summary>
    public Vector3 Normal { get; }

    /// <summary>Receiver's velocity minus the other's, taken before the step that brought them together.</summary>
    public Vector3 RelativeVelocity { get; }
}
