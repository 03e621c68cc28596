/*
 * Checks that the scene gives the four power-ups what they need: arrays that cover the cities,
 * templates, points, lit windows, and a sky that darkens and recovers. PowerUpWorld starts the
 * scene and exposes the managers, and the tests start the power-ups by calling them directly,
 * without going through an offer. World time advances by Step or StepUntil in frames of the chosen
 * length, so the checks on the night depend on how many seconds have been stepped since it
 * started.
 */
using System.Reflection;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class PowerUpsBuilderTests
{
    [Fact]
    public void Every_per_city_array_covers_the_five_cities_every_template_and_point_is_set_and_every_button_binds()
    {
        using var world = PowerUpWorld.Start();
        Component[] managers = [world.Walkers, world.Drones, world.Sales];

        foreach (var manager in managers)
        {
            // Public fields are found by reflection, so one added to a manager later must be set
            // by the builder as well or this test fails.
            foreach (var field in manager.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var where = manager.GetType().Name + "." + field.Name;
                var value = field.GetValue(manager);
                Assert.True(value is not null, where + " is not set");
                // The navigation surfaces and the random points are not indexed by city, so their
                // length is not compared with the city count. They still had to pass the null
                // check above.
                if (value is Array array && field.Name != nameof(CustomerManager.navSurfaces) && !field.Name.StartsWith("randomPoints", StringComparison.Ordinal))
                {
                    Assert.True(array.Length >= FoodCityCount.Max, where + " does not cover every city");
                }
            }
        }

        Assert.NotEmpty(world.Walkers.randomPoints_0);
        Assert.NotEmpty(world.Walkers.randomPoints_1);
        Assert.Equal(4, world.Offer.bonusTypeObjects.Length);
        Assert.Equal(4, world.Offer.bonusTime.Length);
        // The times are indexed by the offer constants, so the order of this array must follow
        // them.
        Assert.Equal(PowerUpNumbers.NightSeconds, world.Offer.bonusTime[Bonuses.OfferSaturdayNight]);
        Assert.NotNull(world.Night.gameLight);
        Assert.NotNull(world.Scene.Instance<Menus>()!.animatorBonus);
        Assert.NotNull(world.Scene.Instance<Menus>()!.animator2);
        SceneChecks.AssertEveryButtonBindingResolves(world.Scene);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void Every_apartment_building_lights_its_own_windows_and_lands_things_on_its_roof()
    {
        using var world = PowerUpWorld.Start();
        var apartments = world.Scene.Instance<Apartments>()!;
        var layout = DeliveryLayout.Default;

        foreach (var city in layout.Cities)
        {
            foreach (var lot in city.Apartments)
            {
                var roof = apartments.pickApartmentBuildingObject(city.Index, lot.Index)!;
                // The object returned for a lot must sit at the height of the lot's top, or things
                // landing there would hang above the roof or sink into it.
                Assert.Equal(lot.Top, roof.Transform.Position.Y, 3);
                // Inactive children are included, because the windows may be switched off during
                // the day.
                var lights = roof.GetComponentInChildren<BuildingLights>(includeInactive: true);
                Assert.True(lights is { windows.Length: > 0 }, $"apartment {lot.Index} of city {city.Index} has lit windows for the night");
            }
        }
    }

    [Fact]
    public void All_four_power_ups_running_at_once_in_two_cities_log_no_errors()
    {
        // Frames of 1/60 second make the 40 seconds below about 2,400 updates, with the power-ups
        // overlapping in both cities.
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.City(prefs, 1, 2), frameSeconds: 1f / 60f);

        world.Walkers.startHappyHour();
        world.Drones.startDroneParty();
        world.Sales.startPowerSales();
        world.Night.startSaturdayNight();
        world.Step(40f);

        Assert.True(world.Night.active);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void The_sky_and_the_ambient_light_fall_into_the_night_with_the_sun_and_come_back_with_the_day()
    {
        using var world = PowerUpWorld.Start(frameSeconds: 0.25f);
        var render = world.Scene.Render;
        // The day's colours are kept before the night begins, since the end of the test compares
        // against them exactly.
        var (dayAmbient, daySky) = (render.AmbientColor, render.BackgroundColor);

        world.Night.startSaturdayNight();
        world.Step(10f);
        Assert.Equal(PowerUpNumbers.NightAmbient, render.AmbientColor);
        Assert.Equal(PowerUpNumbers.NightSky, render.BackgroundColor);

        // Ten seconds have already passed, so this step brings the total to three quarters of the
        // night: for a night of 100 seconds it would step 65 and stop at 75. By then the light
        // must have left its darkest value without yet passing the day's.
        world.Step(PowerUpNumbers.NightSeconds * 0.75f - 10f);
        Assert.InRange(render.AmbientColor.B, PowerUpNumbers.NightAmbient.B, dayAmbient.B);
        Assert.NotEqual(PowerUpNumbers.NightAmbient, render.AmbientColor);

        world.StepUntil(() => !world.Night.active, "the end of the night", PowerUpNumbers.NightSeconds);
        // One more frame of 0.25 seconds runs after the night ends, so the colours have settled on
        // the day's values when they are compared.
        world.Step(0.25f);
        Assert.Equal(dayAmbient, render.AmbientColor);
        Assert.Equal(daySky, render.BackgroundColor);
    }
}
