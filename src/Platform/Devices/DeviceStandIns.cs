namespace IdleWorlds.Platform.Devices;

/// <summary>The stand-ins registered by <see cref="DeviceServices.RegisterStandIns"/>, for hosts and tests that read them.</summary>
public sealed record DeviceStandIns(
    StandInAdNetwork Ads,
    StandInAttribution Attribution,
    StandInSocialSdk Social,
    StandInHaptics Haptics,
    LoggingLinkOpener Links,
    StandInAudio Audio);
