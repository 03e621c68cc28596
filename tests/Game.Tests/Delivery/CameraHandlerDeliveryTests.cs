/*
 * Checks the delivery camera: panning along the row of cities and across it, pinch and wheel zoom,
 * glides to a city, and the choice of the current city. The view is split between two transforms.
 * The parent's local X runs along the row, more negative for later cities and aimed by desiredZ,
 * while the camera's own local X runs across it and is aimed by desiredX. Input sets an aim and
 * smoothing follows over later frames, so tests queue input, step time and then compare.
 * CityFixture builds a new scene for each case.
 */
using System.Numerics;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class CameraHandlerDeliveryTests
{
    private static readonly Vector2 Middle = new(270f, 480f);

    /// <summary>
    /// With thresholds 10, -40 and -90, a parent at -95 lies below all three and gives city 2, and
    /// -50 lies below two and gives city 1. At 20 it lies below none, which falls back to city 0.
    /// Counting just 2 cities leaves out -90, so -95 then gives 1.
    /// </summary>
    [Theory]
    [InlineData(-50f, 3, 1)]
    [InlineData(-95f, 3, 2)]
    [InlineData(20f, 3, 0)]
    [InlineData(10f, 3, 0)] // on a threshold is not below it
    [InlineData(-40.01f, 3, 1)]
    [InlineData(-95f, 2, 1)] // thresholds of cities the scene does not count are ignored
    public void The_current_city_is_the_highest_whose_threshold_the_parent_lies_below(float x, int cities, int city)
    {
        Assert.Equal(city, CameraHandlerDelivery.CityAt(x, [10f, -40f, -90f], cities));
    }

    [Theory]
    [InlineData(-60f, 1, 1)]
    [InlineData(-145f, 4, 3)]
    [InlineData(15f, 4, 0)]
    public void Every_few_tenths_the_parent_position_decides_the_stored_city(float x, int boughtUpTo, int city)
    {
        // The store is seeded with 4, which no row expects, so a changed value proves that the
        // check has run.
        using var f = CityFixture.Start(boughtUpTo: boughtUpTo, seed: p => p.SetInt("currentCityFood", 4));
        f.Parent.LocalPosition = new Vector3(x, 0f, 0f);
        // The aim is set along with the position; otherwise the smoothing would pull the parent
        // back towards the old aim before the check.
        f.Camera.desiredZ = x;

        // The check runs at intervals: nothing is stored yet after 0.1 seconds, and the city must
        // be there after 0.5.
        f.StepSeconds(0.1f);
        Assert.Equal(4, f.Prefs.GetInt("currentCityFood"));
        f.StepSeconds(0.4f);

        Assert.Equal(city, f.Prefs.GetInt("currentCityFood"));
        Assert.Equal(city, f.Cities.currentCityFood);
    }

    /// <summary>
    /// The zoom aim moves by 0.035 per pixel of spread from a start of 150: 100 pixels wider gives
    /// 146.5, and 100 narrower 153.5. A change of 1,000 would give 115 or 185 and is held at 130 or
    /// 170.
    /// </summary>
    [Theory]
    [InlineData(100f, 146.5f)]
    [InlineData(-100f, 153.5f)]
    [InlineData(1_000f, 130f)]
    [InlineData(-1_000f, 170f)]
    public void A_pinch_records_its_first_frame_then_aims_the_zoom_by_the_change_in_spread(float spread, float target)
    {
        using var f = CityFixture.Start();
        var camera = f.Camera.cam!;
        // Starts from a wide spread of 1,500 so that the row that closes by 1,000 still leaves the
        // fingers 500 apart.
        f.Input.Then(Fingers(1_500f, TouchPhase.Began)).Then(Fingers(1_500f + spread, TouchPhase.Moved));

        f.StepFrame();
        // The first pinch frame has no earlier spread to compare with, so neither the aim nor the
        // size may move yet.
        Assert.Equal(CityFixture.StartSize, f.Camera.desiredZoom);
        Assert.Equal(CityFixture.StartSize, camera.OrthographicSize);
        f.StepFrame();

        Assert.Equal(target, f.Camera.desiredZoom, 3);
        Assert.InRange(camera.OrthographicSize, Math.Min(target, CityFixture.StartSize), Math.Max(target, CityFixture.StartSize));
        // The drawn size must have left its start but may not pass the aim, so the smoothing
        // neither stalls nor overshoots.
        Assert.NotEqual(CityFixture.StartSize, camera.OrthographicSize);
    }

    [Fact]
    public void After_a_pinch_the_zoom_settles_on_its_aim()
    {
        using var f = CityFixture.Start();
        f.Input.Then(Fingers(100f, TouchPhase.Began)).Then(Fingers(200f, TouchPhase.Moved)).Then(Fingers(200f, TouchPhase.Ended));

        f.StepSeconds(1f);

        // The size comes down from above, so it may still be up to a tenth over its aim of 146.5.
        Assert.InRange(f.Camera.cam!.OrthographicSize, 146.5f, 146.6f);
    }

    /// <summary>
    /// The half-width falls by 0.75 for each unit of size above 130: 40 at 130, 40 - 15 = 25 at 150
    /// and 40 - 30 = 10 at 170. Beyond that it stays at 10, as the row for 200 shows.
    /// </summary>
    [Theory]
    [InlineData(130f, -40f, 40f)]
    [InlineData(150f, -25f, 25f)]
    [InlineData(170f, -10f, 10f)]
    [InlineData(200f, -10f, 10f)]
    public void The_side_range_narrows_as_the_view_zooms_out(float size, float low, float high)
    {
        using var f = CityFixture.Start();
        f.Camera.cam!.OrthographicSize = size;
        // The aim is set to the same size, so the smoothing does not change the zoom before the
        // range is read.
        f.Camera.desiredZoom = size;

        f.StepFrame();

        Assert.Equal(low, f.Camera.BoundsX[0], 3);
        Assert.Equal(high, f.Camera.BoundsX[1], 3);
    }

    [Fact]
    public void Zooming_out_draws_the_camera_back_inside_the_narrower_side_range()
    {
        using var f = CityFixture.Start();
        f.Camera.Transform.LocalPosition = new Vector3(-30f, 10f, 0f);
        f.Camera.desiredX = -30f;
        f.Camera.cam!.OrthographicSize = 170f;
        f.Camera.desiredZoom = 170f;

        f.StepSeconds(0.5f);

        Assert.True(f.Camera.changedZoomBounds);
        // At size 170 the side range is -10 to 10, so a camera at -30 is brought to the nearer
        // edge; its height stays as it was.
        Assert.Equal(-10f, f.Camera.Transform.LocalPosition.X, 3);
        Assert.Equal(10f, f.Camera.Transform.LocalPosition.Y);
    }

    [Theory]
    [InlineData(0f, 30f)] // finger up: the ground comes up with it
    [InlineData(0f, -30f)]
    [InlineData(30f, 0f)]
    [InlineData(-30f, 0f)]
    [InlineData(20f, 25f)]
    public void A_drag_keeps_the_ground_under_the_finger_under_it_like_a_map(float right, float up)
    {
        // With cities bought up to 4 the row reaches far enough that its bound does not cut the
        // drag short.
        using var f = CityFixture.Start(boughtUpTo: 4);
        var camera = f.Camera.cam!;
        var end = Middle + new Vector2(right, up);
        // Taken before the drag, as the world point to follow; afterwards the moved camera must
        // show it where the finger ended.
        var ground = GroundUnder(camera, Middle);
        f.Input.Drag(Middle, end, 6);

        f.StepSeconds(1.5f);

        var seen = camera.WorldToScreenPoint(ground);
        // Precision 0 compares whole pixels, which leaves room for what the smoothing has not yet
        // closed.
        Assert.Equal(end.X, seen.X, 0);
        Assert.Equal(end.Y, seen.Y, 0);
    }

    [Fact]
    public void A_drag_moves_the_view_along_the_row_for_a_vertical_finger_and_across_it_for_a_sideways_one()
    {
        using var f = CityFixture.Start(boughtUpTo: 4);
        f.Input.Drag(Middle, Middle + new Vector2(0f, 30f), 6);
        f.StepSeconds(1.5f);
        Assert.True(f.Parent.LocalPosition.X < -1f, "finger up: on along the row");
        // The sideways position must stay at its resting -1, so a vertical drag does not leak into
        // the other axis.
        Assert.Equal(-1f, f.Camera.Transform.LocalPosition.X, 2);

        f.Input.Drag(Middle, Middle + new Vector2(30f, 0f), 6);
        f.StepSeconds(1.5f);
        Assert.True(f.Camera.Transform.LocalPosition.X < -2f, "finger right: the view slides the other way, so the town goes right");
    }

    [Fact]
    public void A_few_wheel_notches_take_the_zoom_across_its_whole_range()
    {
        using var f = CityFixture.Start(boughtUpTo: 4);
        f.Input.Then(i => i.ScrollWheel = 1f);
        f.StepFrame();
        // One notch forward zooms in by 10, to 140. The four notches back below would reach 180,
        // but the aim is held at 170.
        Assert.Equal(CityFixture.StartSize - 10f, f.Camera.desiredZoom, 3);
        for (var notch = 0; notch < 4; notch++)
        {
            f.Input.Then(i => i.ScrollWheel = -1f);
            f.StepFrame();
        }

        f.StepSeconds(1f);
        Assert.Equal(170f, f.Camera.desiredZoom, 3);
        Assert.Equal(170f, f.Camera.cam!.OrthographicSize, 0);
    }

    /// <summary>
    /// Finds where the ray through a screen point meets the ground plane at height 0. With an
    /// origin 10 up and a direction of -0.5 in Y, the distance is -10 / -0.5 = 20. The ray must not
    /// run level, or the division is by zero.
    /// </summary>
    private static Vector3 GroundUnder(Camera camera, Vector2 screen)
    {
        var ray = camera.ScreenPointToRay(screen);
        return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
    }

    /// <summary>
    /// The bound lies at -30 when just city 0 is bought and moves 50 further for each later city:
    /// -30 - 3 * 50 = -180.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, -30f)]
    [InlineData(3, -170f, -180f)]
    public void A_flick_past_the_last_bought_city_stops_at_its_bound(int boughtUpTo, float from, float bound)
    {
        using var f = CityFixture.Start(boughtUpTo: boughtUpTo);
        f.Parent.LocalPosition = new Vector3(from, 0f, 0f);
        f.Camera.desiredZ = from;
        // A 900-pixel flick in 3 frames asks for far more travel than is left before the bound.
        f.Input.Drag(new Vector2(270f, 40f), new Vector2(270f, 940f), 3);

        f.StepSeconds(1.5f);

        // The aim stops at the bound, and the smoothing settles within a tenth of it.
        Assert.Equal(bound, f.Camera.BoundsZ[0]);
        Assert.Equal(bound, f.Camera.desiredZ);
        Assert.InRange(f.Parent.LocalPosition.X, bound, bound + 0.1f);
    }

    [Fact]
    public void A_flick_back_stops_at_the_west_end()
    {
        using var f = CityFixture.Start();
        f.Input.Drag(new Vector2(270f, 940f), new Vector2(270f, 40f), 3);

        f.StepSeconds(1.5f);

        Assert.Equal(20f, f.Camera.desiredZ);
        // The parent approaches 20 from below, so it may be short of the bound by a tenth but
        // never past it.
        Assert.InRange(f.Parent.LocalPosition.X, 19.9f, 20f);
    }

    /// <summary>
    /// The fraction is the sine of elapsed / 0.75 of a right angle: 0.375 is half, so sin 45° =
    /// 0.7071, and 0.6 is 0.8 of it, so sin 72° = 0.9511. Past the end it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.375f, 0.70710677f)]
    [InlineData(0.6f, 0.95105654f)]
    [InlineData(0.75f, 1f)]
    [InlineData(0.8f, 1f)] // a last frame past the end still lands on the city
    public void The_glide_eases_out_along_a_quarter_sine(float elapsed, float fraction)
    {
        Assert.Equal(fraction, CameraHandlerDelivery.GlideFraction(elapsed, 0.75f), 5);
    }

    [Fact]
    public void A_glide_to_city_2_takes_three_quarters_of_a_second_and_ends_with_the_camera_at_minus_1()
    {
        using var f = CityFixture.Start(boughtUpTo: 2);
        // Starts the camera off to the side, so that its return to -1 is the glide's doing and not
        // where it already stood.
        f.Camera.Transform.LocalPosition = new Vector3(15f, 10f, 0f);
        f.Camera.desiredX = 15f;
        f.StepFrame();

        f.Camera.moveToCity(2);
        f.StepSeconds(0.4f);
        // City 2 lies at -100. After 0.4 seconds the angle is 48°, so the parent should be at
        // about -74.3.
        Assert.Equal(-100f * MathF.Sin(0.4f / 0.75f * MathF.PI / 2f), f.Parent.LocalPosition.X, 2);
        Assert.True(f.Camera.movingToCenter);
        // Brings the total to 0.76 seconds, just over the 0.75 the glide takes.
        f.StepSeconds(0.36f);

        Assert.False(f.Camera.movingToCenter);
        Assert.Equal(-100f, f.Parent.LocalPosition.X, 4);
        Assert.Equal(new Vector3(-1f, 10f, 0f), f.Camera.Transform.LocalPosition);
        f.StepSeconds(1f);
        // A second later the parent must still be there: the glide has to leave the pan's aim at
        // its end, or the smoothing would draw the view back.
        Assert.Equal(-100f, f.Parent.LocalPosition.X, 1);
        Assert.Equal(2, f.Prefs.GetInt("currentCityFood"));
    }

    [Fact]
    public void While_a_pop_up_is_open_drags_are_ignored_but_a_glide_and_the_city_check_go_on()
    {
        using var f = CityFixture.Start(boughtUpTo: 1);
        f.Menus.openSettingsMenu();
        f.Input.Drag(Middle, Middle + new Vector2(200f, 300f), 5);
        f.StepSeconds(0.5f);
        // Exact zeros and the resting -1 are expected here, since an ignored drag must not set
        // even a small aim.
        Assert.Equal(0f, f.Parent.LocalPosition.X);
        Assert.Equal(-1f, f.Camera.Transform.LocalPosition.X);

        f.Camera.moveToCity(1);
        f.StepSeconds(1f);

        Assert.Equal(-50f, f.Parent.LocalPosition.X, 4);
        Assert.Equal(1, f.Prefs.GetInt("currentCityFood"));
    }

    [Fact]
    public void A_drag_that_begins_on_the_interface_leaves_the_town_alone()
    {
        using var f = CityFixture.Start(boughtUpTo: 4);
        var button = f.Scene.Find("Settings button")!.GetComponent<RectTransform>()!.ScreenCenter;
        // Confirms that the starting point really is over the interface; without this, a moved
        // button would make the test check something else.
        Assert.True(f.Scene.Input.IsPointerOverInterface(button));

        // The finger leaves the button and travels 400 pixels, so it is the place where the drag
        // began that must decide.
        f.Input.Drag(button, button - new Vector2(0f, 400f), 5);
        f.StepSeconds(1f);

        Assert.Equal(0f, f.Parent.LocalPosition.X);
        Assert.Equal(-1f, f.Camera.Transform.LocalPosition.X);
    }

    [Fact]
    public void The_finger_left_after_a_pinch_pans_on_from_where_it_is()
    {
        using var f = CityFixture.Start(boughtUpTo: 4);
        // The first finger goes from 100 to 900 during the pinch. A pan still measured from its
        // first touch would jump by 800 pixels once the second finger lifts.
        var low = new Vector2(270f, 100f);
        var high = new Vector2(270f, 900f);
        // Each Then queues one frame of input, so the order of these calls is the order in which
        // the camera sees the touches.
        f.Input.Then(i => i.Touches.Add(new Touch(0, low, Vector2.Zero, TouchPhase.Began)));
        // A second finger joins, and both slide up the screen while they pinch.
        f.Input.Then(i => Pinch(i, low, low + new Vector2(100f, 0f), TouchPhase.Began))
            .Then(i => Pinch(i, high, high + new Vector2(100f, 0f), TouchPhase.Moved));
        // The second finger lifts; the first stays where the pinch left it.
        f.Input.Then(i => i.Touches.Add(new Touch(0, high, Vector2.Zero, TouchPhase.Moved)));
        f.StepSeconds(1f);

        Assert.Equal(0f, f.Parent.LocalPosition.X, 3);
    }

    [Fact]
    public void A_finger_that_touched_down_while_a_pop_up_was_open_does_not_pan_once_it_closes()
    {
        using var f = CityFixture.Start(boughtUpTo: 4);
        f.Menus.openSettingsMenu();
        f.Input.Then(i => i.Touches.Add(new Touch(0, Middle, Vector2.Zero, TouchPhase.Began)));
        f.StepFrame();
        f.Menus.closeSettingsMenu();
        // The camera first sees this finger as already moving, with its Began passed over during
        // the pop-up. Such a touch has no starting point for a pan and must be ignored.
        f.Input.Then(i => i.Touches.Add(new Touch(0, Middle + new Vector2(0f, 300f), new Vector2(0f, 300f), TouchPhase.Moved)));

        f.StepSeconds(1f);

        Assert.Equal(0f, f.Parent.LocalPosition.X, 3);
    }

    [Fact]
    public void Without_touch_the_left_button_pans_and_the_wheel_zooms()
    {
        // With touch switched off, the same Drag and ScrollWheel helpers exercise the mouse path.
        using var f = CityFixture.Start(boughtUpTo: 4, touchSupported: false);
        f.Input.Drag(Middle, Middle + new Vector2(0f, 200f), 6);
        f.StepSeconds(1.5f);
        Assert.True(f.Parent.LocalPosition.X < -1f, "the drag moved the view on along the row");

        f.Input.Then(i => i.ScrollWheel = 1f);
        f.StepFrame();

        // Four notches cross the range of 40: one aims 10 smaller.
        Assert.Equal(CityFixture.StartSize - 10f, f.Camera.desiredZoom, 4);
    }

    /// <summary>
    /// Both touches carry a zero delta, so what the camera does with them must come from their
    /// positions. The ids 0 and 1 stay the same from frame to frame, so that a finger can be
    /// followed.
    /// </summary>
    private static void Pinch(InputFrame frame, Vector2 p0, Vector2 p1, TouchPhase phase)
    {
        frame.Touches.Add(new Touch(0, p0, Vector2.Zero, phase));
        frame.Touches.Add(new Touch(1, p1, Vector2.Zero, phase));
    }

    /// <summary>
    /// Places two fingers level with each other around the middle: a spread of 100 puts them at X
    /// 220 and 320. The centre stays put, so the change in spread is the sole movement.
    /// </summary>
    private static Action<InputFrame> Fingers(float spread, TouchPhase phase) => frame =>
    {
        frame.Touches.Add(new Touch(0, Middle - new Vector2(spread / 2f, 0f), Vector2.Zero, phase));
        frame.Touches.Add(new Touch(1, Middle + new Vector2(spread / 2f, 0f), Vector2.Zero, phase));
    };
}
