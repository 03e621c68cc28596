using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The ads and the rewards they pay: the "Ads" object the ad network addresses, the "JSon" object the ad
/// configuration is handed to, the interstitial pacing, offline earnings, the daily reward and the reward-car
/// offer on the managers, the two reward pop-ups' content, the daily button, and the hidden debug console.
/// </summary>
internal static class AdsBuilder
{
    /// <summary>The object the native side hands the ad configuration to.</summary>
    public const string JSonName = "JSon";

    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        var managers = CoreManagers.Of(scene, refs);
        var ads = AddAds(scene.CreateObject(Ads.ReceiverName), scene, boot: false);
        scene.CreateObject(JSonName).AddComponent<JSon>();
        managers.AddComponent<Interstitial>();
        var offline = managers.AddComponent<OfflineEarnings>();
        var daily = managers.AddComponent<DailyReward>();
        managers.AddComponent<RewardCarOffer>();

        var videos = new VideoButtons();
        var menuAnimator = refs.Menus?.GetComponent<Menus>()?.animator;
        if (refs.Popups.TryGetValue(nameof(MenusAnimator.offlineEarningsMenu), out var offlinePopup))
        {
            OfflinePopupBuilder.Build(offlinePopup, offline, menuAnimator, ads.GameObject, videos);
        }

        if (refs.Popups.TryGetValue(nameof(MenusAnimator.dailyRewardMenu), out var dailyPopup))
        {
            DailyRewardBuilder.BuildPopup(dailyPopup, daily, ads.GameObject, videos);
        }

        if (refs.MainCanvas is { } canvas && refs.Menus is { } menus)
        {
            DailyRewardBuilder.BuildButton(canvas.Transform, daily, menus);
        }

        videos.ApplyTo(ads);
        DebugConsoleBuilder.Build(scene);
        refs.Ads = ads;
    }

    /// <summary>Adds the ads component with the build's SDK keys, as both scenes need it.</summary>
    public static Ads AddAds(GameObject host, Scene scene, bool boot)
    {
        var keys = scene.Services.Get<AdSdkSettings>() ?? new AdSdkSettings();
        var ads = host.AddComponent<Ads>();
        ads.boot = boot;
        ads.SDK_KEY = keys.SdkKey;
        ads.API_KEY = keys.ApiKey;
        return ads;
    }
}
