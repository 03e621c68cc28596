using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Fills the shared reward pop-up for the food city: a line saying what it is, the big coin, the amount, a collect
/// button bound to the pop-up's dispatch and a tripling video button. Everything goes into the core's card body,
/// so another world's reward can use the same card.
/// </summary>
internal static class RewardPopupStep
{
    private const string Caption = "A bonus for your business!";

    /// <summary>Fills the pop-up; returns its amount text, or null when the scene has no such pop-up.</summary>
    public static Text? Build(Scene scene, CoreSceneRefs core, GameObject dispatch)
    {
        var log = scene.Logs.CreateLogger(typeof(RewardPopupStep).FullName!);
        if (!core.Popups.TryGetValue(nameof(MenusAnimator.rewardCarMenu), out var popup))
        {
            log.LogError("The core built no reward pop-up");
            return null;
        }

        if (core.Ads is not { } ads)
        {
            log.LogError("The core built no ads: the reward pop-up cannot offer its video");
            return null;
        }

        var videos = new VideoButtons();
        var amount = RewardPopupBody.Build(popup.Body.Transform, Caption, nameof(BonusVehicles.collectReward), dispatch, ads.GameObject,
            nameof(Ads.videoRewardCar), videos);
        videos.ApplyTo(ads);
        return amount;
    }
}
