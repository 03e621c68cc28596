using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The rental panel of motos.</summary>
public sealed class VehicleTypeMoto : VehicleRentalPanel
{

    private static readonly UpgradePanelPrice Ladder = new(300f, [1_000f, 3_000f, 10_000f, 20_000f, 30_000f, 50_000f, 100_000f, 500_000f], 1.3f);

    /// <summary>Creates the panel with the template's highest level; the scene start sets it from <see cref="VehicleRentalPanel.apartmentsNeeded"/>.</summary>
    public VehicleTypeMoto() => maxLevel = 20;

    /// <summary>The scene's moto rental panel, or null.</summary>
    public static VehicleTypeMoto? Instance => Scene.Current?.Instance<VehicleTypeMoto>();

    /// <inheritdoc />
    public override int VehicleType => 0;

    /// <inheritdoc />
    public override string Key => FoodCityKeys.VehicleTypeMoto;

    /// <inheritdoc />
    public override UpgradePanelPrice Prices => Ladder;

    /// <inheritdoc />
    public override int? FreeTip => 3;
}
