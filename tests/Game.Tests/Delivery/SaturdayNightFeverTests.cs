/*
 * Checks the timed night power-up: how the light returns to day, how windows, vehicles and pay
 * react, and how it ends. Most tests use the small scene from Fixture, with one light, the night
 * component and optional buildings, stepped in quarter-second frames. The vehicle test needs real
 * traffic and runs in a full PowerUpWorld instead. A night begins with startSaturdayNight, runs on
 * simulated time and clears its active flag at the end.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class SaturdayNightFeverTests
{
    /// <summary>
    /// Night and day lie far apart in red and blue, so the light's colour shows clearly how far the
    /// blend has come.
    /// </summary>
    private static readonly Color32 Night = new(20, 30, 90);
    private static readonly Color32 Day = new(200, 190, 170);

    [Theory]
    [InlineData(30f, 0f, 1.5f, true)]
    [InlineData(36f, 0f, 1.45f, true)]
    [InlineData(45f, 0.35f, 1.375f, true)]
    [InlineData(54f, 0.7f, 1.3f, true)]
    [InlineData(57f, 0.85f, 1.275f, true)]
    [InlineData(60f, 1f, 1.25f, false)]
    public void A_sixty_second_night_holds_until_36_s_is_70_percent_day_at_54_s_and_ends_in_full_day_at_60_s(
        float seconds, float day, float intensity, bool running)
    {
        using var night = Fixture(60);
        night.Fever.startSaturdayNight();

        night.Harness.StepSeconds(seconds);

        // The colour blends in two stretches: from 36 to 54 s it goes from 0 to 0.7, so 45 s gives
        // 0.35, and the last 6 s cover the remaining 0.3, so 57 s gives 0.85.
        var expected = Color32.Lerp(Night, Day, day);
        var light = Color32.FromColor(night.Light.Color);
        // One step of slack per channel allows for rounding between float and byte colours.
        Assert.InRange(light.R, expected.R - 1, expected.R + 1);
        Assert.InRange(light.B, expected.B - 1, expected.B + 1);
        // Intensity does not follow the colour's stretches: it falls evenly from 1.5 at 30 s to
        // 1.25 at 60 s, so at 45 s it is 1.375.
        Assert.Equal(intensity, night.Light.Intensity, 4);
        Assert.Equal(running, night.Fever.active);
    }

    [Fact]
    public void A_second_start_during_the_night_changes_nothing_and_does_not_reset_the_time_left()
    {
        using var night = Fixture(60);
        night.Fever.startSaturdayNight();
        night.Harness.StepSeconds(20f);

        night.Fever.startSaturdayNight();

        Assert.Equal(40f, night.Fever.secondsTimeLeft, 3);
        // Had the second start reset the time, 20 s would still be left here and the night would
        // be active.
        night.Harness.StepSeconds(40f);
        Assert.False(night.Fever.active);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_night_of_no_length_lasts_one_second_instead_of_dividing_by_zero(int seconds)
    {
        using var night = Fixture(seconds);
        night.Fever.startSaturdayNight();
        night.Harness.StepSeconds(0.5f);
        Assert.True(night.Fever.active);
        // Dividing zero elapsed time by a zero length would give NaN, which would then spread into
        // the light.
        Assert.False(float.IsNaN(night.Light.Intensity));

        night.Harness.StepSeconds(0.5f);

        Assert.False(night.Fever.active);
        Assert.Equal(Day, Color32.FromColor(night.Light.Color));
    }

    [Fact]
    public void The_night_lights_about_half_of_every_buildings_windows_and_the_day_puts_them_all_out()
    {
        using var night = Fixture(10, buildings: 20, windowsEach: 10);
        var windows = night.Harness.Scene.FindAll<BuildingLights>().SelectMany(b => b.windows).ToArray();
        Assert.All(windows, w => Assert.False(w.ActiveSelf));

        night.Fever.startSaturdayNight();
        // Counted with no frame in between, so the windows must light up within startSaturdayNight
        // itself.
        var lit = windows.Count(w => w.ActiveSelf);
        // 20 buildings with 10 windows make 200, so half is 100; the margin of 30 leaves room for
        // the random draw.
        Assert.InRange(lit, 70, 130);
        Assert.True(night.Fever.lightsStillOn);

        night.Harness.StepSeconds(10f);
        Assert.All(windows, w => Assert.False(w.ActiveSelf));
    }

    [Fact]
    public void A_vehicle_boosted_by_a_tap_just_before_the_night_stays_boosted_all_night_and_every_vehicle_slows_when_it_ends()
    {
        using var world = PowerUpWorld.Start(prefs => prefs.SetInt(FoodCityKeys.LevelKey(prefs, FoodCityKeys.VehicleTurbo, 0), 3));
        var vehicles = world.Scene.FindAll<DeliveryVehicle>();
        Assert.NotEmpty(vehicles);
        var tapped = vehicles[0];
        // The tap's boost is already running when the night begins, so its own timer must not end
        // the boost during the 30 s that follow.
        tapped.speedUpVehicle(true);
        world.Step(1f);

        world.Night.startSaturdayNight();
        world.Step(30f);

        Assert.All(vehicles, v =>
        {
            Assert.True(v.speedUp, "the night's boost does not run out");
            // The tapped vehicle must match the same formula as the others, so the tap and night
            // boosts do not multiply.
            Assert.Equal(v.normalSpeed * DeliveryVehicle.NightBoost * v.turboSpeed, v.speed, 4);
        });
        world.StepUntil(() => !world.Night.active, "the end of the night", 31f);
        // Gives the vehicles a few more steps to drop their boost after the night has ended.
        world.Step(0.1f);
        Assert.All(vehicles, v => Assert.Equal(v.normalSpeed, v.speed));
        Assert.False(tapped.speedUp);
    }

    [Theory]
    [InlineData(false, false, 100f)]
    [InlineData(false, true, 200f)]
    [InlineData(true, false, 200f)]
    [InlineData(true, true, 400f)]
    public void During_the_night_a_delivery_that_would_pay_100_pays_200_and_400_with_double_earnings(bool doubleEarnings, bool night, float pay)
    {
        using var fixture = Fixture(10);
        if (night)
        {
            fixture.Fever.startSaturdayNight();
        }

        // The flag comes from the scene, so the cases without a night also check that IsActive is
        // false before a start.
        var nightFlag = SaturdayNightFever.IsActive(fixture.Harness.Scene);

        // The two doublings multiply: together they give 100 x 2 x 2 = 400, not 300.
        Assert.Equal(pay, DeliveryPayout.Pay(1f, 100f, doubleEarnings, nightFlag));
    }

    /// <summary>
    /// Builds the scene with the light already in its day state, so a test sees only changes made
    /// by the night. Lengths of zero or less are passed on unchanged for the component to handle.
    /// </summary>
    private static NightFixture Fixture(int seconds, int buildings = 0, int windowsEach = 0)
    {
        SaturdayNightFever? fever = null;
        Light? light = null;
        var harness = GameHarness.Create(scene =>
        {
            light = scene.CreateObject("Sun").AddComponent<Light>();
            light.Color = Day.ToColor();
            light.Intensity = SaturdayNightFever.DayIntensity;
            fever = scene.CreateObject("Night").AddComponent<SaturdayNightFever>();
            (fever.secondsBonus, fever.gameLight, fever.NightLight, fever.DayLight) = (seconds, light, Night, Day);
            for (var b = 0; b < buildings; b++)
            {
                var building = scene.CreateObject("Building " + b);
                building.AddComponent<BuildingLights>().windows =
                    [.. Enumerable.Range(0, windowsEach).Select(w => scene.CreateObject($"Window {b}.{w}", building.Transform))];
            }
        });
        // Quarter-second frames add up exactly, so the timeline's moments are met exactly.
        harness.FrameSeconds = 0.25f;
        // Runs before a test can start the night, so this frame does not count towards the night's
        // time.
        harness.StepFrame();
        return new NightFixture(harness, fever!, light!);
    }

    /// <summary>
    /// Disposing the fixture disposes the harness, so a using in the test is enough to clean up.
    /// </summary>
    private sealed record NightFixture(GameHarness Harness, SaturdayNightFever Fever, Light Light) : IDisposable
    {
        public void Dispose() => Harness.Dispose();
    }
}
