namespace IdleWorlds.Game.Core;

/// <summary>A world that offers a vehicle reward in the shared reward-car pop-up (see <see cref="RewardCarOffer"/>).</summary>
public interface IRewardCarReward
{
    /// <summary>Pays the offered reward three times and closes the pop-up: its rewarded video was watched.</summary>
    void collectRewardVideo();
}
