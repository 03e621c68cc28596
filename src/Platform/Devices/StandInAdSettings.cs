namespace IdleWorlds.Platform.Devices;

/// <summary>Timings and behaviour of the desktop stand-in ad network; all times are real seconds.</summary>
public sealed record StandInAdSettings
{
    /// <summary>Which path the stand-in takes.</summary>
    public AdStandInMode Mode { get; init; } = AdStandInMode.Normal;

    /// <summary>Seconds from a load request to the video being ready (or failing).</summary>
    public float LoadSeconds { get; init; } = 1f;

    /// <summary>Seconds the video plays before the reward is approved.</summary>
    public float VideoSeconds { get; init; } = 5f;

    /// <summary>Seconds the finished video stays up before it closes by itself, if the player does not close it.</summary>
    public float EndCardSeconds { get; init; } = 1f;

    /// <summary>With <see cref="AdStandInMode.ClosedEarly"/>: seconds into the video at which it closes.</summary>
    public float CloseEarlyAfterSeconds { get; init; } = 2f;
}
