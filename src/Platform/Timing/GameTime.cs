namespace IdleWorlds.Platform;

/// <summary>
/// The scene's clocks. Scaled time stops while <see cref="TimeScale"/> is 0 (a video plays); unscaled time always runs.
/// Inside a fixed step <see cref="DeltaTime"/> reads the fixed step, as the physics code expects.
/// </summary>
public sealed class GameTime
{
    /// <summary>The fixed step, 0.02 s of scaled time.</summary>
    public const float DefaultFixedStep = 0.02f;

    private float timeScale = 1f;

    /// <summary>Length of one fixed step in seconds.</summary>
    public float FixedDeltaTime { get; set; } = DefaultFixedStep;

    /// <summary>The longest frame the loop accounts for; longer frames are cut so a stall cannot trigger a flood of fixed steps.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Scaled seconds of the current frame (the fixed step inside FixedUpdate).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float FrameDeltaTime { get; internal set; }

    /// <summary>Real seconds of the current frame, unaffected by the time scale.</summary>
    public float UnscaledDeltaTime { get; internal set; }

    /// <summary>Multiplier from real to scaled time; 0 stops fixed steps, delayed calls and scaled timers.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value >= 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be a finite number of at least 0.");
    }

    /// <summary>Scaled seconds since the scene loaded, advanced per frame (per fixed step inside FixedUpdate).</summary>
    public float TimeSinceLevelLoad => InFixedStep ? FixedTime : ScaledTime;

    /// <summary>Scaled seconds since the scene loaded, at the start of the current frame's update.</summary>
    public float ScaledTime { get; internal set; }

    /// <summary>Scaled time reached by the fixed steps.</summary>
    public float FixedTime { get; internal set; }

    /// <summary>Real seconds since the scene loaded.</summary>
    public float UnscaledTime { get; internal set; }

    /// <summary>Frames stepped since the scene loaded.</summary>
    public int FrameCount { get; internal set; }

    /// <summary>True while fixed-step callbacks run.</summary>
    public bool InFixedStep { get; internal set; }
}
