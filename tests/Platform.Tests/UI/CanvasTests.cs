/*
 * Checks where canvases and their elements land on the screen and which element takes a press
 * there. Screen canvases are tested by resizing the window and comparing scale and size; world
 * canvases by placing markers in front of an orthographic camera and tapping at pixel positions.
 * Positions, window size and taps are set first and take effect in the frames stepped afterwards.
 */
using System.Numerics;
using IdleWorlds.Platform.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Tests.UI;

public sealed class CanvasTests
{
    /// <summary>
    /// The sizes rest on a reference of 1080 by 1920. For a 1080 by 960 window the ratios are 1 and
    /// 0.5: Expand takes the smaller, giving 2160 by 1920, while MatchWidthOrHeight takes their
    /// geometric mean, √0.5 ≈ 0.7071, giving 1080 / 0.7071 ≈ 1527.35 across.
    /// </summary>
    [Theory]
    [InlineData(CanvasScaling.Expand, 540, 960, 0.5f, 1080f, 1920f)]
    [InlineData(CanvasScaling.Expand, 1080, 960, 0.5f, 2160f, 1920f)] // a wide window gains room at the sides
    [InlineData(CanvasScaling.Expand, 540, 1920, 0.5f, 1080f, 3840f)] // a tall one gains room above and below
    [InlineData(CanvasScaling.MatchWidthOrHeight, 1080, 960, 0.70710677f, 1527.35f, 1357.64f)]
    [InlineData(CanvasScaling.ConstantPixelSize, 800, 600, 1f, 800f, 600f)]
    public void A_screen_canvas_scales_its_reference_resolution_to_the_window(CanvasScaling scaling, int width, int height, float scale, float canvasWidth, float canvasHeight)
    {
        Canvas? canvas = null;
        var fixture = new SceneFixture(scene =>
        {
            canvas = scene.CreateCanvas("c");
            canvas.Scaling = scaling;
        });
        fixture.Services.Get<ScreenInfo>()!.Resize(width, height);

        fixture.Step();

        Assert.Equal(scale, canvas!.ScaleFactor, 4);
        // Precision 0 compares whole units, so the expected sizes need not carry every decimal of
        // the division by the scale.
        Assert.Equal(canvasWidth, canvas.RectTransform.Rect.Width, 0);
        Assert.Equal(canvasHeight, canvas.RectTransform.Rect.Height, 0);
        // Whatever the scaling, the canvas covers exactly the window once measured in pixels.
        Assert.Equal(new Rect(0f, 0f, width, height), Round(canvas.RectTransform.ScreenRect));
    }

    [Fact]
    public void A_world_marker_sits_at_the_screen_point_of_its_object_and_is_hit_there()
    {
        Camera? camera = null;
        GameObject? marker = null;
        Button? button = null;
        var fixture = new SceneFixture(scene =>
        {
            camera = scene.CreateObject("camera").AddComponent<Camera>();
            camera.Orthographic = true;
            camera.OrthographicSize = 10f;
            var canvas = scene.CreateCanvas("markers", CanvasRenderMode.WorldSpace);
            marker = canvas.CreateElement("coin").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f)).GameObject;
            marker.AddComponent<Image>();
            button = marker.AddComponent<Button>();
        });
        marker!.Transform.Position = new Vector3(5f, 0f, 10f);
        fixture.Step();

        var expected = camera!.WorldToScreenPoint(marker.Transform.Position);
        var rect = marker.GetComponent<RectTransform>()!;
        Assert.Equal(new Vector2(expected.X, expected.Y), rect.ScreenCenter);
        // 200 canvas units are 2 world units; the orthographic view shows 20 units over 960 pixels.
        Assert.Equal(96f, rect.ScreenSize.X, 3);

        // The marker reaches 48 pixels from its centre, so a tap 40 pixels off on both axes still
        // hits, and shows that the whole square is live, not just the middle.
        fixture.Input.Tap(new Vector2(expected.X + 40f, expected.Y - 40f));
        fixture.Step(2);
        Assert.Equal(1, button!.ClickCount);

        // Worked back from a chosen screen point, so the marker's centre has to come out at x =
        // 100 again.
        var nearPlane = camera.ScreenToWorldPoint(new Vector3(100f, 200f, camera.NearClip));
        marker.Transform.Position = nearPlane; // on the near plane, where tap ripples go
        fixture.Step();
        Assert.True(rect.IsLaidOut);
        Assert.Equal(100f, rect.ScreenCenter.X, 2);

        marker.Transform.Position = new Vector3(0f, 0f, -5f); // behind the camera
        fixture.Step();
        Assert.False(rect.IsLaidOut);
    }

    [Theory]
    [InlineData(false, "near")] // two overlapping buttons: the one standing nearer takes the press, whatever their order
    [InlineData(true, "far")] // the nearer one is a tap area for the world object under it: the button keeps the press
    public void Of_two_overlapping_world_markers_the_nearer_takes_the_press_unless_it_stands_for_the_world(bool nearIsTapArea, string pressed)
    {
        Button? near = null;
        Button? far = null;
        var fixture = new SceneFixture(scene =>
        {
            var camera = scene.CreateObject("camera").AddComponent<Camera>();
            camera.Orthographic = true;
            camera.OrthographicSize = 10f;
            var canvas = scene.CreateCanvas("markers", CanvasRenderMode.WorldSpace);
            // Created first yet standing nearer, so sorting by hierarchy alone would put it
            // underneath and fail the draw order check below.
            near = Marker(canvas, "near", new Vector3(0.5f, 0f, 10f)); // first in the hierarchy
            far = Marker(canvas, "far", new Vector3(0f, 0f, 30f));
            if (nearIsTapArea)
            {
                near.GameObject.AddComponent<TapArea>();
            }
        });
        fixture.Step();
        var ui = InterfaceSystem.Of(fixture.Scene);
        Assert.Equal("far", ui.DrawList[0].GameObject.Name); // the farther one is drawn first, under the nearer

        // The middle of a 540 by 960 window, where far is centred. Near is centred half a unit, or
        // 24 pixels, to the right, and both reach 72 pixels from their centres, so the tap lies
        // within both.
        fixture.Input.Tap(new Vector2(270f, 480f));
        fixture.Step(2);

        // Both counts are checked, so a press that reached the two buttons at once would fail as
        // well.
        Assert.Equal(pressed == "near" ? 1 : 0, near!.ClickCount);
        Assert.Equal(pressed == "far" ? 1 : 0, far!.ClickCount);
    }

    /// <summary>
    /// Builds a marker 300 canvas units wide, which is 3 world units or 144 pixels under the camera
    /// of the overlap test. Anchor and offset are the same for each marker, so only the world
    /// position sets them apart.
    /// </summary>
    private static Button Marker(Canvas canvas, string name, Vector3 position)
    {
        var marker = canvas.CreateElement(name).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 300f)).GameObject;
        marker.Transform.Position = position;
        marker.AddComponent<Image>();
        return marker.AddComponent<Button>();
    }

    /// <summary>
    /// Drops the small float error left by scaling, so that rectangles can be compared for
    /// equality.
    /// </summary>
    private static Rect Round(Rect r) => new(MathF.Round(r.X), MathF.Round(r.Y), MathF.Round(r.Width), MathF.Round(r.Height));
}
