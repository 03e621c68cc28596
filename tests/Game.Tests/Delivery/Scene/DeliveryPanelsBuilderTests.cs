/*
 * Builds the food city's upgrade panels on top of the core scene and drives them mostly through
 * taps on laid-out screen elements. Start seeds in-memory preferences, lets CoreFixture build the
 * scene with the panels, steps one frame and returns a World. World gathers the scene,
 * preferences, menus and panel references in one place and turns an element into a tap at its
 * centre. Tests then compare the saved preferences with the texts on screen, so both the stored
 * result and its display are covered.
 */
using System.Numerics;
using System.Reflection;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>The food city's upgrades as the game scene builds them, driven by taps on the screen.</summary>
public sealed class DeliveryPanelsBuilderTests
{
    private static readonly Vector3 ShopSign = new(0f, 0f, 12f);

    [Fact]
    public void Every_panel_array_is_filled_every_binding_resolves_and_nothing_logs_an_error()
    {
        using var world = Start();

        // Panels are picked by sharing Store's namespace, so adding or removing a component of
        // that namespace in this scene changes the expected 14.
        var panels = world.Scene.FindAll<Component>().Where(c => c.GetType().Namespace == typeof(Store).Namespace).ToArray();
        Assert.Equal(14, panels.Length);
        foreach (var panel in panels)
        {
            // Reflection goes over the public array fields, so a field added to a panel later is
            // checked without touching this test.
            foreach (var field in panel.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType.IsArray))
            {
                var array = (Array)field.GetValue(panel)!;
                var where = panel.GetType().Name + "." + field.Name;
                if (field.Name.StartsWith("shopExplosion", StringComparison.Ordinal) || (panel is Store && field.Name.StartsWith("shopAppearence", StringComparison.Ordinal)))
                {
                    continue; // the town's shop buildings and their bursts come with the food cities' scenery
                }

                Assert.True(array.Length > 0, where + " is empty");
                // The fill images may have empty slots, because one shop spot is built here; slot
                // 0 is checked on its own below.
                if (field.Name != nameof(Store.fillImage))
                {
                    Assert.All(array.Cast<object?>(), e => Assert.True(e is not null, where + " has a hole"));
                }
            }
        }

