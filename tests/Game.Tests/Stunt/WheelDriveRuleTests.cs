/*
 * Checks the rule that turns a car's state into motor and brake torque for its drive wheels,
 * without physics or a scene. Car builds the inputs from defaults, so each test names only what it
 * changes, and AssertTorques compares both outputs. The cases also fix the precedence: a finished
 * run beats loop and drift zone, and these beat the ordinary throttle handling.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class WheelDriveRuleTests
{
    /// <summary>
    /// Marks a torque the rule leaves unset, which it returns as null.
    /// </summary>
    private const float Keep = float.NaN;

    /// <summary>
    /// The defaults describe a grounded car in a run with the throttle released; 65 is the speed
    /// limit the boundary rows below are measured from.
    /// </summary>
    private static WheelDriveRule.Inputs Car(float speed, float throttle = 500f, bool ended = false, bool loop = false, bool throttleOn = false,
        bool grounded = true, bool drift = false, float driftAngle = 0f, bool racing = true, float released = 3000f) =>
        new(speed, 65f, throttle, 4f, driftAngle, ended, loop, throttleOn, grounded, drift, racing, released);

    private static void AssertTorques(WheelDriveRule.Torques torques, float motor, float brake)
    {
        // NaN never equals itself under ==, so the marker is detected with IsNaN and turned into
        // null before comparing.
        Assert.Equal(float.IsNaN(motor) ? null : motor, torques.Motor);
        Assert.Equal(float.IsNaN(brake) ? null : brake, torques.Brake);
    }

    /// <summary>
    /// Loop and drift are switched on as well, to prove that the ended flag overrides them.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 1f, 50000f)]
    [InlineData(80f, false, 1f, 50000f)]
    public void A_run_that_is_over_brakes_every_drive_wheel_hard_whatever_the_player_does(float speed, bool throttleOn, float motor, float brake) =>
        AssertTorques(WheelDriveRule.For(Car(speed, ended: true, throttleOn: throttleOn, loop: true, drift: true)), motor, brake);

    /// <summary>
    /// The limit is inclusive: 65 - 20 = 45 still pushes, 45.5 does not. The last row holds the
    /// throttle, so a fall-through to ground driving would show up as 2000.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 120f, Keep)]
    [InlineData(45f, false, 120f, Keep)]
    [InlineData(45.5f, true, Keep, Keep)]
    public void In_a_loop_the_wheels_are_pushed_up_to_twenty_below_the_limit_held_or_not(float speed, bool throttleOn, float motor, float brake) =>
        AssertTorques(WheelDriveRule.For(Car(speed, loop: true, throttleOn: throttleOn)), motor, brake);

    [Theory]
    [InlineData(30f, Keep, Keep)]
    [InlineData(74.9f, Keep, Keep)]
    [InlineData(75f, Keep, 10000f)]
    public void Holding_in_the_air_only_brakes_above_the_limit_plus_ten(float speed, float motor, float brake) =>
        AssertTorques(WheelDriveRule.For(Car(speed, throttleOn: true, grounded: false)), motor, brake);

    /// <summary>
    /// Three ranges: drive up to and including 65, coast with a motor torque of 1 between, and add
    /// the brake from 75.
    /// </summary>
    [Theory]
    [InlineData(0f, 2000f, Keep)]
    [InlineData(65f, 2000f, Keep)]
    [InlineData(70f, 1f, Keep)]
    [InlineData(75f, 1f, 10000f)]
    public void Holding_on_the_ground_drives_up_to_the_limit_then_coasts_and_brakes_past_it(float speed, float motor, float brake) =>
        AssertTorques(WheelDriveRule.For(Car(speed, throttleOn: true)), motor, brake);

    /// <summary>
    /// The band shifts with DriftOffset: drive up to 30 + offset, coast above it, brake from 35 +
    /// offset. At angle 0 the offset is 5, giving 35 and 40; at -25 it is 0, so 35 already brakes.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 35f, 400f, Keep)]
    [InlineData(true, 0f, 36f, 1f, Keep)]
    [InlineData(true, 0f, 40f, Keep, 10000f)]
    [InlineData(true, 20f, 30f, 400f, Keep)]
    [InlineData(true, 20f, 31f, 1f, Keep)]
    [InlineData(true, -25f, 35f, Keep, 10000f)]
    [InlineData(false, 0f, 20f, 400f, Keep)]
    [InlineData(false, 0f, 40f, Keep, 10000f)]
    public void A_drift_zone_holds_the_car_in_its_band_whatever_the_throttle(bool throttleOn, float driftAngle, float speed, float motor, float brake) =>
        AssertTorques(WheelDriveRule.For(Car(speed, throttle: 500f, throttleOn: throttleOn, drift: true, driftAngle: driftAngle)), motor, brake);

    /// <summary>
    /// Below the limit the released value is passed through as the brake; at exactly 65 the fixed
    /// 10000 replaces it.
    /// </summary>
    [Theory]
    [InlineData(30f, 3000f, 1f, 3000f)]
    [InlineData(30f, 500f, 1f, 500f)]
    [InlineData(65f, 3000f, 1f, 10000f)]
    public void Letting_go_during_a_run_brakes_with_the_slope_brake_or_hard_at_the_limit(float speed, float released, float motor, float brake) =>
        AssertTorques(WheelDriveRule.For(Car(speed, released: released)), motor, brake);

    [Fact]
    public void In_the_showroom_and_during_the_run_up_the_rule_sets_nothing() =>
        AssertTorques(WheelDriveRule.For(Car(20f, racing: false)), Keep, Keep);

    /// <summary>
    /// The offset falls from 5 to 0 as the angle's size goes from 0 to 20, so 10 gives 2.5; the
    /// sign is ignored and larger angles stay at 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(10f, 2.5f)]
    [InlineData(-20f, 0f)]
    [InlineData(45f, 0f)]
    public void The_drift_band_narrows_with_the_drift_yaw(float angle, float offset) =>
        Assert.Equal(offset, WheelDriveRule.DriftOffset(angle), 4);
}
