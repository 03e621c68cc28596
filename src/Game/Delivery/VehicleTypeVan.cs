using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The rental panel of vans.</summary>
public sealed class VehicleTypeVan : VehicleRentalPanel
{
    // Past its table a van costs half as much again per rental (37,500,000 for the fourth), so prices never fall back.
    private static readonly UpgradePanelPrice Ladder = new(5_000_000f, [10_000_000f, 25_000_000f], 1.5f);

    /// <summary>Creates the panel with the template's highest level; the scene start sets it from <see cref="VehicleRentalPanel.apartmentsNeeded"/>.</summary>
    public VehicleTypeVan() => maxLevel = 6;

    /// <summary>The scene's van rental panel, or null.</summary>
    public static VehicleTypeVan? Instance => Scene.Current?.Instance<VehicleTypeVan>();

    /// <inheritdoc />
    public override int VehicleType => 3;

    /// <inheritdoc />
    public override string Key => FoodCityKeys.VehicleTypeVan;

    /// <inheritdoc />
    public override UpgradePanelPrice Prices => Ladder;

    /// <inheritdoc />
    public override int? FreeTip => null;
}
