namespace IdleWorlds.Platform;

/// <summary>The device's local date and time, as the timed rewards read it.</summary>
public interface IClock
{
    /// <summary>The current local date and time.</summary>
    DateTime Now { get; }
}
