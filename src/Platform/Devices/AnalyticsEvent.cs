namespace IdleWorlds.Platform.Devices;

/// <summary>An analytics event as recorded: the local time it was logged and its name.</summary>
public readonly record struct AnalyticsEvent(DateTime Time, string Name);
