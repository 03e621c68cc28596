/*
 * Runs the real taxi scene from GameSceneBuilder on an empty in-memory store, instead of the
 * smaller world the other taxi tests launch. The first test checks the wiring: fields that must be
 * set, arrays whose lengths have to agree and button bindings that must resolve. The second walks
 * through the opening tip, and the third lets the game play unattended. Each creates its own
 * harness, and the wiring and unattended runs end by requiring that no errors were logged.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class TaxiSceneBuilderTests
{
    [Fact]
    public void The_game_launched_in_the_taxi_world_sets_every_scene_field_and_every_button_binding_resolves()
    {
        using var game = GameHarness.Create(new GameSceneBuilder("taxi"), Prefs.InMemory());
        game.FrameSeconds = 0.02f;
        // A frame has to run before the lookups, so that the scene is checked in its started
        // state.
        game.StepFrame();
        var scene = game.Scene;

        var manager = scene.Instance<CostumerManager>()!;
        SceneChecks.AssertSet(manager, nameof(manager.cam), nameof(manager.canvas), nameof(manager.costumer));
        Assert.All(new[] { manager.buildingsCity1, manager.buildingsCity2, manager.buildingsCity3 }, d => Assert.NotEmpty(d));
        var sizes = new[]
        {
            manager.zoomCity, manager.zoomCityiphoneX, manager.minRangeX, manager.maxRangeX, manager.minRangeZ, manager.maxRangeZ,
            manager.minRangeXiphoneX, manager.maxRangeXiphoneX, manager.minRangeZiphoneX, manager.maxRangeZiphoneX,
        };
        // Camera zoom and movement ranges have one entry for each of the three cities, with
        // separate iPhone X values. A shorter array would leave a city without its limits.
        Assert.All(sizes, a => Assert.Equal(3, a.Length));
        Assert.All(manager.buildingsCity1.Concat(manager.buildingsCity2).Concat(manager.buildingsCity3), b =>
        {
            Assert.NotEmpty(b.pickUpPoints);
            // The two arrays run in parallel, one availability flag per pick-up point, so adding a
            // point to a building means adding its flag.
            Assert.Equal(b.pickUpPoints.Length, b.pickUpAvailable.Length);
        });
        Assert.NotEmpty(manager.obstacles);
        var fleet = scene.Instance<TaxiManager>()!;
        SceneChecks.AssertSet(fleet, nameof(fleet.taxi), nameof(fleet.taxiButton));
        var factory = scene.Instance<PickupTextManager>()!;
        SceneChecks.AssertSet(factory, nameof(factory.pickupCostumerWaiting), nameof(factory.pickupCostumerRate), nameof(factory.pickupText));
        var landmarks = scene.Instance<Landmarks>()!;
        Assert.Equal(5, landmarks.buttonLandmark.Length);
        Assert.Equal(5, landmarks.buttonOpen.Length);
        Assert.Equal(5, scene.FindAll<Monument>().Count);
        // Five looks for four steps: a monument's phase equals its number of built steps, from 0
        // for nothing built to 4 when finished.
        Assert.All(scene.FindAll<Monument>(), m => Assert.Equal(5, m.phaseObject.Length));
        Assert.Equal(5, scene.FindAll<LandmarkInfo>(includeInactive: true).Count);
        var rewards = scene.Instance<RewardCar>()!;
        SceneChecks.AssertSet(rewards, nameof(rewards.car), nameof(rewards.carButton), nameof(rewards.rewardText));
        // Covers each upgrade panel through the shared TaxiPanel type, so a further panel of that
        // type is checked without a change here.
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
        // Two frames are given for the tip to appear, and again two after the tap for it to close
        // and for the hand to be hidden.
        game.StepFrame();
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
        // The stored flag records tip 0 as shown, so the progress lives in the preferences as well
        // as in the Tips object.
        Assert.Equal(1, game.Prefs.GetInt("tipShown0"));
    }

    [Fact]
    public void Five_minutes_of_play_by_itself_earn_trips_without_errors()
    {
        using var game = GameHarness.Create(new GameSceneBuilder("taxi"), Prefs.InMemory());
        game.FrameSeconds = 1f / 30f;
        // Nothing is tapped or bought, so the fleet stays at its fresh size and fares stay at
        // level 0. The run uses coarser frames than the tests above, 30 a second against 50.
        game.StepSeconds(300f);

        var report = game.Scene.Instance<TaxiCityReport>()!;
        Assert.True(report.Trips >= 15, $"{report.Trips} trips");
        // Fifteen trips at the base fare of 15 make at least 225.
        Assert.True(report.FareEarnings >= 15 * 15);
        game.AssertNoErrors();
    }
}
