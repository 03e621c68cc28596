using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Upgrade of how fast the current food city's vehicles load at the shop: +0.01 of the base rate per level. Its
/// price can be tuned from outside the game by the cost multiplier.
/// </summary>
public sealed class VehicleLoadingSpeed : FoodCityUpgradePanel
{
    private const float Step = 0.01f;

    /// <summary>The scene's loading-speed panel, or null.</summary>
    public static VehicleLoadingSpeed? Instance => Scene.Current?.Instance<VehicleLoadingSpeed>();

    public float defaultMotoSpeed = 2f;
    public float defaultCarSpeed = 2f;
    public float defaultTruckSpeed = 2f;
    public float defaultVanSpeed = 2f;

    /// <summary>Sets the panel's key, next-step label, badge entry and log name.</summary>
    public VehicleLoadingSpeed()
        : base(FoodCityKeys.VehicleLoadingSpeed, "+5%", 3, "loading-speed")
    {
    }

    /// <summary>The loading-speed factor of a level: 1 plus 0.01 per level, 1 for 0 or below.</summary>
    public static float speedForThisLevel(int whichLevel) => UpgradeFactor.FromOne(Step, whichLevel);

    /// <inheritdoc />
    protected override int[]? BadgeGroup => CheckUpgrades.Instance?.vehicleUpgrades;

    /// <summary>Every delivery vehicle of every city recomputes its loading speed from its own city's level.</summary>
    public override void updateStatus()
    {
        foreach (var vehicle in Scene.FindAll<IUpgradableVehicle>())
        {
            vehicle.updateLoadingSpeed();
        }
    }

    /// <inheritdoc />
    protected override float PriceOf(int level, int city) => VehicleCostTuning.Apply(Scene.Prefs, base.PriceOf(level, city));
}
