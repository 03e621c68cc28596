using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The collect side every bonus scheduler shares: once a reward has been chosen it is paid once, plain or tripled by
/// its video, through the coins, and the reward pop-up closes with its coin burst. A collect with nothing left to pay
/// (a second press, or a video approved after the plain collect) pays nothing and only closes the pop-up if it is
/// still open, so no stale close trigger waits for the next opening.
/// </summary>
internal static class BonusReward
{
    /// <summary>Shows <paramref name="reward"/> on every reward text as "$" and the price format.</summary>
    public static void Show(Text[] rewardText, float reward)
    {
        var shown = "$" + CoinManager.displayPrice(reward);
        foreach (var text in rewardText)
        {
            if (text is not null)
            {
                text.Value = shown;
            }
        }
    }

    /// <summary>Pays <paramref name="amount"/> when <paramref name="unpaid"/> is set (and clears it); closes the pop-up either way.</summary>
    public static void Collect(ref bool unpaid, float amount)
    {
        var menus = Menus.Instance;
        if (!unpaid)
        {
            if (menus is { rewardCarPopUpOpen: true })
            {
                menus.closeRewardCar();
            }

            return;
        }

        unpaid = false;
        CoinManager.Instance?.addCoins(amount);
        menus?.closeRewardCar();
        MenusAnimator.Instance?.coinAnim();
    }

    /// <summary>Opens the shared reward pop-up for the food city's dispatch, so its triple video pays the food city.</summary>
    public static void OpenPopup(IRewardCarReward dispatch)
    {
        if (RewardCarOffer.Instance is { } offer)
        {
            offer.open(dispatch);
        }
        else
        {
            Menus.Instance?.openRewardCar();
        }
    }
}
