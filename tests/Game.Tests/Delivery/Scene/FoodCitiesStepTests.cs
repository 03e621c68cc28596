/*
 * Plays the city features of the launched game scene through screen input: opening the cities
 * menu, buying or visiting a city, dragging and pinching the view. Launch seeds the prefs, starts
 * the scene and lets it settle; each tap is then followed by a second of game time, so menus and
 * camera glides are over before the asserts. Outcomes are read from CityFood, the camera handler
 * and the prefs. City indices start at 0, so "city 2" in names and messages is index 1.
 */
using System.Numerics;
using System.Reflection;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>The food cities and their camera in the game scene the window runs, driven by taps and drags on the screen.</summary>
public sealed class FoodCitiesStepTests
{
    [Fact]
    public void Every_city_array_has_an_entry_per_city_and_every_binding_resolves()
    {
        using var game = Launch();
        var cities = game.Scene.Instance<CityFood>()!;
        var camera = game.Scene.Instance<CameraHandlerDelivery>()!;

        Assert.Equal(DeliveryLayout.CityCount, cities.numberOfCities);
        // Reflection walks every public array field of CityFood, so an array added later is
        // checked without touching this test.
        foreach (var field in typeof(CityFood).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType.IsArray))
        {
            var array = (Array)field.GetValue(cities)!;
            // The expected length follows from the field's name: rewardText and the per-city
            // object lists such as cityUnlockedObjects_1 hold one entry, while the rest, such as
            // cityBought, hold one per city.
            var expected = field.Name == nameof(CityFood.rewardText) ? 1 : field.Name.StartsWith("city", StringComparison.Ordinal) && field.Name.Contains("Objects_", StringComparison.Ordinal) ? 1 : cities.numberOfCities;
            Assert.True(array.Length == expected, $"{field.Name} has {array.Length} entries");
            Assert.All(array.Cast<object?>(), e => Assert.NotNull(e));
        }

