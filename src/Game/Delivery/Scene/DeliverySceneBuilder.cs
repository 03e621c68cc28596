using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Lays the food-delivery world into a game scene after the core: the five cities, their shops and upgrade
/// panels, their street life and power-ups, and the camera over city 0. Each step is one line; the steps' own files hold the detail.
/// </summary>
public static class DeliverySceneBuilder
{
    /// <summary>Builds the world and returns what later steps hang their parts on.</summary>
    public static DeliveryScenery Build(Scene scene, CoreSceneRefs core)
    {
        var layout = DeliveryLayout.Default;
        var scenery = new DeliveryCityBuilder(layout).Build(scene);
        DeliveryPanelsBuilder.Build(scene, core, ShopSpots(layout, scenery));
        PowerUpsBuilder.Build(scene, core, layout, scenery);
        AddCamera(scene, layout.Camera);
        return scenery;
    }

    // The shop sign floats a little above the shop's roof line, over the middle of its building.
    private static DeliveryShopSpot[] ShopSpots(DeliveryLayout layout, DeliveryScenery scenery) =>
        layout.Cities.Select((city, c) =>
        {
            var centre = city.Shop.Footprint.Center;
            return new DeliveryShopSpot(new Vector3(centre.X, city.Shop.Base + 6f, centre.Y)) { Looks = scenery.Cities[c].ShopLooks };
        }).ToArray();

    private static void AddCamera(Scene scene, DeliveryCameraRail rail)
    {
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = rail.OrthographicSize;
        camera.FarClip = 400f;
        cameraObject.Transform.SetPositionAndRotation(rail.PositionFor(rail.Focus[0]), rail.Rotation);
    }
}
