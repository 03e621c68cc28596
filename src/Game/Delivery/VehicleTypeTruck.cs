using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The rental panel of trucks.</summary>
public sealed class VehicleTypeTruck : VehicleRentalPanel
{
    // Past its table a truck costs half as much again per rental (15,000,000 for the fifth), so prices never fall back.
    private static readonly UpgradePanelPrice Ladder = new(1_000_000f, [2_000_000f, 5_000_000f, 10_000_000f], 1.5f);

    /// <summary>Creates the panel with the template's highest level; the scene start sets it from <see cref="VehicleRentalPanel.apartmentsNeeded"/>.</summary>
    public VehicleTypeTruck() => maxLevel = 6;

    /// <summary>The scene's truck rental panel, or null.</summary>
    public static VehicleTypeTruck? Instance => Scene.Current?.Instance<VehicleTypeTruck>();

    /// <inheritdoc />
    public override int VehicleType => 2;

    /// <inheritdoc />
    public override string Key => FoodCityKeys.VehicleTypeTruck;

    /// <inheritdoc />
    public override UpgradePanelPrice Prices => Ladder;

    /// <inheritdoc />
    public override int? FreeTip => null;
}
