/*
 * Checks the ray-cast wheels through TestCar: resting load and height, pose, torque, braking, slip
 * and behaviour in the air. Tests on the ground start from SettledCar, so the springs are at rest
 * before anything is measured. Tests in the air build the car high up and step only briefly or
 * hold the body kinematic. The figures 0.3 and 0.35 that recur are the default spring length and
 * wheel radius.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Physics;

public sealed class WheelColliderTests
{
    private static (SceneFixture Fixture, TestCar Car) SettledCar()
    {
        TestCar car = null!;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsObjects.Ground(scene, size: 400f);
            // Fully extended, the wheels reach 0.1 + 0.3 + 0.35 = 0.75 below the origin, so the
            // car drops only 0.05 before they touch.
            car = TestCar.Build(scene, new Vector3(0f, 0.8f, 0f), Quaternion.Identity);
        });
        fixture.Step(100, PhysicsObjects.Step);
        return (fixture, car);
    }

    [Fact]
    public void A_car_settles_on_its_springs_with_every_wheel_carrying_its_share()
    {
        var (_, car) = SettledCar();

        float load = 0f;
        foreach (var wheel in car.Wheels)
        {
            Assert.True(wheel.IsGrounded);
            Assert.True(wheel.GetGroundHit(out var hit));
            Assert.Equal("ground", hit.Collider.GameObject.Name);
            load += hit.Force;
        }

        // The four spring forces together must hold up the car: 1000 × 9.81 = 9810, within 2
        // percent. Checking the sum leaves room for front and rear to differ.
        Assert.Equal(TestCar.Mass * 9.81f, load, TestCar.Mass * 9.81f * 0.02f);
        Assert.True(car.Body.Velocity.Length() < 0.02f, $"moving at {car.Body.Velocity} {car.Body.AngularVelocity}");
        // Mount 0.1 below the origin, spring 0.3 less its static compression m g / 4 k, then the radius.
        float compression = TestCar.Mass * 9.81f / 4f / new WheelSettings().Spring;
        Assert.Equal(0.1f + 0.3f - compression + 0.35f, car.Body.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_wheel_pose_sits_on_the_ground_below_its_mount()
    {
        var (_, car) = SettledCar();

        car.Wheels[0].GetWorldPose(out var position, out var rotation);

        // The pose gives the wheel's centre, one radius above the ground at y = 0. The wheel's own
        // Transform stays at the mount, higher up.
        Assert.Equal(0.35f, position.Y, 0.01f);
        Assert.Equal(car.Wheels[0].Transform.Position.X, position.X, 1e-3f);
        Assert.True(Quaternion.Dot(rotation, car.Wheels[0].Transform.Rotation) > 0.999f);
    }

    [Fact]
    public void Motor_torque_persists_across_steps_until_set_again()
    {
        var (fixture, car) = SettledCar();

        car.Drive(motorTorque: 400f);
        fixture.Step(100, PhysicsObjects.Step);
        float speed = car.ForwardSpeed;
        fixture.Step(50, PhysicsObjects.Step);

        Assert.All(car.Rear, w => Assert.Equal(400f, w.MotorTorque));
        Assert.True(speed > 1f, $"speed {speed}");
        Assert.True(car.ForwardSpeed > speed + 0.5f, "still accelerating on the torque set once");
        // The rim speed is the angular velocity times the radius. Only a lower bound is set, since
        // a driven wheel may turn faster than the road passes.
        Assert.All(car.Rear, w => Assert.True(w.AngularVelocity * 0.35f > car.ForwardSpeed * 0.95f, "driven wheels roll with the car"));

        car.Drive(motorTorque: 0f);
        fixture.Step(1, PhysicsObjects.Step);
        Assert.All(car.Rear, w => Assert.Equal(0f, w.MotorTorque));
    }

    [Fact]
    public void A_brake_of_ten_thousand_stops_a_spinning_wheel_in_the_air_without_reversing_it()
    {
        TestCar car = null!;
        var fixture = new SceneFixture(scene =>
        {
            car = TestCar.Build(scene, new Vector3(0f, 20f, 0f), Quaternion.Identity);
            // A kinematic body stays at its height, so the wheel cannot reach the ground and only
            // the torques change its spin.
            car.Body.IsKinematic = true;
        });
        var wheel = car.Wheels[2];
        // Set on this one wheel directly, as Drive would turn both rear wheels.
        wheel.MotorTorque = 300f;
        fixture.Step(20, PhysicsObjects.Step);
        Assert.False(wheel.IsGrounded);
        Assert.True(wheel.AngularVelocity > 90f, $"spin {wheel.AngularVelocity}");

        wheel.MotorTorque = 0f;
        wheel.BrakeTorque = 10000f;
        for (int i = 0; i < 50; i++)
        {
            fixture.Step(1, PhysicsObjects.Step);
            // Checked after each step because a brake that overshot zero could reverse the wheel
            // for a moment and still end at rest.
            Assert.True(wheel.AngularVelocity >= 0f, $"reversed to {wheel.AngularVelocity}");
        }

        // Exact equality: the brake has to bring the spin to zero itself, not leave a small
        // remainder or swing around it.
        Assert.Equal(0f, wheel.AngularVelocity);
    }

    [Fact]
    public void A_brake_of_ten_thousand_stops_a_rolling_car_without_reversing_it()
    {
        var (fixture, car) = SettledCar();
        car.Drive(motorTorque: 800f);
        fixture.Step(150, PhysicsObjects.Step);
        Assert.True(car.ForwardSpeed > 8f, $"speed {car.ForwardSpeed}");

        // Motor off and brake on in the same call, so no drive torque works against the brake.
        car.Drive(motorTorque: 0f, brakeTorque: 10000f);
        for (int i = 0; i < 200; i++)
        {
            fixture.Step(1, PhysicsObjects.Step);
            // The small allowances, here and for the wheels below, let the car rock on its tyres
            // as it stops but not roll back.
            Assert.True(car.ForwardSpeed > -0.05f, $"rolled back at {car.ForwardSpeed}");
            Assert.All(car.Wheels, w => Assert.True(w.AngularVelocity >= -0.5f, $"wheel reversed to {w.AngularVelocity}"));
        }

        Assert.True(MathF.Abs(car.ForwardSpeed) < 0.05f);
    }

    [Fact]
    public void Slips_are_reported_when_the_wheels_spin_on_the_spot_and_when_the_car_slides_sideways()
    {
        var (fixture, car) = SettledCar();

        // Each rear wheel gets 4000, which is 4000 / 0.35 = 11,400 of force at the rim against a
        // load near 2450, so the tyres cannot hold.
        car.Drive(motorTorque: 4000f);
        fixture.Step(2, PhysicsObjects.Step);

        Assert.All(car.Rear, w => Assert.True(w.ForwardSlip >= 1f, $"rear slip {w.ForwardSlip}"));
        Assert.All(car.Front, w => Assert.InRange(w.ForwardSlip, -0.3f, 0.3f));
        Assert.True(car.ForwardSpeed < 0.5f, "the car has hardly moved while its wheels spin");

        // A fresh car, so that the spinning wheels of the first one have no part in the sideways
        // result.
        var (slideFixture, sliding) = SettledCar();
        sliding.Body.Velocity = new Vector3(6f, 0f, 0f);
        // One step only, before friction has time to slow the slide.
        slideFixture.Step(1, PhysicsObjects.Step);

        Assert.All(sliding.Wheels, w => Assert.True(w.SidewaysSlip >= 1f, $"sideways slip {w.SidewaysSlip}"));
    }

    [Fact]
    public void A_wheel_in_the_air_is_not_grounded_and_reports_no_slip()
    {
        TestCar car = null!;
        var fixture = new SceneFixture(scene => car = TestCar.Build(scene, new Vector3(0f, 30f, 0f), Quaternion.Identity));

        car.Drive(motorTorque: 500f);
        fixture.Step(5, PhysicsObjects.Step);

        Assert.All(car.Wheels, w =>
        {
            Assert.False(w.IsGrounded);
            Assert.False(w.GetGroundHit(out _));
            // The rear wheels are being driven, yet slip must be exactly zero without ground to
            // slip against.
            Assert.Equal(0f, w.ForwardSlip);
        });
        car.Wheels[0].GetWorldPose(out var pose, out _);
        // With nothing to push against, the spring is at its full length, so the wheel hangs 0.3
        // below its mount.
        Assert.Equal(car.Wheels[0].Transform.Position.Y - 0.3f, pose.Y, 1e-3f);
    }
}
