/*
 * Drives the stunt world in fixed steps of 0.02 s and checks the camera's modes: the winning shot,
 * the return to the start pose, following the car and the video sweep. Each test starts a mode
 * through the camera's or console's own methods, runs a counted number of steps and reads the pose
 * and mode flags. The step counts are chosen against the length of each move, so a change of
 * duration means new counts here.
 */
using System.Numerics;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class CameraFollowTests
{
    [Fact]
    public void The_winning_shot_swings_to_its_yaw_and_size_in_two_and_a_half_seconds_fast_at_first()
    {
        using var world = StuntWorld.Start();
        var camera = world.Camera;
        var startYaw = camera.Transform.EulerAngles.Y;
        camera.levelCompletedCam();
        world.Core.StepFixed(25);
        // The share of the turn done so far. DeltaAngle is used on both sides so that a yaw
        // crossing 360 degrees does not spoil the ratio; 25 steps are 0.5 s of 2.5 s, where the
        // sine gives about 0.31.
        var halfway = GameMath.DeltaAngle(startYaw, camera.Transform.EulerAngles.Y) / GameMath.DeltaAngle(startYaw, -140f);
        // A fifth of the time in, a quarter-turn sine is at sin(0.1 pi), ahead of a straight sweep's 0.2.
        Assert.Equal(MathF.Sin(0.1f * MathF.PI), halfway, 2);
        // 2.5 s of 0.02 s steps summed in single precision fall just short on step 125, so it ends on step 126.
        world.Core.StepFixed(101);

        Assert.False(camera.winningCam);
        Assert.Equal(0f, GameMath.DeltaAngle(camera.Transform.EulerAngles.Y, -140f), 1);
        Assert.Equal(8.18f, camera.cam!.OrthographicSize, 2);
    }

    [Fact]
    public void The_return_after_the_result_ends_exactly_on_the_start_pose()
    {
        using var world = StuntWorld.Start();
        var camera = world.Camera;
        var (yaw, size, position) = (camera.rotationYStoredValue, camera.sizeStoredValue, camera.initialPos);
        camera.levelCompletedCam();
        // 130 steps go past the 126 that the shot needs, so the return starts from a finished
        // shot. The camera is then pushed aside to give the return a position to mend as well.
        world.Core.StepFixed(130);
        camera.Transform.Position += new Vector3(-30f, 0f, 3f);
        camera.returnToInitialPos();
        world.Core.StepFixed(51);

        Assert.False(camera.goToInitialPos);
        Assert.True(camera.followingCar);
        Assert.Equal(yaw, camera.Transform.EulerAngles.Y, 3);
        Assert.Equal(size, camera.cam!.OrthographicSize);
        Assert.Equal(position, camera.Transform.Position);
    }

    [Fact]
    public void During_a_run_the_camera_keeps_its_start_offset_from_the_car()
    {
        using var world = StuntWorld.Start(p => p.SetInt("stuntFuel0", 10));
        var camera = world.Camera;
        world.StartRun();
        world.Hold(60);
        // The camera may place itself before or after the car's own step: at most one step's travel behind.
        var seen = camera.Transform.Position - world.Car.Transform.Position;
        // The distance covered in one step, so the tolerance grows with speed: at 20 units a
        // second the camera may lag 0.4, plus 0.01 for rounding.
        var travel = world.Car.rigid!.Velocity.Length() * 0.02f;
        Assert.True(Vector3.Distance(camera.offset, seen) <= travel + 0.01f, $"the camera stays at {camera.offset}, not {seen}");
    }

    [Fact]
    public void Closing_the_result_during_the_winning_shot_goes_straight_into_the_return()
    {
        using var world = StuntWorld.Start();
        var camera = world.Camera;
        camera.levelCompletedCam();
        // 100 steps are 2 s, short of the shot's 2.5 s, so the return has to break off a shot that
        // is still running.
        world.Core.StepFixed(100);
        camera.returnToInitialPos();
        world.Core.StepFixed(52);
        Assert.False(camera.winningCam);
        Assert.False(camera.goToInitialPos);
        Assert.Equal(camera.sizeStoredValue, camera.cam!.OrthographicSize);
    }

    [Fact]
    public void Closing_the_result_stops_following_the_stunt_man()
    {
        using var world = StuntWorld.Start();
        world.Camera.followStuntMan = true;
        world.Camera.returnToInitialPos();
        Assert.False(world.Camera.followStuntMan);
    }

    [Fact]
    public void The_console_s_video_button_puts_the_camera_on_the_car_and_sweeps_it_round_along_the_track_until_pressed_again()
    {
        using var world = StuntWorld.Start(p => p.SetInt("stuntFuel0", 200));
        var camera = world.Camera;
        var car = world.Car;
        var console = world.Scene.FindFirst<IdleWorlds.Game.Core.Console>()!;
        var still = camera.Transform.Position;
        console.changeBool();
        Assert.True(camera.videoOn);
        world.Core.StepFixed(40);
        Assert.NotEqual(still, camera.Transform.Position);
        Assert.Equal(car.Transform.Position.X + camera.offset.X, camera.Transform.Position.X, 2);

        world.StartRun();
        // The car drives towards -x. Around the middle of the track both the sweep value and the
        // share of the yaw must be near one half, which ties the turn to the car's place and not
        // to time.
        world.HoldUntil(() => car.Transform.Position.X < -60f, "the car to be half-way down the track", 20f);
        Assert.InRange(camera.lerpVideo, 0.3f, 0.7f);
        var yaw = GameMath.DeltaAngle(camera.videoStartRot, camera.Transform.EulerAngles.Y) / GameMath.DeltaAngle(camera.videoStartRot, camera.videoEndRot);
        Assert.InRange(yaw, 0.3f, 0.7f);

        console.changeBool();
        Assert.False(camera.videoOn);
    }

    /// <summary>
    /// Half-way from 0 to -100 is -50 and gives 0.5; a car past the end at -150 is held at 1; equal
    /// start and end give 0, where a plain division would be by zero.
    /// </summary>
    [Theory]
    [InlineData(0f, -100f, 0f, 0f)]
    [InlineData(0f, -100f, -50f, 0.5f)]
    [InlineData(0f, -100f, -150f, 1f)]
    [InlineData(0f, 0f, -50f, 0f)]
    public void The_trailer_sweep_runs_from_its_start_to_its_end_and_rests_without_a_span(float start, float end, float carX, float sweep) =>
        Assert.Equal(sweep, CameraFollow.SweepAt(start, end, carX), 4);
}
