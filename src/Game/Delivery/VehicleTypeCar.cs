using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The rental panel of cars.</summary>
public sealed class VehicleTypeCar : VehicleRentalPanel
{

    private static readonly UpgradePanelPrice Ladder = new(100_000f, [100_000f, 500_000f, 1_000_000f, 5_000_000f], 1.2f);

    /// <summary>Creates the panel with the template's highest level; the scene start sets it from <see cref="VehicleRentalPanel.apartmentsNeeded"/>.</summary>
    public VehicleTypeCar() => maxLevel = 6;

    /// <summary>The scene's car rental panel, or null.</summary>
    public static VehicleTypeCar? Instance => Scene.Current?.Instance<VehicleTypeCar>();

    /// <inheritdoc />
    public override int VehicleType => 1;

    /// <inheritdoc />
    public override string Key => FoodCityKeys.VehicleTypeCar;

    /// <inheritdoc />
    public override UpgradePanelPrice Prices => Ladder;

    /// <inheritdoc />
    public override int? FreeTip => 8;
}
