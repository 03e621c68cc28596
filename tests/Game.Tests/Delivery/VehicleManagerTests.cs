/*
 * Checks which delivery vehicles VehicleManager puts on the road in the full game scene. Start
 * seeds the preferences, builds the default world and steps one frame; the tests then count the
 * DeliveryVehicle components by city and kind.
 */
using System.Numerics;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class VehicleManagerTests
{
    [Fact]
    public void Every_bought_city_runs_its_free_moto_and_its_rentals_and_a_city_for_sale_runs_none()
    {
        // City 0 needs no unlock key, city 1 is unlocked here and city 2 is not. City 0 should
        // therefore run 1 free moto + 2 rented = 3, while the truck and cars stored for city 2
        // must stay off the road.
        using var game = Start(prefs =>
        {
            prefs.SetInt("cityUnlocked1world0", 1);
            prefs.SetInt("vehicleTypeMoto0cityFood0", 2);
            prefs.SetInt("vehicleTypeCar0cityFood0", 1);
            prefs.SetInt("vehicleTypeTruck0cityFood2", 5);
            prefs.SetInt("vehicleTypeVan0cityFood1", 1);
            prefs.SetInt("vehicleTypeCar0cityFood2", 3);
        });
        var vehicles = game.Scene.FindAll<DeliveryVehicle>();

        Assert.Equal(3, vehicles.Count(v => v.cityFoodNumber == 0 && v.IsMoto));
        Assert.Equal(1, vehicles.Count(v => v.cityFoodNumber == 0 && v.car));
        Assert.Equal(1, vehicles.Count(v => v.cityFoodNumber == 1 && v.IsMoto));
        Assert.Equal(1, vehicles.Count(v => v.cityFoodNumber == 1 && v.van));
        Assert.DoesNotContain(vehicles, v => v.cityFoodNumber == 2);
        Assert.All(vehicles, v => Assert.NotNull(v.deliveryVehicleButton));
    }

    [Fact]
    public void Only_the_runs_first_moto_waits_by_city_zeros_shop_and_a_new_citys_moto_appears_in_that_city()
    {
        using var game = Start();
        var manager = game.Scene.Instance<VehicleManager>()!;
        var layout = DeliveryLayout.Default;
        Assert.True(manager.firstMoto);

        game.Prefs.SetInt("cityUnlocked1world0", 1);
        manager.checkVehicles();
        // The repeated call must add nothing: the count below stays at two, one moto for each
        // city.
        manager.checkVehicles();
        game.StepFrame();

        var cityOne = Assert.Single(game.Scene.FindAll<DeliveryVehicle>(), v => v.cityFoodNumber == 1);
        Assert.True(layout.Cities[1].Bounds.Contains(cityOne.Transform.Position.X, cityOne.Transform.Position.Z));
        // Lying inside city 1's bounds is backed by a distance check, so a moto placed at the
        // first moto's spot would fail.
        Assert.True(Vector3.Distance(cityOne.Transform.Position, layout.FirstMotoPosition) > 10f);
        Assert.Equal(2, game.Scene.FindAll<DeliveryVehicle>().Count);
    }

    private static GameHarness Start(Action<Prefs>? seed = null)
    {
        var prefs = Prefs.InMemory();
        seed?.Invoke(prefs);
        var game = GameHarness.Create(new GameSceneBuilder(GameScenes.DefaultWorld), prefs);
        game.StepFrame();
        return game;
    }
}
