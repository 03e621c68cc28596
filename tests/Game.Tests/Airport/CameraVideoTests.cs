/*
 * Tests the launch camera's fly-in and its snaps to set poses. The first tests use a bare core
 * scene with a camera and four pose objects made by Fixture, so the expected positions are plain
 * numbers. The last test runs the whole airport and reaches the camera through the debug console,
 * which also gives the rockets and shuttles permission to fly.
 */
using System.Numerics;
using IdleWorlds.Game.Airport;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class CameraVideoTests
{
    /// <summary>
    /// The three poses form a right angle: the first leg changes only X and the second only Z, so
    /// each coordinate measures the progress of one leg alone.
    /// </summary>
    private static readonly Vector3 Start = new(0f, 0f, 0f);
    private static readonly Vector3 Middle = new(100f, 0f, 0f);
    private static readonly Vector3 End = new(100f, 0f, 100f);

    private static (CoreFixture Core, CameraVideo Video) Fixture()
    {
        // Filled inside the callback while the core starts, which is why the return can use it as
        // non-null. The caller owns the returned core and must dispose it.
        CameraVideo? video = null;
        var core = CoreFixture.Start((scene, _) =>
        {
            video = scene.CreateObject("Launch camera").AddComponent<CameraVideo>();
            video.cam = scene.CreateObject("Fly-in camera").AddComponent<Camera>();
            video.cameraAnimInitialPos = Pose(scene, Start, 0f);
            video.cameraAnimMediumPos = Pose(scene, Middle, 90f);
            video.cameraAnimFinalPos = Pose(scene, End, 180f);
            video.cameraFixedPos = Pose(scene, new Vector3(5f, 5f, 5f), 45f);
        });
        return (core, video!);
    }

    private static GameObject Pose(Scene scene, Vector3 at, float yaw)
    {
        var o = scene.CreateObject("Pose");
        o.Transform.SetPositionAndRotation(at, Rotations.Euler(0f, yaw, 0f));
        return o;
    }

    /// <summary>
    /// The field of view goes from 85 to 45, so it shows the eased share of the flight. At 1.25 s,
    /// 80.86 means 4.14 / 40 = 0.1035; the first leg takes the first 0.25, so X is 0.1035 / 0.25 of
    /// 100 = 41.4. At 2.5 s the share is 0.5, so X is done and Z is (0.5 - 0.25) / 0.75 of 100 =
    /// 33.3. At 7 s the camera still holds the final pose.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 41.4f, 0f, 80.86f)]
    [InlineData(2.5f, 100f, 33.3f, 65f)]
    [InlineData(5f, 100f, 100f, 45f)]
    [InlineData(7f, 100f, 100f, 45f)]
    public void The_fly_in_gives_a_quarter_of_its_eased_time_to_the_first_leg(float seconds, float x, float z, float fieldOfView)
    {
        var (core, video) = Fixture();
        using var _ = core;
        video.startAnim();
        core.StepSeconds(seconds);

        var at = video.cam!.Transform.Position;
        // Within a frame's worth of easing of the figures.
        Assert.Equal(x, at.X, 1f);
        Assert.Equal(z, at.Z, 1f);
        Assert.Equal(fieldOfView, video.cam.FieldOfView, 0.5f);
        // Five seconds is where the flag turns, so it is checked only on either side: still true
        // earlier, false at 7 s.
        if (seconds != 5f)
        {
            Assert.Equal(seconds < 5f, video.cameraAnim);
        }
    }

    [Fact]
    public void The_snaps_take_their_pose_and_field_of_view()
    {
        var (core, video) = Fixture();
        using var _ = core;
        // No time is stepped between a snap and its check, so each call has to move the camera at
        // once. The final pose uses 45, the other two 85.
        video.goToFinalPos();
        Assert.Equal((End, 45f), (video.cam!.Transform.Position, video.cam.FieldOfView));
        video.goToFixedPos();
        Assert.Equal((new Vector3(5f, 5f, 5f), 85f), (video.cam.Transform.Position, video.cam.FieldOfView));
        video.goToInitialPos();
        Assert.Equal((Start, 85f), (video.cam.Transform.Position, video.cam.FieldOfView));
    }

    [Fact]
    public void The_debug_console_snaps_the_airport_camera_and_grants_a_rocket_and_a_shuttle_launch()
    {
        // One pad of each kind is bought so that lane 0 has a rocket and a shuttle to fill further
        // down.
        using var world = AirportWorld.Start(prefs =>
        {
            AirportWorld.Bought(prefs, "Rocket", 0, 1);
            AirportWorld.Bought(prefs, "Shuttle", 0, 1);
        });
        world.QuietPassengers();
        var console = world.Scene.FindFirst<IdleWorlds.Game.Core.Console>()!;
        var video = world.LaunchCamera;

        console.goToInitialPos();
        Assert.Equal((video.cameraAnimInitialPos!.Transform.Position, 85f), (video.cam!.Transform.Position, video.cam.FieldOfView));
        console.goToFixedPos();
        Assert.Equal(video.cameraFixedPos!.Transform.Position, video.cam.Transform.Position);
        console.goToFinalPos();
        Assert.Equal((video.cameraAnimFinalPos!.Transform.Position, video.fieldOfViewFinal), (video.cam.Transform.Position, video.cam.FieldOfView));

        console.rocketCanFly();
        console.shuttleCanFly();
        Assert.True(world.Rockets.canFly);
        Assert.True(world.Shuttles.canFly);
        // The vehicles are filled after permission was given, so a permission granted early must
        // still hold once the last seat is taken.
        foreach (var vehicle in new PadVehicle[] { world.Rockets.transportRocket[0]!, world.Shuttles.transportShuttle[0]! })
        {
            for (var i = 0; i < vehicle.capacity; i++)
            {
                vehicle.addPassenger();
            }
        }

        world.StepSeconds(0.5f);
        Assert.Equal((1, 1), (world.Rockets.Departures, world.Shuttles.Departures));
        world.Harness.AssertNoErrors();
    }
}
