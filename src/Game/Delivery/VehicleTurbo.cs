using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Upgrade of the tap boost of the current food city's fleet: the turbo factor gains 0.005 per level and is
/// used as it is, with no base value per vehicle type.
/// </summary>
public sealed class VehicleTurbo : FoodCityUpgradePanel
{
    private const float Step = 0.005f;

    /// <summary>The scene's turbo panel, or null.</summary>
    public static VehicleTurbo? Instance => Scene.Current?.Instance<VehicleTurbo>();

    /// <summary>Sets the panel's key, next-step label, badge entry and log name.</summary>
    public VehicleTurbo()
        : base(FoodCityKeys.VehicleTurbo, "+1.4%", 2, "turbo")
    {
    }

    /// <summary>The turbo factor of a level: 1 plus 0.005 per level, 1 for 0 or below.</summary>
    public static float speedForThisLevel(int whichLevel) => UpgradeFactor.FromOne(Step, whichLevel);

    /// <inheritdoc />
    protected override int[]? BadgeGroup => CheckUpgrades.Instance?.vehicleUpgrades;

    /// <summary>Every delivery vehicle of every city recomputes its turbo from its own city's level.</summary>
    public override void updateStatus()
    {
        foreach (var vehicle in Scene.FindAll<IUpgradableVehicle>())
        {
            vehicle.updateSpeed();
        }
    }
}
