using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Paces interstitials by seconds of play: marks one due after a first delay, then at a fixed frequency once the
/// first has been consumed by a level-up pop-up. Counting runs on scaled time, so it stops while a video plays, and
/// waits while a mark is due. Also counts the seconds played since the save began.
/// </summary>
public sealed class Interstitial : Component, IInterstitialPacing
{
    /// <summary>Stored counters.</summary>
    public const string InterstitialSecondsKey = "interstitialSeconds", TimeInSessionKey = "timeInSession";

    /// <summary>Read only; nothing writes them.</summary>
    public const string FirstInterstitialKey = "firstInterstitial", ShotsBeforeAdKey = "shotsBeforeAd";

    /// <summary>Pacing without any configuration.</summary>
    public const int DefaultShowSeconds = 45, DefaultFirstShowSeconds = 60;

    public int interstitialSeconds;
    public float timerSeconds;
    public int interstitialShowSeconds = DefaultShowSeconds;
    public int firstInterstitialShowSeconds = DefaultFirstShowSeconds;
    public int gamesBeforeFirstInterstitial;
    public bool firstInterstitial;
    public int timeInSession;
    public float timerSession;

    private Menus? menus;
    private int storedSeconds = -1;

    /// <summary>The scene's interstitial pacing, or null.</summary>
    public static Interstitial? Instance => Scene.Current?.Instance<Interstitial>();

    bool IInterstitialPacing.FirstInterstitial
    {
        get => firstInterstitial;
        set => firstInterstitial = value;
    }

    /// <summary>Reloads the two delays from the store.</summary>
    public void updateSeconds()
    {
        var prefs = Scene.Prefs;
        interstitialShowSeconds = prefs.GetInt(JSon.InterstitialShowSecondsKey, DefaultShowSeconds);
        firstInterstitialShowSeconds = prefs.GetInt(JSon.FirstInterstitialShowSecondsKey, DefaultFirstShowSeconds);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var prefs = Scene.Prefs;
        interstitialSeconds = prefs.GetInt(InterstitialSecondsKey);
        storedSeconds = interstitialSeconds;
        firstInterstitial = prefs.GetInt(FirstInterstitialKey) != 0;
        updateSeconds();
        gamesBeforeFirstInterstitial = prefs.GetInt(ShotsBeforeAdKey);
        timeInSession = prefs.GetInt(TimeInSessionKey);
        menus = Menus.Instance;
        if (menus is null)
        {
            Log.LogError("Interstitial pacing found no menus: no interstitial will be marked due");
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (menus is { showInterstitial: false })
        {
            CountTowardsDue(dt);
        }

        timerSession += dt;
        if (timerSession >= 1f)
        {
            timeInSession++;
            timerSession = 0f;
            Scene.Prefs.SetInt(TimeInSessionKey, timeInSession);
        }
    }

    private void CountTowardsDue(float dt)
    {
        timerSeconds += dt;
        if (timerSeconds >= 1f)
        {
            interstitialSeconds++;
            timerSeconds = 0f;
        }

        var wait = firstInterstitial ? interstitialShowSeconds : firstInterstitialShowSeconds;
        if (interstitialSeconds >= wait)
        {
            menus!.showInterstitial = true;
            interstitialSeconds = 0;
        }

        // The store always holds the count; a frame that left it unchanged has nothing to write.
        if (interstitialSeconds != storedSeconds)
        {
            Scene.Prefs.SetInt(InterstitialSecondsKey, interstitialSeconds);
            storedSeconds = interstitialSeconds;
        }
    }
}
