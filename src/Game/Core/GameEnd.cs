namespace IdleWorlds.Game.Core;

/// <summary>
/// "GameEnd": the interstitial switch and its three delays. The delays arrive as strings holding integers and may be
/// absent or null; the reader of each decides its fallback.
/// </summary>
public sealed record GameEnd
{
    /// <summary>"Enabled".</summary>
    public bool Enabled { get; init; }

    /// <summary>"LifetimeGamesDelay_BeforeFirstInterstitial".</summary>
    public string? LifetimeGamesDelayBeforeFirstInterstitial { get; init; }

    /// <summary>"TimeDelay_BeforeFirstInterstitial".</summary>
    public string? TimeDelayBeforeFirstInterstitial { get; init; }

    /// <summary>"Frequency_InSeconds".</summary>
    public string? FrequencyInSeconds { get; init; }
}
