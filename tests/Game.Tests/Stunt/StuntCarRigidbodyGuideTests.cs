/*
 * Drives StuntCarRigidbody through its loop, roll, run-up and no-spline cases and reads the effect
 * on the car's body. The tests call enterLoop, enterRoll and their exits directly, so no zone has
 * to be reached. The per-step cases switch off WheelVehicle, which leaves the guidance as the
 * source of the change being measured. Entering takes effect over the following steps, whereas
 * leaving is checked straight after the call.
 */
using System.Numerics;
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

/// <summary>The track guidance in the arena: what it does to the running car, and what it leaves alone.</summary>
public sealed class StuntCarRigidbodyGuideTests
{
    [Fact]
    public void With_no_spline_the_guidance_does_nothing()
    {
        using var world = StuntWorld.Start();
        world.StartRun();
        var guidance = world.Car.stuntCarRigidbody!;
        guidance.Spline = null;
        // Arbitrary marks: if the guidance did any work without a spline, these two values would
        // be overwritten within the five steps.
        guidance.mTF = 0.42f;
        guidance.currentBreakingSpeed = 7f;
        world.Core.StepFixed(5);
        Assert.Equal(0.42f, guidance.mTF);
        Assert.Equal(7f, guidance.currentBreakingSpeed);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(400f, true)]
    public void In_a_loop_the_car_is_pushed_along_the_track_only_while_the_throttle_value_is_not_zero(float throttle, bool pushed)
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        world.StartRun();
        car.stuntCarRigidbody!.enterLoop();
        car.GetComponent<WheelVehicle>()!.Enabled = false;
        // Nothing is held in this test, so a brake of 0 keeps the throttle value from draining and
        // adds no braking to the measured push.
        car.breakingSpeed = 0f;
        // On the centre line, so the pull towards it adds nothing along the track.
        car.Transform.Position = car.stuntCarRigidbody.Spline!.EvaluateWorldPosition(0.05f);
        car.rigid!.Velocity = System.Numerics.Vector3.Zero;
        car.currentSpeed = throttle;
        var before = car.rigid.Velocity.X;
        world.Core.StepFixed(1);
        // Tracks run towards -x, so being pushed forward lowers Velocity.X; before minus after
        // makes that gain positive.
        var gained = before - car.rigid.Velocity.X;
        Assert.Equal(pushed, gained > 0.1f);
        // Gravity is off in the loop with or without throttle, so this holds for both rows.
        Assert.False(car.rigid.UseGravity);
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(15f, false)]
    public void In_a_roll_gravity_holds_only_below_ten_kilometres_an_hour(float speed, bool gravity)
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        world.StartRun();
        car.stuntCarRigidbody!.enterRoll();
        car.GetComponent<WheelVehicle>()!.Enabled = false;
        car.currentRigidSpeed = speed;
        // Gravity is decided during the step from the speed: 5 keeps it on, 15 turns it off.
        // Leaving the roll then restores it whichever way it was.
        world.Core.StepFixed(1);
        Assert.Equal(gravity, car.rigid!.UseGravity);
        car.stuntCarRigidbody.exitRoll();
        Assert.True(car.rigid.UseGravity);
    }

    [Fact]
    public void The_run_up_turns_the_car_towards_the_track_start_before_it_homes_in()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        world.Tap();
        world.Harness.StepUntil(() => car.fullyRotatedStart, "the car to face the track", 5f);
        // Facing the track has to come first, so the car must still be on its way when the
        // rotation is reported complete.
        Assert.True(car.goingToPosition);
        var toStart = Vector3.Normalize(car.stuntCarRigidbody!.Spline!.EvaluateWorldPosition(0f) - car.Transform.Position);
        // Both vectors have length 1, so a dot product above 0.95 means the car points within
        // about 18 degrees of the track start.
        Assert.True(Vector3.Dot(car.Transform.Forward, toStart) > 0.95f, "the car points at the track start");
    }

    [Fact]
    public void Leaving_a_loop_brings_gravity_back_and_eases_the_camera()
    {
        using var world = StuntWorld.Start();
        var guidance = world.Car.stuntCarRigidbody!;
        guidance.enterLoop();
        guidance.exitLoop();
        Assert.False(guidance.inLoop);
        Assert.True(world.Car.rigid!.UseGravity);
        Assert.True(world.Camera.goCloseToCarLoop);
        // The camera takes over its loop smoothing value on the way out, which slows or quickens
        // its return to the car without a jump in the setting being missed here.
        Assert.Equal(world.Camera.velocitySmoothLoop, world.Camera.velocitySmooth);
    }
}
