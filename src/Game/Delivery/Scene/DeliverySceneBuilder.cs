using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The game scene of the food-delivery world: the core first, then the five cities' scenery, the camera, the shops,
/// the apartments, the fleet and its rental page. Each step is short and lives in its own file of this folder.
/// </summary>
public sealed class DeliverySceneBuilder : ISceneBuilder
{
    /// <summary>The layout the cities are built from.</summary>
    public DeliveryLayout Layout { get; init; } = DeliveryLayout.Default;

    /// <inheritdoc />
    public string Name => "Game";

    /// <inheritdoc />
    public void Build(Scene scene)
    {
        var refs = CoreSceneBuilder.Build(scene);
        var scenery = new DeliveryCityBuilder(Layout).Build(scene);
        var camera = DeliveryCameraStep.Build(scene, Layout);
        DeliveryShopStep.Build(scene);
        var apartments = ApartmentsStep.Build(scene, refs, Layout, scenery);
        apartments.cam = camera;
        FleetStep.Build(scene, refs, scenery);
        RentalPanelsStep.Build(scene, refs);
    }
}
