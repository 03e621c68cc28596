/*
 * Checks how StuntCar spends fuel and throttle value, and how an empty tank ends a run. Most tests
 * start a run, overwrite the car's fields and advance a known number of fixed steps of 0.02
 * seconds, so the expected numbers are a rate times that time. Where the measured speed matters,
 * WheelVehicle is switched off first so that the written speed holds. The bar and speed text are
 * checked in the showroom, without a run.
 */
using System.Numerics;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Stunt;

/// <summary>The tank, the throttle value and the fuel-out end of a run.</summary>
public sealed class StuntCarFuelTests
{
    [Fact]
    public void With_the_tank_empty_the_run_goes_on_while_the_car_is_fast_and_ends_on_the_first_slow_step()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        world.StartRun();
        // The car is held still by its body so the measured speed is the one the test writes.
        car.GetComponent<WheelVehicle>()!.Enabled = false;
        car.noMoreFuel = true;
        car.currentRigidSpeed = 20f;
        // 250 steps are five seconds, so the out-of-fuel timer passes 1.5 while the car is fast;
        // time alone must not end the run.
        world.Core.StepFixed(250);
        Assert.False(car.gameEnded);
        Assert.True(car.timerOutOfFuel >= 1.5f);

        car.currentRigidSpeed = 4.9f;
        // One step is enough here because the timer has already run out and the low speed was the
        // last condition missing.
        world.Core.StepFixed(1);
        Assert.True(car.gameEnded);
        Assert.True(world.Menus.gameEndedFuel[0].ActiveSelf);
        Assert.False(world.Menus.gameEndedCrash[0].ActiveSelf);
    }

    [Fact]
    public void Releasing_in_the_air_drains_the_throttle_fifty_times_faster_than_on_the_ground()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        world.StartRun();
        // The drain is breakingSpeed times the step time: 3 * 0.02 = 0.06 on the ground, and fifty
        // times that, 3, in the air.
        car.breakingSpeed = 3f;
        car.currentSpeed = 500f;
        world.Core.StepFixed(1);
        var onGround = 500f - car.currentSpeed;

        // Kinematic, so the car stays at the height it is lifted to and does not fall during the
        // measured step.
        car.rigid!.IsKinematic = true;
        car.Transform.Position += new Vector3(0f, 20f, 0f);
        // Set back to 500 so that both losses are measured from the same value.
        car.currentSpeed = 500f;
        world.Core.StepFixed(1);
        var inAir = 500f - car.currentSpeed;

        Assert.Equal(0.06f, onGround, 3);
        Assert.Equal(3f, inAir, 3);
    }

    [Fact]
    public void Holding_during_the_run_up_burns_no_fuel_and_the_tank_starts_the_race_full()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        // A bare tap leaves the car at the beginning of its run-up, so the hold below covers the
        // whole way to the start line.
        world.Tap();
        world.HoldUntil(() => !car.goingToPosition, "the car to reach the start line", 15f);
        Assert.Equal(car.maxFuel, car.currentFuel, 1);
    }

    [Fact]
    public void Holding_burns_a_second_of_fuel_a_second_and_the_throttle_grows_to_its_cap()
    {
        using var world = StuntWorld.Start(p => p.SetInt("stuntFuel0", 10));
        var car = world.Car;
        world.StartRun();
        world.Hold(100);
        // Fuel level 10 gives a 7 second tank, and 100 steps of 0.02 seconds burn 2 of them.
        Assert.Equal(7f - 2f, car.currentFuel, 1);
        Assert.True(car.currentSpeed > 500f);
        Assert.True(car.currentSpeed <= car.maxAcceleration);
    }

    /// <summary>
    /// The width is 248 * fuel / tank, so 5 of 10 gives 124. More fuel than the tank holds stays at
    /// 248, and a tank of 0 gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, 248f)]
    [InlineData(5f, 10f, 124f)]
    [InlineData(0f, 10f, 0f)]
    [InlineData(20f, 10f, 248f)]
    [InlineData(3f, 0f, 0f)]
    public void The_fuel_bar_shows_the_share_of_the_tank_left(float fuel, float tank, float width)
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        car.currentFuel = fuel;
        car.maxFuel = tank;
        car.checkFuelScale();
        var bar = car.fuelScale!.GetComponent<RectTransform>()!;
        Assert.Equal(width, bar.SizeDelta.X, 2);
        Assert.Equal(40f, bar.SizeDelta.Y);
    }

    [Fact]
    public void The_speed_text_shows_the_measured_speed_with_two_decimals()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        car.GetComponent<WheelVehicle>()!.Enabled = false;
        car.currentRigidSpeed = 12.345f;
        world.Core.StepFixed(1);
        // The nearest float to 12.345 lies just above it, so two decimals round up to 12.35.
        Assert.Equal("12.35", car.speedText!.Value);
    }
}
