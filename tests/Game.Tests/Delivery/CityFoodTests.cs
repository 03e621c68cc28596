/*
 * Exercises the city shop: which look a city's button shows, when buyCity goes through, and how
 * the reward of a new city is paid out. A CityFixture starts the scene with a balance, a level and
 * some cities already bought; the test then acts on CityFood and reads the prefs, menus, camera
 * and analytics. Cities are bought in order, and a purchase leaves a reward pending until the
 * first collect takes it. The test of the panel order uses UpgradeFixture instead, because it
 * needs the upgrade panels that a city change refreshes.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class CityFoodTests
{
    [Fact]
    public void A_fresh_save_owns_city_0_only_and_shows_the_other_cities_for_sale()
    {
        using var f = CityFixture.Start();

        // The start itself must write this key, as the fixture seeds keys only for cities from 1
        // up.
        Assert.Equal(1, f.Prefs.GetInt("cityUnlocked0world0"));
        Assert.Equal([1, 0, 0, 0, 0], f.Cities.cityUnlocked);
        Assert.Equal(1, f.Cities.numberOfCitiesUnlocked);
        // At level 0 the gates of 2, 4, 6 and 8 all fail, which gives Locked; CannotBuy is for a
        // level that is met with too few coins.
        Assert.Equal(["Bought", "Locked", "Locked", "Locked", "Locked"], Enumerable.Range(0, 5).Select(f.Look));
        foreach (var city in new[] { 1, 2, 3, 4 })
        {
            Assert.Equal((true, false), f.Scenery(city));
        }

        Assert.Equal(["lvl.0", "lvl.2", "lvl.4", "lvl.6", "lvl.8"], f.Cities.levelText.Select(t => t.Value));
        Assert.Equal(CoinManager.displayPrice(1_000f), f.Cities.priceText[1].Value);
        Assert.Equal(CoinManager.displayPrice(1_000f), f.Cities.priceText2[1].Value);
        f.Core.Harness.AssertNoErrors();
    }

    /// <summary>
    /// City 1 needs level 2 and 1,000 coins. The level outranks the balance, and both limits are
    /// inclusive, so exactly 1,000 coins at level 2 give CanBuy. Look joins the names of several
    /// active looks with a plus sign, so two showing at once would fail as well.
    /// </summary>
    [Theory]
    [InlineData(0, 1e9f, "Locked")] // below the level gate, however rich
    [InlineData(2, 999f, "CannotBuy")]
    [InlineData(2, 1_000f, "CanBuy")]
    [InlineData(9, 1e9f, "CanBuy")]
    public void City_1_shows_exactly_one_look_for_the_level_and_balance(int level, float balance, string look)
    {
        using var f = CityFixture.Start(balance, level);

        Assert.Equal(look, f.Look(1));
    }

    [Fact]
    public void A_later_city_may_look_buyable_before_the_one_ahead_of_it_is_bought()
    {
        using var f = CityFixture.Start(balance: 1e9f, level: 9);

        // The look weighs only level and balance, while buyCity also demands the city before it,
        // so city 2 is refused here and its price of 5,000 is not taken.
        Assert.Equal("CanBuy", f.Look(2));
        f.Cities.buyCity(2);

        Assert.Equal(0, f.Prefs.GetInt("cityUnlocked2world0"));
        Assert.Equal(1e9f, f.Balance);
    }

    /// <summary>
    /// Each refused row fails on a single ground. The numbers 5 and -1 lie outside the arrays of
    /// five, so they have to be turned away before anything is indexed with them.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1e9f, 0)] // level one short
    [InlineData(1, 2, 999f, 0)] // one coin short
    [InlineData(2, 9, 1e9f, 0)] // city 1 not bought
    [InlineData(1, 9, 1e9f, 1)] // already bought
    [InlineData(0, 9, 1e9f, 0)] // city 0 is never for sale
    [InlineData(5, 9, 1e9f, 4)] // no such city
    [InlineData(-1, 9, 1e9f, 0)]
    public void A_refused_purchase_changes_nothing(int city, int level, float balance, int boughtUpTo)
    {
        using var f = CityFixture.Start(balance, level, boughtUpTo);
        // ToArray takes a copy; keeping the live array would compare it with itself and hide a
        // change.
        var before = f.Cities.cityUnlocked.ToArray();

        f.Cities.buyCity(city);
        // Half a second gives a delayed effect time to show, yet ends before the first passive
        // income could disturb the exact balance.
        f.StepSeconds(0.5f);

        Assert.Equal(balance, f.Balance);
        Assert.Equal(before, f.Cities.cityUnlocked);
        Assert.Empty(f.Analytics);
        Assert.False(f.Menus.menuOpen);
        Assert.False(f.Camera.movingToCenter);
    }

    /// <summary>
    /// In each row boughtUpTo is one less than the city, as the purchase requires, and 100,000
    /// coins cover even the dearest price of 80,000.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void Buying_a_city_pays_saves_opens_its_reward_widens_the_camera_and_glides_there(int city, int boughtUpTo)
    {
        using var f = CityFixture.Start(balance: 100_000f, level: 9, boughtUpTo);

        f.Cities.buyCity(city);

        // The reward is not in the balance yet. City 3 leaves 100,000 - 20,000 = 80,000, and its
        // 2,000 waits in currentReward for a collect.
        Assert.Equal(100_000f - CityFixture.Prices[city], f.Balance);
        Assert.Equal(1, f.Prefs.GetInt("cityUnlocked" + city + "world0"));
        // City 0 counts too, so buying city 3 makes this 4.
        Assert.Equal(city + 1, f.Cities.numberOfCitiesUnlocked);
        Assert.Equal("Bought", f.Look(city));
        Assert.Equal(["unlockworld_" + city], f.Analytics);
        Assert.True(f.Menus.menuOpen);
        Assert.Equal(CityFixture.Rewards[city], f.Cities.currentReward);
        Assert.Equal(CoinManager.displayPrice(CityFixture.Rewards[city]), f.Cities.rewardText[0].Value);
        Assert.Equal([city], Shown(f.Cities.cityBuildingIcon));
        Assert.Equal([city], Shown(f.Cities.cityText));
        Assert.Equal((false, true), f.Scenery(city));
        // The lower clamp has to move out with the purchase: city 3's centre lies at -150, beyond
        // city 2's clamp of -130, and comes into range only with the new clamp of -180.
        Assert.Equal(CityFixture.LowerClamps[city], f.Camera.BoundsZ[0]);
        Assert.True(f.Camera.movingToCenter);
        Assert.Equal(CityFixture.Centres[city], f.Camera.endPosMoveToCenter);

        // The current city follows the camera's position, so it is read after the glide. The
        // balance was compared before this step because a full second can bring in passive income.
        f.StepSeconds(1f);
        Assert.Equal(CityFixture.Centres[city], f.Parent.LocalPosition.X, 3);
        Assert.Equal(city, f.Prefs.GetInt("currentCityFood"));
        Assert.True(f.Scene.Find("cityUnlockedMenu")!.ActiveSelf, "the new-city pop-up has grown in");
        f.Core.Harness.AssertNoErrors();
    }

    [Fact]
    public void A_bought_city_is_read_back_at_the_next_start_with_the_camera_reaching_it()
    {
        // This save is shared by both starts and outlives the first fixture, which is disposed
        // before the second one opens it.
        using var save = Platform.Storage.Prefs.InMemory();
        using (var first = CityFixture.Start(balance: 5_000f, level: 9, save: save))
        {
            first.Cities.buyCity(1);
        }

        // The fixture writes coins0 and level on each start, even over an existing save, so the
        // balance is handed back to stay as the purchase left it. boughtUpTo stays 0, so city 1
        // can only come from the save.
        using var again = CityFixture.Start(balance: save.GetFloat("coins0"), level: 9, save: save);

        Assert.Equal([1, 1, 0, 0, 0], again.Cities.cityUnlocked);
        Assert.Equal(2, again.Cities.numberOfCitiesUnlocked);
        Assert.Equal("Bought", again.Look(1));
        Assert.Equal((false, true), again.Scenery(1));
        Assert.Equal(CityFixture.LowerClamps[1], again.Camera.BoundsZ[0]);
    }

    [Theory]
    [InlineData(nameof(CityFood.collectReward), 1f)]
    [InlineData(nameof(CityFood.collectRewardVideo), 3f)]
    public void The_new_city_reward_pays_once_or_three_times_closes_the_pop_up_and_bursts_coins(string collect, float times)
    {
        using var f = CityFixture.Start(balance: 5_000f, level: 9, boughtUpTo: 1);
        f.Cities.buyCity(2);
        f.StepSeconds(0.4f); // the pop-up has grown in; the first second's passive income is still to come
        // Read after the purchase, so the reward is the only change left to measure: 500 for the
        // plain collect, 1,500 for the video one.
        var before = f.Balance;

        Collect(f, collect);
        // The two waits add up to 0.8 seconds, which still keeps passive income out of the
        // comparison.
        f.StepSeconds(0.4f);

        Assert.Equal(before + 500f * times, f.Balance);
        Assert.False(f.Menus.menuOpen);
        // A pop-up that can't be found counts as closed, just like one found inactive.
        Assert.False(f.Scene.Find("cityUnlockedMenu")?.ActiveSelf ?? false);
        Assert.Contains(f.Core.Refs.RewardCoins, c => c.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The first collect settles the amount. City 1's 100 paid plainly stays 100 when the video
    /// collect follows, and the 300 paid by video gains nothing from a plain collect.
    /// </summary>
    [Theory]
    [InlineData(nameof(CityFood.collectReward), nameof(CityFood.collectReward), 100f)]
    [InlineData(nameof(CityFood.collectReward), nameof(CityFood.collectRewardVideo), 100f)]
    [InlineData(nameof(CityFood.collectRewardVideo), nameof(CityFood.collectRewardVideo), 300f)]
    [InlineData(nameof(CityFood.collectRewardVideo), nameof(CityFood.collectReward), 300f)]
    public void A_city_reward_pays_once_however_often_it_is_collected(string first, string second, float paid)
    {
        using var f = CityFixture.Start(balance: 1_000f, level: 9);
        f.Cities.buyCity(1);
        var before = f.Balance;

        Collect(f, first);
        f.StepFrame(); // the pop-up is shrinking away
        // The repeat is tried both now and after the pop-up has had time to close, since a guard
        // that relied on the pop-up's state could hold in one case and fail in the other.
        Collect(f, second);
        f.StepSeconds(0.5f);
        Collect(f, second);

        Assert.Equal(before + paid, f.Balance);
    }

    [Fact]
    public void Before_any_purchase_a_collect_pays_nothing_and_leaves_the_menus_alone()
    {
        using var f = CityFixture.Start(balance: 10f);
        // An unrelated menu is opened on purpose: with no reward pending, the collect must not
        // close whatever happens to be open.
        f.Menus.openSettingsMenu();

        f.Cities.collectRewardVideo();

        Assert.Equal(10f, f.Balance);
        Assert.True(f.Menus.menuOpen);
    }

    [Fact]
    public void The_next_purchase_pays_its_own_reward_again()
    {
        using var f = CityFixture.Start(balance: 6_000f, level: 9);
        f.Cities.buyCity(1);
        f.Cities.collectReward();
        f.StepSeconds(0.5f);

        f.Cities.buyCity(2);
        f.Cities.collectReward();

        // Step by step the balance goes 5,000, 5,100, 100, 600. If the second purchase did not
        // renew the reward it would end at 100, and if it kept city 1's amount, at 200.
        Assert.Equal(6_000f - 1_000f + 100f - 5_000f + 500f, f.Balance);
    }

    [Fact]
    public void A_watched_new_city_video_pays_the_reward_three_times_through_the_ads()
    {
        using var f = CityFixture.Start(balance: 1_000f, level: 9);
        var ads = f.Core.Refs.Ads!;
        f.Cities.buyCity(1);

        ads.videoNewCity();
        // The payment arrives through the ad callback, not a direct collect. Buying city 1 left 0
        // coins, so the 300 is exactly three times its reward of 100.
        ads.onAdEventReceived(AdEvents.RewardApproved);
        ads.onAdEventReceived(AdEvents.RewardApproved); // a repeated approval finds nothing left to pay

        Assert.Equal(300f, f.Balance);
        Assert.Equal("unlockworld_1", f.Analytics[0]);
        Assert.Contains("rewarded_video_shown_newcity", f.Analytics);
    }

    [Theory]
    [InlineData(0, 1, false, true)] // city 0 only: city 1's pair follows city 1
    [InlineData(1, 1, true, false)]
    [InlineData(3, 3, true, false)]
    [InlineData(3, 4, false, true)]
    public void Each_city_shows_its_for_sale_or_its_bought_scenery(int boughtUpTo, int city, bool unlocked, bool locked)
    {
        using var f = CityFixture.Start(boughtUpTo: boughtUpTo);

        // Scenery returns the for-sale flag first, the reverse of the order in the inline data.
        Assert.Equal((locked, unlocked), f.Scenery(city));
    }

    [Fact]
    public void With_a_single_city_the_shared_pair_shows_city_1_bought()
    {
        using var f = CityFixture.Start();
        // Cut to one entry after the start, the array has no flag for city 1, so its scenery can't
        // follow one and falls to the bought look when the status is read again.
        f.Cities.cityUnlocked = [0];

        f.Cities.getSavedStatus();

        Assert.Equal((false, true), f.Scenery(1));
    }

    /// <summary>
    /// Only the first city not yet bought counts. With city 1 owned that is city 2 at 5,000, so
    /// 4,999 leaves the badge dark, and with all four bought no balance lights it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1e9f, false)]
    [InlineData(0, 2, 999f, false)]
    [InlineData(0, 2, 1_000f, true)]
    [InlineData(1, 9, 4_999f, false)] // city 2 is next now
    [InlineData(1, 9, 5_000f, true)]
    [InlineData(4, 99, 1e12f, false)] // nothing left to buy
    public void The_badge_shows_when_the_next_city_can_be_bought(int boughtUpTo, int level, float balance, bool shown)
    {
        using var f = CityFixture.Start(balance, level, boughtUpTo);

        f.Cities.checkIfNewCityAvailableToUnlock();

        Assert.Equal(shown, f.Cities.cityWarning!.ActiveSelf);
    }

    [Fact]
    public void The_open_cities_pop_up_follows_the_balance_every_few_tenths_of_a_second()
    {
        using var f = CityFixture.Start(balance: 0f, level: 2);
        // The balance goes straight into the prefs, and while the pop-up is closed the buttons
        // don't pick it up, even after a full second.
        f.Prefs.SetFloat("coins0", 1_000f);
        f.StepSeconds(1f);
        Assert.Equal("CannotBuy", f.Look(1));

        f.Menus.openCitiesMenu();
        Assert.Equal("CanBuy", f.Look(1));
        f.Prefs.SetFloat("coins0", 10f);
        // The next refresh falls between 0.2 and 0.4 seconds after opening, so the first look is
        // still the old one and the second is corrected.
        f.StepSeconds(0.2f);
        Assert.Equal("CanBuy", f.Look(1));
        f.StepSeconds(0.2f);

        Assert.Equal("CannotBuy", f.Look(1));
    }

    [Fact]
    public void A_city_change_nudges_the_bottom_menu_once_not_every_frame()
    {
        using var f = CityFixture.Start(boughtUpTo: 1);
        var bottom = f.Cities.menuBottomAnimator!;
        f.StepSeconds(0.5f);
        Assert.False(bottom.IsTriggerSet(CityFood.BottomMenuTrigger));

        // -60 lies past city 1's threshold of -40 but short of city 2's at -90. desiredZ gets the
        // same value so that the camera's target agrees with where the rig was put.
        f.Parent.LocalPosition = new(-60f, 0f, 0f);
        f.Camera.desiredZ = -60f;
        f.StepSeconds(0.3f);
        Assert.True(bottom.IsTriggerSet(CityFood.BottomMenuTrigger));
        Assert.Equal(1, f.Cities.currentCityFood);
        // With the trigger cleared by hand, only a fresh nudge during the next second could set it
        // again.
        bottom.ResetTrigger(CityFood.BottomMenuTrigger);
        f.StepSeconds(1f);

        Assert.False(bottom.IsTriggerSet(CityFood.BottomMenuTrigger));
    }

    [Fact]
    public void A_city_change_re_prices_the_business_then_the_vehicle_then_the_rental_panels()
    {
        (Type Panel, string Word)[] panels =
        [
            (typeof(BusinessPrice), "businessPrice"), (typeof(BusinessTip), "businessTip"), (typeof(BusinessOrders), "businessOrders"),
            (typeof(BusinessSpecialDelivery), "businessSpecialDelivery"), (typeof(VehicleSpeed), "vehicleSpeed"), (typeof(VehicleCapacity), "vehicleCapacity"),
            (typeof(VehicleTurbo), "vehicleTurbo"), (typeof(VehicleLoadingSpeed), "vehicleLoadingSpeed"), (typeof(VehicleTypeMoto), "vehicleTypeMoto"),
            (typeof(VehicleTypeCar), "vehicleTypeCar"), (typeof(VehicleTypeTruck), "vehicleTypeTruck"), (typeof(VehicleTypeVan), "vehicleTypeVan"),
        ];
        var refreshed = new List<string>();
        // Everything is affordable in city 0, and city 1 has every panel at its last level: each panel that takes
        // the change hides its buy look, in the order it is told.
        using var f = UpgradeFixture.Start(
            seed: prefs =>
            {
                prefs.SetFloat("coins0", 1e20f);
                foreach (var (panel, word) in panels)
                {
                    // For a rental panel level 1 is already the last one; the other panels are
                    // seeded with 50.
                    prefs.SetInt(word + "0cityFood1", panel.IsSubclassOf(typeof(VehicleRentalPanel)) ? 1 : 50);
                }
            },
            beforeStart: scene =>
            {
                foreach (var (panel, _) in panels.Where(p => p.Panel.IsSubclassOf(typeof(VehicleRentalPanel))))
                {
                    // The generic AddComponent can't take a type known only at run time, so
                    // Activator builds the panel and the cast gives access to its fields. Needing
                    // 0 apartments leaves the coins as the only condition.
                    var rental = (VehicleRentalPanel)scene.CreateObject(panel.Name).AddComponent((Platform.Component)Activator.CreateInstance(panel)!);
                    rental.apartmentsNeeded = [0];
                    rental.upgradePossible = [scene.CreateObject(panel.Name + ".upgradePossible")];
                }

                var cities = scene.CreateObject("Food Cities").AddComponent<CityFood>();
                cities.numberOfCities = 5;
                cities.cityUnlocked = new int[5];
                foreach (var (panel, _) in panels)
                {
                    var possible = (Platform.GameObject[])panel.GetField("upgradePossible")!.GetValue(scene.FindAll<Platform.Component>().First(c => c.GetType() == panel))!;
                    // The recorder sits on the very object a panel hides when it has nothing to
                    // sell, which turns the refresh into a log entry without touching the panel.
                    possible[0].AddComponent<HideRecorder>().Record = (refreshed, panel.Name);
                }
            });
        // A hide during the start would put a panel in the log too early and spoil the order
        // compared below.
        Assert.Empty(refreshed);

        // changeCity takes no argument and picks the new city up from the prefs, so the key has to
        // be written first.
        f.Prefs.SetInt("currentCityFood", 1);
        f.Get<CityFood>().changeCity();

        Assert.Equal(panels.Select(p => p.Panel.Name), refreshed);
        Assert.Equal(1, f.Get<CityFood>().currentCityFood);
    }

    /// <summary>
    /// Inline data can carry only constants, so the theories pass a method name and it is looked up
    /// here.
    /// </summary>
    private static void Collect(CityFixture f, string operation) => typeof(CityFood).GetMethod(operation)!.Invoke(f.Cities, null);

    /// <summary>
    /// Returns the indexes of the active objects, so comparing with a single index also proves that
    /// the others are hidden.
    /// </summary>
    private static int[] Shown(IEnumerable<Platform.GameObject> objects) =>
        [.. objects.Select((o, i) => (o, i)).Where(p => p.o.ActiveSelf).Select(p => p.i)];

    /// <summary>Writes its label when its object is hidden.</summary>
    private sealed class HideRecorder : Platform.Component
    {
        public (List<string> Log, string Label) Record { get; set; } = ([], "");

        /// <summary>
        /// Runs when an active object becomes inactive, so hiding one that is already hidden adds
        /// no entry.
        /// </summary>
        protected override void OnDisable() => Record.Log.Add(Record.Label);
    }
}
