/*
 * Exercises single taxis and the whole fleet inside a launched world: boosts, the night power-up,
 * the tap pulse, retiring, calls from passengers and long unattended runs. A taxi wanders until a
 * passenger calls it, turns toward that passenger at a suitable corner, carries it and then counts
 * the trip. Its state flags, such as calledTaxi, pickingCostumer and droppingCostumer, mark these
 * stages. Tests that need a certain stage either step until a flag is set or place the taxi and
 * load a path by hand. The passenger count kept by world.Passengers has to agree with the
 * passengers in the scene throughout.
 */
using System.Numerics;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class TaxiTests
{
    [Theory]
    [InlineData(3, 5f)]
    [InlineData(4, 5f)]
    [InlineData(5, 7f)]
    public void Tapping_a_taxi_boosts_it_and_every_taxi_within_5_for_the_boost_length_of_the_taxi_level(int taxiLevel, float seconds)
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelTaxis0", taxiLevel));
        var taxis = world.Taxis;
        Assert.Equal(taxiLevel + 1, taxis.Count);
        // Each place is 3 from the tapped taxi at the origin. The second and fourth are 6 apart,
        // so they are reached only because distance is measured from the tapped taxi. The
        // remaining taxis start at 80, far out of range.
        Vector3[] near = [new(0f, 0f, 0f), new(3f, 0f, 0f), new(0f, 0f, 3f), new(-3f, 0f, 0f)];
        for (var i = 0; i < taxis.Count; i++)
        {
            taxis[i].Transform.Position = i < near.Length ? near[i] : new Vector3(40f + (10f * i), 0f, 0f);
        }

        taxis[0].speedUpTaxi(true);

        for (var i = 0; i < taxis.Count; i++)
        {
            Assert.Equal(i < near.Length, taxis[i].speedUp);
            Assert.Equal(i < near.Length ? 2f * taxis[i].normalSpeed : taxis[i].normalSpeed, taxis[i].speed);
        }

        // Read before any time is stepped, so speedUpTime still holds the full length: 5 seconds
        // up to taxi level 4 and 7 at level 5.
        Assert.All(taxis.Take(near.Length), t => Assert.Equal(seconds, t.speedUpTime));
        // One tick for the tap and one for each taxi the spread reaches, the tapped one included.
        Assert.Equal(near.Length + 1, world.Harness.Haptics.Ticks.Count(k => k == HapticKind.Light));
    }

    [Fact]
    public void A_boost_ends_after_its_time_back_at_the_normal_speed_with_the_trail_off()
    {
        using var world = TaxiWorld.Launch();
        var taxi = world.Taxis.Single();
        taxi.speedUpTaxi(true);

        // The boost lasts 5 seconds at taxi level 0, so the two steps look just before its end, at
        // 4.9, and just after it, at 5.1.
        world.Step(4.9f);
        Assert.True(taxi.speedUp);
        world.Step(0.2f);

        Assert.False(taxi.speedUp);
        Assert.Equal(taxi.normalSpeed, taxi.speed);
        Assert.False(taxi.boostTrail!.Emitting);
        Assert.False(taxi.trailStars!.ActiveSelf);
    }

    [Fact]
    public void A_boost_lasts_while_the_night_power_up_runs_and_stops_in_the_first_frame_after_it()
    {
        // Assigned by the callback that Launch runs on the scene, so it is set by the time Launch
        // returns.
        SaturdayNightFever? night = null;
        using var world = TaxiWorld.Launch(extra: scene => night = Night(scene));
        var taxi = world.Taxis.Single();
        night!.active = true;
        night.secondsTimeLeft = 1000f;
        taxi.speedUpTaxi(true);

        // Four times the normal boost length, so only the night can still be holding the boost.
        // Once the night is off, that time is long used up and the next frame ends it.
        world.Step(20f);
        Assert.True(taxi.speedUp);
        night.active = false;
        world.Harness.StepFrame();

        Assert.False(taxi.speedUp);
        Assert.Equal(taxi.normalSpeed, taxi.speed);
    }

    [Fact]
    public void A_taxi_that_starts_during_the_night_wears_the_night_look_and_boosts_at_once()
    {
        SaturdayNightFever? night = null;
        using var world = TaxiWorld.Launch(extra: scene =>
        {
            night = Night(scene);
            // Switched on while the world is still being set up, so the taxi finds the night
            // already running when it starts.
            night.active = true;
            night.secondsTimeLeft = 1000f;
        });
        var taxi = world.Taxis.Single();

        Assert.True(taxi.speedUp);
        Assert.Same(taxi.materialFever[0], taxi.taxiMaterialObject!.SharedMaterials[0]);
        // The flag and the material are required straight after launch, but the doubled speed only
        // after some frames.
        world.Step(0.1f);
        Assert.Equal(2f * taxi.normalSpeed, taxi.speed);
    }

    [Fact]
    public void A_tap_pulse_grows_the_model_to_1_3_times_then_settles_exactly_on_its_rest_scale()
    {
        using var world = TaxiWorld.Launch();
        var taxi = world.Taxis.Single();
        var rest = taxi.defaultScale;
        taxi.speedUpTaxi(false);

        world.Step(0.1f);
        // A second tap while the model is rising and already grown does not restart the rise.
        var timer = taxi.scalingTimer;
        taxi.scaleTaxiUp();
        Assert.Equal(timer, taxi.scalingTimer);
        // At 0.16 seconds after the tap the rise is over and the shrinking has begun, so the scale
        // is read at its peak. A restarted rise would still be under way here.
        world.Step(0.06f);
        Assert.True(taxi.scalingDown);
        Assert.Equal(1.3f * rest, taxi.taxiObject!.Transform.LocalScale.X, 3);
        world.Step(0.3f);

        Assert.False(taxi.scalingUp || taxi.scalingDown);
        // Compared without a tolerance: the end of the pulse must restore the stored rest scale,
        // or small errors would add up over many taps.
        Assert.Equal(rest, taxi.taxiObject.Transform.LocalScale.X);
    }

    [Fact]
    public void A_retired_taxi_is_replaced_at_once_and_its_passenger_aboard_gives_its_place_back()
    {
        using var world = TaxiWorld.Launch();
        // droppingCostumer means a passenger is aboard, which is needed to see its place handed
        // back.
        world.Harness.StepUntil(() => world.Taxis.Any(t => t.droppingCostumer), "a taxi to carry a passenger", 60f);
        var taxi = world.Taxis.First(t => t.droppingCostumer);
        var before = world.Passengers.currentCostumers;

        taxi.renewTaxi();
        world.Harness.StepFrame();

        Assert.True(taxi.dead);
        Assert.False(taxi.GameObject.ActiveSelf);
        // The replacement brings its own button, so a single one left shows that the retired
        // taxi's button went with it.
        Assert.Single(world.Scene.FindAll<TaxiButton>());
        Assert.Equal(1, world.Fleet.taxisOnTheRoad);
        Assert.Single(world.Taxis);
        // Compared after a single frame, which leaves little time for a new passenger to take the
        // freed place and hide the decrease.
        Assert.Equal(before - 1, world.Passengers.currentCostumers);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(2.4f, false)]
    public void A_called_taxi_turns_toward_its_passenger_only_on_entering_a_straight_leg_longer_than_2_5(float leg, bool turns)
    {
        using var world = TaxiWorld.Launch();
        var taxi = world.Taxis.Single();
        var passenger = world.Scene.FindAll<Costumer>().First();
        // Stops this passenger from calling by itself, so that the call made by the test is the
        // one that counts.
        passenger.searchingForTaxi = false;
        taxi.callTaxi(passenger);
        var start = new Vector3(-25f, 0f, -40f);
        taxi.Transform.Position = start;
        // With no rotation the taxi faces along z, the direction of the first leg, so it does not
        // have to turn before the corner.
        taxi.Transform.Rotation = Quaternion.Identity;
        taxi.LoadCorners([start, start + new Vector3(0f, 0f, 10f), start + new Vector3(leg, 0f, 10f)]);

        // The leg entered at the first corner runs along x for the given length.
        world.Harness.StepUntil(() => taxi.whichCorner >= 2 || taxi.pickingCostumer, "the first corner", 5f);

        Assert.Equal(turns, taxi.pickingCostumer);
        Assert.Equal(!turns, taxi.calledTaxi);
        if (turns)
        {
            // The distance to the passenger is handed over at the turn and has to be a real,
            // positive distance.
            Assert.Equal(taxi.distanceCostumer, passenger.distanceMade);
            Assert.True(passenger.distanceMade > 0f);
        }
    }

    [Fact]
    public void A_called_taxi_whose_wander_ends_first_wanders_on_free_and_still_called_and_a_second_call_replaces_the_first()
    {
        using var world = TaxiWorld.Launch();
        var taxi = world.Taxis.Single();
        // Passengers with costumerToRate set have finished their ride and cannot call, so they are
        // left out.
        world.Harness.StepUntil(() => world.Scene.FindAll<Costumer>().Count(c => !c.costumerToRate) >= 2, "two passengers", 10f);
        var passengers = world.Scene.FindAll<Costumer>().Where(c => !c.costumerToRate).ToList();
        foreach (var p in passengers)
        {
            p.searchingForTaxi = false;
        }

        taxi.callTaxi(passengers[0]);
        var at = taxi.Transform.Position;
        // A single leg of 1 has no further corner at which the taxi could turn toward its
        // passenger, so the wander ends with the call still open.
        taxi.LoadCorners([at, at + new Vector3(1f, 0f, 0f)]);
        world.Harness.StepUntil(() => taxi.available, "the short wander to end", 2f);

        Assert.True(taxi.calledTaxi);
        Assert.True(taxi.justMoving);
        // Restores what the passenger needs to call by itself, after the loop above switched its
        // search off.
        passengers[1].timerToCall = 1f;
        passengers[1].searchingForTaxi = true;
        passengers[1].callTaxi();
        Assert.Same(passengers[1], taxi.costumer);
    }

    [Fact]
    public void Passengers_leave_nothing_behind_once_they_are_gone()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelTaxis0", 2));
        world.Step(20f);
        // Taken after 20 seconds, when passengers, coins and labels are already around, so the
        // baseline is a busy city and not an empty one.
        var objects = world.Scene.Objects.Count;

        var created = world.Passengers.CostumersCreated;

        world.Step(240f);

        // Passengers, coins and labels come and go; the scene does not keep growing with them.
        Assert.True(world.Passengers.CostumersCreated - created > 50);
        // More than 50 passengers were created, so even one object left behind by each would break
        // the margin of 40.
        Assert.InRange(world.Scene.Objects.Count, objects - 40, objects + 40);
    }

    [Fact]
    public void The_fleet_answers_calls_and_every_trip_pays_while_the_passenger_count_matches_the_passengers_in_the_city()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelTaxis0", 2));
        var report = world.Scene.Instance<TaxiCityReport>()!;
        for (var i = 0; i < 60; i++)
        {
            world.Step(1f);
            // Inactive passengers are included, while those already rating or about to be
            // destroyed are not, since they no longer hold a place under the limit.
            var waitingOrRiding = world.Scene.FindAll<Costumer>(includeInactive: true).Count(c => !c.costumerToRate && !c.GameObject.IsDestroyPending);
            Assert.Equal(world.Passengers.currentCostumers, waitingOrRiding);
            Assert.True(world.Passengers.currentCostumers <= world.Passengers.costumersLimit);
        }

        Assert.True(report.Trips >= 10, $"only {report.Trips} trips in a minute");
        // Each taxi counts its own trips and the report counts them for the city. No taxi is
        // retired in this run, so the sums must match.
        Assert.True(world.Taxis.Sum(t => t.TripsMade) == report.Trips);
        world.Harness.AssertNoErrors();
    }

    /// <summary>
    /// Builds a night power-up with the light it refers to, but leaves it switched off. The caller
    /// sets active and secondsTimeLeft, either during launch or later.
    /// </summary>
    internal static SaturdayNightFever Night(Scene scene)
    {
        var o = scene.CreateObject("Night");
        var night = o.AddComponent<SaturdayNightFever>();
        night.gameLight = o.AddComponent<Light>();
        night.secondsBonus = 1000;
        return night;
    }
}
