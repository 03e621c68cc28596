namespace IdleWorlds.Game.Core;

/// <summary>A world's new-city reward, paid three times after its rewarded video.</summary>
public interface INewCityReward
{
    /// <summary>Pays the new-city reward three times and closes its pop-up.</summary>
    void collectRewardVideo();
}
