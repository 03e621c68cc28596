/*
 * Remembers which reward a rewarded video was requested for until the ad network reports back. A
 * request method passes its flag by reference to Request, which starts the video through
 * ShowVideo. The network's later message reaches onAdEventReceived, where GrantApproved, or
 * GrantOnClose for the two double-earnings rewards, reads the flags and pays. That message is not
 * examined for a reward kind, so the flags alone tie the request to the payout.
 */
using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>The video requests: each clears every reward flag, sets its own and shows the video.</summary>
public sealed partial class Ads
{
    /// <summary>
    /// GrantApproved pays for each set flag that has a row in Grants, so two flags set together
    /// would pay two rewards for one video.
    /// </summary>
    public bool rewardLevelUp;
    public bool rewardSaturdayNightFever;
    public bool rewardOfflineEarnings;
    public bool rewardDoubleEarnings;
    public bool rewardDoubleEarningsBonus;
    public bool rewardDoubleEarningsPermanent;
    public bool rewardCar;
    public bool rewardNewCity;
    public bool rewardPowerUpHappyHour;
    public bool rewardPowerUpDroneParty;
    public bool rewardPowerUpSaturdayNight;
    public bool rewardPowerUpPowerSales;
    public bool rewardDailyReward;
    public bool rewardGameOverTriple;
    public bool rewardLevelCompletedTriple;

    public void videoLevelUp() => Request(ref rewardLevelUp);

    public void videoSaturdayNight() => Request(ref rewardSaturdayNightFever);

    public void videoOfflineEarnings() => Request(ref rewardOfflineEarnings);

    /// <summary>Refused while double earnings run.</summary>
    public void videoDoubleEarnings()
    {
        // With no DoubleEarnings in the scene this reads as not active and the request goes ahead.
        // A refusal returns before Request, so flags from an earlier request stay as they were.
        if (DoubleEarnings.Instance?.active ?? false)
        {
            return;
        }

        Request(ref rewardDoubleEarnings);
    }

    /// <summary>Refused once the running boost has been extended.</summary>
    public void videoDoubleEarningsBonus()
    {
        if (DoubleEarnings.Instance?.activeExtra ?? false)
        {
            return;
        }

        Request(ref rewardDoubleEarningsBonus);
    }

    public void videoRewardCar() => Request(ref rewardCar);

    public void videoPowerUpHappyHour() => Request(ref rewardPowerUpHappyHour);

    public void videoPowerUpDroneParty() => Request(ref rewardPowerUpDroneParty);

    public void videoPowerUpSaturdayNight() => Request(ref rewardPowerUpSaturdayNight);

    public void videoPowerUpPowerSales() => Request(ref rewardPowerUpPowerSales);

    public void videoNewCity() => Request(ref rewardNewCity);

    public void videoDailyReward() => Request(ref rewardDailyReward);

    public void videoGameOverReward() => Request(ref rewardGameOverTriple);

    public void videoLevelCompletedReward() => Request(ref rewardLevelCompletedTriple);

    /// <summary>Clears every reward flag.</summary>
    public void setFalse()
    {
        // A new reward flag must be cleared here too; otherwise it would survive the next request
        // and be paid along with that video's reward.
        rewardLevelUp = false;
        rewardSaturdayNightFever = false;
        rewardOfflineEarnings = false;
        rewardDoubleEarnings = false;
        rewardDoubleEarningsBonus = false;
        rewardDoubleEarningsPermanent = false;
        rewardCar = false;
        rewardNewCity = false;
        rewardPowerUpHappyHour = false;
        rewardPowerUpDroneParty = false;
        rewardPowerUpSaturdayNight = false;
        rewardPowerUpPowerSales = false;
        rewardDailyReward = false;
        rewardGameOverTriple = false;
        rewardLevelCompletedTriple = false;
    }

    /// <summary>The level-up pop-up's due interstitial. This game shows none.</summary>
    public void ShowInterstitialAd() => Log.LogInformation("An interstitial was due; none is shown");

    // This game shows no interstitials and no banner; the operations stay for the configuration and the pop-ups that call them.
    [SuppressMessage("Performance", "CA1822", Justification = "Called on the scene's instance by name and by the configuration.")]
    public void LoadInterstitialAd()
    {
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Called on the scene's instance by the configuration.")]
    public void ShowBanner()
    {
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Called on the scene's instance by name.")]
    public void HideBanner()
    {
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Called on the scene's instance by the configuration.")]
    public void DestroyBanner()
    {
    }

    private void Request(ref bool flag)
    {
        // Clearing comes first because flag refers to one of the fields setFalse resets; the other
        // order would wipe the new request. After videoLevelUp then videoRewardCar, rewardLevelUp
        // is false and rewardCar alone is true.
        setFalse();
        flag = true;
        // The flag is set before the video is shown, so it is already in place when the network's
        // messages arrive.
        ShowVideo();
    }
}
