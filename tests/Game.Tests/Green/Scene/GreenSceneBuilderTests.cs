/*
 * Launches the game scene from its builder and checks it in two ways: by reading the wiring of its
 * components, and by playing it through taps, drags and clicks. Each test gets its own harness
 * from Launch, which has already run one frame when it returns. Tests that are not about the first
 * tip seed tipShown0 with 1 when an open tip would be in the way. After each input the tests step
 * time before they look at the result, since the scene changes only as frames run.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Green;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Green;

/// <summary>The green city as the game scene lays it out: its wiring, its first tip and a little play through its buttons.</summary>
public sealed class GreenSceneBuilderTests
{
    /// <summary>
    /// Walks the components by type and compares array lengths, because the city's logic uses one
    /// index across several arrays. The last check covers the buttons of the whole scene.
    /// </summary>
    [Fact]
    public void Every_scene_set_reference_is_filled_parallel_arrays_match_and_every_button_binding_resolves()
    {
        using var game = Launch();
        var scene = game.Scene;

        var energies = scene.Instance<GreenEnergies>()!;
        foreach (var word in GreenEnergies.KindWords)
        {
            // Collects a kind's arrays by name prefix, so a field added with that prefix changes
            // the count of 10 below and must be an array for the cast to work.
            var arrays = typeof(GreenEnergies).GetFields().Where(f => f.Name.StartsWith(word, StringComparison.Ordinal)).Select(f => (Array)f.GetValue(energies)!).ToArray();
            Assert.Equal(10, arrays.Length);
            Assert.All(arrays, a => Assert.Equal(arrays[0].Length, a.Length));
            // Only reference arrays can fail here; boxed numbers are never null.
            Assert.All(arrays, a => Assert.All(a.Cast<object?>(), Assert.NotNull));
        }

        foreach (var source in scene.FindAll<GreenEnergy>(includeInactive: true))
        {
            Assert.Equal(1, new[] { source.windmill, source.solarPanel, source.tower, source.dam }.Count(f => f));
            // The source's own word and number must lead back to it: a windmill with number 2 has
            // to be windmillObject[2].
            var objects = (GameObject[])typeof(GreenEnergies).GetField(source.KindWord + "Object")!.GetValue(energies)!;
            Assert.Same(source.GameObject, objects[source.number]);
            SceneChecks.AssertSet(source, nameof(source.canvasGroupButton), nameof(source.fillImage), nameof(source.percentageText),
                nameof(source.midLevelScale), nameof(source.animator), nameof(source.priceText), nameof(source.levelText));
        }

        foreach (var panel in scene.FindAll<GreenUpgradePanel>(includeInactive: true))
        {
            SceneChecks.AssertSet(panel, nameof(panel.priceText), nameof(panel.levelText), nameof(panel.nextLevelText), nameof(panel.upgradePossible),
                nameof(panel.upgradeNotPossible), nameof(panel.maxed));
        }

        var gardens = scene.Instance<OrnamentGardens>()!;
        Assert.Equal(gardens.gardensNew.Length, gardens.gardensOld.Length);
        // The air quality levels have one entry more than the gardens, and the highest panel level
        // equals the number of gardens.
        Assert.Equal(gardens.gardensNew.Length + 1, gardens.gardenMinLevelAirQuality.Length);
        Assert.Equal(gardens.gardensNew.Length, gardens.maxLevel);
        Assert.NotEmpty(gardens.locked);
        var buildings = scene.Instance<OrnamentBuildings>()!;
        Assert.True(buildings.buildingsNew.Length >= OrnamentBuildings.FirstBuildings);
        Assert.Equal(buildings.buildingsNew.Length, buildings.buildingsOld.Length);
        var water = scene.Instance<WaterQuality>()!;
        // Four arrays run parallel to the mountain materials, so adding a material means adding an
        // entry to each.
        Assert.All(new[] { water.mountainInitialColor.Length, water.mountainFinalColor.Length, water.mountainInitialLevel.Length, water.mountainFinalLevel.Length },
            n => Assert.Equal(water.mountainMaterials.Length, n));
        Assert.Equal(water.mainBaseStains.Length, water.mainBaseStainsLevel.Length);
        var transport = scene.Instance<GreenTransportation>()!;
        Assert.All(new[] { transport.carInitialMatLevel.Length, transport.carFinalMatLevel.Length }, n => Assert.Equal(transport.carPollutedAirMat.Length, n));
        Assert.NotNull(transport.car);

        var camera = scene.Instance<CameraGreenEnergy>()!;
        Assert.Equal(2, camera.positions.Length);
        // The camera must start exactly at the first view, which is also position 0 for the swipe
        // tests.
        Assert.Equal(camera.positions[0].Transform.Position, camera.Transform.Position);
        SceneChecks.AssertSet(camera, nameof(camera.layoutAnimator), nameof(camera.bottomUpgradesAnimator));
        var meters = scene.Instance<Contamination>()!;
        SceneChecks.AssertSet(meters, nameof(meters.airImg), nameof(meters.co2Img), nameof(meters.waterImg), nameof(meters.soilImg), nameof(meters.airText),
            nameof(meters.co2Text), nameof(meters.waterText), nameof(meters.soilText));

        SceneChecks.AssertEveryButtonBindingResolves(scene);
        game.AssertNoErrors();
    }

    /// <summary>
    /// Finds the buttons by the operation they are bound to, checks where they stand in the
    /// hierarchy, then opens the console and taps one for real.
    /// </summary>
    [Fact]
    public void Video_mode_and_the_save_wipe_are_buttons_of_the_debug_console_only_and_work_from_there()
    {
        using var game = Launch(seed: prefs => prefs.SetInt("tipShown0", 1));
        var scene = game.Scene;
        var console = scene.FindFirst<DebugConsolePanel>()!;
        // The lists are built at once and include inactive buttons, since the console is still
        // closed at this point.
        var tools = new[] { nameof(VideoEnergy.startVideoAnimation), nameof(VideoEnergy.resetSavedData) }
            .Select(op => (Op: op, Buttons: scene.FindAll<Button>(includeInactive: true).Where(b => BindsTo(b, op)).ToList()))
            .ToList();

        // The core's own wipe shares the operation's name; every button of either kind stands in the console.
        foreach (var (op, buttons) in tools)
        {
            Assert.NotEmpty(buttons);
            Assert.All(buttons, b => Assert.True(Under(b.Transform, console.Transform), op + " sits outside the debug console"));
        }

        // The console has to be open before the tap, or the button would not be active in the
        // hierarchy.
        console.toggle();
        game.StepFrame();
        var video = tools[0].Buttons[0];
        Assert.True(video.GameObject.ActiveInHierarchy);
        game.Input.Tap(video.GetComponent<RectTransform>()!.ScreenCenter);
        game.StepSeconds(0.2f);
        Assert.True(scene.Instance<VideoEnergy>()!.videoReadyToStart);
        game.AssertNoErrors();
    }

    /// <summary>
    /// Uses an empty store, so no tip counts as shown; the second launch over the same store proves
    /// that the completion was saved.
    /// </summary>
    [Fact]
    public void A_fresh_save_opens_on_the_first_tip_and_a_tap_anywhere_completes_it()
    {
        using var game = Launch();
        var tips = game.Scene.Instance<Tips>()!;
        Assert.True(tips.showingTip);
        Assert.Equal(GreenCityTutorial.FirstTip, tips.currentTip);
        Assert.True(tips.tipObject[0].ActiveSelf);
        // Line breaks in the bubble are layout only, so they are turned into spaces before the
        // texts are compared.
        Assert.Equal(GreenCityTutorial.FirstTipText, tips.tipObject[0].GetComponentInChildren<Text>(includeInactive: true)!.Value.Replace('\n', ' '));

        // The bubble covers no button, sign or marker of the plant: a tap there completes the tip and buys nothing.
        game.StepFrame();
        // Compares screen rectangles and lists the names of covered buttons, so a failure tells
        // which one is in the way.
        var bubble = tips.tipObject[0].GetComponent<RectTransform>()!.ScreenRect;
        var covered = game.Scene.FindAll<Button>()
            .Where(b => Overlap(b.GetComponent<RectTransform>()!.ScreenRect, bubble))
            .Select(b => b.GameObject.Name + " of " + b.Transform.Parent?.GameObject.Name);
        Assert.Empty(covered);

        game.Input.Tap(new Vector2(270f, 400f));
        game.StepSeconds(1f);

        Assert.Equal(1, game.Prefs.GetInt("tipShown0"));
        // Reuses the store of the first game, where tipShown0 is now 1.
        using var again = Launch(game.Prefs);
        Assert.False(again.Scene.Instance<Tips>()!.showingTip);
    }

    /// <summary>
    /// Seeds nothing, so the windmill has to be affordable from what a fresh save holds after the
    /// first 40 seconds.
    /// </summary>
    [Fact]
    public void The_city_plays_by_itself_and_the_first_windmill_bought_by_a_tap_on_its_sign_pays_its_cycles()
    {
        using var game = Launch();
        var scene = game.Scene;
        game.StepSeconds(40f);
        var transport = scene.Instance<GreenTransportation>()!;
        Assert.True(transport.CarsSent >= 3);
        Assert.NotNull(scene.FindFirst<TransportationCarScript>());

        var energies = scene.Instance<GreenEnergies>()!;
        game.Input.Tap(energies.windmillUnlockButton[0].GetComponent<RectTransform>()!.ScreenCenter);
        game.StepSeconds(0.2f);
        var windmill = energies.windmillObject[0].GetComponent<GreenEnergy>()!;
        Assert.True(windmill.active);
        // Two cycles must end within about 11 seconds and bring in at least 100 together.
        game.StepSeconds(11f);

        Assert.True(windmill.Cycles >= 2);
        Assert.True(windmill.Earned >= 100f);

        // Read just before the tap, because the check below expects the touch share alone: a cycle
        // ending within the 0.2 seconds would add its own revenue and break the equality.
        var earned = windmill.Earned;
        game.Input.Tap(energies.windmillTouchButton[0].GetComponent<RectTransform>()!.ScreenCenter);
        game.StepSeconds(0.2f);
        Assert.Equal(earned + windmill.currentRevenue / GreenEnergy.TouchShare, windmill.Earned, 1e-3f);
        game.AssertNoErrors();
    }

    /// <summary>
    /// Checks the binding of every marker first, then buys one source by touch. The large balance
    /// keeps prices from deciding the outcome.
    /// </summary>
    [Fact]
    public void Every_buy_marker_is_bound_to_its_kinds_purchase_and_a_tap_on_the_ghost_buys_the_source()
    {
        using var game = Launch(seed: prefs =>
        {
            prefs.SetInt("tipShown0", 1);
            prefs.SetFloat("coins0", 1e9f);
        });
        var energies = game.Scene.Instance<GreenEnergies>()!;
        // Pairs each kind's markers with the operation their touch area must call.
        var kinds = new[]
        {
            (energies.windmillUnlockButton3D, nameof(GreenEnergies.unlockWindmill)),
            (energies.solarPanelUnlockButton3D, nameof(GreenEnergies.unlockSolarPanel)),
            (energies.towerUnlockButton3D, nameof(GreenEnergies.unlockTower)),
            (energies.damUnlockButton3D, nameof(GreenEnergies.unlockDam)),
        };
        foreach (var (markers, unlock) in kinds)
        {
            for (var i = 0; i < markers.Length; i++)
            {
                // The marker itself carries no checked button; its ShownWith companion is the
                // touch area.
                var area = markers[i].GetComponent<ShownWith>()!.companion!;
                Assert.True(area.ActiveInHierarchy);
                var binding = Assert.Single(area.GetComponent<Button>()!.Bindings);
                // The argument must equal the marker's index as a boxed int, so the third windmill
                // marker has to call unlockWindmill with 2.
                Assert.Equal((unlock, (object?)i), (binding.MethodName!, binding.Argument));
            }
        }

        // The top of the first windmill's marker is its ghost's rotor, clear of the floating sign below it.
        var marker = energies.windmillUnlockButton3D[0];
        var ghost = marker.GetComponent<ShownWith>()!.companion!;
        var rect = ghost.GetComponent<RectTransform>()!.ScreenRect;
        // Aims 10 units below the upper edge, at the middle of the width.
        game.Input.Tap(new Vector2(rect.Center.X, rect.YMax - 10f));
        game.StepSeconds(0.2f);

        Assert.Equal(1, energies.windmillUnlocked[0]);
        Assert.True(energies.windmillObject[0].GetComponent<GreenEnergy>()!.active);
        Assert.False(marker.ActiveSelf);
        Assert.False(ghost.ActiveInHierarchy);
        game.AssertNoErrors();
    }

    /// <summary>
    /// Follows one purchase through the menus: the tree is bought while the card is open, but
    /// becomes active only when the menu closes.
    /// </summary>
    [Fact]
    public void A_swipe_to_the_city_then_a_tree_bought_on_the_city_care_card_stands_once_the_menu_closes()
    {
        using var game = Launch(seed: prefs =>
        {
            prefs.SetFloat("coins0", 1e6f);
            prefs.SetInt("tipShown0", 1);
        });
        var scene = game.Scene;
        var camera = scene.Instance<CameraGreenEnergy>()!;

        // Drags 300 units to the left, which moves from view 0 to view 1; the wait lets the camera
        // arrive, as its position is compared exactly.
        game.Input.Drag(new Vector2(400f, 500f), new Vector2(100f, 500f), 4);
        game.StepSeconds(1.5f);
        Assert.Equal(1, camera.whichPos);
        Assert.Equal(camera.positions[1].Transform.Position, camera.Transform.Position);
        Assert.True(camera.buttonsCity[0].ActiveInHierarchy);

        var menus = scene.Instance<Menus>()!;
        Click(camera.buttonsCity[0], nameof(Menus.openCityCareMenu));
        Assert.True(menus.cityCareOpen);
        var trees = scene.Instance<OrnamentTrees>()!;
        trees.upgrade();
        // Still no active tree here, although the upgrade has been made; closing the menu brings
        // the count to 1.
        Assert.Equal(0, trees.trees.Count(t => t.ActiveSelf));
        menus.closeCityCareMenu();
        Assert.Equal(1, trees.trees.Count(t => t.ActiveSelf));

        Click(camera.buttonsCity[0], nameof(Menus.openContaminationMenu));
        Assert.True(scene.Instance<Contamination>()!.airContamination < 100f);
        game.AssertNoErrors();
    }

    /// <summary>
    /// Strict comparisons, so rectangles that only share an edge do not overlap: one ending at x =
    /// 100 and one starting there are apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    /// <summary>
    /// Climbs the parents from child to the top; the root counts as being under itself.
    /// </summary>
    private static bool Under(Transform child, Transform root)
    {
        for (var t = child; t is not null; t = t.Parent)
        {
            if (t == root)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Looks for the name inside the binding's text, whatever the target, so same-named operations
    /// of different components all match, as do longer names that contain it.
    /// </summary>
    private static bool BindsTo(Button button, string operation) =>
        button.Bindings.Any(d => d.ToString().Contains(operation, StringComparison.Ordinal));

    /// <summary>
    /// Presses the button directly instead of through a screen tap, so position and overlap play no
    /// part. First throws when no button is bound to the operation.
    /// </summary>
    private static void Click(GameObject buttons, string operation) =>
        buttons.GetComponentsInChildren<Button>().First(b => b.Bindings.Any(d => d.ToString().Contains(operation, StringComparison.Ordinal))).Click();

    /// <summary>
    /// Two taps with time for the camera to move must lead from view 0 to view 1 and back to 0.
    /// </summary>
    [Fact]
    public void A_click_on_the_swipe_pill_goes_to_the_other_view_and_back()
    {
        using var game = Launch(seed: p => p.SetInt("tipShown0", 1));
        var camera = game.Scene.Instance<CameraGreenEnergy>()!;
        game.StepSeconds(0.5f);

        ClickPill(game);
        game.StepSeconds(1.5f);
        Assert.Equal(1, camera.whichPos);

        ClickPill(game);
        game.StepSeconds(1.5f);
        Assert.Equal(0, camera.whichPos);
    }

    /// <summary>
    /// Looks the pill up again for each tap and takes the active one. Single throws unless exactly
    /// one is active, so two visible pills fail the test as well.
    /// </summary>
    private static void ClickPill(GameHarness game)
    {
        var pill = game.Scene.FindAll<RectTransform>().Single(r => r.GameObject.Name == "Swipe hint" && r.GameObject.ActiveInHierarchy);
        game.Input.Tap(pill.ScreenCenter);
    }

    /// <summary>
    /// Starts the scene over the given store, or a new in-memory one, and seeds it before the
    /// harness is created so that loading sees the values. The frame length is set ahead of the
    /// first frame. The caller disposes the harness.
    /// </summary>
    private static GameHarness Launch(Prefs? prefs = null, Action<Prefs>? seed = null)
    {
        prefs ??= Prefs.InMemory();
        seed?.Invoke(prefs);
        var game = GameHarness.Create(new GameSceneBuilder("green"), prefs);
        game.FrameSeconds = 0.05f;
        game.StepFrame();
        return game;
    }
}
