/*
 * Drives the camera of a launched taxi world with scripted drags and touches, and checks where its
 * aim and its eased view end up. The scene tests launch a world, queue input on the harness and
 * then step it so that the queued frames are played. The aim (desiredZ, desiredZoom) is checked
 * apart from the transform and the orthographic size, which follow it over later frames. The last
 * two theories need no world and call the size formulas directly.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class CameraHandlerTests
{
    [Fact]
    public void Dragging_past_the_pan_bounds_stops_the_aim_and_the_camera_at_them()
    {
        using var world = TaxiWorld.Launch();
        var handler = world.Scene.Instance<CameraHandler>()!;
        world.Step(2f);
        var start = handler.Transform.LocalPosition;
        // The fresh city opens with the camera already at the southern bound, so the drag below
        // has no room and a movement south would show as an overshoot.
        Assert.Equal(handler.BoundsZ.X, start.Z, 1);

        // A finger moving up the screen pulls the city up, so the camera goes south, past the southern bound.
        world.Harness.Input.Drag(new Vector2(270f, 200f), new Vector2(270f, 700f), 10);
        world.Step(0.5f);
        Assert.Equal(handler.BoundsZ.X, handler.desiredZ);
        world.Step(2f);

        Assert.Equal(handler.BoundsZ.X, handler.Transform.LocalPosition.Z, 1);
        Assert.Equal(handler.camY, handler.Transform.LocalPosition.Y);
    }

    /// <summary>
    /// The offsets are added to (270, 600) with Y counted upward, so (-20, -60) ends the drag at
    /// (250, 540).
    /// </summary>
    [Theory]
    [InlineData(0f, -90f)] // finger down: the camera goes north
    [InlineData(25f, 0f)]
    [InlineData(-25f, 0f)]
    [InlineData(-20f, -60f)]
    public void A_drag_keeps_the_street_under_the_pointer_under_it_on_both_axes(float right, float up)
    {
        // A grown city, whose pan bounds leave room for every drag of the table.
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelTaxis0", 20));
        var handler = world.Scene.Instance<CameraHandler>()!;
        world.Step(2f);
        var from = new Vector2(270f, 600f);
        var to = from + new Vector2(right, up);
        var ray = handler.cam!.ScreenPointToRay(from);
        // Follows the ray down to height zero. An origin at height 100 with a direction Y of -0.5
        // gives a factor of 200. The camera has to look downward, since a level ray would divide
        // by zero.
        var street = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);

        world.Harness.Input.Drag(from, to, 5);
        world.Step(3f);

        var seen = handler.cam.WorldToScreenPoint(street);
        Assert.Equal(to.X, seen.X, 0);
        Assert.Equal(to.Y, seen.Y, 0);
    }

    [Fact]
    public void While_a_pop_up_is_open_the_camera_takes_no_input()
    {
        using var world = TaxiWorld.Launch();
        var handler = world.Scene.Instance<CameraHandler>()!;
        world.Step(2f);
        var at = handler.Transform.LocalPosition;
        world.Scene.Instance<Menus>()!.menuOpen = true;

        world.Harness.Input.Drag(new Vector2(270f, 600f), new Vector2(270f, 300f), 4);
        world.Step(2f);

        Assert.Equal(at, handler.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void Spreading_two_fingers_zooms_in_within_the_city_sizes_bounds_and_the_easing_resumes_after_the_pinch(int taxiLevel, bool zooms)
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelTaxis0", taxiLevel));
        var handler = world.Scene.Instance<CameraHandler>()!;
        var cam = world.Passengers.cam!;
        var size = cam.OrthographicSize;
        for (var i = 0; i < 30; i++)
        {
            // Each frame moves both fingers 20 further from the centre, so the gap between them
            // widens from 200 to 1360. The touches carry a zero delta, so the pinch shows only in
            // their positions.
            var spread = 100f + (i * 20f);
            world.Harness.Input.Then(f =>
            {
                f.Touches.Add(new Touch(0, new Vector2(270f - spread, 480f), Vector2.Zero, TouchPhase.Moved));
                f.Touches.Add(new Touch(1, new Vector2(270f + spread, 480f), Vector2.Zero, TouchPhase.Moved));
            });
        }

        world.Step(0.3f);
        Assert.True(handler.wasZoomingLastFrame);
        world.Step(2f);

        Assert.False(handler.wasZoomingLastFrame);
        Assert.Equal(zooms, handler.desiredZoom < size);
        Assert.InRange(handler.desiredZoom, handler.ZoomBounds.X, handler.ZoomBounds.Y);
        // The easing may end slightly short of the aim, hence the tolerance of 0.1 instead of
        // equality.
        Assert.True(MathF.Abs(cam.OrthographicSize - handler.desiredZoom) <= 0.1f);
        Assert.Equal(zooms, cam.OrthographicSize < size);
    }

    [Fact]
    public void A_finger_left_over_from_a_pinch_does_not_pan_the_camera()
    {
        using var world = TaxiWorld.Launch();
        var handler = world.Scene.Instance<CameraHandler>()!;
        world.Step(2f);
        var input = world.Harness.Input;
        input.Then(f => f.Touches.Add(new Touch(0, new Vector2(200f, 480f), Vector2.Zero, TouchPhase.Began)));
        // Finger 1 joins finger 0 for this one frame; afterwards only finger 1 is reported,
        // sliding from 480 down to 210. Such a slide would pan north, away from the southern bound
        // the fresh city opens on, so a wrong pan would change desiredZ.
        input.Then(f =>
        {
            f.Touches.Add(new Touch(0, new Vector2(200f, 480f), Vector2.Zero, TouchPhase.Moved));
            f.Touches.Add(new Touch(1, new Vector2(340f, 480f), Vector2.Zero, TouchPhase.Began));
        });
        for (var i = 0; i < 10; i++)
        {
            var y = 480f - (i * 30f);
            input.Then(f => f.Touches.Add(new Touch(1, new Vector2(340f, y), Vector2.Zero, TouchPhase.Moved)));
        }

        var z = handler.desiredZ;
        world.Step(0.5f);

        Assert.Equal(z, handler.desiredZ);
    }

    /// <summary>
    /// At t = 1 the size is 10 x 1.65 = 16.5 by 16 x 1.65 = 26.4, and t = 3 gives the same, so
    /// growth stops at the end of the range.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 16f)]
    [InlineData(1f, 16.5f, 26.4f)]
    [InlineData(3f, 16.5f, 26.4f)]
    public void A_marker_image_grows_from_its_size_to_1_65_times_it_over_the_zoom_range(float t, float width, float height)
    {
        var image = new ScaleImageWithCameraZoom { sizeX = 10f, sizeY = 16f };
        Assert.Equal(new Vector2(width, height), image.SizeAt(t));
    }

    /// <summary>
    /// The alert grows by 1.55 (11.88 x 1.55 = 18.414), while the scaled object doubles from 5 to
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 11.88f, 13.68f, 5f)]
    [InlineData(1f, 18.414f, 21.204f, 10f)]
    public void The_waiting_alert_and_scaled_objects_follow_the_zoom(float t, float width, float height, float scale)
    {
        var alert = new WaitingCostumerAlert().SizeAt(t);
        Assert.Equal(width, alert.X, 3);
        Assert.Equal(height, alert.Y, 3);
        Assert.Equal(scale, new ScaleObjectWithCameraZoom().ScaleAt(t));
    }
}
