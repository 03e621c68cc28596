/*
 * Checks the drift look of the car in a race and in the showroom. The race tests switch off
 * WheelVehicle and write the angle and speed straight into StuntCar, then step frames and read
 * what StuntCarDrifts made of them. The showroom test writes nothing and watches the car circle by
 * itself.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class StuntCarDriftsLookTests
{
    /// <summary>
    /// The limit is exclusive: exactly 10 degrees gives no smoke, 14 does.
    /// </summary>
    [Theory]
    [InlineData(10f, false)]
    [InlineData(14f, true)]
    public void The_wheel_smoke_starts_only_beyond_ten_degrees_of_drift(float angle, bool smoke)
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        world.StartRun();
        var drifts = StuntCarDrifts.Instance!;
        // With the vehicle off, the speed written below is not replaced by one from driving.
        car.GetComponent<WheelVehicle>()!.Enabled = false;
        car.driftingInRace = true;
        car.driftingAngle = angle;
        // A speed of 30 is past the 10 at which the angle is full, so driftAngle must equal the
        // zone's angle exactly.
        car.currentRigidSpeed = 30f;
        world.Harness.StepSeconds(4f);
        Assert.Equal(angle, drifts.driftAngle);
        Assert.Equal(smoke, drifts.drifting);
        Assert.Equal(smoke, drifts.smokeWheelsDrift[0].IsPlaying);

        // The second half proves that the smoke also stops once the angle is gone, and does not
        // just fail to start.
        car.driftingAngle = 0f;
        world.Harness.StepSeconds(4f);
        Assert.False(drifts.drifting);
        Assert.False(drifts.smokeWheelsDrift[0].IsPlaying);
    }

    [Fact]
    public void The_drift_angle_grows_with_speed_to_the_zone_s_full_angle_at_ten()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        world.StartRun();
        car.GetComponent<WheelVehicle>()!.Enabled = false;
        car.driftingAngle = 30f;
        // Half of the full-angle speed gives half the angle: 30 * 5 / 10 = 15, reached within a
        // single frame.
        car.currentRigidSpeed = 5f;
        world.Harness.StepFrame();
        Assert.Equal(15f, StuntCarDrifts.Instance!.driftAngle, 3);
    }

    [Fact]
    public void In_the_showroom_the_car_circles_on_its_own_and_drifts_at_the_ends()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        var sawDrift = false;
        var sawStraight = false;
        var xs = new List<float>();
        for (var i = 0; i < 300; i++)
        {
            world.Harness.StepFrame();
            // Both looks are collected over 300 frames, since a single frame can show just one of
            // them.
            sawDrift |= car.makingDrift;
            sawStraight |= !car.makingDrift;
            xs.Add(car.Transform.Position.X);
        }

        Assert.True(xs.Max() - xs.Min() > 5f, "the car goes round the showroom oval");
        Assert.True(sawDrift && sawStraight, "the drift look comes and goes round the oval");
        Assert.False(car.racing);
    }
}
