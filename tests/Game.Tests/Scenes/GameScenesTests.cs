using IdleWorlds.Game.Core;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Scenes;

public sealed class GameScenesTests
{
    [Theory]
    [InlineData("delivery")]
    [InlineData("airport")]
    [InlineData("park")]
    [InlineData("green")]
    [InlineData("stunt")]
    [InlineData("taxi")]
    public void Each_world_launches_through_the_boot_scene_and_plays_a_minute_without_an_error(string world)
    {
        using var game = GameHarness.Launch(GameScenes.Create(world), Prefs.InMemory());

        game.StepFrame();
        Assert.Equal(GameScenes.Game, game.Scene.BuildIndex);
        game.StepSeconds(60f);

        game.AssertNoErrors();
        Assert.NotNull(Camera.FindMain(game.Scene));
        Assert.NotNull(game.Scene.Instance<CoinManager>());
        Assert.True(game.Scene.FindAll<ISimulationReport>().Count > 0, "the world reports on its play for the headless summary");
    }

    [Fact]
    public void The_boot_scene_writes_the_launch_flags_and_hands_over_in_its_first_frame()
    {
        using var prefs = Prefs.InMemory();
        prefs.SetInt("jsonInit", 1);
        prefs.SetInt("cycleInterstitial", 1);
        var catalog = new Dictionary<int, ISceneBuilder>
        {
            [GameScenes.Boot] = new BootSceneBuilder(),
            [GameScenes.Game] = GameHarness.SceneOf("game", _ => { }),
        };
        using var game = GameHarness.Launch(catalog, prefs);

        game.StepFrame();

        Assert.Equal(GameScenes.Game, game.Scene.BuildIndex);
        Assert.Equal((1, 1, 0, 0), (prefs.GetInt("sdkInit"), prefs.GetInt("offlineEarn"), prefs.GetInt("jsonInit"), prefs.GetInt("cycleInterstitial")));
    }

    [Fact]
    public void An_unknown_world_is_refused()
    {
        Assert.Throws<ArgumentException>(() => GameScenes.Create("moon"));
    }
}
