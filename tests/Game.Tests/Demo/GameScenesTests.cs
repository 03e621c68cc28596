/*
 * Checks the demo's scene list: booting, launch counting, the contents of the game scene and the
 * refusal of unknown worlds. Launch builds a new frame loop over the given preferences and loads
 * the boot scene, and stepping the loop moves it on to the game scene.
 */
using IdleWorlds.Game.Demo;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Demo;

public sealed class GameScenesTests
{
    [Fact]
    public void The_boot_scene_hands_over_to_the_game_scene_in_its_first_frame()
    {
        using var prefs = Prefs.InMemory();
        var loop = Launch(prefs, "green");

        loop.Step(1f / 60f);

        Assert.Equal(GameScenes.Game, loop.CurrentScene!.BuildIndex);
        var label = loop.CurrentScene.FindFirst<DemoLabel>();
        Assert.NotNull(label);
        Assert.Equal("IdleWorlds — green", label.Title);
    }

    [Fact]
    public void Each_launch_counts_once_however_long_it_runs_and_the_label_shows_the_count()
    {
        using var prefs = Prefs.InMemory();
        // The preferences outlive each loop, so every pass acts as a new launch on the same saved
        // data. Running 120 frames, or two seconds, shows that the count rises per launch and not
        // per frame.
        for (var launch = 1; launch <= 3; launch++)
        {
            var loop = Launch(prefs, "park");
            for (var frame = 0; frame < 120; frame++)
            {
                loop.Step(1f / 60f);
            }

            Assert.Equal(launch, prefs.GetInt(LaunchCounter.Key));
            Assert.Equal($"launches: {launch}", loop.CurrentScene!.FindFirst<DemoLabel>()!.Subtitle);
        }
    }

    [Fact]
    public void The_game_scene_has_a_main_camera_a_sun_static_scenery_and_one_moving_car()
    {
        using var prefs = Prefs.InMemory();
        var loop = Launch(prefs, "taxi");
        loop.Step(1f / 60f);
        var scene = loop.CurrentScene!;

        Assert.Equal(Camera.MainCameraTag, Camera.FindMain(scene)?.Tag);
        Assert.Contains(scene.FindAll<Light>(), l => l.Kind == LightKind.Directional);
        var renderers = scene.FindAll<MeshRenderer>();
        Assert.True(renderers.Count(r => r.IsStatic) > 100, "the town is scenery, merged when drawn");
        var car = Assert.Single(scene.FindAll<DemoCar>());
        // Static renderers are merged when drawn, so the parts of a moving car must stay out of
        // that.
        Assert.All(car.GameObject.GetComponentsInChildren<MeshRenderer>(), r => Assert.False(r.IsStatic));
        Assert.All(renderers, r => Assert.NotNull(r.SharedMaterial));
    }

    [Fact]
    public void An_unknown_world_is_refused()
    {
        Assert.Throws<ArgumentException>(() => GameScenes.Create("moon"));
    }

    private static FrameLoop Launch(Prefs prefs, string world)
    {
        // Preferences, input and screen size are registered before the loop is created, since the
        // scenes take them from these services.
        var services = new GameServices().Set(prefs).Set(new Input(new ScriptedInput())).Set(new ScreenInfo(540, 960));
        // The fixed seed gives each run the same random sequence.
        var loop = new FrameLoop(services, GameScenes.Create(world), seed: 1);
        loop.LoadScene(GameScenes.Boot);
        return loop;
    }
}
