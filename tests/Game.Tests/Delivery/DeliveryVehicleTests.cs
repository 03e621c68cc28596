/*
 * Drives single delivery vehicles through loading, paying out, roaming, boosting and removal on
 * the small city of FleetFixture. Most tests start without the free moto and call Park, which adds
 * a vehicle, runs one step and stops it, and only then set the stock or call the vehicle's own
 * methods. Stock is shared through Store: going to the shop moves a load into currentStockInHold,
 * and that hold has to end either as packages taken or as a reservation given back. Time moves
 * only when a test steps the core, 0.02 s a frame.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class DeliveryVehicleTests
{
    /// <summary>
    /// The boxes do not start in index order: type 2 launches box 1 at once, box 2 at 0.38 s and
    /// box 0 last at 0.80 s. Smaller types leave some boxes unused, and those keep -1.
    /// </summary>
    [Theory]
    // type, seconds when box 0, 1, 2 start flying (-1: never), seconds of loading
    [InlineData(0, 0.02f, -1f, -1f, 0.26f)]
    [InlineData(1, 0.30f, 0f, -1f, 0.76f)]
    [InlineData(2, 0.80f, 0f, 0.38f, 1.26f)]
    [InlineData(3, 2.06f, 0f, 1.00f, 2.50f)]
    public void Loading_lasts_capacity_over_loading_speed_squared_and_launches_the_boxes_on_their_marks(int type, float box0, float box1, float box2, float seconds)
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var vehicle = fleet.Park(type, Vector3.Zero);
        var starts = new[] { -1f, -1f, -1f };

        vehicle.startLoading();
        var elapsed = 0f;
        // Recorded before the first step, because a box launched inside startLoading itself must
        // count as time 0.
        Record(vehicle, starts, elapsed);
        // The 5 s limit ends the loop if loading never finishes; the longest expected time is 2.50
        // s.
        while (vehicle.loading && elapsed < 5f)
        {
            fleet.Core.StepFixed(1);
            elapsed += 0.02f;
            Record(vehicle, starts, elapsed);
        }

        // The tolerance is slightly more than one 0.02 s frame, so a start may fall one frame
        // early or late.
        Assert.Equal(box0, starts[0], 0.025f);
        Assert.Equal(box1, starts[1], 0.025f);
        Assert.Equal(box2, starts[2], 0.025f);
        Assert.Equal(seconds, elapsed, 0.025f);
        Assert.True(vehicle.makingDelivery, "the loaded vehicle leaves for an apartment");
    }

    /// <summary>
    /// The unit price is 10 at level 0 in city 0. Type 0 carries one package and type 1 three, so
    /// with both boosts on type 1 pays 3 × 10 × 2 × 2 = 120.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 10f)]
    [InlineData(0, true, false, 20f)]
    [InlineData(0, false, true, 20f)]
    [InlineData(0, true, true, 40f)]
    [InlineData(1, true, true, 120f)]
    public void A_delivery_pays_the_load_times_the_unit_price_doubled_by_each_boost(int type, bool doubleEarnings, bool night, float pay)
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var vehicle = fleet.Park(type, Vector3.Zero);
        fleet.Scene.Instance<DoubleEarnings>()!.active = doubleEarnings;
        fleet.Scene.Instance<SaturdayNightFever>()!.active = night;
        // Read after parking, so the difference holds the pay of this delivery alone.
        var before = fleet.Balance;

        vehicle.deliverOrder();
        Assert.Equal(pay, fleet.Balance - before, 3);
        // The coins are there as soon as deliverOrder returns; the label is looked at after one
        // more frame.
        fleet.Core.StepFixed(1);

        var label = Assert.Single(fleet.Scene.FindAll<MoneyText>());
        Assert.Equal("+$ " + CoinManager.displayPrice(pay), label.moneyText[0].Value);
        Assert.Equal(1, fleet.Scene.Instance<DeliveryReport>()!.Deliveries);
    }

    /// <summary>
    /// The road square reaches only 30 units from the middle, so a vehicle at 200 can get no path.
    /// Its button must go with it, and the hold on the stock must return to zero.
    /// </summary>
    [Fact]
    public void A_vehicle_whose_path_requests_all_fail_is_removed_with_its_button_after_seven_and_gives_its_stock_back()
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var vehicle = fleet.Fleet.addVehicle(0, 0)!;
        var button = vehicle.deliveryVehicleButton!;
        // Far off the road: no path can start here.
        vehicle.Transform.Position = new Vector3(200f, 0f, 200f);

        // Two frames are enough for the whole run of failed requests, so the retries do not wait
        // for a frame each.
        fleet.Core.StepFixed(2);

        Assert.True(vehicle.GameObject.IsDestroyed);
        Assert.True(button.GameObject.IsDestroyed);
        // Exactly one entry, so the removal must not run a second time on the next frame.
        Assert.Single(fleet.Harness.Log.Entries, e => e.Message == "CRASH IN NUMBER OF TRIES");
        Assert.Equal(0f, fleet.Store.currentStockInHold[0]);
    }

    [Fact]
    public void A_successful_path_resets_the_count_of_failed_requests()
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var follower = fleet.Park(0, Vector3.Zero).follower!;
        // Starts the count above zero, so the check below can tell a reset to 0 from a count that
        // was merely left alone or lowered by one.
        follower.numberOfTries = 5;

        follower.calculatePath(new Vector3(10f, 0f, 10f));

        Assert.True(follower.move);
        Assert.Equal(0, follower.numberOfTries);
    }

    /// <summary>
    /// A hold that outlived its vehicle or its trip would keep stock from other vehicles, so each
    /// way out is tried from the same state: nine packages in stock, three of them reserved.
    /// </summary>
    [Theory]
    [InlineData("roam")]
    [InlineData("destroy")]
    [InlineData("no apartment")]
    public void A_reservation_is_given_back_on_every_way_out_that_does_not_collect_it(string way)
    {
        using var fleet = FleetFixture.Start(withFleet: false, seed: prefs =>
        {
            if (way == "no apartment")
            {
                // Nothing stands in city 0: the fixed apartments are written as for sale under another world slot.
                prefs.SetInt("currentWorld", 1);
            }
        });
        var car = fleet.Park(1, Vector3.Zero);
        // Set after Park, so whatever happened to the stock during the parking step does not count
        // in the figures below.
        fleet.Store.currentStock[0] = 9f;
        fleet.Store.currentStockInHold[0] = 0f;
        car.goToShop();
        Assert.Equal(3f, fleet.Store.currentStockInHold[0]);

        switch (way)
        {
            case "roam":
                car.newPosition();
                Assert.True(car.justMoving);
                break;
            case "destroy":
                // The destruction is carried through during the following step, so the hold is
                // checked only after it.
                fleet.Scene.Destroy(car.GameObject);
                fleet.Core.StepFixed(1);
                break;
            default:
                car.newDelivery();
                Assert.True(car.justMoving, "with nowhere to deliver the vehicle roams");
                break;
        }

        Assert.Equal(0f, fleet.Store.currentStockInHold[0]);
        // Only a lower bound, because production is left running here and may add to the nine.
        Assert.True(fleet.Store.currentStock[0] >= 9f);
        Assert.Equal(0f, car.ReservedStock);
    }

    /// <summary>
    /// Reserving leaves currentStock alone and only raises the hold; the packages leave both when
    /// the delivery begins. Nine in stock with three reserved becomes six in stock and none on
    /// hold.
    /// </summary>
    [Fact]
    public void Loading_finished_takes_the_reserved_packages_out_of_the_stock()
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var car = fleet.Park(1, Vector3.Zero);
        fleet.Store.currentStock[0] = 9f;
        fleet.Store.currentStockInHold[0] = 0f;
        // Production is stopped so that the stock can be compared exactly.
        fleet.Store.currentProduction[0] = 0f;
        car.goToShop();

        // Called directly to skip the loading time; it is the step that turns the reservation into
        // a load.
        car.newDelivery();

        Assert.Equal(6f, fleet.Store.currentStock[0]);
        Assert.Equal(0f, fleet.Store.currentStockInHold[0]);
        Assert.True(car.makingDelivery);
        // The destination must be an apartment that has been bought, not one still for sale.
        Assert.NotEqual(Apartments.ForSale, fleet.Apartments.apartmentsUnlocked_0[car.apartmentNumber]);
    }

    /// <summary>
    /// One package is less than the load of three, so no trip to the shop starts. Nothing notifies
    /// the car when stock arrives: it asks again when its roaming trip ends, which is why the test
    /// allows up to 60 s.
    /// </summary>
    [Fact]
    public void A_vehicle_that_gets_no_load_roams_and_drives_to_the_shop_once_the_stock_suffices()
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var car = fleet.Park(1, Vector3.Zero);
        fleet.Store.currentStock[0] = 1f;
        fleet.Store.currentStockInHold[0] = 0f;

        car.goToShop();
        Assert.True(car.justMoving);

        fleet.Store.currentStock[0] = 10f;
        fleet.Harness.StepUntil(() => car.takingDelivery, "the car to ask again on arrival and get its load", 60f);
    }

    /// <summary>
    /// The only point lies where the car already stands, so no draw can be far enough and an
    /// unbounded search would hang the test. The car must accept the point and survive the trip of
    /// no length.
    /// </summary>
    [Fact]
    public void Roaming_with_no_point_far_enough_takes_the_farthest_drawn_instead_of_drawing_for_ever()
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var car = fleet.Park(1, new Vector3(3f, 0f, 3f));
        var here = fleet.Scene.CreateObject("Only roaming point");
        here.Transform.Position = car.Transform.Position;
        fleet.Apartments.randomPositionPoints_0 = [here];

        car.newPosition();

        Assert.True(car.justMoving);
        Assert.False(car.GameObject.IsDestroyPending);
    }

    /// <summary>
    /// The second tap comes at 4 s, so the boost now runs to 9 s. At 8.5 s it is still on, although
    /// the first tap alone would have ended at 5 s, and at 9.1 s it is off.
    /// </summary>
    [Fact]
    public void A_tap_boosts_for_five_seconds_and_a_tap_during_the_boost_restarts_it()
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var moto = fleet.Park(0, Vector3.Zero);
        var normal = moto.normalSpeed;

        moto.speedUpVehicle(true);
        Assert.Equal(normal * 2f * moto.turboSpeed, moto.speed);
        fleet.Step(4f);
        moto.speedUpVehicle(true);
        fleet.Step(4.5f);
        Assert.Equal(normal * 2f, moto.speed);
        fleet.Step(0.6f);

        Assert.False(moto.speedUp);
        Assert.Equal(normal, moto.speed);
        // One light tick per tap, including the tap that only restarts the boost.
        Assert.Equal(2, fleet.Harness.Haptics.Ticks.Count(t => t == HapticKind.Light));
    }

    /// <summary>
    /// The factor is 2.25 in place of 2, and 8 s is well past the usual five. The test calls
    /// stopExtraSpeed itself and does not wait the night out.
    /// </summary>
    [Fact]
    public void During_the_night_the_boost_is_stronger_and_lasts_until_the_night_ends()
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var moto = fleet.Park(0, Vector3.Zero);
        fleet.Scene.Instance<SaturdayNightFever>()!.startSaturdayNight();

        moto.speedUpVehicle(false);
        fleet.Step(8f);

        Assert.True(moto.speedUp);
        Assert.Equal(moto.normalSpeed * 2.25f * moto.turboSpeed, moto.speed);
        moto.stopExtraSpeed();
        Assert.Equal(moto.normalSpeed, moto.speed);
    }

    /// <summary>
    /// Notes the time at which each box is first seen flying. Negative means not seen yet, so later
    /// calls cannot overwrite a time, and a box that never starts stays at -1.
    /// </summary>
    private static void Record(DeliveryVehicle vehicle, float[] starts, float elapsed)
    {
        for (var i = 0; i < 3; i++)
        {
            if (starts[i] < 0f && vehicle.startPackageAnim[i])
            {
                starts[i] = elapsed;
            }
        }
    }
}
