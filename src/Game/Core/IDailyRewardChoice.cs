namespace IdleWorlds.Game.Core;

/// <summary>The daily reward, which picks today's offer as its pop-up opens.</summary>
public interface IDailyRewardChoice
{
    /// <summary>Chooses the reward the pop-up shows.</summary>
    void chooseReward();
}
