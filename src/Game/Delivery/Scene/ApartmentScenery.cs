using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The scene objects of one apartment building.</summary>
public sealed class ApartmentScenery(GameObject building, IReadOnlyList<GameObject> windowLights)
{
    /// <summary>The building: shown while the apartment is bought or fixed, hidden while it is for sale.</summary>
    public GameObject Building { get; } = building;

    /// <summary>Groups of its windows lit from inside, all hidden by day; the night switches each on or off.</summary>
    public IReadOnlyList<GameObject> WindowLights { get; } = windowLights;
}
