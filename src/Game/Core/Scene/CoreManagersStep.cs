using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>The "Managers" object and the core's managers on it; other core steps fill their scene fields.</summary>
internal static class CoreManagersStep
{
    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        var managers = CoreManagers.Of(scene, refs);
        managers.AddComponent<CoinManager>();
        managers.AddComponent<AffordableLooks>();
        var settings = managers.AddComponent<SettingsGame>();
        settings.likeDeepLink = CoreLinks.LikeDeepLink;
        settings.likeWebAddress = CoreLinks.LikeWebAddress;
        settings.twitterDeepLink = CoreLinks.TwitterDeepLink;
        settings.twitterWebAddress = CoreLinks.TwitterWebAddress;
        // The desktop window has no notch.
        managers.AddComponent<iPhoneX>().isX = false;
        managers.AddComponent<iOSPlugin>();
        managers.AddComponent<PickupTextManager>();
        managers.AddComponent<TouchCircleInput>();
    }
}
