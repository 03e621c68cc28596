namespace IdleWorlds.Platform;

/// <summary>The machine's local clock, optionally shifted by a fixed offset (the clock-offset option for testing by hand).</summary>
public sealed class SystemClock(TimeSpan offset) : IClock
{
    /// <summary>The unshifted local clock.</summary>
    public static SystemClock Instance { get; } = new(TimeSpan.Zero);

    /// <summary>The shift added to the machine's time.</summary>
    public TimeSpan Offset { get; } = offset;

    /// <inheritdoc />
    public DateTime Now => DateTime.Now + Offset;
}
