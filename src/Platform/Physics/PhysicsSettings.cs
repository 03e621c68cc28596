using System.Numerics;

namespace IdleWorlds.Platform.Physics;

/// <summary>How a scene's physics world is set up.</summary>
public sealed record PhysicsSettings
{
    /// <summary>Gravity in metres per second squared.</summary>
    public Vector3 Gravity { get; init; } = new(0f, -9.81f, 0f);

    /// <summary>Solver substeps within each fixed step.</summary>
    public int Substeps { get; init; } = 2;

    /// <summary>Contact solver iterations per substep.</summary>
    public int SolverIterations { get; init; } = 6;

    /// <summary>Friction of solid contacts (0 slides freely).</summary>
    public float Friction { get; init; } = 0.5f;

    /// <summary>Bodies slower than this (metres per second and radians per second) for <see cref="SleepDelay"/> fall asleep.</summary>
    public float SleepThreshold { get; init; } = 0.05f;

    /// <summary>Seconds a body must stay below <see cref="SleepThreshold"/> before it sleeps.</summary>
    public float SleepDelay { get; init; } = 0.5f;
}
