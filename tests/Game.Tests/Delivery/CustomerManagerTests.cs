/*
 * Runs the walking customers in a stepped world from PowerUpWorld: happy-hour shoppers, sent as a
 * counted batch to each bought city's shop, and strollers, who come out on a random timer up to a
 * cap per city. The manager keeps its counts, caps and timers in arrays indexed by city, which the
 * tests set and read directly. Nothing moves unless frames are stepped, so a test that waits for
 * an outcome steps until a condition holds, within a time limit.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class CustomerManagerTests
{
    /// <summary>
    /// The total is 30 + 3 per apartment: 4 apartments give 30 + 12 = 42, and city 1 with its 2
    /// gives 36.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(4, 42)]
    [InlineData(5, 45)]
    public void A_happy_hour_sends_three_shoppers_per_bought_apartment_and_thirty_more_and_none_where_the_city_is_not_bought(int apartments, int total)
    {
        using var world = PowerUpWorld.Start(prefs =>
        {
            PowerUpWorld.City(prefs, 0, apartments);
            PowerUpWorld.City(prefs, 1, 2);
        });
        var walkers = world.Walkers;

        walkers.startHappyHour();
        world.StepUntil(() => !walkers.happyHour[0] && !walkers.happyHour[1], "both happy hours to send their last shopper", 30f);

        Assert.Equal(total, walkers.totalCustomers[0]);
        // The count may pass the total by up to two before the happy hour stops, so 30 to 32 is
        // accepted for a total of 30.
        Assert.InRange(walkers.customersCreated[0], total, total + 2);
        Assert.Equal(36, walkers.totalCustomers[1]);
        Assert.InRange(walkers.customersCreated[1], 36, 38);
        Assert.Equal([0, 0, 0], walkers.customersCreated[2..]);
        Assert.DoesNotContain(world.Scene.FindAll<Customer>(), c => c.happyHour && c.cityFoodNumber > 1);
    }

    [Fact]
    public void Every_shopper_walks_into_its_own_citys_shop_and_pays_that_citys_unit_price_once_without_any_doubling()
    {
        using var world = PowerUpWorld.Start(prefs =>
        {
            PowerUpWorld.City(prefs, 0, 3);
            PowerUpWorld.City(prefs, 1, 1);
            // The two cities get different upgrades, so a shopper paying the other city's price
            // would show up in the sum.
            prefs.SetInt(FoodCityKeys.LevelKey(prefs, FoodCityKeys.StorePrice, 0), 7);
            prefs.SetInt(FoodCityKeys.LevelKey(prefs, FoodCityKeys.BusinessTip, 1), 4);
        }, fleet: false);
        var walkers = world.Walkers;
        // Both boosts are switched on because a shopper's payment has to ignore them; either one
        // applied would push the income far past the tolerance.
        world.Scene.Instance<DoubleEarnings>()!.active = true;
        world.Night.active = true;
        var before = world.Balance;

        walkers.startHappyHour();
        world.StepUntil(() => !walkers.happyHour[0] && !walkers.happyHour[1], "the happy hours to send their last shopper", 30f);
        // A happy hour ends when its last shopper is sent, not when that shopper has paid, hence
        // the second and longer wait.
        world.StepUntil(() => !world.Scene.FindAll<Customer>().Any(c => c.happyHour), "every shopper to reach the shop, pay and go", 120f);

        // Built from the number created, not the planned total, since shoppers beyond the total
        // pay as well.
        var expected = (walkers.customersCreated[0] * DeliveryIncome.UnitDeliveryPrice(world.Prefs, 0))
            + (walkers.customersCreated[1] * DeliveryIncome.UnitDeliveryPrice(world.Prefs, 1));
        // Adding many float payments gathers rounding, so one part in 100,000 is allowed, such as
        // 0.01 on an income of 1,000.
        Assert.Equal(expected, world.Balance - before, expected * 1e-5f);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void A_second_start_during_a_happy_hour_restarts_every_bought_citys_count_at_zero_with_the_new_total()
    {
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.City(prefs, 0, 1));
        var walkers = world.Walkers;
        walkers.startHappyHour();
        world.Step(0.5f);
        // Unless some shoppers are already out, the zero expected after the second start would
        // prove nothing.
        Assert.True(walkers.customersCreated[0] > 0);

        PowerUpWorld.City(world.Prefs, 0, 4);
        // Apartments has to reread the save before the restart, or the new total would not reflect
        // the 4 apartments.
        world.Scene.Instance<Apartments>()!.getSavedStatus();
        walkers.startHappyHour();

        Assert.Equal(0, walkers.customersCreated[0]);
        Assert.Equal(42, walkers.totalCustomers[0]);
        Assert.True(walkers.happyHour[0]);
    }

    [Fact]
    public void A_strolling_spawn_attempt_in_a_city_at_its_cap_only_restarts_the_wait_of_five_to_nineteen_seconds()
    {
        using var world = PowerUpWorld.Start();
        var walkers = world.Walkers;
        walkers.customersMoving[0] = walkers.maxCustomersMoving[0];
        // With the timer already at its limit, the very next frame makes a spawn attempt, and the
        // city being full is what stops it.
        walkers.timerRandom[0] = walkers.timeRandom[0];
        var before = world.Scene.FindAll<Customer>().Count;

        world.Harness.StepFrame();

        Assert.Equal(before, world.Scene.FindAll<Customer>().Count);
        Assert.Equal(walkers.maxCustomersMoving[0], walkers.customersMoving[0]);
        Assert.Equal(0f, walkers.timerRandom[0]);
        Assert.InRange(walkers.timeRandom[0], 5f, 19f);
        // Being equal to its own floor means the wait is a whole number of seconds.
        Assert.Equal(MathF.Floor(walkers.timeRandom[0]), walkers.timeRandom[0]);
    }

    [Fact]
    public void Strollers_never_outnumber_their_citys_cap_and_the_count_follows_the_walkers_out_and_home()
    {
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.City(prefs, 1, 0), frameSeconds: 0.05f);
        var walkers = world.Walkers;
        // Caps of 0 keep the other cities from sending strollers, so each one found must belong to
        // city 1.
        Array.Fill(walkers.maxCustomersMoving, 0);
        walkers.maxCustomersMoving[1] = 3;
        var most = 0;
        var seen = new HashSet<Customer>();

        for (var second = 0; second < 600; second++)
        {
            world.Step(1f);
            var strollers = world.Scene.FindAll<Customer>().Where(c => !c.happyHour).ToList();
            Assert.All(strollers, c => Assert.Equal(1, c.cityFoodNumber));
            seen.UnionWith(strollers);
            most = Math.Max(most, strollers.Count);
            Assert.Equal(strollers.Count, walkers.customersMoving[1]);
        }

        // The cap has to be reached as well as respected; otherwise a city that sent nobody would
        // pass.
        Assert.Equal(3, most);
        Assert.True(seen.Count > 3, "walkers went home and others came out in their place");
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void Walkers_of_city_one_stroll_among_its_own_spots_and_every_other_city_shares_the_other_set(int city, bool own)
    {
        using var world = PowerUpWorld.Start();
        var layout = DeliveryLayout.Default;
        var expected = own ? layout.CityOneStrollSpots : layout.SharedStrollSpots;

        var spots = world.Walkers.pickRandomPoints(city).Select(s => s.Transform.Position);

        Assert.Equal(expected, spots);
    }

    [Fact]
    public void A_stroller_walks_to_spots_of_its_city_pauses_then_goes_home_and_leaves_its_citys_count()
    {
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.City(prefs, 1, 0), frameSeconds: 0.05f);
        var walkers = world.Walkers;
        Array.Fill(walkers.maxCustomersMoving, 0);
        // Called directly, this sends a walker even though the cap is 0, and the same cap stops
        // the timer from adding others to the count.
        walkers.addCustomer(1, false);
        world.Harness.StepFrame();
        var walker = world.Scene.FindAll<Customer>().Single(c => c.cityFoodNumber == 1);
        var home = walker.startingPos;
        var spots = walkers.randomPoints_1.Select(s => s.Transform.Position).ToArray();
        var goals = new HashSet<Vector3>();
        var paused = false;

        // The condition doubles as a probe, noting the walker's goals and pauses while the world
        // steps. The destroyed check comes first so that the agent of a walker that is gone is not
        // read.
        world.StepUntil(() =>
        {
            if (walker.GameObject.IsDestroyed)
            {
                return true;
            }

            goals.Add(walker.agent!.Destination);
            paused |= walker.agent.IsStopped;
            return false;
        }, "the stroller to go home", 900f);

        Assert.True(paused, "it paused at a spot");
        // Home must match exactly, while a goal may lie up to 0.6 away from its spot.
        Assert.All(goals, g => Assert.True(g == home || spots.Any(s => Vector3.Distance(s, g) < 0.6f), $"{g} is neither home nor a spot of city 1"));
        Assert.Equal(0, walkers.customersMoving[1]);
    }
}
