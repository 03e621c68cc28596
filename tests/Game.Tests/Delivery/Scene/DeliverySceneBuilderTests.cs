/*
 * Runs the default world's game scene through deliveries, rentals, purchases, the night and the
 * bottom menus. Start seeds in-memory prefs, builds the scene on them and runs one frame, so a
 * test sets its save state there and not later. From then on a test acts by taps, clicks or direct
 * calls, steps the game so the action takes effect, and reads the outcome from scene components
 * and from the same prefs.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>The food world as the game scene builds it: city 0 on a fresh save, its fleet, apartments and rentals.</summary>
public sealed class DeliverySceneBuilderTests
{
    [Fact]
    public void On_a_fresh_save_one_moto_starts_by_the_shop_delivers_and_is_paid_ten_with_every_binding_resolving()
    {
        using var game = Start();
        var moto = Assert.Single(game.Scene.FindAll<DeliveryVehicle>());
        var apartments = game.Scene.Instance<Apartments>()!;
        Assert.True(moto.IsMoto);
        // Start has already run a frame, so the moto is only required to be near its starting
        // point, not exactly on it.
        Assert.True(System.Numerics.Vector3.Distance(apartments.firstMotoPosition!.Transform.Position, moto.Transform.Position) < 2.5f);

        var report = game.Scene.Instance<DeliveryReport>()!;
        var before = 0f;
        // The balance is sampled again on every check until a delivery is counted. The difference
        // taken below therefore starts from the last check before the payment, and earlier changes
        // to the balance stay out of it.
        game.StepUntil(() =>
        {
            if (report.Deliveries == 0)
            {
                before = game.Prefs.GetFloat("coins0");
            }

            return report.Deliveries > 0;
        }, "the first delivery", 120f);

        Assert.Equal(10.0, report.Earned);
        Assert.Equal(10f, game.Prefs.GetFloat("coins0") - before, 2);
        Assert.Contains(game.Scene.FindAll<MoneyText>(), label => label.moneyText[0].Value == "+$ 10");
        SceneChecks.AssertEveryButtonBindingResolves(game.Scene);
        Assert.InRange(report.LongestStuckSeconds, 0f, 1f);
        game.AssertNoErrors();
    }

    [Fact]
    public void Every_city_has_one_entry_per_apartment_in_each_of_its_arrays_and_a_price_per_purchase()
    {
        using var game = Start();
        var apartments = game.Scene.Instance<Apartments>()!;
        var layout = DeliveryLayout.Default;

        foreach (var city in layout.Cities)
        {
            var set = apartments.City(city.Index);
            var count = city.Apartments.Count;
            Assert.All(new[] { set.ApartmentsBuilding.Length, set.ApartmentsPoints.Length, set.ApartmentsCustomerPoints.Length, set.ApartmentsUnlocked.Length,
                set.ApartmentsUnlockPossible.Length, set.ApartmentsUnlockNotPossible.Length, set.ApartmentsUnlockButton.Length, set.BuildingAnim.Length }, n => Assert.Equal(count, n));
            // Fixed apartments are never sold, so the price and level arrays are shorter than the
            // others: five apartments with two fixed ones would have three prices. An index into
            // one kind of array need not fit the other.
            Assert.Equal(count - city.FixedApartments.Count, set.ApartmentsPrice.Length);
            Assert.Equal(set.ApartmentsPrice.Length, set.LevelNeeded.Length);
            Assert.NotEmpty(set.RandomPositionPoints);
            Assert.NotNull(set.ShopPoint);
            Assert.NotNull(set.ShopPackagePoint);
        }
    }

    [Fact]
    public void Renting_a_moto_from_the_fleet_tab_puts_a_second_vehicle_on_the_road_at_once()
    {
        using var game = Start(prefs => prefs.SetFloat("coins0", 1_000f));
        var tabs = game.Scene.Instance<MenusBottom>()!;
        var fleetTab = game.Scene.FindAll<Button>().Single(b => b.GameObject.Name == "Fleet Tab");

        Tap(game, fleetTab.RectTransform);
        var moto = game.Scene.Instance<VehicleTypeMoto>()!;
        Assert.True(tabs.menus[2].ActiveSelf);
        // The upgradePossible object is only part of the control, so the button to tap is looked
        // up through its parents.
        Tap(game, moto.upgradePossible[0].GetComponentInParent<Button>()!.RectTransform);

        Assert.Equal(2, game.Scene.FindAll<DeliveryVehicle>().Count);
        // The rental costs 300 of the 1,000 seeded coins; comparing with no decimals ignores
        // fractions of a coin.
        Assert.Equal(700f, game.Prefs.GetFloat("coins0"), 0);
        Assert.Equal("2", moto.levelText[0].Value);
        game.AssertNoErrors();
    }

    [Fact]
    public void Buying_an_apartment_from_its_sign_raises_the_building_and_adds_a_destination()
    {
        using var game = Start(prefs =>
        {
            prefs.SetFloat("coins0", 1_000_000f);
            prefs.SetInt("level", 10);
            // Apartment 1 is seeded as bought while apartment 0 keeps its fresh state, so the
            // scene should hold a building site for 0 and none for 1.
            prefs.SetInt("apartmentsUnlocked1world0cityFood0", Apartments.Bought);
        });
        var apartments = game.Scene.Instance<Apartments>()!;
        Assert.Equal(Apartments.ForSale, apartments.apartmentsUnlocked_0[0]);
        var site = game.Scene.Find("Building site 0")!;
        Assert.Null(game.Scene.Find("Building site 1"));

        // Click runs the sign's handler directly, whereas the purchase below is a tap at a screen
        // position and so needs the pop-up to be open.
        apartments.apartmentsUnlockButton_0[0].GetComponent<Button>()!.Click();
        game.StepSeconds(0.5f);
        Assert.True(game.Scene.Instance<Menus>()!.apartmentMenuOpen);
        Tap(game, apartments.canBuyButton[0].GetComponent<Button>()!.RectTransform);
        game.StepSeconds(0.5f);

        Assert.True(apartments.apartmentsBuilding_0[0].ActiveSelf);
        Assert.True(site.GetComponent<Platform.Animation.Animator>()!.IsInState("removing"), "the site sinks away as the building rises");
        // Half a second after the purchase the site is still playing its removal; this extra
        // second lets it finish and switch itself off.
        game.StepSeconds(1f);
        Assert.False(site.ActiveSelf);
        Assert.False(apartments.apartmentsUnlockButton_0[0].ActiveSelf);
        Assert.Equal(Apartments.Bought, apartments.apartmentsUnlocked_0[0]);
        // One pick may well return another apartment, so 200 picks are gathered in a set and
        // apartment 0 has to turn up at least once.
        var picked = Enumerable.Range(0, 200).Select(_ => apartments.pickApartment(0)).ToHashSet();
        Assert.Contains(0, picked);
        game.AssertNoErrors();
    }

    [Fact]
    public void The_business_and_vehicles_pages_show_the_city_s_fleet_in_the_vehicle_type_box_and_the_fleet_page_hides_it()
    {
        using var game = Start(prefs => prefs.SetFloat("coins0", 1_000f));
        var tabs = game.Scene.Instance<MenusBottom>()!;
        var box = tabs.vehiclesTypeBox!;
        // The labels are collected once, hidden ones included, so the same references can be read
        // again after the pages change. Entry 0 is the moto count.
        var counts = box.GetComponentsInChildren<Text>(includeInactive: true).Where(t => t.GameObject.Name.EndsWith(" count", StringComparison.Ordinal)).ToArray();

        Tap(game, Tab(game, "Vehicles Tab"));
        Assert.True(box.ActiveInHierarchy);
        Assert.Equal(["1", "0", "0", "0"], counts.Select(t => t.Value));

        Tap(game, Tab(game, "Fleet Tab"));
        Assert.False(box.ActiveInHierarchy);
        // Renting here raises the moto count from 1 to 2 while the box is hidden, so the Business
        // page must show the new figure when it brings the box back.
        Tap(game, game.Scene.Instance<VehicleTypeMoto>()!.upgradePossible[0].GetComponentInParent<Button>()!.RectTransform);

        Tap(game, Tab(game, "Business Tab"));
        Assert.True(box.ActiveInHierarchy);
        Assert.Equal("2", counts[0].Value);
    }

    [Fact]
    public void The_side_buttons_of_the_food_city_never_lie_over_one_another()
    {
        using var game = Start();
        var names = new[] { "Daily reward button", "Night button", "Cities button", "Double earnings button", "Settings button" };
        var rects = names.Select(n => game.Scene.FindAll<RectTransform>(includeInactive: true).First(r => r.GameObject.Name == n)).ToArray();
        foreach (var r in rects)
        {
            // Buttons that are hidden at the start are switched on as well, so that every pair is
            // measured; the frame that follows lets the layout catch up.
            r.GameObject.SetActive(true);
        }

        game.StepFrame();
        for (var i = 0; i < rects.Length; i++)
        {
            // Starting at i + 1 compares each pair once: five buttons make ten pairs.
            for (var j = i + 1; j < rects.Length; j++)
            {
                var (a, b) = (rects[i].ScreenRect, rects[j].ScreenRect);
                // Two rectangles overlap only when their spans overlap on both axes. The strict
                // comparison lets edges touch: one ending at 100 beside one starting at 100
                // passes.
                Assert.False(a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax, $"{names[i]} lies over {names[j]}");
            }
        }
    }

    [Fact]
    public void Every_vehicle_wears_the_paint_of_the_city_it_serves()
    {
        // Opening city 1 next to city 0 gives two vehicles serving different cities, so a paint
        // that ignored the city would be noticed.
        using var game = Start(prefs => prefs.SetInt("cityUnlocked1world0", 1));
        var vehicles = game.Scene.FindAll<DeliveryVehicle>();
        Assert.Equal([0, 1], vehicles.Select(v => v.cityFoodNumber).Order());

        foreach (var vehicle in vehicles)
        {
            Assert.Equal(4, vehicle.cityObjects.Length);
            // Collects the indices of the active variants and expects exactly one, the vehicle's
            // own city: [1] for a vehicle of city 1. A second active variant fails as surely as a
            // wrong one.
            Assert.All(vehicle.cityObjects, decoration =>
                Assert.Equal([vehicle.cityFoodNumber], Enumerable.Range(0, decoration.cityObjects.Length).Where(c => decoration.cityObjects[c].ActiveSelf)));
        }
    }

    [Fact]
    public void The_camera_grades_the_town_for_as_long_as_the_night_runs()
    {
        using var game = Start();
        var grading = Camera.FindMain(game.Scene)!.GetComponent<ColorGrading>()!;
        var effect = Platform.Effects.ColorGradingEffect.Of(game.Scene);
        var night = game.Scene.Instance<SaturdayNightFever>()!;
        Assert.False(effect.Enabled, "no grade by day");

        night.startSaturdayNight();
        game.StepFrame();
        game.StepFrame();
        Assert.True(effect.Enabled);
        Assert.Same(grading.material, effect.Material);
        // The material holds the saturation as a factor around 1, so a grading value of 0.2 would
        // be stored as 1.2.
        Assert.Equal(1f + grading.Saturation, grading.material!.GetFloat(Platform.Effects.ColorGradingEffect.SaturationProperty), 4);

        // The time limit comes from the night's own length plus five seconds, so it follows a
        // change of that length.
        game.StepUntil(() => !night.active, "the end of the night", night.secondsBonus + 5f);
        game.StepFrame();
        Assert.False(effect.Enabled);
    }

    [Fact]
    public void A_dock_button_lifts_when_pressed_and_comes_back_to_rest()
    {
        using var game = Start();
        var tab = Tab(game, "Business Tab");
        var rest = tab.Transform.LocalPosition.Y;

        game.Input.Tap(tab.ScreenCenter);
        // The lift is short, so the peak is tracked over 30 frames; reading the height only at the
        // end would show the button already back at rest.
        var highest = rest;
        for (var frame = 0; frame < 30; frame++)
        {
            game.StepFrame();
            highest = MathF.Max(highest, tab.Transform.LocalPosition.Y);
        }

        Assert.Equal(ButtonPressedUpAnim.LiftHeight, highest, 1);
        Assert.Equal(rest, tab.Transform.LocalPosition.Y, 3);
        Assert.True(game.Scene.Instance<MenusBottom>()!.menus[0].ActiveSelf, "the press still opens the page");
    }

    [Fact]
    public void Opening_the_fleet_page_lifts_the_apartments_lock_once_the_apartments_have_been_bought()
    {
        using var game = Start(prefs =>
        {
            prefs.SetFloat("coins0", 100_000f);
            // With this rental already on record, the next one is the second, which stays locked
            // until an apartment is bought.
            prefs.SetInt("vehicleTypeMoto0cityFood0", 1);
        });
        var moto = game.Scene.Instance<VehicleTypeMoto>()!;
        Assert.True(moto.lockedDisplay!.ActiveSelf, "the second moto rental needs an apartment");
        var apartments = game.Scene.Instance<Apartments>()!;
        apartments.chooseCity(0);
        apartments.chooseApartment(0);
        // buyApartment takes no arguments and acts on the current choice, so the city and the
        // apartment must be chosen first.
        apartments.buyApartment();

        Tap(game, Tab(game, "Fleet Tab"));

        Assert.False(moto.lockedDisplay.ActiveSelf);
    }

    /// <summary>
    /// Only active buttons are searched, and Single throws when the name is missing or used twice.
    /// </summary>
    private static RectTransform Tab(GameHarness game, string name) => game.Scene.FindAll<Button>().Single(b => b.GameObject.Name == name).RectTransform;

    /// <summary>
    /// The seed runs before the harness is created because the scene is built from these prefs;
    /// values set afterwards would miss the build.
    /// </summary>
    private static GameHarness Start(Action<Prefs>? seed = null)
    {
        var prefs = Prefs.InMemory();
        seed?.Invoke(prefs);
        var game = GameHarness.Create(new GameSceneBuilder(GameScenes.DefaultWorld), prefs);
        game.StepFrame();
        return game;
    }

    /// <summary>
    /// The centre is read at the moment of the tap, so the element must already be on screen. The
    /// short step lets the press be handled before the caller asserts.
    /// </summary>
    private static void Tap(GameHarness game, RectTransform element)
    {
        game.Input.Tap(element.ScreenCenter);
        game.StepSeconds(0.1f);
    }
}
