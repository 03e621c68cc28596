namespace IdleWorlds.Platform;

/// <summary>Where a finger is in its gesture this frame.</summary>
public enum TouchPhase
{
    /// <summary>The finger touched down this frame.</summary>
    Began,

    /// <summary>The finger moved since the last frame.</summary>
    Moved,

    /// <summary>The finger is down and did not move.</summary>
    Stationary,

    /// <summary>The finger lifted this frame.</summary>
    Ended,

    /// <summary>The system cancelled the touch.</summary>
    Canceled,
}
