/*
 * Runs whole drone parties in a PowerUpWorld and checks how many drones each city gets, how they
 * fly and what their packages pay. A party is started once and then advances only as the world is
 * stepped; its state per city lies in the arrays droneParty, totalDrones and dronesCreated,
 * indexed by city. The cities are seeded before the start, since the number of bought apartments
 * decides the totals.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class DronePartyTests
{
    /// <summary>
    /// The total is 25 + 4 × apartments, so seven apartments give 53 and a bought city without any
    /// still gets 25.
    /// </summary>
    [Theory]
    [InlineData(0, 25)]
    [InlineData(5, 45)]
    [InlineData(7, 53)]
    public void A_party_sends_four_drones_per_bought_apartment_and_twenty_five_more_and_none_where_the_city_is_not_bought(int apartments, int total)
    {
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.City(prefs, 0, apartments));
        var party = world.Drones;

        party.startDroneParty();
        world.StepUntil(() => !party.droneParty[0], "the party's last drone", 30f);

        Assert.Equal(total, party.totalDrones[0]);
        // The created count may pass the total by up to two, so later checks must use
        // dronesCreated and not totalDrones.
        Assert.InRange(party.dronesCreated[0], total, total + 2);
        Assert.Equal([0, 0, 0, 0], party.dronesCreated[1..]);
        Assert.All(world.Scene.FindAll<Drone>(), d => Assert.Equal(0, d.whichCity));
    }

    [Fact]
    public void Every_drone_keeps_its_lane_and_height_drops_one_package_and_each_package_pays_its_citys_unit_price_once()
    {
        using var world = PowerUpWorld.Start(prefs =>
        {
            PowerUpWorld.City(prefs, 0, 2);
            PowerUpWorld.City(prefs, 2, 1);
            // Raises the unit price of city 2 alone, so a package paid at another city's price
            // would spoil the sum.
            prefs.SetInt(FoodCityKeys.LevelKey(prefs, FoodCityKeys.BusinessPrice, 2), 9);
        }, fleet: false);
        var party = world.Drones;
        // Double earnings is on, yet the expected sum below has no factor of two: packages pay the
        // plain unit price.
        world.Scene.Instance<DoubleEarnings>()!.active = true;
        var before = world.Balance;
        var landed = new Dictionary<DronePackage, int>();

        party.startDroneParty();
        world.StepUntil(() =>
        {
            foreach (var drone in world.Scene.FindAll<Drone>().Where(d => d.moving))
            {
                Assert.InRange(drone.Transform.Position.Y, drone.minY, drone.maxY);
                Assert.Equal(drone.xPos, drone.Transform.Position.X);
            }

            foreach (var package in world.Scene.FindAll<DronePackage>())
            {
                // Keyed by the package object, so one seen over many frames counts once.
                landed.TryAdd(package, package.cityFoodNumber);
            }

            return !party.droneParty[0] && !party.droneParty[2]
                && world.Scene.FindAll<Drone>().Count == 0 && world.Scene.FindAll<DronePackage>().Count == 0;
        }, "every drone to cross its city and every package to land", 200f);

        Assert.Equal(party.dronesCreated[0], landed.Values.Count(c => c == 0));
        Assert.Equal(party.dronesCreated[2], landed.Values.Count(c => c == 2));
        var expected = (party.dronesCreated[0] * DeliveryIncome.UnitDeliveryPrice(world.Prefs, 0))
            + (party.dronesCreated[2] * DeliveryIncome.UnitDeliveryPrice(world.Prefs, 2));
        // The balance is a float built up from many payments, so it is compared within a
        // hundred-thousandth of the sum.
        Assert.Equal(expected, world.Balance - before, expected * 1e-5f);
        world.Harness.AssertNoErrors();
    }

    /// <summary>
    /// The counts must drop to zero within the call, before any frame runs, while the totals stay
    /// at 25 for city 0 and 25 + 4 × 3 = 37 for city 1.
    /// </summary>
    [Fact]
    public void A_second_start_during_a_party_restarts_every_bought_citys_count_at_zero()
    {
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.City(prefs, 1, 3));
        var party = world.Drones;
        party.startDroneParty();
        world.Step(0.3f);
        Assert.True(party.dronesCreated[0] > 0 && party.dronesCreated[1] > 0);

        party.startDroneParty();

        Assert.Equal([0, 0], party.dronesCreated[..2]);
        Assert.Equal([25, 37], party.totalDrones[..2]);
    }
}
