using System.Globalization;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Applies the ad configuration the native side hands in: the banner and interstitial switches and the interstitial
/// delays, stored so they hold on later launches, and put into effect at once. The text comes from outside the game:
/// whatever it holds, nothing throws; what is missing or wrong is logged and the fallbacks apply.
/// </summary>
public sealed class JSon : Component
{
    /// <summary>Launch flag: 0 until this launch's configuration step has been scheduled.</summary>
    public const string JsonInitKey = "jsonInit";

    /// <summary>Stored switches, 0 or 1.</summary>
    public const string BannerEnabledKey = "bannerEnabled", InterstitialEnabledKey = "interstitialEnabled";

    /// <summary>Stored pacing values.</summary>
    public const string GamesBeforeFirstInterstitialKey = "gamesBeforeFirstInterstitial",
        InterstitialShowSecondsKey = "interstitialShowSeconds",
        FirstInterstitialShowSecondsKey = "firstInterstitialShowSeconds";

    /// <summary>Fallbacks for a delay or frequency that is absent or not a whole number.</summary>
    public const int FallbackGamesBeforeFirst = 3, FallbackFrequencySeconds = 30, FallbackFirstDelaySeconds = 30;

    /// <summary>Applies the configuration in <paramref name="document"/>; null is ignored.</summary>
    public void FormatJason(string? document)
    {
        if (document is null)
        {
            return;
        }

        var problems = new List<string>();
        var config = JsonBraskReader.Read(document, problems);
        foreach (var problem in problems)
        {
            Log.LogWarning("Ad configuration: {Problem}", problem);
        }

        if (config is null)
        {
            Log.LogWarning("The ad configuration was not applied: nothing in it changed");
            return;
        }

        var banner = config.AdsJson?.AdBanner;
        var gameEnd = config.AdsJson?.Interstitials?.GameEnd;
        Log.LogInformation(
            "Ad configuration: banner enabled {Banner}, interstitial enabled {Interstitial}, games before the first {Games}, frequency {Frequency} s, first after {Delay} s",
            banner?.Enabled, gameEnd?.Enabled, gameEnd?.LifetimeGamesDelayBeforeFirstInterstitial, gameEnd?.FrequencyInSeconds, gameEnd?.TimeDelayBeforeFirstInterstitial);

        // Each step needs its section: the configuration is applied up to the first one missing.
        if (banner is null)
        {
            return;
        }

        var prefs = Scene.Prefs;
        prefs.SetInt(BannerEnabledKey, banner.Enabled ? 1 : 0);
        if (!banner.Enabled)
        {
            Ads.Instance?.DestroyBanner();
        }

        iPhoneX.Instance?.changeBanner();
        Ads.Instance?.ShowBanner();
        if (gameEnd is null)
        {
            return;
        }

        prefs.SetInt(InterstitialEnabledKey, gameEnd.Enabled ? 1 : 0);
        var games = WholeNumber(gameEnd.LifetimeGamesDelayBeforeFirstInterstitial, FallbackGamesBeforeFirst, "LifetimeGamesDelay_BeforeFirstInterstitial");
        prefs.SetInt(GamesBeforeFirstInterstitialKey, games);
        var frequency = WholeNumber(gameEnd.FrequencyInSeconds, FallbackFrequencySeconds, "Frequency_InSeconds");
        prefs.SetInt(InterstitialShowSecondsKey, frequency);
        var firstDelay = WholeNumber(gameEnd.TimeDelayBeforeFirstInterstitial, FallbackFirstDelaySeconds, "TimeDelay_BeforeFirstInterstitial");
        prefs.SetInt(FirstInterstitialShowSecondsKey, firstDelay);
        if (Interstitial.Instance is { } pacing)
        {
            pacing.interstitialShowSeconds = frequency;
            pacing.firstInterstitialShowSeconds = firstDelay;
        }
    }

    /// <summary>Scheduled once per launch; the configuration itself arrives through <see cref="FormatJason"/>.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Scheduled by name on the scene's instance.")]
    public void ProcessJason()
    {
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var prefs = Scene.Prefs;
        if (prefs.GetInt(JsonInitKey) == 0)
        {
            Invoke(nameof(ProcessJason), 5f);
            prefs.SetInt(JsonInitKey, 1);
        }

        if (Scene.Services.Get<AdConfigurationDocument>() is { } handedIn)
        {
            FormatJason(handedIn.Text);
        }
    }

    private int WholeNumber(string? text, int fallback, string name)
    {
        if (text is null)
        {
            return fallback;
        }

        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.LogWarning("Ad configuration: \"{Name}\" is \"{Text}\", not a whole number; {Fallback} is used", name, text, fallback);
        return fallback;
    }
}
