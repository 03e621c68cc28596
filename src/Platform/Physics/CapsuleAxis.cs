namespace IdleWorlds.Platform.Physics;

/// <summary>The local axis a <see cref="CapsuleCollider"/> stands along.</summary>
public enum CapsuleAxis
{
    /// <summary>Along local x.</summary>
    X,

    /// <summary>Along local y (upright).</summary>
    Y,

    /// <summary>Along local z.</summary>
    Z,
}
