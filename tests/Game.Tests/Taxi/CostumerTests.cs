/*
 * Follows a passenger from calling a taxi to paying: the fare arithmetic, which taxi answers, the
 * retry while none is free, the drop, and the choice of a drop point. The tests of calls and drops
 * launch a taxi world and use Parked to reduce it to one waiting passenger and taxis at known
 * distances. The drop point tests place buildings by hand in a bare scene, where the reservations
 * in pickUpAvailable can be read slot by slot. Parked requires as many distances as the world has
 * taxis, so the saved taxi level and the arguments must agree.
 */
using System.Numerics;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class CostumerTests
{
    /// <summary>
    /// Fare 45 with 100 of approach makes 45 + 9 = 54, and a landmark bonus of 10 percent makes
    /// 59.4. In the last row 18 x 1.5 = 27 is doubled to 54. Double earnings gained by video
    /// multiply by three instead of two: 18 becomes 54.
    /// </summary>
    [Theory]
    [InlineData(15f, 100f, 0, false, false, 18f)]
    [InlineData(15f, 100f, 0, true, false, 36f)]
    [InlineData(15f, 100f, 0, true, true, 54f)]
    [InlineData(15f, 0f, 0, false, false, 15f)]
    [InlineData(15f, 250f, 0, false, false, 22.5f)]
    [InlineData(45f, 100f, 10, false, false, 59.4f)]
    [InlineData(15f, 100f, 50, true, false, 54f)]
    public void A_trip_pays_the_fare_plus_a_fifth_per_100_of_approach_then_the_landmark_bonus_then_double_earnings(
        float fare, float distance, int bonus, bool doubled, bool byVideo, float paid)
    {
        var m = Costumer.WithDoubleEarnings(Costumer.TripPayment(fare, distance, bonus), doubled, byVideo);
        Assert.Equal(paid, m, 3);
    }

    [Fact]
    public void A_waiting_passenger_calls_the_nearest_free_taxi()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelTaxis0", 2));
        // The taxi at 5 is the closest but is taken, so the choice is between 50 and 20 and falls
        // on index 1. Saved level 2 gives the three taxis needed here.
        var (passenger, taxis) = Parked(world, (50f, true), (20f, true), (5f, false));

        passenger.callTaxi();

        Assert.Same(taxis[1], passenger.taxiToCall);
        Assert.False(passenger.searchingForTaxi);
        // A call links both sides: the passenger holds the taxi, and the taxi holds the passenger
        // and is no longer available.
        Assert.True(taxis[1].calledTaxi);
        Assert.False(taxis[1].available);
        Assert.Same(passenger, taxis[1].costumer);
        Assert.False(taxis[0].calledTaxi);
    }

    [Fact]
    public void The_first_free_taxi_met_is_called_at_once_when_it_is_200_or_more_away_and_no_other_answers()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelTaxis0", 1));
        // List order matters here: the taxi at 250 comes first and is called, although the free
        // one at 10 is nearer.
        var (passenger, taxis) = Parked(world, (250f, true), (10f, true));

        passenger.callTaxi();

        Assert.Same(taxis[0], passenger.taxiToCall);
        Assert.True(taxis[0].calledTaxi);
        Assert.False(taxis[1].calledTaxi);
        Assert.True(taxis[1].available);
    }

    [Fact]
    public void With_no_free_taxi_the_passenger_waits_a_second_and_calls_again()
    {
        using var world = TaxiWorld.Launch();
        var (passenger, taxis) = Parked(world, (10f, false));

        passenger.callTaxi();
        Assert.True(passenger.searchingForTaxi);
        Assert.Equal(0f, passenger.timerToCall);

        // The taxi is freed by hand without a new call, so only the passenger's own timer can
        // bring the retry: not yet at 0.9 seconds, but done by 1.1.
        taxis[0].available = true;
        taxis[0].move = false;
        world.Step(0.9f);
        Assert.True(passenger.searchingForTaxi);
        world.Step(0.2f);
        Assert.False(passenger.searchingForTaxi);
        Assert.Same(taxis[0], passenger.taxiToCall);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void The_check_sends_the_passenger_searching_again_once_its_taxi_carries_another_or_retired(bool carrying, bool dead, bool searching)
    {
        using var world = TaxiWorld.Launch();
        var (passenger, taxis) = Parked(world, (10f, true));
        passenger.callTaxi();
        taxis[0].droppingCostumer = carrying;
        taxis[0].dead = dead;
        // Starts the timer away from zero so that its reset shows in all three cases, including
        // the one where the passenger keeps its taxi.
        passenger.timerToCall = 0.5f;

        passenger.checkTaxi();

        Assert.Equal(searching, passenger.searchingForTaxi);
        Assert.Equal(0f, passenger.timerToCall);
    }

    [Fact]
    public void A_drop_pays_the_trip_once_counts_the_passenger_out_and_leaves_a_rating_passenger_at_the_drop_point()
    {
        using var world = TaxiWorld.Launch();
        var (passenger, taxis) = Parked(world, (10f, true));
        // An approach of 100 adds a fifth to the fare, which gives the 18 expected below: 15 x
        // 1.2.
        passenger.distanceMade = 100f;
        taxis[0].costumer = passenger;
        var before = world.Balance;
        var count = world.Passengers.currentCostumers;

        taxis[0].dropCostumer();
        world.Harness.StepFrame();

        Assert.Equal(before + 18f, world.Balance, 2);
        Assert.Equal(count - 1, world.Passengers.currentCostumers);
        Assert.False(passenger.IsAlive());
        var rating = world.Scene.FindAll<Costumer>().Single(c => c.costumerToRate);
        // The paid passenger is destroyed, yet its dropPos field can still be read. The rating
        // passenger is a different Costumer standing at that point and carrying the 18.
        Assert.Equal(passenger.dropPos, rating.Transform.Position);
        Assert.Equal(18f, rating.moneyMade);
        Assert.NotNull(rating.rateAlert);
        Assert.True(taxis[0].available);
    }

    [Fact]
    public void A_drop_point_drawn_too_close_is_released_and_the_far_one_accepted_stays_reserved()
    {
        using var game = GameHarness.Create(_ => { });
        var near = Building(game.Scene, new Vector3(0f, 0f, 1f), new Vector3(1f, 0f, 0f), new Vector3(0f, 0f, -1f));
        var far = Building(game.Scene, new Vector3(50f, 0f, 0f));
        var manager = game.Scene.CreateObject("Passengers").AddComponent<CostumerManager>();
        manager.citySize = 0;
        // The near building fills three of the four entries, so close points are likely to be
        // drawn before the far one. Each rejected draw has to give its reservation back, or near
        // would not end at all zeros.
        manager.buildingsCity1 = [near, near, near, far];
        var passenger = game.Scene.CreateObject("Passenger").AddComponent<Costumer>();

        var drop = passenger.dropPosition();

        Assert.Equal(new Vector3(50f, 0f, 0f), drop);
        Assert.Same(far, passenger.buildingDrop);
        Assert.Equal(0, passenger.buildingDropNumber);
        Assert.Equal([1], far.pickUpAvailable);
        Assert.Equal([0, 0, 0], near.pickUpAvailable);
    }

    [Fact]
    public void A_city_whose_every_point_is_close_still_gives_a_drop_point_and_a_wander_target()
    {
        using var game = GameHarness.Create(_ => { });
        var only = Building(game.Scene, new Vector3(0f, 0f, 1f), new Vector3(1f, 0f, 0f));
        var manager = game.Scene.CreateObject("Passengers").AddComponent<CostumerManager>();
        manager.citySize = 0;
        manager.buildingsCity1 = [only];
        var passenger = game.Scene.CreateObject("Passenger").AddComponent<Costumer>();

        var drop = passenger.dropPosition();
        // The full name is needed because inside this namespace a plain Taxi means the namespace
        // IdleWorlds.Game.Tests.Taxi, not the class.
        var wander = IdleWorlds.Game.Taxi.Taxi.WanderTarget(manager, Vector3.Zero);

        // Both points lie 1 from the origin, below either minimum, so these checks show that the
        // search ends with a close point instead of drawing forever.
        Assert.True(Vector3.Distance(drop, Vector3.Zero) < Costumer.MinimumRide);
        Assert.True(Vector3.Distance(wander, Vector3.Zero) < IdleWorlds.Game.Taxi.Taxi.MinimumTrip);
        // Only the accepted drop point stays reserved.
        Assert.Equal(1, only.pickUpAvailable.Sum());
    }

    [Fact]
    public void When_no_draw_is_far_enough_the_drop_point_and_the_wander_target_are_the_farthest_drawn()
    {
        using var game = GameHarness.Create(_ => { });
        var only = Building(game.Scene, new Vector3(0f, 0f, 1f), new Vector3(0f, 0f, 4f));
        var manager = game.Scene.CreateObject("Passengers").AddComponent<CostumerManager>();
        manager.citySize = 0;
        manager.buildingsCity1 = [only];
        var passenger = game.Scene.CreateObject("Passenger").AddComponent<Costumer>();

        // A single round could pass on a lucky draw, so the choice of the point at 4 over the one
        // at 1 is repeated 200 times.
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(new Vector3(0f, 0f, 4f), passenger.dropPosition());
            // The kept point is the one held, and only it.
            Assert.Equal([0, 1], only.pickUpAvailable);
            Assert.Equal(1, passenger.buildingDropNumber);
            // Releases the slot so that the next round starts with both points free; a reservation
            // left over would spoil the expected [0, 1].
            only.spotAvailable(passenger.buildingDropNumber);

            Assert.Equal(new Vector3(0f, 0f, 4f), IdleWorlds.Game.Taxi.Taxi.WanderTarget(manager, Vector3.Zero));
        }
    }

    /// <summary>
    /// Builds a building whose two arrays run in parallel: slot i of pickUpAvailable belongs to
    /// point i and starts at 0, meaning unreserved.
    /// </summary>
    private static Building Building(Scene scene, params Vector3[] points)
    {
        var building = scene.CreateObject("Building").AddComponent<Building>();
        building.pickUpPoints = [.. points.Select(p =>
        {
            var o = scene.CreateObject("Point");
            o.Transform.Position = p;
            return o;
        })];
        building.pickUpAvailable = new int[points.Length];
        return building;
    }

    // One waiting passenger at the origin's street and the taxis parked along it at the given distances.
    private static (Costumer Passenger, List<IdleWorlds.Game.Taxi.Taxi> Taxis) Parked(TaxiWorld world, params (float X, bool Free)[] taxis)
    {
        // No other passenger comes or calls while the test runs.
        world.Passengers.costumersLimit = 0;
        foreach (var other in world.Scene.FindAll<Costumer>())
        {
            other.searchingForTaxi = false;
            other.enteringTaxi = true;
        }

        // Opens the limit for just one passenger. The count is cleared first so that passengers
        // already in the city do not use up the place, and the limit closes again right after the
        // creation.
        world.Passengers.costumersLimit = 1;
        world.Passengers.currentCostumers = 0;
        var passenger = world.Passengers.createNewCostumer()!;
        world.Passengers.costumersLimit = 0;
        passenger.Transform.Position = TaxiWorld.RoadPoint(0f);
        passenger.searchingForTaxi = true;
        passenger.timerToCall = 0f;
        var all = world.Taxis;
        Assert.Equal(taxis.Length, all.Count);
        for (var i = 0; i < taxis.Length; i++)
        {
            // The passenger stands at road point 0, so X is also the taxi's distance from it.
            // Clearing calledTaxi drops any call made while the world was launching.
            all[i].Transform.Position = TaxiWorld.RoadPoint(taxis[i].X);
            all[i].available = taxis[i].Free;
            all[i].calledTaxi = false;
        }

        return (passenger, all);
    }
}
