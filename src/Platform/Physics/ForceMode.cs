namespace IdleWorlds.Platform.Physics;

/// <summary>How a force or torque given to a <see cref="Rigidbody"/> is applied.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, acting over the next fixed step (mass matters).</summary>
    Force,

    /// <summary>An acceleration, acting over the next fixed step whatever the mass.</summary>
    Acceleration,

    /// <summary>An instant impulse in newton-seconds (mass matters).</summary>
    Impulse,

    /// <summary>An instant change of velocity whatever the mass.</summary>
    VelocityChange,
}
