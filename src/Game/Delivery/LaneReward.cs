using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Delivery;

/// <summary>What tapping a boat or a train does: the shared pop-up opens and its scheduler chooses the reward.</summary>
internal static class LaneReward
{
    public static void Offer(LaneScheduler? scheduler, int whichCity)
    {
        if (BonusVehicles.Instance is IRewardCarReward dispatch)
        {
            BonusReward.OpenPopup(dispatch);
        }
        else
        {
            Menus.Instance?.openRewardCar();
        }

        scheduler?.chooseReward(whichCity);
    }
}
