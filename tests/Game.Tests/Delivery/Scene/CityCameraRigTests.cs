/*
 * Checks the camera handler's positions and limits by looking through a real camera built over the
 * default layout. Rig builds the camera step in a bare scene, SetRail slides the camera's parent
 * to one of the handler's values, and the tests then project a point to the view or cast a ray to
 * the ground. Rail values fall as the city number rises, so the far limit for a city is a lower
 * bound.
 */
using System.Numerics;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>The city camera's rig as the game scene builds it, looked through at the five cities of the real layout.</summary>
public sealed class CityCameraRigTests
{
    private static readonly DeliveryLayout Layout = DeliveryLayout.Default;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_city_centre_puts_that_city_in_the_middle_of_the_view_looking_as_the_rail_does(int city)
    {
        var (camera, handler) = Rig();
        SetRail(handler, handler.CityCenter[city]);

        // Across the row the resting camera looks where it looks over city 0; along the row it follows the city.
        var focus = Layout.Camera.Focus[city];
        // X and Y come from the city's own focus but Z from city 0, because the rail moves the
        // camera along the row and not across it.
        var seen = camera.WorldToViewportPoint(new Vector3(focus.X, focus.Y, Layout.Camera.Focus[0].Z));

        Assert.Equal(0.5f, seen.X, 3);
        Assert.Equal(0.5f, seen.Y, 3);
        // The dot product of two unit quaternions is 1 for equal rotations, so this bound allows
        // rounding and little more.
        Assert.True(Quaternion.Dot(Layout.Camera.Rotation, camera.Transform.Rotation) > 0.99999f, "the camera keeps the rail's angle");
        Assert.Equal(Layout.Camera.PositionFor(Layout.Camera.Focus[0]).Y, camera.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_city_in_view_changes_where_the_layout_says_that_city_begins(int city)
    {
        var (camera, handler) = Rig();
        var threshold = handler.BoundsZChangeCity[city];
        SetRail(handler, threshold);

        Assert.Equal(Layout.Camera.CityStartsAtX[city], GroundAtCentre(camera).X, 2);
        // Just above the threshold is still the previous city and just below it is the new one.
        // For city 2 the two calls must give 1 and 2.
        Assert.Equal(city - 1, CameraHandlerDelivery.CityAt(threshold + 0.01f, handler.BoundsZChangeCity, 5));
        Assert.Equal(city, CameraHandlerDelivery.CityAt(threshold - 0.01f, handler.BoundsZChangeCity, 5));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_last_bought_city_lets_the_view_reach_past_it_but_never_into_the_next(int city)
    {
        var (camera, handler) = Rig();
        var clamp = handler.BoundsZCities[city];
        SetRail(handler, clamp);

        Assert.Equal(city, CameraHandlerDelivery.CityAt(clamp, handler.BoundsZChangeCity, 5));
        Assert.True(GroundAtCentre(camera).X > Layout.Cities[city].Bounds.X1, "the view reaches past the city's east edge");
        // The clamp is the low end of the rail's range and BoundsZ[1] the high end; the city's
        // centre must stay reachable between them.
        Assert.InRange(handler.CityCenter[city], clamp, handler.BoundsZ[1]);
    }

    [Fact]
    public void The_resting_camera_lies_inside_the_side_range_at_every_zoom_and_zooming_out_narrows_it()
    {
        var (_, handler) = Rig();

        // Index 0 of the side limits belongs to the closest zoom and index 1 to the widest;
        // BoundsX holds the pair currently in use.
        foreach (var ends in new[] { (handler.BoundsXMin[0], handler.BoundsXMax[0]), (handler.BoundsXMin[1], handler.BoundsXMax[1]), (handler.BoundsX[0], handler.BoundsX[1]) })
        {
            Assert.InRange(CameraHandlerDelivery.RestingX, ends.Item1, ends.Item2);
        }

        Assert.True(handler.BoundsXMax[1] - handler.BoundsXMin[1] < handler.BoundsXMax[0] - handler.BoundsXMin[0]);
        Assert.Equal([Layout.Camera.ZoomRange.Min, Layout.Camera.ZoomRange.Max], handler.ZoomBounds);
    }

    private static (Camera Camera, CameraHandlerDelivery Handler) Rig()
    {
        var scene = new Scene("Rig", 1, new GameServices());
        using (scene.BeginBuild())
        {
            var panels = new DeliveryPanelsRefs(scene.CreateObject("Panels"), scene.CreateObject("Store").AddComponent<Store>());
            var handler = CityCameraStep.Build(scene, Layout, panels);
            return (handler.GetComponent<Camera>()!, handler);
        }
    }

    /// <summary>
    /// Overwrites the whole local position, so Y and Z of the parent go back to zero.
    /// </summary>
    private static void SetRail(CameraHandlerDelivery handler, float x) => handler.cameraParentX!.Transform.LocalPosition = new Vector3(x, 0f, 0f);

    /// <summary>
    /// Follows the ray through the screen's middle to the plane Y = 0. From height 50 with a
    /// direction Y of -0.5, the distance is -50 / -0.5 = 100. The ray must not be level, or this
    /// divides by zero.
    /// </summary>
    private static Vector3 GroundAtCentre(Camera camera)
    {
        var ray = camera.ScreenPointToRay(new Vector2(camera.Scene.Screen.Width / 2f, camera.Scene.Screen.Height / 2f));
        return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
    }
}
