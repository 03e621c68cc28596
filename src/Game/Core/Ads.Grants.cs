using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>What each watched video grants, and the analytics name it reports.</summary>
public sealed partial class Ads
{
    // In this order; at most one flag is set at a time. The night-fever video has no row of its own in the reward
    // design: it grants the night power-up, like the power-up offer's night video.
    private static readonly Grant[] Grants =
    [
        new(a => a.rewardLevelUp, a => Level.Instance?.collectLevelUpEarningsTriple(), "rewarded_video_shown_levelup"),
        new(a => a.rewardOfflineEarnings, a => OfflineEarnings.Instance?.collectVideo(), "rewarded_video_shown_offlineearnings"),
        new(a => a.rewardDoubleEarnings, a => DoubleEarnings.Instance?.videoBonus(), "rewarded_video_shown_doubleearnings"),
        new(a => a.rewardDoubleEarningsBonus, a => DoubleEarnings.Instance?.videoBonusExtra(), "rewarded_video_shown_doubleearningsbonus"),
        new(a => a.rewardCar, a => a.GrantRewardCar(), "rewarded_video_shown_bonusvehicle"),
        new(a => a.rewardPowerUpHappyHour, a => a.World<IHappyHour>()?.startHappyHour(), "rewarded_video_shown_happyhour"),
        new(a => a.rewardPowerUpDroneParty, a => a.World<IDroneParty>()?.startDroneParty(), "rewarded_video_shown_drone"),
        new(a => a.rewardPowerUpSaturdayNight, a => a.World<ISaturdayNight>()?.startSaturdayNight(), "rewarded_video_shown_saturdaynight"),
        new(a => a.rewardSaturdayNightFever, a => a.World<ISaturdayNight>()?.startSaturdayNight(), "rewarded_video_shown_saturdaynight"),
        new(a => a.rewardPowerUpPowerSales, a => a.World<IPowerSales>()?.startPowerSales(), "rewarded_video_shown_powersales"),
        new(a => a.rewardNewCity, a => a.World<INewCityReward>()?.collectRewardVideo(), "rewarded_video_shown_newcity"),
        new(a => a.rewardDailyReward, a => DailyReward.Instance?.collectRewardVideo(), "rewarded_video_shown_dailyreward"),
        new(a => a.rewardGameOverTriple, a => Menus.Instance?.closeGameOverMenuTriple(), "rewarded_video_shown_gameover"),
        new(a => a.rewardLevelCompletedTriple, a => Menus.Instance?.closeLevelCompletedMenuTriple(), "rewarded_video_shown_levelcompleted"),
    ];

    // The double-earnings rewards are granted when the video closes, watched to the end or not.
    private void GrantOnClose()
    {
        if (rewardDoubleEarnings)
        {
            DoubleEarnings.Instance?.videoBonus();
            rewardDoubleEarnings = false;
        }

        if (rewardDoubleEarningsBonus)
        {
            DoubleEarnings.Instance?.videoBonusExtra();
            rewardDoubleEarningsBonus = false;
        }
    }

    // The flags stay as they are: the next request clears them.
    private void GrantApproved()
    {
        var prefs = Scene.Prefs;
        foreach (var grant in Grants)
        {
            if (!grant.IsSet(this))
            {
                continue;
            }

            grant.Pay(this);
            prefs.SetInt(CycleInterstitialKey, 1);
            social?.LogAppEvent(grant.AnalyticsEvent);
        }
    }

    private void GrantRewardCar()
    {
        if (RewardCarOffer.Instance is { } offer)
        {
            offer.collectRewardVideo();
        }
        else
        {
            Log.LogWarning("A reward-car video was approved but the scene has no reward-car offer; nothing paid");
        }
    }

    // A world that is not in this scene receives nothing.
    private T? World<T>()
        where T : class
    {
        var found = Scene.FindFirst<T>();
        if (found is null)
        {
            Log.LogInformation("No {Receiver} in this scene: the video's reward goes nowhere", typeof(T).Name);
        }

        return found;
    }

    private sealed record Grant(Func<Ads, bool> IsSet, Action<Ads> Pay, string AnalyticsEvent);
}
