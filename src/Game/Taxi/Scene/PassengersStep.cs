/*
 * Creates the passenger manager and fills it from TaxiLayout and the built city, then registers
 * the marker templates with the core's PickupTextManager. The city must be built first, because
 * its materials, districts, surface and obstacles are read here.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>The passenger manager with its districts, road blocks, zoom and pan ranges, and the floating-text templates of the taxi city.</summary>
internal static class PassengersStep
{
    public static CostumerManager Build(Scene scene, CoreSceneRefs core, TaxiCity city, Camera camera)
    {
        var manager = scene.CreateObject("Passengers").AddComponent<CostumerManager>();
        manager.cam = camera;
        var factory = core.Managers?.GetComponent<PickupTextManager>();
        manager.canvas = factory?.canvas;
        manager.costumer = CostumerTemplates.Passenger(city.Materials);
        manager.zoomCity = TaxiLayout.ZoomCity;
        manager.zoomCityiphoneX = TaxiLayout.ZoomCityNotch;
        // The last zoom entry serves as the maximum, so ZoomCity must not be empty.
        manager.maxZoom = TaxiLayout.ZoomCity[^1];
        manager.minRangeX = TaxiLayout.MinRangeX;
        manager.maxRangeX = TaxiLayout.MaxRangeX;
        manager.minRangeZ = TaxiLayout.MinRangeZ;
        manager.maxRangeZ = TaxiLayout.MaxRangeZ;
        // The second set of pan ranges repeats the first; only the zoom has values of its own for
        // notched screens.
        manager.minRangeXiphoneX = TaxiLayout.MinRangeX;
        manager.maxRangeXiphoneX = TaxiLayout.MaxRangeX;
        manager.minRangeZiphoneX = TaxiLayout.MinRangeZ;
        manager.maxRangeZiphoneX = TaxiLayout.MaxRangeZ;
        manager.buildingsCity1 = city.Districts[0];
        manager.buildingsCity2 = city.Districts[1];
        manager.buildingsCity3 = city.Districts[2];
        manager.navSurfaces = [city.Surface];
        manager.obstacles = city.Obstacles;
        // Without the factory the manager is still returned, but with no canvas and no marker
        // templates registered.
        if (factory is not null)
        {
            factory.pickupCostumerWaiting = CostumerTemplates.WaitingAlert();
            factory.pickupCostumerRate = CostumerTemplates.TipCoin();
            factory.pickupText = CostumerTemplates.PayLabel();
        }

        return manager;
    }
}
