/*
 * Checks the food shops' stock, from level formulas to what the player sees. The formula tests
 * call static methods directly; the others start a small scene through UpgradeFixture, seed the
 * stored levels or balance first, step time on the harness and read the arrays of Store, which
 * hold one entry per city. Stock grows with time up to a maximum, loads are reserved and then
 * taken from it, and bought levels change the maximum, the rate and the shop's look. Since levels
 * are read from the stored keys, seeding has to come before the scene starts.
 */
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class StoreTests
{
    // Expected values were worked out step by step in 32-bit floats outside the game.
    [Theory]
    [InlineData(0, 10f, 0.1f)]
    [InlineData(1, 11f, 0.120000005f)]
    [InlineData(5, 15f, 0.19999999f)]
    [InlineData(6, 16f, 0.21999998f)]
    [InlineData(7, 17f, 0.23999998f)]
    [InlineData(10, 20f, 0.3f)]
    [InlineData(20, 40f, 0.80000013f)]
    [InlineData(21, 42f, 0.85000014f)]
    [InlineData(25, 50f, 1.0500001f)]
    [InlineData(49, 122f, 3.4499989f)]
    [InlineData(50, 125f, 3.5499988f)]
    public void Maximum_stock_and_refill_rate_grow_in_three_bands(int level, float stock, float rate)
    {
        // The maximum gains 1 a level up to level 10, 2 up to level 25 and 3 after that: 10 + 10 =
        // 20, then 20 + 15 × 2 = 50, then 50 + 24 × 3 = 122 at level 49.
        Assert.Equal(stock, StoreStock.stockForThisLevel(level, 3));
        // The bands end at the same levels, with steps of 0.02, 0.05 and 0.1. Values such as
        // 0.19999999 are the rounding left by repeated float addition, so a formula that
        // multiplies instead could miss these exact comparisons.
        Assert.Equal(rate, StoreServiceSpeed.speedForThisLevel(level, 3));
    }

    [Fact]
    public void A_corrupted_huge_level_ends_where_the_sum_stops_growing()
    {
        // A float sum stops rising once the step is too small for its precision; adding 3 changes
        // nothing from 2^26 on, where neighbouring values lie 8 apart. Being finite is not enough,
        // so the result must also exceed the level 50 value.
        Assert.True(float.IsFinite(StoreStock.stockForThisLevel(int.MaxValue, 0)) && StoreStock.stockForThisLevel(int.MaxValue, 0) > 125f);
        Assert.True(float.IsFinite(StoreServiceSpeed.speedForThisLevel(int.MaxValue, 0)) && StoreServiceSpeed.speedForThisLevel(int.MaxValue, 0) > 3.55f);
        Assert.True(float.IsFinite(BusinessOrders.rateForThisLevel(int.MaxValue)) && BusinessOrders.rateForThisLevel(int.MaxValue) > 23.2f);
    }

    [Fact]
    public void Every_shop_starts_almost_empty_with_its_maximum_and_rate_from_the_stored_levels()
    {
        // The number after cityFood picks the city. The three keys touch different cities, so a
        // value landing in the wrong array slot would show.
        using var fixture = UpgradeFixture.Start(prefs =>
        {
            prefs.SetInt("vehicleCapacity0cityFood2", 3);
            prefs.SetInt("storeStock0cityFood1", 10);
            prefs.SetInt("storeServiceSpeed0cityFood1", 25);
        });
        var store = fixture.Store;

        // A shop opens with an amount that follows its city's vehicle capacity: 1 at level 0, and
        // 1.06 in city 2 at level 3. The exact match also needs the fixture's first frame to add
        // no refill.
        Assert.Equal([1f, 1f, 1.06f, 1f, 1f], store.currentStock);
        Assert.Equal([0f, 0f, 0f, 0f, 0f], store.currentStockInHold);
        Assert.Equal([10f, 20f, 10f, 10f, 10f], store.totalStock);
        Assert.Equal(1.0500001f, store.currentProduction[1]);
    }

    [Fact]
    public void A_level_zero_shop_refills_a_tenth_of_a_package_a_second_and_stops_at_its_maximum()
    {
        using var fixture = UpgradeFixture.Start();
        var store = fixture.Store;

        // From 1 package at 0.1 a second, 45 seconds give about 5.5; the range leaves room for
        // frame rounding.
        fixture.Harness.StepSeconds(45f);
        Assert.InRange(store.currentStock[0], 5.4f, 5.6f);
        Assert.Equal(store.currentStock[0] / 10f, store.fillImage[0].FillAmount);

        // After 88.5 seconds in all the stock is near 9.85, and the 10 is due at 90, well inside
        // the 2 seconds allowed.
        fixture.Harness.StepSeconds(43.5f);
        Assert.True(store.currentStock[0] < 10f);
        fixture.Harness.StepUntil(() => store.currentStock[0] == 10f, "a full shop", 2f);

        // Further time must not push the stock past the maximum, so both values are compared
        // exactly.
        fixture.Harness.StepSeconds(5f);
        Assert.Equal((10f, 1f), (store.currentStock[0], store.fillImage[0].FillAmount));
    }

    [Fact]
    public void A_reservation_is_granted_only_from_the_free_stock()
    {
        using var fixture = UpgradeFixture.Start();
        var store = fixture.Store;
        // Set by hand, and no frame is stepped afterwards, so refilling cannot blur the sums
        // below.
        store.currentStock[0] = 5f;

        Assert.True(store.checkIfPossibleToRefill(0, 3f));
        // Free stock is the current stock minus what is held: 5 - 3 = 2, too little for another 3.
        // The refusal must leave the hold alone, or the request for exactly 2 that follows would
        // fail too.
        Assert.False(store.checkIfPossibleToRefill(0, 3f));
        Assert.True(store.checkIfPossibleToRefill(0, 2f));
        Assert.Equal((5f, 5f), (store.currentStock[0], store.currentStockInHold[0]));

        // Despite its name, this takes a load out of the shop: stock and hold both drop by 3,
        // which keeps the other reservation of 2 covered.
        store.refill(0, 3f);

        Assert.Equal((2f, 2f), (store.currentStock[0], store.currentStockInHold[0]));
    }

    [Fact]
    public void A_load_bigger_than_the_maximum_stock_is_never_reserved()
    {
        using var fixture = UpgradeFixture.Start();
        var store = fixture.Store;
        fixture.Harness.StepSeconds(95f);
        Assert.Equal(10f, store.currentStock[0]);

        // Waiting cannot help here, because stock is capped at 10 and the load needs 10.2.
        Assert.False(store.checkIfPossibleToRefill(0, 10.2f));
        Assert.Equal(0f, store.currentStockInHold[0]);
    }

    [Theory]
    [InlineData(-1, 3f)]
    [InlineData(5, 3f)]
    public void Reserving_or_loading_at_an_unknown_city_changes_nothing(int city, float load)
    {
        // The arrays have slots 0 to 4, so -1 and 5 are the nearest indexes outside them; both
        // calls must return without throwing.
        using var fixture = UpgradeFixture.Start();
        var store = fixture.Store;

        Assert.False(store.checkIfPossibleToRefill(city, load));
        store.refill(city, load);

        Assert.Equal([1f, 1f, 1f, 1f, 1f], store.currentStock);
    }

    [Fact]
    public void A_bought_stock_level_raises_the_maximum_at_once_and_a_full_shop_fills_on()
    {
        using var fixture = UpgradeFixture.Start(prefs => prefs.SetFloat("coins0", 10f));
        var store = fixture.Store;
        fixture.Harness.StepSeconds(95f);
        Assert.Equal(10f, store.currentStock[0]);

        // The upgrade acts on the city selected in the panel, so the shop is chosen first.
        store.chooseShop(0);
        fixture.Get<StoreStock>().upgrade();

        // Buying moves only the maximum, from 10 to 11; the stock itself starts rising again with
        // the next frame.
        Assert.Equal((11f, 10f), (store.totalStock[0], store.currentStock[0]));
        fixture.Harness.StepFrame();
        Assert.True(store.currentStock[0] > 10f);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(5, 0, 0, 0)]
    [InlineData(6, 0, 0, 1)]
    [InlineData(5, 5, 4, 1)]
    [InlineData(5, 5, 5, 2)]
    [InlineData(10, 10, 5, 2)]
    [InlineData(10, 10, 6, 3)]
    [InlineData(20, 10, 5, 4)]
    [InlineData(49, 49, 49, 4)]
    public void The_shop_look_steps_every_ten_levels_with_halves_to_even(int price, int stock, int speed, int shown)
    {
        // The look is the sum of the three levels divided by 10 and rounded, with halves going to
        // the even number: 5 gives 0.5 and look 0, 15 gives 1.5 and look 2, 25 gives 2.5 and look
        // 2, 26 gives look 3.
        using var fixture = UpgradeFixture.Start(prefs =>
        {
            prefs.SetInt("storePrice0cityFood3", price);
            prefs.SetInt("storeStock0cityFood3", stock);
            prefs.SetInt("storeServiceSpeed0cityFood3", speed);
        });

        // Each city's look array holds five looks; steps beyond show the last.
        Assert.Equal(shown, Array.FindIndex(fixture.Store.shopAppearence_3, o => o.ActiveSelf));
        // FindIndex stops at the first active look, so a second one left on would go unnoticed
        // without this check.
        Assert.Single(fixture.Store.shopAppearence_3, o => o.ActiveSelf);
    }

    [Fact]
    public void Cities_beyond_four_show_their_look_on_the_first_city_objects()
    {
        using var fixture = UpgradeFixture.Start(prefs => prefs.SetInt("storePrice0cityFood7", 20));
        var store = fixture.Store;

        store.updateShopAppearence(7);

        // City 0's own levels sum to 0 and would give look 0; look 2 can only come from city 7's
        // price level of 20.
        Assert.Equal(2, Array.FindIndex(store.shopAppearence_0, o => o.ActiveSelf));
    }

    [Fact]
    public void Tapping_a_shop_opens_the_pop_up_on_that_shop_and_shows_only_its_picture()
    {
        using var fixture = UpgradeFixture.Start(prefs => prefs.SetInt("storeStock0cityFood2", 7));
        var store = fixture.Store;

        store.chooseShop(2);

        Assert.True(fixture.Menus.storeMenuOpen);
        Assert.Equal(2, store.whichShopStored);
        Assert.Equal([false, false, true, false, false], store.shopImage.Select(o => o.ActiveSelf));
        // Stored levels count from 0 while the label counts from 1, hence 7 and "lvl.8".
        Assert.Equal((2, 7, "lvl.8"), (fixture.Get<StoreStock>().currentCitySelected, fixture.Get<StoreStock>().currentLevel, fixture.Panel<StoreStock>().LevelText));
        Assert.Equal(2, fixture.Get<StorePrice>().currentCitySelected);
        Assert.Equal(2, fixture.Get<StoreServiceSpeed>().currentCitySelected);
        fixture.Harness.AssertNoErrors();
    }

    [Fact]
    public void The_open_pop_up_follows_the_balance_every_quarter_second_and_stops_once_closed()
    {
        using var fixture = UpgradeFixture.Start();
        var store = fixture.Store;
        var panel = fixture.Panel<StoreServiceSpeed>();
        store.chooseShop(0);
        Assert.False(panel.ShowsPossible);

        // The balance is written straight to the store, so the panel learns of it only at its next
        // periodic refresh: not yet after 0.2 seconds, but by 0.3.
        fixture.Prefs.SetFloat("coins0", 50f);
        fixture.Harness.StepSeconds(0.2f);
        Assert.False(panel.ShowsPossible);
        fixture.Harness.StepSeconds(0.1f);
        Assert.True(panel.ShowsPossible);

        fixture.Menus.closeStoreMenu();
        fixture.Prefs.SetFloat("coins0", 0f);
        fixture.Harness.StepSeconds(1f);
        // The balance is 0 again, yet the panel keeps its old state, which shows that refreshing
        // ended with the closing.
        Assert.True(panel.ShowsPossible);
    }

    [Theory]
    [InlineData(14, true)]
    [InlineData(13, false)]
    public void Closing_the_pop_up_bursts_the_shop_only_when_its_look_changed(int startSum, bool burst)
    {
        using var fixture = UpgradeFixture.Start(prefs =>
        {
            prefs.SetInt("storeStock0cityFood1", startSum);
            prefs.SetFloat("coins0", 1e9f);
        });
        var store = fixture.Store;
        store.chooseShop(1);

        // One more level turns 14 into 15, moving the look from 1 to 2; 13 becomes 14 and stays at
        // look 1.
        fixture.Get<StoreServiceSpeed>().upgrade();
        fixture.Menus.closeStoreMenu();

        Assert.Equal(burst, store.shopExplosion_1[0].IsPlaying);
        // Ten is the burst size that the fixture gives its particle systems.
        Assert.Equal(burst ? 10 : 0, store.shopExplosion_1[0].ParticleCount);
        Assert.False(store.shopExplosion_0[0].IsPlaying);
    }
}
