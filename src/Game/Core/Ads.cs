using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Starts the ad, attribution and social SDKs once per launch, hands over from the boot scene to the game scene,
/// keeps the watch-video buttons in step with the ad network, requests a video for each reward kind and grants the
/// reward the ad network reports as watched. It also tells the offline earnings when the app leaves and returns.
/// </summary>
public sealed partial class Ads : Component, IRewardedVideos, IInterstitials
{
    /// <summary>The name the ad network's messages are addressed to.</summary>
    public const string ReceiverName = "Ads";

    /// <summary>Launch flags, 0 or 1.</summary>
    public const string SdkInitKey = "sdkInit", OfflineEarnKey = OfflineEarnings.OfflineEarnKey, JsonInitKey = JSon.JsonInitKey, CycleInterstitialKey = "cycleInterstitial";

    /// <summary>Count of approved rewards.</summary>
    public const string VideoWatchCountKey = "videoWatchCount";

    /// <summary>Build index of the game scene.</summary>
    public const int GameSceneIndex = 1;

    public GameObject[] movies = [];
    public GameObject[] moviesNotAvailable = [];
    public bool boot;
    public bool videoAvailable;
    public bool IsPreloadingRewardedVideo;

    /// <summary>The ad network's SDK key, set by the scene from the build's settings; never logged.</summary>
    public string SDK_KEY = "";

    /// <summary>The attribution API key, set by the scene from the build's settings; never logged.</summary>
    public string API_KEY = "";

    private IAdNetwork? network;
    private IAttribution? attribution;
    private ISocialSdk? social;

    /// <summary>The game scene's ads, or null.</summary>
    public static Ads? Instance => Scene.Current?.Instance<Ads>();

    /// <summary>Loads the game scene; the boot instance calls it once, a frame after it starts.</summary>
    public void changeToGame() => Scene.LoadScene(GameSceneIndex);

    /// <summary>Shows the rewarded video when one is ready, and asks for the next either way.</summary>
    public void ShowVideo()
    {
        if (videoAvailable && network is not null)
        {
            network.ShowRewardedVideo();
            Log.LogInformation("RV Video Show");
            social?.LogAppEvent("rewarded_video_shown");
            Log.LogInformation("RV Video Loading afer show video");
        }
        else
        {
            Log.LogInformation("RV Video Loading afer fail show video");
        }

        videoAvailable = false;
        IsPreloadingRewardedVideo = true;
        network?.LoadRewardedVideo();
    }

    /// <summary>Receives the ad network's messages.</summary>
    public void onAdEventReceived(string ev)
    {
        ev ??= "";
        Log.LogInformation("RV Video Reward Approved Received ev: {Event}", ev);
        if (ev.Contains(AdEvents.VideoBegan, StringComparison.Ordinal))
        {
            // The game stands still while the video plays.
            Time.TimeScale = 0f;
        }

        if (ev.Contains(AdEvents.HiddenRewarded, StringComparison.Ordinal))
        {
            Time.TimeScale = 1f;
            GrantOnClose();
        }

        if (ev.Contains(AdEvents.RewardApproved, StringComparison.Ordinal))
        {
            Log.LogInformation("RV Video Reward Approved");
            var prefs = Scene.Prefs;
            prefs.SetInt(VideoWatchCountKey, prefs.GetInt(VideoWatchCountKey) + 1);
            GrantApproved();
            social?.LogAppEvent("rewarded_video_shown_complete");
            return;
        }

        if (IsPreloadingRewardedVideo && (ev == AdEvents.Loaded || ev == AdEvents.LoadFailed))
        {
            IsPreloadingRewardedVideo = false;
            videoAvailable = ev == AdEvents.Loaded;
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        network = Scene.Services.Get<IAdNetwork>();
        attribution = Scene.Services.Get<IAttribution>();
        social = Scene.Services.Get<ISocialSdk>();
        if (network is null || attribution is null || social is null)
        {
            Log.LogError("The host registered no ad network, attribution or social SDK: no video can be shown");
        }

        var prefs = Scene.Prefs;
        if (prefs.GetInt(SdkInitKey) == 1)
        {
            if (network is not null)
            {
                network.SetSdkKey(SDK_KEY);
                network.Initialize();
                network.SetReceiver(ReceiverName);
            }

            attribution?.GetInstance(API_KEY).Connect();
            prefs.SetInt(SdkInitKey, 0);
        }

        ActivateSocial();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var prefs = Scene.Prefs;
        if (boot)
        {
            prefs.SetInt(SdkInitKey, 1);
            prefs.SetInt(OfflineEarnKey, 1);
            prefs.SetInt(JsonInitKey, 0);
            prefs.SetInt(CycleInterstitialKey, 0);
            Invoke(nameof(changeToGame), 0f);
            return;
        }

        network?.LoadRewardedVideo();
        Log.LogInformation("RV Video Loading boot");
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (boot)
        {
            return;
        }

        var ready = network?.IsRewardedVideoReady() ?? false;
        IsPreloadingRewardedVideo = !ready;
        videoAvailable = ready;
        if (!ready)
        {
            network?.LoadRewardedVideo();
        }

        SetAll(movies, ready);
        SetAll(moviesNotAvailable, !ready);
    }

    /// <inheritdoc />
    protected override void OnApplicationPause(bool pause)
    {
        if (pause)
        {
            OfflineEarnings.Instance?.resetTimer();
            return;
        }

        // A video that was up when the app left has closed without telling us; the game must not stay frozen.
        Time.TimeScale = 1f;
        attribution?.GetInstance(API_KEY).Connect();
        ActivateSocial();
        Scene.Prefs.SetInt(OfflineEarnKey, 1);
        OfflineEarnings.Instance?.checkReward();
    }

    private void ActivateSocial()
    {
        if (social is null)
        {
            return;
        }

        if (social.IsInitialized)
        {
            social.ActivateApp();
        }
        else
        {
            var sdk = social;
            sdk.Initialize(sdk.ActivateApp);
        }
    }

    private static void SetAll(GameObject[] objects, bool active)
    {
        foreach (var o in objects)
        {
            o.SetActive(active);
        }
    }
}
