/*
 * Checks how the passenger manager paces and limits arrivals, opens the city as the taxi level
 * rises, and reserves building points. The first two theories call static functions; the other
 * tests launch the taxi world. A starting taxi level is seeded into the prefs under
 * currentLevelTaxis0 at launch, while a later rise goes through Taxis.upgrade. Random draws are
 * checked by range or by share, not by exact result.
 */
using System.Numerics;
using IdleWorlds.Game.Taxi;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class CostumerManagerTests
{
    /// <summary>
    /// The rows sit on both sides of each step, at limits 5, 10, 15 and 25: a limit of 9 gives 0.5
    /// to 0.8 seconds, 10 gives 0.3 to 0.6.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, 1f)]
    [InlineData(4, 0.5f, 1f)]
    [InlineData(5, 0.5f, 0.8f)]
    [InlineData(9, 0.5f, 0.8f)]
    [InlineData(10, 0.3f, 0.6f)]
    [InlineData(14, 0.3f, 0.6f)]
    [InlineData(15, 0.15f, 0.35f)]
    [InlineData(24, 0.15f, 0.35f)]
    [InlineData(25, 0.1f, 0.2f)]
    [InlineData(61, 0.1f, 0.2f)]
    public void Passengers_come_faster_as_the_limit_grows(int limit, float min, float max) =>
        Assert.Equal((min, max), CostumerManager.SpawnInterval(limit));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(14, 1)]
    [InlineData(15, 2)]
    [InlineData(80, 2)]
    public void The_taxi_level_opens_the_city_in_three_sizes(int taxiLevel, int size) =>
        Assert.Equal(size, CostumerManager.CitySizeFor(taxiLevel));

    [Fact]
    public void A_fresh_city_spawns_passengers_at_its_pace_up_to_its_limit_of_five()
    {
        using var world = TaxiWorld.Launch();
        var manager = world.Passengers;
        Assert.Equal(5, manager.costumersLimit);
        // The first passenger comes on the first frame, and the interval is then drawn for a limit of 5.
        Assert.Equal(1, manager.CostumersCreated);
        Assert.InRange(manager.costumerTime, 0.5f, 0.8f);
        // The only taxi is out of the game, so nobody is picked up.
        world.Taxis.Single().GameObject.SetActive(false);

        // Four more passengers at most 0.8 apart need 3.2 seconds, so six seconds would bring a
        // sixth if the limit did not hold.
        world.Step(6f);

        Assert.Equal(5, manager.currentCostumers);
        // Equal counts of present and created passengers show that nobody left and was replaced.
        Assert.Equal(5, manager.CostumersCreated);
        Assert.All(world.Scene.FindAll<Costumer>(), c => Assert.NotNull(c.waitingAlert));
    }

    [Fact]
    public void Buying_taxi_level_5_opens_the_second_district_lifts_the_road_blocks_and_zooms_out_once_over_2_seconds()
    {
        // Level 4 is the last one with city size 0, so a single upgrade crosses the step.
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelTaxis0", 4));
        var manager = world.Passengers;
        var cam = manager.cam!;
        Assert.Equal(0, manager.citySize);
        Assert.All(manager.obstacles, o => Assert.True(o.ActiveSelf));
        Assert.Equal(150f, cam.OrthographicSize);
        world.SetBalance(2000f);
        var held = cam.Transform.LocalPosition;

        world.Scene.Instance<Taxis>()!.upgrade();
        world.Step(1f);

        Assert.Equal(1, manager.citySize);
        Assert.All(manager.obstacles, o => Assert.False(o.ActiveSelf));
        Assert.True(manager.zooming);
        // Halfway from 150 to 185 is 167.5; the range leaves room for frame timing. The camera
        // must also keep its place while it zooms.
        Assert.InRange(cam.OrthographicSize, 160f, 175f);
        Assert.Equal(held, cam.Transform.LocalPosition);
        world.Step(1.1f);

        Assert.False(manager.zooming);
        Assert.Equal(185f, cam.OrthographicSize);
        var handler = world.Scene.Instance<CameraHandler>()!;
        // The handler has to take over the new size as its own target, or its easing would pull
        // the camera away from 185.
        Assert.Equal(185f, handler.desiredZoom);
        Assert.Equal(new System.Numerics.Vector2(150f, 185f), handler.ZoomBounds);
    }

    [Fact]
    public void At_city_size_1_about_half_of_all_drawn_points_fall_in_the_second_district()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelTaxis0", 5));
        var manager = world.Passengers;
        var second = manager.buildingsCity2.ToHashSet();

        var inSecond = 0;
        for (var i = 0; i < 400; i++)
        {
            manager.taxiRandomPosition();
            // currentBuilding is overwritten by the next draw, so it is read straight after each
            // one.
            inSecond += second.Contains(manager.currentBuilding!) ? 1 : 0;
        }

        // With even odds, 400 draws give about 200 with a standard deviation of 10, so these
        // limits lie five deviations out and chance failures are very rare.
        Assert.InRange(inSecond, 150, 250);
        // A taxi's draw reserves nothing, so it leaves no point number behind.
        Assert.Equal(Building.NoPoint, manager.buildingNumber);
    }

    [Fact]
    public void A_passenger_is_created_with_a_drop_point_at_least_5_away_whose_reservation_it_holds()
    {
        using var world = TaxiWorld.Launch();
        // The first passenger comes on the first frame after launch, so there is one to check.
        foreach (var passenger in world.Scene.FindAll<Costumer>())
        {
            Assert.True(Vector3.Distance(passenger.Transform.Position, passenger.dropPos) >= Costumer.MinimumRide);
            Assert.NotNull(passenger.buildingDrop);
            // A passenger holds two reservations at once, one where it will be dropped and one
            // where it waits.
            Assert.Equal(1, passenger.buildingDrop!.pickUpAvailable[passenger.buildingDropNumber]);
            Assert.Equal(1, passenger.building!.pickUpAvailable[passenger.buildingNumber]);
        }
    }
}
