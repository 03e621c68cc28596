namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Implemented by a component that wants to hear when solid colliders start and stop touching. It is told about
/// contacts of colliders on its own object and, for the object carrying a <see cref="Rigidbody"/>, of every
/// collider of that body. Both methods are optional.
/// </summary>
public interface ICollisionHandler
{
    /// <summary>Called after the fixed step in which a collider of this object first touched <paramref name="collision"/>'s collider.</summary>
    void OnCollisionEnter(Collision collision)
    {
    }

    /// <summary>Called after the fixed step in which the two stopped touching, or when the other collider went away.</summary>
    void OnCollisionExit(Collision collision)
    {
    }
}
