namespace IdleWorlds.Platform;

/// <summary>A clock that moves only when told to: tests and simulations set the local time they need.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    /// <inheritdoc />
    public DateTime Now { get; set; } = start;

    /// <summary>Moves the clock forward.</summary>
    public void Advance(TimeSpan by) => Now += by;
}
