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
        var sizes = new[]
        {
            manager.zoomCity, manager.zoomCityiphoneX, manager.minRangeX, manager.maxRangeX, manager.minRangeZ, manager.maxRangeZ,
            manager.minRangeXiphoneX, manager.maxRangeXiphoneX, manager.minRangeZiphoneX, manager.maxRangeZiphoneX,
        };
        Assert.All(sizes, a => Assert.Equal(3, a.Length));
        Assert.All(manager.buildingsCity1.Concat(manager.buildingsCity2).Concat(manager.buildingsCity3), b =>
        {
            Assert.NotEmpty(b.pickUpPoints);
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
        Assert.Equal(1, game.Prefs.GetInt("tipShown0"));
    }

    [Theory]
    [InlineData(0, 150f, 72f, 130f, 1f)]
    [InlineData(20, 220f, 72f * 1.3f, 130f * 1.65f, 25f / 17f)]
    public void The_cab_and_reward_car_buttons_follow_the_zoom_and_a_money_label_is_sized_for_the_zoom_it_was_paid_at(
        int taxiLevel, float cameraSize, float cabRing, float rewardRing, float labelScale)
    {
        using var world = TaxiWorld.Launch(p =>
        {
            p.SetInt("currentLevelTaxis0", taxiLevel);
            p.SetInt("level", 2);
        });
        var rewards = world.Scene.Instance<RewardCar>()!;
        rewards.addCar();
        var label = world.Scene.Instance<PickupTextManager>()!.createText(world.Taxis[0], world.Taxis[0].Transform.Position, 18f, false, 0)!;
        world.Harness.StepFrame();

        Assert.Equal(cameraSize, world.Passengers.cam!.OrthographicSize);
        Assert.All(world.Scene.FindAll<TaxiButton>(), b => Assert.Equal(cabRing, Ring(b).X, 3));
        Assert.Equal(rewardRing, Ring(world.Scene.FindFirst<RewardCarButton>()!).X, 3);
        Assert.Equal(labelScale, label.Transform.Find("Zoom")!.LocalScale.X, 4);
    }

    [Fact]
    public void A_level_2_save_opens_on_the_reward_car_tip_and_its_button_points_a_hand_until_the_car_is_caught()
    {
        var prefs = Prefs.InMemory();
        prefs.SetInt("level", 2);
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
    public void Five_minutes_of_play_by_itself_earn_trips_without_errors()
    {
        using var game = GameHarness.Create(new GameSceneBuilder("taxi"), Prefs.InMemory());
        game.FrameSeconds = 1f / 30f;
        game.StepSeconds(300f);

        var report = game.Scene.Instance<TaxiCityReport>()!;
        Assert.True(report.Trips >= 15, $"{report.Trips} trips");
        Assert.True(report.FareEarnings >= 15 * 15);
        game.AssertNoErrors();
    }

    private static System.Numerics.Vector2 Ring(Component button) => button.Transform.Find("Ring")!.GameObject.GetComponent<RectTransform>()!.SizeDelta;
}
