namespace IdleWorlds.Game.Core;

/// <summary>"AdsJson": the interstitial and banner sections.</summary>
public sealed record AdsJson
{
    /// <summary>"Interstitials".</summary>
    public Interstitials? Interstitials { get; init; }

    /// <summary>"AdBanner".</summary>
    public AdBanner? AdBanner { get; init; }
}
