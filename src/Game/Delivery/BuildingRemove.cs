using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>Hides its building at the end of the building's removal clip.</summary>
public sealed class BuildingRemove : Component
{
    /// <summary>The removal clip ended.</summary>
    public void removeBuilding() => GameObject.SetActive(false);
}