        Assert.All(new[] { camera.CityCenter, camera.BoundsZChangeCity, camera.BoundsZCities }, a => Assert.Equal(cities.numberOfCities, a.Length));
        Assert.Same(camera, Camera.FindMain(game.Scene)!.GetComponent<CameraHandlerDelivery>());
        Assert.NotNull(cities.cityWarning);
        Assert.NotNull(cities.menuBottomAnimator);
        SceneChecks.AssertEveryButtonBindingResolves(game.Scene);
        game.StepSeconds(2f);
        game.AssertNoErrors();
    }

    [Fact]
    public void The_cities_button_opens_a_card_per_city_with_the_next_city_waiting_for_its_level()
    {
        // Ten million coins more than cover the 500,000 price, so only the level can keep city 2
        // locked.
        using var game = Launch(prefs => prefs.SetFloat("coins0", 1e7f));
        var cities = game.Scene.Instance<CityFood>()!;

        Tap(game, "Cities button");

        Assert.True(game.Scene.Find("citiesMenu")!.ActiveSelf);
        Assert.True(cities.cityBought[0].ActiveInHierarchy);
        Assert.True(cities.cityLocked[1].ActiveInHierarchy);
        Assert.Equal("lvl.4", cities.levelText[1].Value);
        Assert.Equal(CoinManager.displayPrice(500_000f), cities.priceText[1].Value);
        // City 0 is skipped because it is owned from the start.
        Assert.All(cities.cityLocked.Skip(1), o => Assert.True(o.ActiveSelf));
    }

    [Fact]
    public void Buying_city_2_by_tapping_glides_the_camera_to_its_town_and_re_prices_the_panels_for_it()
    {
        using var game = Launch(prefs =>
        {
            // Both conditions for city 2 are just met: 600,000 coins against a price of 500,000,
            // and level 4 against the required 4.
            prefs.SetFloat("coins0", 600_000f);
            prefs.SetInt("level", 4);
        });
        var scene = game.Scene;
        var cities = scene.Instance<CityFood>()!;
        var handler = scene.Instance<CameraHandlerDelivery>()!;
        Assert.True(cities.cityWarning!.ActiveSelf, "the badge says a city can be bought");
        Tap(game, "Cities button");
        Assert.True(cities.cityCanBuy[1].ActiveInHierarchy);

        TapAt(game, cities.cityCanBuy[1].GetComponent<RectTransform>()!.ScreenCenter);

        Assert.Equal(1, game.Prefs.GetInt("cityUnlocked1world0"));
        Assert.Null(scene.Find("citiesMenu"));
        Assert.False(scene.Instance<Menus>()!.citiesMenuOpen);
        Assert.True(scene.Find("cityUnlockedMenu")!.ActiveSelf);
        Assert.True(cities.cityBuildingIcon[1].ActiveSelf);
        // The second that TapAt runs must be enough for the glide to bring the camera parent to
        // the new city's centre.
        Assert.Equal(handler.CityCenter[1], handler.cameraParentX!.Transform.LocalPosition.X, 2);
        Assert.Equal(1, game.Prefs.GetInt("currentCityFood"));
        Assert.True(cities.cityUnlockedObjects_1[0].ActiveSelf, "city 2's town stands");
        Assert.False(cities.cityLockedObjects_1[0].ActiveSelf, "its building site is gone");
        Assert.Equal(FoodCityPrices.PanelPrice(0, 1), scene.Instance<BusinessPrice>()!.currentPrice);
        // Read after the price has been paid, so the next difference shows the collected reward
        // alone.
        var afterPurchase = game.Prefs.GetFloat("coins0");

        TapAt(game, scene.Find("Collect")!.GetComponent<RectTransform>()!.ScreenCenter);

        // The reward is 250,000; the extra 1,000 leaves room for deliveries that are paid during
        // the second after the tap.
        Assert.InRange(game.Prefs.GetFloat("coins0") - afterPurchase, 250_000f, 250_000f + 1_000f);
        // Find may return nothing for a closed menu or return it switched off; both count as
        // closed here.
        Assert.False(scene.Find("cityUnlockedMenu")?.ActiveSelf ?? false);
        Assert.False(cities.cityWarning.ActiveSelf);

        // The new city's free moto is on the road and delivers there: a city-2 delivery pays thousands of times more.
        var moto = Assert.Single(scene.FindAll<DeliveryVehicle>(), v => v.cityFoodNumber == 1);
        Assert.True(moto.IsMoto);
        var report = scene.Instance<DeliveryReport>()!;
        var earned = report.Earned;
        // Earnings are measured from the value just read, and the threshold of 10,000 is far above
        // the ten coins a first delivery in city 0 pays, so small payments from the old city do
        // not end the wait early.
        game.StepUntil(() => report.Earned - earned >= 10_000.0, "a delivery in city 2", 120f);
        game.AssertNoErrors();
    }

    /// <summary>
    /// City 0 is the one in view at launch, so its visit needs no journey, while 3 and 4 need a
    /// glide past other cities.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    public void With_every_city_bought_a_city_s_visit_button_closes_the_pop_up_and_glides_to_the_city(int city)
    {
        using var game = Launch(prefs =>
        {
            // The loop starts at 1 because city 0 counts as bought without a saved key.
            for (var c = 1; c < DeliveryLayout.CityCount; c++)
            {
                prefs.SetInt("cityUnlocked" + c + "world0", 1);
            }
        });
        var cities = game.Scene.Instance<CityFood>()!;
        var handler = game.Scene.Instance<CameraHandlerDelivery>()!;
        Tap(game, "Cities button");
        Assert.True(cities.cityBought[city].ActiveInHierarchy);

        TapAt(game, cities.cityBought[city].GetComponent<RectTransform>()!.ScreenCenter);

        Assert.Null(game.Scene.Find("citiesMenu"));
        Assert.Equal(handler.CityCenter[city], handler.cameraParentX!.Transform.LocalPosition.X, 2);
        Assert.Equal(city, game.Prefs.GetInt("currentCityFood"));
    }

    [Fact]
    public void Dragging_the_town_down_brings_the_next_city_up_the_screen_and_a_pinch_zooms_in()
    {
        using var game = Launch(prefs => prefs.SetInt("cityUnlocked1world0", 1));
        var handler = game.Scene.Instance<CameraHandlerDelivery>()!;
        var middle = new Vector2(270f, 420f);
        // A drag that began on an interface element might not reach the camera, so the spot is
        // checked first.
        Assert.False(game.Scene.Input.IsPointerOverInterface(middle), "nothing covers the town");

        // The cities follow one another up the screen; like a map, the next one comes into view as the town is pulled down.
        game.Input.Drag(middle + new Vector2(0f, 150f), middle - new Vector2(0f, 150f), 8);
        game.StepSeconds(1.5f);
        // City 2 lies towards lower X, so the camera parent has to move below the first city's
        // centre.
        Assert.True(handler.cameraParentX!.Transform.LocalPosition.X < handler.CityCenter[0] - 1f, "the view went on towards city 2");

        var size = handler.cam!.OrthographicSize;
        // The view now shows city 2's plates in the middle; pinch over bare town beside them.
        middle = PinchSpots.First(p => !game.Scene.Input.IsPointerOverInterface(p));
        // The fingers start 80 either side of the middle, 160 apart, and move to 104 either side,
        // 208 apart, so the spread grows by 48.
        game.Input.Then(f => Fingers(f, middle, 80f, TouchPhase.Began)).Then(f => Fingers(f, middle, 104f, TouchPhase.Moved)).Then(f => Fingers(f, middle, 104f, TouchPhase.Ended));
        game.StepSeconds(1f);

        var target = size - 48f * CameraHandlerDelivery.ZoomSpeedTouch;
        // Zooming in shrinks the size towards the target, so it may stop up to 0.1 above it but
        // must not go below.
        Assert.InRange(handler.cam.OrthographicSize, target, target + 0.1f);
    }

    /// <summary>
    /// Tried in this order; First throws when the interface covers all four spots.
    /// </summary>
    private static readonly Vector2[] PinchSpots = [new(270f, 420f), new(270f, 600f), new(270f, 300f), new(270f, 700f)];

    /// <summary>
    /// The ids 0 and 1 stay the same through all phases, so the frames form one two-finger gesture.
    /// Both touches lie on a level line, which makes their distance twice halfSpread.
    /// </summary>
    private static void Fingers(InputFrame frame, Vector2 centre, float halfSpread, TouchPhase phase)
    {
        frame.Touches.Add(new Touch(0, centre - new Vector2(halfSpread, 0f), Vector2.Zero, phase));
        frame.Touches.Add(new Touch(1, centre + new Vector2(halfSpread, 0f), Vector2.Zero, phase));
    }

    private static void Tap(GameHarness game, string button) => TapAt(game, game.Scene.Find(button)!.GetComponent<RectTransform>()!.ScreenCenter);

    /// <summary>
    /// Steps a full second, long enough for pop-ups to open or close and for the camera to arrive;
    /// the asserts after a tap rely on it.
    /// </summary>
    private static void TapAt(GameHarness game, Vector2 point)
    {
        game.Input.Tap(point);
        game.StepSeconds(1f);
    }

    /// <summary>
    /// Seeding has to come before the launch, which builds the scene on these prefs. The extra half
    /// second lets the opening settle before the first tap.
    /// </summary>
    private static GameHarness Launch(Action<Prefs>? seed = null)
    {
        var prefs = Prefs.InMemory();
        seed?.Invoke(prefs);
        var game = GameHarness.Launch(GameScenes.Create(GameScenes.DefaultWorld), prefs);
        game.StepFrame();
        game.StepSeconds(0.5f);
        return game;
    }
}
