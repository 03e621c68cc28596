/*
 * Checks a power sale from its start to the last landing: how many boxes it throws, how fast,
 * where they come down and what they pay. Each test of a running sale seeds a PowerUpWorld, calls
 * startPowerSales and reads arrays that hold one entry per city. A city's powerSales entry drops
 * to false when its last box is thrown, while boxes may still be in the air, so the payment test
 * also waits until no package is left in the scene.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class PowerSalesTests
{
    [Theory]
    [InlineData(0, 25)]
    [InlineData(5, 45)]
    public void A_sale_throws_exactly_four_boxes_per_bought_apartment_and_twenty_five_more_and_none_where_the_city_is_not_bought(int apartments, int total)
    {
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.City(prefs, 0, apartments));
        var sales = world.Sales;

        sales.startPowerSales();
        // With five apartments the sale throws 4 x 5 + 25 = 45 boxes, one every 0.08 s, which
        // takes about 3.6 s of the 30 s allowed.
        world.StepUntil(() => !sales.powerSales[0], "the sale's last box", 30f);

        Assert.Equal(total, sales.totalPackages[0]);
        Assert.Equal(total, sales.packagesCreated[0]);
        Assert.Equal([0, 0, 0, 0], sales.packagesCreated[1..]);
    }

    [Fact]
    public void Each_box_follows_the_previous_one_once_0_075_s_of_fixed_steps_have_passed()
    {
        using var world = PowerUpWorld.Start();
        var sales = world.Sales;
        sales.startPowerSales();
        var thrownAt = new List<int>();

        for (var step = 1; step <= 20; step++)
        {
            var before = sales.packagesCreated[0];
            // A frame here is one fixed step, so the loop counter counts fixed steps.
            world.Harness.StepFrame();
            if (sales.packagesCreated[0] > before)
            {
                thrownAt.Add(step);
            }
        }

        // Steps of 0.02 s: three make 0.06 s, the fourth reaches 0.08 s.
        Assert.Equal([4, 8, 12, 16, 20], thrownAt);
    }

    [Fact]
    public void Every_box_lands_on_a_standing_building_and_pays_its_citys_unit_price_once_without_the_night_doubling()
    {
        using var world = PowerUpWorld.Start(prefs =>
        {
            PowerUpWorld.City(prefs, 0, 1);
            PowerUpWorld.City(prefs, 3, 2);
            prefs.SetInt(FoodCityKeys.LevelKey(prefs, FoodCityKeys.StorePrice, 3), 12);
        }, fleet: false);
        var sales = world.Sales;
        // Sets the flag without starting a night; if the sale took the night doubling, the balance
        // would rise by twice the expected sum.
        world.Night.active = true;
        var standing = Standing(world, 0).Concat(Standing(world, 3)).ToHashSet();
        var before = world.Balance;

        sales.startPowerSales();
        world.StepUntil(() =>
        {
            // The condition is evaluated again as the world steps, so boxes are checked while they
            // fly, before landing removes them.
            foreach (var box in world.Scene.FindAll<PowerSalesPackage>().Where(b => b.moving))
            {
                Assert.Contains(box.endPoint!, standing);
            }

            return !sales.powerSales[0] && !sales.powerSales[3] && world.Scene.FindAll<PowerSalesPackage>().Count == 0;
        }, "every box to land", 120f);

        var expected = (sales.packagesCreated[0] * DeliveryIncome.UnitDeliveryPrice(world.Prefs, 0))
            + (sales.packagesCreated[3] * DeliveryIncome.UnitDeliveryPrice(world.Prefs, 3));
        // The balance is a float that grows by 29 + 33 = 62 separate payments, so the tolerance
        // scales with the sum to absorb rounding.
        Assert.Equal(expected, world.Balance - before, expected * 1e-5f);
        world.Harness.AssertNoErrors();
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 7.3223305f)]
    [InlineData(0.5f, 25f)]
    [InlineData(0.75f, 17.67767f)]
    [InlineData(1f, 0f)]
    public void A_box_rises_to_twenty_five_above_its_path_half_way_and_comes_down_at_the_building(float progress, float height)
    {
        // The arc is not symmetric: a quarter of the way gives 25 x (1 - cos 45°) = 7.32, but
        // three quarters gives 25 x cos 45° = 17.68, so the box climbs slowly at first and drops
        // steeply at the end.
        Assert.Equal(height, PowerSalesPackage.HopAt(progress), 3);
    }

    /// <summary>
    /// Takes the apartments whose saved state is above ForSale, so the expected targets come from
    /// the store and not from the sale.
    /// </summary>
    private static IEnumerable<GameObject> Standing(PowerUpWorld world, int city)
    {
        var apartments = world.Scene.Instance<Apartments>()!;
        return DeliveryLayout.Default.Cities[city].Apartments
            .Where(a => world.Prefs.GetInt(FoodCityKeys.ApartmentKey(0, a.Index, city)) > Apartments.ForSale)
            .Select(a => apartments.pickApartmentBuildingObject(city, a.Index)!);
    }
}
