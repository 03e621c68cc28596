using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The main camera of the food cities, looking along the row of cities as the rail says, at the city in view. The
/// city camera's drags, zoom and glides come with the camera's own component; this places the view.
/// </summary>
internal static class DeliveryCameraStep
{
    public static Camera Build(Scene scene, DeliveryLayout layout)
    {
        var rail = layout.Camera;
        var city = Math.Clamp(FoodCityKeys.CurrentCity(scene.Prefs), 0, rail.Focus.Count - 1);
        var o = scene.CreateObject("Main Camera");
        o.Tag = Camera.MainCameraTag;
        var camera = o.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = rail.OrthographicSize;
        camera.NearClip = 1f;
        camera.FarClip = 400f;
        // Half way from the city's middle to its shop: the shop and the apartments round it, where the first
        // deliveries run, fill the view.
        var focus = (rail.Focus[city] + layout.Cities[city].Shop.Door) / 2f;
        o.Transform.SetPositionAndRotation(rail.PositionFor(focus), rail.Rotation);
        return camera;
    }
}
