/*
 * Sets up the RewardCar component with its templates, connects it to the shared pop-up, and adds
 * the ambient car. The core's pop-ups and ads must exist before this runs for the reward to be
 * wired.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Taxi;

/// <summary>The reward car's scheduler, its car and button, its part of the shared reward pop-up, and the ambient car.</summary>
internal static class RewardCarStep
{
    private const string Caption = "You caught the reward car!";

    public static RewardCar Build(Scene scene, CoreSceneRefs core, TaxiCity city)
    {
        var holder = scene.CreateObject("Reward car");
        var rewards = holder.AddComponent<RewardCar>();
        rewards.car = RewardCarTemplates.Car(city.Materials);
        rewards.carButton = RewardCarTemplates.Button();
        var log = scene.Logs.CreateLogger(typeof(RewardCarStep).FullName!);
        if (!core.Popups.TryGetValue(nameof(MenusAnimator.rewardCarMenu), out var popup) || core.Ads is not { } ads)
        {
            // The scheduler is still returned and can send cars, but rewardText stays empty and no
            // collect buttons are made.
            log.LogError("The core built no reward pop-up or no ads: the reward car cannot pay");
        }
        else
        {
            var videos = new VideoButtons();
            // The plain collect button calls the holder's RewardCar, while the video button goes
            // to the ads object.
            var amount = RewardPopupBody.Build(popup.Body.Transform, Caption, nameof(RewardCar.collectReward), holder, ads.GameObject,
                nameof(Ads.videoRewardCar), videos);
            videos.ApplyTo(ads);
            rewards.rewardText = [amount];
        }

        // With no kerb points, the ambient car starts at the world origin.
        var start = city.KerbPoints.Length > 0 ? city.KerbPoints[0].Transform.Position : System.Numerics.Vector3.Zero;
        RewardCarTemplates.AmbientCar(scene, city.Materials, city.KerbPoints, start);
        return rewards;
    }
}