        var store = world.Get<Store>();
        // These arrays are all indexed by shop number, so a shorter one would fail for the last
        // shops.
        Assert.All(new[] { store.currentStockInHold.Length, store.totalStock.Length, store.currentProduction.Length, store.fillImage.Length, store.shopImage.Length },
            n => Assert.Equal(store.currentStock.Length, n));
        Assert.NotNull(store.fillImage[0]);
        Assert.Equal([true, false, false], store.shopAppearence_0.Select(o => o.ActiveSelf));
        Assert.Single(store.shopExplosion_0);
        SceneChecks.AssertEveryButtonBindingResolves(world.Scene);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void The_vehicles_tab_opens_from_the_dock_and_a_tapped_purchase_shows_at_once()
    {
        // 25 coins cover the first level at 10 but leave 15, less than the 20 asked for the next.
        using var world = Start(prefs => prefs.SetFloat("coins0", 25f));
        var refs = world.Refs;
        var page = world.Tabs.menus[1];
        Assert.False(page.ActiveSelf);

        world.Tap(refs.TabButtons[1].RectTransform);

        Assert.True(page.ActiveSelf);
        Assert.False(world.Tabs.menus[0].ActiveSelf);
        Assert.True(world.Tabs.buttonsSelected[1].ActiveSelf);
        Assert.True(refs.CheckUpgrades!.warningUpgrades[1].ActiveSelf);

        var speed = refs.VehicleSpeed!;
        world.Tap(speed.upgradePossible[0].GetComponent<Image>()!.RectTransform);

        // The purchase must reach the preferences as well as the labels; the key carries the
        // vehicle and the city, both 0 here.
        Assert.Equal(1, world.Prefs.GetInt("vehicleSpeed0cityFood0"));
        Assert.Equal(15f, world.Prefs.GetFloat("coins0"), 0.001f);
        Assert.Equal(("Lvl. 1", "1"), (speed.levelText[0].Value, speed.levelNumberText[0].Value));
        Assert.Equal("20", speed.priceText[0].Value);

        world.Tap(page.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "Close").RectTransform);
        Assert.False(page.ActiveSelf);
        Assert.False(world.Tabs.buttonsSelected[1].ActiveSelf);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void The_sign_over_a_shop_opens_its_pop_up_and_the_pop_up_sells_its_levels()
    {
        using var world = Start(prefs => prefs.SetFloat("coins0", 25f));
        var refs = world.Refs;
        var root = world.Core.Popups["storeMenu"].Root;

        world.Tap(refs.ShopSigns[0].RectTransform);
        // Half a second passes before the pop-up is checked, giving it time to open; closing it
        // below gets the same wait.
        world.Harness.StepSeconds(0.5f);

        Assert.True(world.Menus.storeMenuOpen);
        Assert.True(root.ActiveInHierarchy);
        Assert.True(refs.Store.shopImage[0].ActiveSelf);
        var price = refs.StorePrice!;
        // This panel shows one more than the saved level: 0 saved reads lvl.1, and after one
        // purchase 1 saved reads lvl.2. The vehicle panel shows the saved number itself.
        Assert.Equal(("lvl.1", "+10%", "10"), (price.levelText[0].Value, price.nextLevelText[0].Value, price.priceText[0].Value));

        world.Tap(price.upgradePossible[0].GetComponent<Image>()!.RectTransform);

        Assert.Equal(1, world.Prefs.GetInt("storePrice0cityFood0"));
        Assert.Equal(("lvl.2", "20"), (price.levelText[0].Value, price.priceText[0].Value));

        world.Tap(world.Core.Popups["storeMenu"].CloseButton!.RectTransform);
        world.Harness.StepSeconds(0.5f);
        Assert.False(world.Menus.storeMenuOpen);
        Assert.False(root.ActiveInHierarchy);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void Every_level_bought_on_a_food_city_panel_earns_experience()
    {
        using var world = Start(prefs =>
        {
            prefs.SetFloat("coins0", 1e6f);
            prefs.SetInt("currentCityFood", 1);
        });
        var level = world.Get<Level>();
        var before = level.currentExp;

        // The upgrades are called directly instead of tapped, as the subject is the experience and
        // not the buttons.
        world.Refs.VehicleTurbo!.upgrade();
        // The shop is chosen before its stock is upgraded, so that the two stock levels go to shop
        // 1.
        world.Refs.Store.chooseShop(1);
        world.Harness.StepSeconds(0.5f);
        world.Refs.StoreStock!.upgrade();
        world.Refs.StoreStock!.upgrade();
        world.Harness.StepSeconds(0.5f);

        // One turbo level and two stock levels make the three purchases counted here.
        Assert.Equal(before + 3f * CoreNumbers.ExperiencePerUpgradeLevel, level.currentExp);
    }

    [Fact]
    public void The_dock_shop_button_opens_the_shop_of_the_city_in_view()
    {
        using var world = Start(prefs => prefs.SetInt("currentCityFood", 2));

        world.Tap(world.Refs.ShopButton!.RectTransform);

        // No shop was chosen by hand, so the 2 can come from the saved current city alone.
        Assert.Equal(2, world.Get<Store>().whichShopStored);
        Assert.True(world.Refs.Store.shopImage[2].ActiveSelf);
        Assert.Equal(1e7f, world.Refs.StoreStock!.currentPrice);
    }

    /// <summary>
    /// Preferences are seeded before the scene starts, so panels load the seeded values. The
    /// references are filled in by the callback, which has to run before CoreFixture.Start returns.
    /// The frame stepped afterwards lays out the screen, without which Tap would refuse its
    /// element.
    /// </summary>
    private static World Start(Action<Prefs>? seed = null)
    {
        var prefs = Prefs.InMemory();
        seed?.Invoke(prefs);
        DeliveryPanelsRefs? refs = null;
        // One shop spot with three looks is enough for these tests; its sign is the one at index 0
        // of ShopSigns.
        var core = CoreFixture.Start((scene, coreRefs) => refs = DeliveryPanelsBuilder.Build(scene, coreRefs, [new DeliveryShopSpot(ShopSign) { Looks = [.. Enumerable.Range(0, 3).Select(i => scene.CreateObject("Look " + i))] }]), prefs);
        core.Harness.StepFrame();
        return new World(core, refs!);
    }

    /// <summary>
    /// Owns the core fixture it is given: disposing the World at the end of a test disposes the
    /// fixture too.
    /// </summary>
    private sealed class World(CoreFixture core, DeliveryPanelsRefs refs) : IDisposable
    {
        public CoreSceneRefs Core => core.Refs;

        public DeliveryPanelsRefs Refs => refs;

        public GameHarness Harness => core.Harness;

        public IdleWorlds.Platform.Scene Scene => core.Scene;

        public Prefs Prefs => core.Prefs;

        public Menus Menus => core.Menus;

        public MenusBottom Tabs => core.Refs.TabBar!;

        /// <summary>
        /// The exclamation mark does no check at run time, so a component missing from the scene
        /// shows up as a null at its first use.
        /// </summary>
        public T Get<T>() where T : Component => Scene.Instance<T>()!;

        /// <summary>Taps the middle of an element as laid out in the last frame, then lets the press go.</summary>
        public void Tap(RectTransform element)
        {
            // An element that was never laid out has no usable centre, so the test stops here with
            // its name instead of tapping some other spot.
            Assert.True(element.IsLaidOut, element.GameObject.Name + " is not on the screen");
            Harness.Input.Tap(element.ScreenCenter);
            Harness.StepFrame();
            Harness.StepFrame();
        }

        public void Dispose()
        {
            core.Dispose();
        }
    }
}
