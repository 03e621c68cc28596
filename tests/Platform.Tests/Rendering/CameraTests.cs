/*
 * Checks how Camera converts between world space and screen space, each time on a camera created
 * in a fresh SceneFixture. The first test goes from world to screen, the second goes to the world
 * and back, and the third turns a screen point into a ray and meets it with the ground. The
 * expected centre of (270, 480) is half of a 540 by 960 screen, so these numbers depend on the
 * screen size the fixture provides.
 */
using System.Numerics;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Points_to_the_right_and_above_land_right_and_above_the_screen_centre(bool orthographic)
    {
        var fixture = new SceneFixture(_ => { });
        var camera = fixture.Scene.CreateObject("cam").AddComponent<Camera>();
        camera.Orthographic = orthographic;

        // The camera keeps its default pose, so a point straight ahead on +z has to land on the
        // middle of the screen.
        var centre = camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f));
        var rightUp = camera.WorldToScreenPoint(new Vector3(1f, 1f, 10f));

        Assert.Equal(270f, centre.X, 2);
        Assert.Equal(480f, centre.Y, 2);
        Assert.True(rightUp.X > centre.X);
        Assert.True(rightUp.Y > centre.Y); // Screen y grows upwards.
        // The z of a screen point is the depth in front of the camera in world units, not a
        // normalised value.
        Assert.Equal(10f, rightUp.Z, 3);
    }

    [Theory]
    [InlineData(false, 100f, 700f, 25f)]
    [InlineData(true, 400f, 50f, 5f)]
    public void Screen_points_round_trip_through_the_world(bool orthographic, float x, float y, float depth)
    {
        var fixture = new SceneFixture(_ => { });
        var camera = fixture.Scene.CreateObject("cam").AddComponent<Camera>();
        camera.Orthographic = orthographic;
        // An off-origin, tilted pose makes the round trip depend on the whole camera transform; at
        // the identity pose a missing rotation or offset would go unnoticed.
        camera.Transform.Position = new Vector3(3f, 20f, -10f);
        camera.Transform.Rotation = Rotations.Euler(50f, 30f, 0f);

        var world = camera.ScreenToWorldPoint(new Vector3(x, y, depth));
        var back = camera.WorldToScreenPoint(world);

        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(depth, back.Z, 3);
    }

    [Fact]
    public void A_ray_through_the_centre_of_a_downward_camera_hits_the_ground_below_it()
    {
        var fixture = new SceneFixture(_ => { });
        var camera = fixture.Scene.CreateObject("cam").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(5f, 10f, 5f);
        // A pitch of 90 degrees turns the view straight down, so the centre ray from (5, 10, 5)
        // meets y = 0 at (5, 0, 5).
        camera.Transform.Rotation = Rotations.Euler(90f, 0f, 0f);

        var ray = camera.ScreenPointToRay(new Vector2(270f, 480f));
        // The intersection is nullable; a ray that misses the plane makes Value throw, which fails
        // the test here.
        var hit = ray.GetPoint(ray.IntersectHorizontalPlane(0f)!.Value);

        Assert.Equal(5f, hit.X, 3);
        Assert.Equal(5f, hit.Z, 3);
    }
}
