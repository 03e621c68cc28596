using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Devices;

/// <summary>Registers the device services a game scene uses.</summary>
public static class DeviceServices
{
    /// <summary>
    /// Registers a stand-in for every device service under its interface: ads, attribution, social analytics,
    /// haptics, links (logged, never opened) and silent audio. A desktop host then replaces the links and audio with
    /// its own. Uses the registered log factory and clock.
    /// </summary>
    public static DeviceStandIns RegisterStandIns(GameServices services, DeviceOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(services);
        options ??= new DeviceOptions();
        var logs = services.Get<ILoggerFactory>();
        var clock = services.Get<IClock>() ?? SystemClock.Instance;
        var standIns = new DeviceStandIns(
            new StandInAdNetwork(options.Ads, logs),
            new StandInAttribution(logs),
            new StandInSocialSdk(options.AnalyticsFolder, clock, logs),
            new StandInHaptics(),
            new LoggingLinkOpener(logs),
            new StandInAudio());
        services
            .Set<IAdNetwork>(standIns.Ads)
            .Set<IAttribution>(standIns.Attribution)
            .Set<ISocialSdk>(standIns.Social)
            .Set<IHaptics>(standIns.Haptics)
            .Set<ILinkOpener>(standIns.Links)
            .Set<IAudio>(standIns.Audio);
        return standIns;
    }
}
