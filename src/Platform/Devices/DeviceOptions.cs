namespace IdleWorlds.Platform.Devices;

/// <summary>What the host tells the device stand-ins.</summary>
public sealed record DeviceOptions
{
    /// <summary>Folder for the analytics file (beside the save), or null to keep events in memory.</summary>
    public string? AnalyticsFolder { get; init; }

    /// <summary>Behaviour of the ad network stand-in.</summary>
    public StandInAdSettings Ads { get; init; } = new();
}
