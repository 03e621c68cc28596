using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Upgrade of the driving speed of the current food city's fleet: +0.012 of the base speed per level. Its price can
/// be tuned from outside the game by the cost multiplier.
/// </summary>
public sealed class VehicleSpeed : FoodCityUpgradePanel
{
    private const float Step = 0.012f;

    /// <summary>The scene's speed panel, or null.</summary>
    public static VehicleSpeed? Instance => Scene.Current?.Instance<VehicleSpeed>();

    public float defaultMotoSpeed = 2f;
    public float defaultCarSpeed = 2f;
    public float defaultTruckSpeed = 2f;
    public float defaultVanSpeed = 2f;

    /// <summary>Sets the panel's key, next-step label, badge entry and log name.</summary>
    public VehicleSpeed()
        : base(FoodCityKeys.VehicleSpeed, "+2%", 0, "speed")
    {
    }

    /// <summary>The speed factor of a level: 1 plus 0.012 per level, 1 for 0 or below.</summary>
    public static float speedForThisLevel(int whichLevel) => UpgradeFactor.FromOne(Step, whichLevel);

    /// <inheritdoc />
    protected override int[]? BadgeGroup => CheckUpgrades.Instance?.vehicleUpgrades;

    /// <summary>Every delivery vehicle of every city recomputes its speed from its own city's level.</summary>
    public override void updateStatus()
    {
        foreach (var vehicle in Scene.FindAll<IUpgradableVehicle>())
        {
            vehicle.updateSpeed();
        }
    }

    /// <inheritdoc />
    protected override float PriceOf(int level, int city) => VehicleCostTuning.Apply(Scene.Prefs, base.PriceOf(level, city));
}
