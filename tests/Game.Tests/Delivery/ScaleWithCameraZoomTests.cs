/*
 * Checks that a ScaleWithCameraZoom component multiplies an object's starting scale by a factor
 * that follows the camera's orthographic size, holding at 1 up to 130 and at 1.2 from 170.
 */
using System.Numerics;
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class ScaleWithCameraZoomTests
{
    [Theory]
    [InlineData(130f, 1f)] // fully zoomed in: the object's own size
    [InlineData(150f, 1.1f)]
    [InlineData(170f, 1.2f)] // fully zoomed out: 1.2 times
    [InlineData(200f, 1.2f)]
    [InlineData(100f, 1f)]
    public void An_object_grows_with_the_zoom_from_its_own_size_on_each_axis(float size, float factor)
    {
        using var f = CityFixture.Start();
        var sign = f.Scene.CreateObject("Sign");
        sign.Transform.LocalScale = new Vector3(2f, 1f, 0.5f);
        sign.AddComponent<ScaleWithCameraZoom>();
        f.StepFrame();

        // Size and desired zoom get the same value, leaving no gap to close during the frame.
        f.Camera.cam!.OrthographicSize = size;
        f.Camera.desiredZoom = size;
        f.StepFrame();

        var scale = sign.Transform.LocalScale;
        Assert.Equal(2f * factor, scale.X, 4);
        Assert.Equal(1f * factor, scale.Y, 4);
        Assert.Equal(0.5f * factor, scale.Z, 4);
    }

    [Fact]
    public void The_start_size_can_be_multiplied()
    {
        Assert.Equal(3f * 1.2f * 2f, ScaleWithCameraZoom.ScaleAt(3f, 1f, 1.2f, 2f), 4);
        // A zoom fraction of -0.5 is held at 0, so the 1.2 drops out: 3 * 1 * 2 = 6.
        Assert.Equal(3f * 2f, ScaleWithCameraZoom.ScaleAt(3f, -0.5f, 1.2f, 2f), 4);
    }
}
