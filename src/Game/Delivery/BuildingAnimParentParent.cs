using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The construction puffs of one building: starting it starts every group of puffs under it.</summary>
public sealed class BuildingAnimParentParent : Component
{
    public BuildingAnimParent[] buildings = [];

    /// <summary>Every puff of the building bursts once.</summary>
    public void startAnim()
    {
        foreach (var group in buildings)
        {
            group?.startAnim();
        }
    }
}
