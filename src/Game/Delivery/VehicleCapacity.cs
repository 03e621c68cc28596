using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Upgrade of the load each vehicle of the current food city carries per trip: +0.02 of the base load per level.
/// The shop also starts each city's stock from this factor.
/// </summary>
public sealed class VehicleCapacity : FoodCityUpgradePanel
{
    private const float Step = 0.02f;

    /// <summary>The scene's capacity panel, or null.</summary>
    public static VehicleCapacity? Instance => Scene.Current?.Instance<VehicleCapacity>();

    public float defaultMotoCapacity = 1f;
    public float defaultCarCapacity = 3f;
    public float defaultTruckCapacity = 5f;
    public float defaultVanCapacity = 10f;

    /// <summary>Sets the panel's key, next-step label, badge entry and log name.</summary>
    public VehicleCapacity()
        : base(FoodCityKeys.VehicleCapacity, "+5%", 1, "capacity")
    {
    }

    /// <summary>The capacity factor of a level: 1 plus 0.02 per level, 1 for 0 or below.</summary>
    public static float capacityForThisLevel(int whichLevel) => UpgradeFactor.FromOne(Step, whichLevel);

    /// <inheritdoc />
    protected override int[]? BadgeGroup => CheckUpgrades.Instance?.vehicleUpgrades;

    /// <summary>Every delivery vehicle of every city recomputes its load from its own city's level.</summary>
    public override void updateStatus()
    {
        foreach (var vehicle in Scene.FindAll<IUpgradableVehicle>())
        {
            vehicle.updateCapacity();
        }
    }
}
