using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Lays the food-delivery world into a game scene after the core: the five cities, their shops and upgrade
/// panels, the city camera, the apartments, the fleet with its rentals, the bonus cars, boats, trains and plane with
/// their reward pop-up, the cities to buy with their pop-ups, and the street life and power-ups. Each step is one
/// line; the steps' own files hold the detail.
/// </summary>
public static class DeliverySceneBuilder
{
    /// <summary>Builds the world and returns what later steps hang their parts on.</summary>
    public static DeliveryScenery Build(Scene scene, CoreSceneRefs core)
    {
        var layout = DeliveryLayout.Default;
        var scenery = new DeliveryCityBuilder(layout).Build(scene);
        var panels = DeliveryPanelsBuilder.Build(scene, core, ShopSpots(layout, scenery));
        var camera = CityCameraStep.Build(scene, layout, panels);
        ApartmentsStep.Build(scene, core, layout, scenery).cam = camera.cameraObject;
        FleetStep.Build(scene, core, scenery);
        RentalPanelsStep.Build(scene, core, panels);
        BonusVehiclesStep.Build(scene, core, layout);
        FoodCitiesStep.Build(scene, core, scenery, panels);
        PowerUpsBuilder.Build(scene, core, layout, scenery);
        return scenery;
    }

    // The shop sign floats a little above the shop's roof line, over the middle of its building.
    private static DeliveryShopSpot[] ShopSpots(DeliveryLayout layout, DeliveryScenery scenery) =>
        layout.Cities.Select((city, c) =>
        {
            var centre = city.Shop.Footprint.Center;
            return new DeliveryShopSpot(new Vector3(centre.X, city.Shop.Base + 6f, centre.Y)) { Looks = scenery.Cities[c].ShopLooks };
        }).ToArray();
}
