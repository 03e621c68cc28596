/*
 * Launches the taxi world as the game builds it and checks what a player meets: wired fields and
 * buttons, opening tips, marker sizes over the zoom, what covers what on screen, and five minutes
 * of unattended play. Tests launch either the whole game through GameSceneBuilder with an
 * in-memory save, or TaxiWorld, which can change the save first. Saved values must be in place
 * before the launch because the opening tip and zoom depend on them. Where screen rectangles are
 * read, at least one frame has been stepped before.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class TaxiSceneBuilderTests
{
    /// <summary>
    /// Child names looked up under each city block. Both must exist in every block, since the house
    /// test uses what it finds without a null check.
    /// </summary>
    private static readonly string[] HouseParts = ["Walls", "Roof"];

    [Fact]
    public void The_game_launched_in_the_taxi_world_sets_every_scene_field_and_every_button_binding_resolves()
    {
        using var game = GameHarness.Create(new GameSceneBuilder("taxi"), Prefs.InMemory());
        game.FrameSeconds = 0.02f;
        game.StepFrame();
        var scene = game.Scene;

        var manager = scene.Instance<CostumerManager>()!;
        SceneChecks.AssertSet(manager, nameof(manager.cam), nameof(manager.canvas), nameof(manager.costumer));
        Assert.All(new[] { manager.buildingsCity1, manager.buildingsCity2, manager.buildingsCity3 }, d => Assert.NotEmpty(d));
        // Each array holds one value per city size, three in all like the building lists above, so
        // one city size index fits them all.
        var sizes = new[]
        {
            manager.zoomCity, manager.zoomCityiphoneX, manager.minRangeX, manager.maxRangeX, manager.minRangeZ, manager.maxRangeZ,
            manager.minRangeXiphoneX, manager.maxRangeXiphoneX, manager.minRangeZiphoneX, manager.maxRangeZiphoneX,
        };
        Assert.All(sizes, a => Assert.Equal(3, a.Length));
        Assert.All(manager.buildingsCity1.Concat(manager.buildingsCity2).Concat(manager.buildingsCity3), b =>
        {
            // The two arrays are read by the same index, so a building with unequal lengths would
            // leave a point without its reservation slot.
            Assert.NotEmpty(b.pickUpPoints);
            Assert.Equal(b.pickUpPoints.Length, b.pickUpAvailable.Length);
        });
        Assert.NotEmpty(manager.obstacles);
        var fleet = scene.Instance<TaxiManager>()!;
        SceneChecks.AssertSet(fleet, nameof(fleet.taxi), nameof(fleet.taxiButton));
        var factory = scene.Instance<PickupTextManager>()!;
        SceneChecks.AssertSet(factory, nameof(factory.pickupCostumerWaiting), nameof(factory.pickupCostumerRate), nameof(factory.pickupText));
        var landmarks = scene.Instance<Landmarks>()!;
        // Plates, open buttons, monuments, the phases of each monument and the info pages all come
        // in fives. The info pages are searched with hidden ones included, as a page need not be
        // open at launch.
        Assert.Equal(5, landmarks.buttonLandmark.Length);
        Assert.Equal(5, landmarks.buttonOpen.Length);
        Assert.Equal(5, scene.FindAll<Monument>().Count);
        Assert.All(scene.FindAll<Monument>(), m => Assert.Equal(5, m.phaseObject.Length));
        Assert.Equal(5, scene.FindAll<LandmarkInfo>(includeInactive: true).Count);
        var rewards = scene.Instance<RewardCar>()!;
        SceneChecks.AssertSet(rewards, nameof(rewards.car), nameof(rewards.carButton), nameof(rewards.rewardText));
        Assert.All(scene.FindAll<TaxiPanel>(), p =>
            SceneChecks.AssertSet(p, nameof(p.priceText), nameof(p.currentMultiplierText), nameof(p.upgradePossible), nameof(p.upgradeNotPossible)));
        SceneChecks.AssertEveryButtonBindingResolves(scene);
        game.AssertNoErrors();
    }

    [Fact]
    public void A_fresh_save_opens_on_the_tap_a_taxi_tip_with_the_hands_over_the_taxis_until_a_taxi_is_tapped()
    {
        using var game = GameHarness.Create(new GameSceneBuilder("taxi"), Prefs.InMemory());
        game.FrameSeconds = 0.02f;
        game.StepFrame();
        // With a second frame, a flag raised by the tips has reached the button's hand whichever
        // of the two updates first.
        game.StepFrame();
        var tips = game.Scene.Instance<Tips>()!;
        Assert.True(tips.showingTip);
        Assert.Equal(0, tips.currentTip);
        Assert.True(tips.taxiTip);
        var button = game.Scene.FindFirst<TaxiButton>()!;
        Assert.True(button.hand!.ActiveSelf);

        button.speedUpTaxi();
        game.StepFrame();
        game.StepFrame();

        Assert.False(tips.showingTip);
        Assert.False(tips.taxiTip);
        Assert.False(button.hand.ActiveSelf);
        // The finished tip is recorded in the save under tipShown plus its number.
        Assert.Equal(1, game.Prefs.GetInt("tipShown0"));
    }

    /// <summary>
    /// The first row is the closest zoom and the second a grown city opening at 220. There the cab
    /// ring is 72 x 1.65 = 118.8 and the reward ring 130 x 1.65 = 214.5, while the plates scale by
    /// 220 / 150, about 1.467.
    /// </summary>
    [Theory]
    [InlineData(0, 150f, 72f, 130f, 1f)]
    [InlineData(20, 220f, 72f * 1.65f, 130f * 1.65f, 220f / 150f)]
    public void The_cab_and_reward_car_buttons_follow_the_zoom_and_the_build_plates_are_sized_for_the_zoom_the_city_opens_at(
        int taxiLevel, float cameraSize, float cabRing, float rewardRing, float plateScale)
    {
        using var world = TaxiWorld.Launch(p =>
        {
            p.SetInt("currentLevelTaxis0", taxiLevel);
            p.SetInt("level", 2);
        });
        // Adds a reward car by hand so that its button is there to be measured after the next
        // frame.
        world.Scene.Instance<RewardCar>()!.addCar();
        world.Harness.StepFrame();

        Assert.Equal(cameraSize, world.Passengers.cam!.OrthographicSize);
        Assert.All(world.Scene.FindAll<TaxiButton>(), b => Assert.Equal(cabRing, Ring(b).X, 3));
        Assert.Equal(rewardRing, Ring(world.Scene.FindFirst<RewardCarButton>()!).X, 3);
        Assert.All(world.Landmarks.buttonLandmark, plate => Assert.Equal(plateScale, plate.Transform.LocalScale.X, 4));
    }

    [Fact]
    public void Markers_over_the_city_shrink_with_the_streets_as_the_camera_zooms_out_so_their_growth_keeps_their_size_on_screen()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelTaxis0", 20));
        world.Harness.StepFrame();
        var cab = world.Scene.FindFirst<TaxiButton>()!;
        var ring = cab.Transform.Find("Ring")!.GameObject.GetComponent<RectTransform>()!;
        var camera = world.Passengers.cam!;

        // Measured at the opening size of 220, before the camera is moved in to 150. The expected
        // ratio is 1.65 x 150 / 220 = 1.125, inside the limit of 1.15.
        var far = ring.ScreenRect.Width;
        camera.OrthographicSize = 150f;
        // The aim is set along with the size; otherwise the handler would ease the camera back
        // towards its old zoom during the next frame.
        world.Scene.Instance<CameraHandler>()!.desiredZoom = 150f;
        world.Harness.StepFrame();
        var close = ring.ScreenRect.Width;

        // 1.65 times the size over 150 / 220 of the scale: within a tenth of the closest zoom's size on screen.
        Assert.InRange(far / close, 1f, 1.15f);
    }

    [Fact]
    public void A_level_2_save_opens_on_the_reward_car_tip_and_its_button_points_a_hand_until_the_car_is_caught()
    {
        var prefs = Prefs.InMemory();
        prefs.SetInt("level", 2);
        // With tips 0 to 2 marked as shown, a level 2 save opens on tip 4; tip 3 is not marked and
        // does not come up here.
        foreach (var tip in new[] { 0, 1, 2 })
        {
            prefs.SetInt("tipShown" + tip, 1);
        }

        using var game = GameHarness.Create(new GameSceneBuilder("taxi"), prefs);
        game.FrameSeconds = 0.02f;
        game.StepFrame();
        var tips = game.Scene.Instance<Tips>()!;
        Assert.Equal((true, 4), (tips.showingTip, tips.currentTip));
        Assert.True(tips.rewardCarTip);
        Assert.False(tips.taxiTip);
        game.Scene.Instance<RewardCar>()!.addCar();
        game.StepFrame();
        var button = game.Scene.FindFirst<RewardCarButton>()!;
        Assert.True(button.hand!.ActiveSelf);

        game.StepSeconds(1f);
        button.clickRewardCar();
        game.StepFrame();

        Assert.False(tips.rewardCarTip);
        Assert.Equal(1, game.Prefs.GetInt("tipShown4"));
    }

    [Fact]
    public void No_house_hides_more_than_a_quarter_of_the_street_behind_it_from_the_camera()
    {
        using var world = TaxiWorld.Launch();
        var forward = world.Passengers.cam!.Transform.Forward;
        var city = world.Scene.Find("Taxi City")!.Transform;
        var houses = 0;
        foreach (var block in city.Children.Where(c => c.GameObject.Name.StartsWith("Block ", StringComparison.Ordinal)))
        {
            foreach (var part in HouseParts.Select(block.Find))
            {
                // The top edge on the north side, followed along the camera's look down to the ground.
                var top = part!.Position + (part.LocalScale / 2f);
                // Sliding down the look direction from height Y covers Y / -forward.Y lengths,
                // each moving forward.Z north. A top at Z 10 and Y 20 with forward (0, -0.8, 0.6)
                // lands at 10 + 20 x 0.6 / 0.8 = 25.
                var onGround = top.Z + (top.Y * forward.Z / -forward.Y);
                // The block's north edge, where the street begins. The difference from onGround is
                // the hidden strip, negative when the sight line lands on the block itself.
                var streetEdge = block.Position.Z + (TaxiLayout.BlockSide / 2f);
                Assert.True(onGround - streetEdge <= TaxiLayout.RoadWidth / 4f,
                    $"{block.GameObject.Name}'s {part.GameObject.Name} hides the street behind it up to {onGround - streetEdge:F1} of {TaxiLayout.RoadWidth}");
            }

            houses++;
        }

        // Keeps the test from passing with nothing checked, as it would if no child's name began
        // with "Block ".
        Assert.True(houses > 20, $"{houses} houses");
    }

    [Fact]
    public void The_top_bar_is_solid_over_the_city_and_takes_the_presses_that_land_on_it()
    {
        using var world = TaxiWorld.Launch();
        world.Harness.StepFrame();
        var bar = world.Scene.Find("Top bar")!;

        Assert.Equal(1f, bar.GetComponent<Image>()!.Color.A);
        // Just above its bottom edge, between the coin pill and the level: no marker under it can be pressed there.
        var rect = bar.GetComponent<RectTransform>()!.ScreenRect;
        var hit = InterfaceSystem.Of(world.Scene).Raycast(new System.Numerics.Vector2(rect.Center.X, rect.YMax - 12f));
        Assert.NotNull(hit);
        // The press may land on the bar or on something inside it, so the test accepts any object
        // below the bar in the hierarchy.
        Assert.True(Under(hit.Transform, bar.Transform), $"the press went to {hit.GameObject.Name}");
    }

    [Fact]
    public void The_taxi_upgrades_title_reads_against_its_ribbon()
    {
        using var world = TaxiWorld.Launch();
        var page = world.Scene.Instance<MenusBottom>()!.menus[0]!.Transform;
        var title = page.Find("Title")!.GameObject.GetComponent<Text>()!;
        var ribbon = page.Find("Ribbon")!.GameObject.GetComponent<Image>()!;

        Assert.Equal("TAXI UPGRADES", title.Value);
        // Contrast runs from 1 to 21. White on a grey of 0.5 per channel reaches only about 3.98
        // and would fail this limit.
        Assert.True(Contrast(title.Color, ribbon.Color) >= 4.5f, $"contrast {Contrast(title.Color, ribbon.Color):F2}");
    }

    [Fact]
    public void A_tip_coin_over_the_reward_car_does_not_cover_its_button()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("level", 2));
        world.Scene.Instance<RewardCar>()!.addCar();
        world.Harness.StepFrame();
        var car = world.Scene.FindFirst<TaxiRewardCar>()!;
        // Stops the car so that its button stays under the coin, which is dropped at the car's
        // position on the next line.
        car.move = false;
        world.Passengers.costumerDropped(car.Transform.Position, 0f, 18f, null, Building.NoPoint);
        world.Harness.StepFrame();
        var ring = world.Scene.FindFirst<RewardCarButton>()!.Transform.Find("Ring")!.GameObject.GetComponent<RectTransform>()!;
        var coin = world.Scene.FindFirst<FareCostumerRate>()!.coinImg!;
        // Proves the overlap first; if the coin lay elsewhere, the raycast below would hit the
        // ring and show nothing.
        Assert.True(coin.ScreenRect.Contains(ring.ScreenCenter), "the coin lies over the button");

        // The topmost object that takes the press must be the ring itself, so the coin has to let
        // presses through.
        Assert.Same(ring.GameObject, InterfaceSystem.Of(world.Scene).Raycast(ring.ScreenCenter)!.GameObject);
    }

    [Fact]
    public void On_a_fresh_save_every_build_plate_on_screen_stands_clear_of_the_top_bar_and_the_tip_bubble()
    {
        using var game = GameHarness.Create(new GameSceneBuilder("taxi"), Prefs.InMemory());
        game.FrameSeconds = 0.02f;
        game.StepSeconds(1f);
        var scene = game.Scene;
        var bar = scene.Find("Top bar")!.GetComponent<RectTransform>()!.ScreenRect;
        var bubble = scene.Instance<Tips>()!.tipObject[0]!.GetComponent<RectTransform>()!.ScreenRect;
        Assert.True(scene.Instance<Tips>()!.showingTip);

        // Keeps the plates whose centre lies within the screen's width; the others cannot be seen
        // beside the bar or the bubble.
        var plates = scene.Instance<Landmarks>()!.buttonLandmark
            .Select(p => p.Transform.Find("Button")!.GameObject.GetComponent<RectTransform>()!.ScreenRect)
            .Where(r => r.Center.X > 0f && r.Center.X < scene.Screen.Width)
            .ToList();

        // Without a minimum count, the check below would pass on an empty list.
        Assert.True(plates.Count >= 3, $"{plates.Count} plates on screen");
        // Screen rectangles count up from the bottom of the screen.
        Assert.All(plates, r =>
        {
            Assert.True(r.YMax < bar.Y, $"a plate at {r} reaches under the top bar from {bar.Y}");
            Assert.True(r.Y > bubble.YMax, $"a plate at {r} reaches under the tip bubble up to {bubble.YMax}");
        });
    }

    [Fact]
    public void Five_minutes_of_play_by_itself_earn_trips_without_errors()
    {
        using var game = GameHarness.Create(new GameSceneBuilder("taxi"), Prefs.InMemory());
        // A step of 1/30 second makes 9000 frames of the 300 seconds, fewer than the 15000 that
        // the 0.02 used in other tests would need.
        game.FrameSeconds = 1f / 30f;
        game.StepSeconds(300f);

        var report = game.Scene.Instance<TaxiCityReport>()!;
        Assert.True(report.Trips >= 15, $"{report.Trips} trips");
        // The bound is 15 trips at a fare of 15, or 225 in all.
        Assert.True(report.FareEarnings >= 15 * 15);
        game.AssertNoErrors();
    }

    /// <summary>
    /// Returns the ring's layout size, which the growth formula sets, not its size on screen, which
    /// also depends on the camera's zoom.
    /// </summary>
    private static System.Numerics.Vector2 Ring(Component button) => button.Transform.Find("Ring")!.GameObject.GetComponent<RectTransform>()!.SizeDelta;

    /// <summary>
    /// Climbs from t through its parents until it meets root. An object counts as under itself, and
    /// a null t, or a climb past the top, gives false.
    /// </summary>
    private static bool Under(Transform? t, Transform root)
    {
        for (; t is not null; t = t.Parent)
        {
            if (t == root)
            {
                return true;
            }
        }

        return false;
    }

    // The contrast ratio of two colours by their relative luminance, 1 (none) to 21 (black on white).
    private static float Contrast(Color a, Color b)
    {
        // Turns a stored channel value into linear light, with a straight line for very dark
        // values and a power curve above. The weights below add up to 1, so white has luminance 1
        // and black 0.
        static float Channel(float c) => c <= 0.03928f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        static float Luminance(Color c) => (0.2126f * Channel(c.R)) + (0.7152f * Channel(c.G)) + (0.0722f * Channel(c.B));
        var (l1, l2) = (Luminance(a), Luminance(b));
        // Taking the larger over the smaller makes the order of the colours irrelevant. The added
        // 0.05 keeps the divisor above zero: black on white gives 1.05 / 0.05 = 21.
        return (MathF.Max(l1, l2) + 0.05f) / (MathF.Min(l1, l2) + 0.05f);
    }
}
