namespace IdleWorlds.Game.Delivery;

/// <summary>
/// A delivery vehicle that re-reads its city's upgrade levels when told. The vehicle panels tell every vehicle of
/// every city after a purchase; each vehicle reads the level of its own city, so only that city's fleet changes.
/// </summary>
public interface IUpgradableVehicle
{
    /// <summary>Recomputes the normal speed and the turbo factor.</summary>
    void updateSpeed();

    /// <summary>Recomputes the load carried per trip.</summary>
    void updateCapacity();

    /// <summary>Recomputes how fast the vehicle loads at the shop.</summary>
    void updateLoadingSpeed();
}
