namespace IdleWorlds.Platform.Physics;

/// <summary>Size, suspension and tyre of a <see cref="WheelCollider"/>.</summary>
public sealed record WheelSettings
{
    /// <summary>Wheel radius in metres.</summary>
    public float Radius { get; init; } = 0.35f;

    /// <summary>Mass of the wheel in kilograms; with the radius it sets how quickly torque spins it up.</summary>
    public float Mass { get; init; } = 20f;

    /// <summary>How far the wheel can hang below its mount, in metres.</summary>
    public float SuspensionDistance { get; init; } = 0.3f;

    /// <summary>Spring stiffness in newtons per metre of compression.</summary>
    public float Spring { get; init; } = 35000f;

    /// <summary>Damper strength in newtons per metre per second of compression speed.</summary>
    public float Damper { get; init; } = 4500f;

    /// <summary>Friction coefficient along the wheel: the largest drive or brake force is this times the load.</summary>
    public float ForwardGrip { get; init; } = 1.2f;

    /// <summary>Friction coefficient across the wheel: the largest cornering force is this times the load.</summary>
    public float SidewaysGrip { get; init; } = 1.2f;

    /// <summary>The fastest the wheel may spin, in radians per second (a spinning tyre with nothing to push stops there).</summary>
    public float MaxSpinSpeed { get; init; } = 250f;
}
