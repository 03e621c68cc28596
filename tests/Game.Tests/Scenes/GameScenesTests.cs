/*
 * Launches whole worlds through the boot scene and checks that they run without errors and that
 * their buttons can be pressed. Frames are stepped by hand, and the first one after launch
 * replaces the boot scene with the game scene. The button tests cast a ray at each visible
 * button's centre and use PressedBy to find which button would receive the press. They run on a
 * new save and, for some worlds, on the advanced save LateSave writes, where more objects can
 * overlap the interface. The rest covers the boot flags and an unknown world name.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Scenes;

public sealed class GameScenesTests
{
    [Theory]
    [MemberData(nameof(EveryWorld.Names), MemberType = typeof(EveryWorld))]
    public void Each_world_launches_through_the_boot_scene_and_plays_a_minute_without_an_error(string world)
    {
        using var game = GameHarness.Launch(GameScenes.Create(world), Prefs.InMemory());

        // One frame is enough for the boot scene to hand over; the minute of play that follows is
        // then spent in the game scene.
        game.StepFrame();
        Assert.Equal(GameScenes.Game, game.Scene.BuildIndex);
        game.StepSeconds(60f);

        game.AssertNoErrors();
        Assert.NotNull(Camera.FindMain(game.Scene));
        Assert.NotNull(game.Scene.Instance<CoinManager>());
        Assert.True(game.Scene.FindAll<ISimulationReport>().Count > 0, "the world reports on its play for the headless summary");
    }

    [Theory]
    [MemberData(nameof(EveryWorld.Names), MemberType = typeof(EveryWorld))]
    public void Every_button_on_screen_when_a_world_opens_takes_a_finger_at_its_centre(string world)
    {
        using var game = GameHarness.Launch(GameScenes.Create(world), Prefs.InMemory());
        game.StepSeconds(3f);
        var ui = InterfaceSystem.Of(game.Scene);
        var screen = new Vector2(game.Scene.Screen.Width, game.Scene.Screen.Height);

        // Buttons that are hidden, disabled, not laid out or centred off screen are dropped first,
        // since no finger could press them anyway. The rest fail if another button, or none, gets
        // the press. Collecting names makes a failure list the culprits.
        var unreachable = game.Scene.FindAll<Button>()
            .Where(b => b.GameObject.ActiveInHierarchy && b.Enabled && b.Interactable && b.RectTransform.IsLaidOut)
            .Where(b => b.RectTransform.ScreenCenter is var c && c.X >= 0f && c.Y >= 0f && c.X <= screen.X && c.Y <= screen.Y)
            .Where(b => PressedBy(ui.Raycast(b.RectTransform.ScreenCenter)) != b)
            .Select(b => b.GameObject.Name)
            .ToList();

        Assert.Empty(unreachable);
    }

    [Theory]
    [InlineData("delivery")]
    [InlineData("park")]
    [InlineData("green")]
    [InlineData("taxi")]
    public void Every_button_on_screen_of_a_late_save_takes_a_finger_at_its_centre_before_the_world_behind_it(string world)
    {
        var prefs = Prefs.InMemory();
        // The save has to be complete before launch so that the world builds itself from it.
        LateSave(prefs);
        using var game = GameHarness.Launch(GameScenes.Create(world), prefs);
        game.StepSeconds(3f);
        var ui = InterfaceSystem.Of(game.Scene);
        // On top of the filters for a new save, the query below accepts a hit on another button of
        // the same name, and a failure also names the button that took the press.
        var screen = new Vector2(game.Scene.Screen.Width, game.Scene.Screen.Height);

        // A tap area stands for the world object under it: whatever overlaps it goes first. Two taxis queued at one
        // corner hold their boost buttons one over the other; either boost is right.
        var unreachable = game.Scene.FindAll<Button>()
            .Where(b => b.GameObject.ActiveInHierarchy && b.Enabled && b.Interactable && b.RectTransform.IsLaidOut && b.GetComponent<TapArea>() is null)
            .Where(b => b.RectTransform.ScreenCenter is var c && c.X >= 0f && c.Y >= 0f && c.X <= screen.X && c.Y <= screen.Y)
            .Where(b => PressedBy(ui.Raycast(b.RectTransform.ScreenCenter)) is var pressed && pressed != b && pressed?.GameObject.Name != b.GameObject.Name)
            .Select(b => b.GameObject.Name + " under " + PressedBy(ui.Raycast(b.RectTransform.ScreenCenter))?.GameObject.Name)
            .ToList();

        Assert.Empty(unreachable);
    }

    // Most things bought, at player level 60: every city, source, ornament and city size.
    private static void LateSave(Prefs prefs)
    {
        prefs.SetInt("level", 60);
        prefs.SetFloat("coins0", 1e9f);
        // City index and world are both part of the key, as in cityUnlocked3world0; a source has
        // one key for being owned, windmill3world0, and one for its level, windmill3levelworld0.
        for (var i = 0; i < 5; i++)
        {
            prefs.SetInt("cityUnlocked" + i + "world0", 1);
            foreach (var kind in new[] { "windmill", "solarPanel", "tower", "dam" })
            {
                prefs.SetInt(kind + i + "world0", 1);
                prefs.SetInt(kind + i + "levelworld0", 20);
            }
        }

        foreach (var ornament in new[] { "ornamentPopcorn0", "ornamentShootTheTarget0", "ornamentBalloonCart0", "ornamentIceCream0" })
        {
            prefs.SetInt(ornament, 1);
        }

        // 13 is the top carousel level, so the largest model stands in the park.
        prefs.SetInt("carouselCapacity0", 13);
        prefs.SetInt("currentLevelTaxis0", 20);
    }

    [Fact]
    public void The_boot_scene_writes_the_launch_flags_and_hands_over_in_its_first_frame()
    {
        using var prefs = Prefs.InMemory();
        // These two start at 1 so that the zeros expected below can come only from the boot scene
        // writing them.
        prefs.SetInt("jsonInit", 1);
        prefs.SetInt("cycleInterstitial", 1);
        // The game scene is built by an empty action, so no world code can touch the flags before
        // they are read.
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

    // The button a press on this element goes to: the nearest enabled one up its parents.
    private static Button? PressedBy(Graphic? hit)
    {
        // A hit usually lands on a label or image inside a button, so the search starts at the
        // element itself and climbs. Without a hit the loop does not run and the result is null.
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            // A disabled button does not end the climb; an enabled one further up can still take
            // the press.
            if (t.GameObject.GetComponent<Button>() is { Enabled: true } button)
            {
                return button;
            }
        }

        return null;
    }
}
