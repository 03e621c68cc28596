using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>One group of construction puffs round a building.</summary>
public sealed class BuildingAnimParent : Component
{
    public BuildingAnim[] buildings = [];

    /// <summary>Every puff of the group bursts once.</summary>
    public void startAnim()
    {
        foreach (var puff in buildings)
        {
            if (puff.IsAlive())
            {
                puff.startAnim();
            }
        }
    }
}
