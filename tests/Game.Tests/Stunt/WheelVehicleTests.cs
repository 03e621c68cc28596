/*
 * Checks the wheel rule in the running arena, where WheelVehicle applies torques and passes its
 * speed to the car. Both tests start a run, then hold a scripted finger for throttle.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class WheelVehicleTests
{
    [Fact]
    public void Holding_drives_the_wheels_and_the_measured_forward_speed_reaches_the_run_controller()
    {
        using var world = StuntWorld.Start(p => p.SetInt("stuntFuel0", 10));
        var car = world.Car;
        var vehicle = car.GetComponent<WheelVehicle>()!;
        world.StartRun();
        world.Hold(60);
        // Projecting velocity on the car's forward axis leaves out sideways and vertical motion;
        // 3.6 converts m/s to km/h.
        var forward = System.Numerics.Vector3.Dot(car.rigid!.Velocity, car.Transform.Forward) * 3.6f;
        Assert.True(car.currentRigidSpeed > 20f, $"the car picked up speed ({car.currentRigidSpeed:F1} km/h)");
        Assert.Equal(forward, car.currentRigidSpeed, 0);
        Assert.Equal(vehicle.speed, car.currentRigidSpeed);
    }

    [Fact]
    public void After_the_run_is_over_every_drive_wheel_is_braked_hard_whatever_the_player_does()
    {
        using var world = StuntWorld.Start(p => p.SetInt("stuntFuel0", 10));
        var car = world.Car;
        world.StartRun();
        world.Hold(30);
        car.gameOver();
        // Holding after the game is over gives the wheels frames to update while the throttle is
        // pressed, which must not release the brake.
        world.Hold(5);
        Assert.All(car.GetComponent<WheelVehicle>()!.driveWheel, w => Assert.Equal((1f, 50000f), (w.MotorTorque, w.BrakeTorque)));
    }
}
