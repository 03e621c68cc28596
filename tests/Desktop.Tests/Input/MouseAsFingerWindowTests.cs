/*
 * Plays scripted pointer and key input through a real window and checks what the game made of it.
 * Each test launches a world with a ScriptedMouse as its input source, queues gestures on that
 * mouse, then draws more frames than the queue's idle tail so that the input is used up before
 * anything is asserted. Positions given to the mouse are window pixels with y pointing down, while
 * the game's screen points have y pointing up, so the helpers at the end pass through
 * ScriptedMouse.Window whenever they cross from one to the other.
 */
using System.Numerics;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Green;
using IdleWorlds.Game.Park;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Raylib_cs;
using Xunit.Abstractions;

namespace IdleWorlds.Desktop.Tests.Input;

/// <summary>
/// The mouse in the real window, through the window's own mouse mapping, as a player uses it: the wheel zooms and
/// opens nothing, a drag pulls the world the way the pointer went, a click on a button reaches that button only, and
/// Escape closes the open pop-up.
/// </summary>
[Collection(InProcessWindow.Collection)]
public sealed class MouseAsFingerWindowTests(ITestOutputHelper output)
{
    private static readonly Vector2 Middle = new(270f, 480f);

    [WindowFact]
    public void In_the_food_city_the_wheel_zooms_across_the_range_in_a_few_notches_and_opens_nothing()
    {
        // The preferences are filled in before the world starts. Marking tip 0 as shown keeps the
        // first tip's bubble away from the pointer.
        using var folder = new TempFolder();
        var mouse = new ScriptedMouse();
        using var world = WindowWorld.Launch(GameScenesDefault, seed: 3, p => p.SetInt("tipShown0", 1), source: mouse);
        world.Draw(20, null);
        var handler = world.Scene.Instance<CameraHandlerDelivery>()!;
        // The bounds are orthographic sizes, so the low one is the closest view and the high one
        // the widest. A positive wheel turn must end at the low bound.
        var (low, high) = (handler.ZoomBounds[0], handler.ZoomBounds[1]);

        mouse.Wheel(Middle, 4).Idle(40);
        world.Draw(45, GameWindow.Shot(folder, "mouse-city-wheel-in.png"));
        // Precision 0 rounds both sizes to whole numbers before comparing them: 9.6 and 10.4 pass
        // as equal, 10.4 and 10.6 do not. That absorbs what is left of the smoothing.
        Assert.Equal(low, handler.cam!.OrthographicSize, 0);
        AssertNoPopUp(world);

        // This turn starts from the low bound reached above, so four notches back have to cover
        // the whole range and not only part of it.
        mouse.Wheel(Middle, -4).Idle(40);
        world.Draw(45, GameWindow.Shot(folder, "mouse-city-wheel-out.png"));
        Assert.Equal(high, handler.cam.OrthographicSize, 0);
        AssertNoPopUp(world);
        Assert.False(world.Scene.Instance<Menus>()!.storeMenuOpen, "the shop stayed shut");
    }

    [WindowTheory]
    [InlineData(0f, -160f)]
    [InlineData(0f, 160f)]
    [InlineData(120f, 0f)]
    [InlineData(-120f, 0f)]
    public void In_the_food_city_a_drag_pulls_the_town_the_way_the_pointer_went(float right, float down)
    {
        // The offsets are window pixels, so a negative "down" moves up: (0, -160) drags from y 520
        // to y 360.
        var mouse = new ScriptedMouse();
        using var world = WindowWorld.Launch(GameScenesDefault, seed: 3, p =>
        {
            p.SetInt("tipShown0", 1);
            p.SetInt("cityUnlocked1world0", 1);
        }, source: mouse);
        world.Draw(20, null);
        var camera = world.Scene.Instance<CameraHandlerDelivery>()!.cam!;
        var from = new Vector2(270f, 520f);
        var to = from + new Vector2(right, down);
        // The world point has to be taken before the drag, while the camera still stands where the
        // press will find it. Projecting the same point again afterwards shows how far the view
        // has moved.
        var ground = GroundUnder(camera, from);

        // The idle frames after the release give the camera time to settle; measured straight
        // away, the ground would still be gliding towards the pointer.
        mouse.Drag(from, to, 8).Idle(90);
        world.Draw(100, null);

        var seen = ScriptedMouse.Window(Flat(camera.WorldToScreenPoint(ground)));
        output.WriteLine($"ground under {from} now under {seen}, pointer let go at {to}");
        // The smoothing settles within a tenth of a unit of its aim, a few pixels.
        Assert.True(Vector2.Distance(seen, to) < 6f, $"the ground under the pointer followed it to {to}, got {seen}");
        AssertNoPopUp(world);
    }

    [WindowFact]
    public void In_the_taxi_city_the_wheel_zooms_a_grown_city_across_its_range_and_a_drag_follows_the_pointer()
    {
        using var folder = new TempFolder();
        var mouse = new ScriptedMouse();
        using var world = WindowWorld.Launch("taxi", seed: 3, p =>
        {
            p.SetInt("tipShown0", 1);
            p.SetInt("currentLevelTaxis0", 20);
        }, source: mouse);
        world.Draw(150, null); // the grown city's zoom-out runs first
        var handler = world.Scene.Instance<CameraHandler>()!;
        var camera = handler.cam!;
        // With equal bounds the size checks below would hold without any zoom at all, so the range
        // is proved to be a real one first.
        Assert.True(handler.ZoomBounds.Y > handler.ZoomBounds.X, "a grown city can zoom");

        mouse.Wheel(Middle, 4).Idle(40);
        world.Draw(45, GameWindow.Shot(folder, "mouse-taxi-wheel-in.png"));
        Assert.Equal(handler.ZoomBounds.X, camera.OrthographicSize, 0);
        // Two notches out from the low bound must land halfway, which makes one notch a quarter of
        // the range. With bounds of 10 and 30 the expected size is 20.
        mouse.Wheel(Middle, -2).Idle(40);
        world.Draw(42, null);
        Assert.Equal((handler.ZoomBounds.X + handler.ZoomBounds.Y) / 2f, camera.OrthographicSize, 0);

        // The drags run one after another in the same world, each from where the last left the
        // camera, so the ground point is measured anew every time. Here too y points down: (60,
        // -120) ends at (330, 300).
        foreach (var move in new[] { new Vector2(0f, 150f), new Vector2(-100f, 0f), new Vector2(60f, -120f) })
        {
            var from = new Vector2(270f, 420f);
            var to = from + move;
            var ground = GroundUnder(camera, from);
            mouse.Drag(from, to, 8).Idle(90);
            world.Draw(100, null);
            var seen = ScriptedMouse.Window(Flat(camera.WorldToScreenPoint(ground)));
            Assert.True(Vector2.Distance(seen, to) < 6f, $"the street under the pointer followed it to {to}, got {seen}");
        }

        AssertNoPopUp(world);
    }

    [WindowFact]
    public void In_the_stunt_track_the_wheel_starts_no_run()
    {
        var mouse = new ScriptedMouse();
        using var world = WindowWorld.Launch("stunt", seed: 3, p => p.SetInt("stuntFuel0", 4), source: mouse);
        world.Draw(40, null);
        var car = world.Scene.Instance<StuntCar>()!;

        // Both directions are queued before any frame is drawn, so one check of the car covers a
        // turn up and a turn down.
        mouse.Wheel(new Vector2(270f, 520f), 3).Wheel(new Vector2(270f, 520f), -3).Idle(30);
        world.Draw(40, null);

        Assert.False(car.racing, "the wheel left the car in the showroom");
        // The click lands on the very point where the wheel turned. Its starting the run shows
        // that the point does react to input, so the earlier check could have failed.
        mouse.Click(new Vector2(270f, 520f)).Idle(100);
        world.Draw(102, null);
        Assert.True(car.racing, "a click starts the run");
    }

    [WindowFact]
    public void In_the_green_city_a_click_on_a_windmill_level_up_reaches_it_and_not_the_solar_field_behind()
    {
        using var folder = new TempFolder();
        var mouse = new ScriptedMouse();
        using var world = WindowWorld.Launch("green", seed: 3, p =>
        {
            // Windmills and solar panels 0 to 2 are set as owned and the balance is large, so that
            // a level-up is not held back by its price.
            p.SetInt("tipShown0", 1);
            p.SetFloat("coins0", 1e9f);
            for (var i = 0; i < 3; i++)
            {
                p.SetInt("windmill" + i + "world0", 1);
                p.SetInt("solarPanel" + i + "world0", 1);
            }
        }, source: mouse);
        world.Draw(40, null);
        var scene = world.Scene;
        // These are the buttons that also carry a TapArea, the ones a click could fall through to.
        // They are collected before the first click, and their click counts must still be zero
        // after the last.
        var taps = scene.FindAll<Button>().Where(b => b.GetComponent<TapArea>() is not null).ToList();
        var windmills = scene.FindAll<GreenEnergy>().Where(e => e.windmill).ToList();
        var pressed = 0;
        foreach (var windmill in windmills)
        {
            var button = scene.Find("Windmill " + windmill.number + " level up")?.Transform.Find("Button")?.GetComponent<Button>();
            // A button that is missing, inactive or not yet laid out has no usable centre to
            // click, so its windmill is passed over. The count after the loop keeps the test from
            // passing with nearly all of them skipped.
            if (button is not { IsActiveAndEnabled: true } || !button.RectTransform.IsLaidOut)
            {
                continue;
            }

            // Level and midLevel are folded into one number so that a single step can be checked:
            // level 1 with midLevel 3 gives 13, and one click must make it 14. A click that
            // counted twice would give 15.
            var before = windmill.level * 10 + windmill.midLevel;
            mouse.Click(ScriptedMouse.Window(button.RectTransform.ScreenCenter)).Idle(5);
            world.Draw(7, GameWindow.Shot(folder, $"mouse-green-windmill-{windmill.number}.png"));
            Assert.Equal(before + 1, windmill.level * 10 + windmill.midLevel);
            pressed++;
        }

        Assert.True(pressed >= 2, $"{pressed} windmill buttons were on screen");
        Assert.All(taps, t => Assert.Equal(0, t.ClickCount));

        // The pill reads as a button, and a click on it goes to the city.
        var pill = scene.FindAll<RectTransform>().Single(r => r.GameObject.Name == "Swipe hint" && r.GameObject.ActiveInHierarchy);
        mouse.Click(ScriptedMouse.Window(pill.ScreenCenter)).Idle(80);
        world.Draw(82, GameWindow.Shot(folder, "mouse-green-city.png"));
        Assert.Equal(1, scene.Instance<CameraGreenEnergy>()!.whichPos);
    }

    [WindowFact]
    public void In_the_park_the_decor_pop_up_closes_the_gate_page_refuses_a_locked_ornament_and_escape_closes_it()
    {
        using var folder = new TempFolder();
        var mouse = new ScriptedMouse();
        using var world = WindowWorld.Launch("park", seed: 3, p =>
        {
            p.SetInt("tipShown0", 1);
            p.SetInt("level", 2);
            p.SetFloat("coins0", 1e6f);
        }, source: mouse);
        world.Draw(30, null);
        var scene = world.Scene;
        var tabs = scene.Instance<MenusBottom>()!;
        var spawner = scene.Instance<FunPersonManager>()!;

        // The GATE page is opened first and seen to be open; without that, finding it closed after
        // the DECOR click would prove nothing.
        mouse.Click(Centre(scene, "Gate Tab")).Idle(20);
        world.Draw(22, null);
        Assert.True(tabs.menus[1].ActiveSelf, "the GATE page is open");
        mouse.Click(Centre(scene, "Decor")).Idle(30);
        world.Draw(32, null);
        Assert.False(tabs.menus[1].ActiveSelf, "opening DECOR closed the GATE page");
        Assert.True(scene.Find("ornamentsMenu")!.ActiveSelf);

        var iceCream = scene.Instance<OrnamentIceCream>()!;
        // The lock object sits directly under the purchase button, so its parent is the button to
        // click. With a million coins at hand, the refusal has to come from the lock and not from
        // the price.
        var buy = iceCream.levelLocked[0].Transform.Parent!.GetComponent<Button>()!;
        mouse.Click(ScriptedMouse.Window(buy.RectTransform.ScreenCenter)).Idle(20);
        var shot = world.Draw(22, GameWindow.Shot(folder, "park-decor-locked-refused.png"));
        Assert.Equal(0, iceCream.currentLevel);
        // The balance may grow from income while frames are drawn, so the check is that it has not
        // fallen below the starting sum.
        Assert.True(world.Prefs.GetFloat("coins0") >= 1e6f, "nothing was paid");
        Assert.True(iceCream.levelLocked[0].ActiveInHierarchy, "the ice-cream stand shows its lock");
        Assert.True(scene.Find("ornamentsMenu")!.ActiveSelf, "the refused purchase left the pop-up open");
        Assert.False(spawner.funPersonSpeeding, "no click reached the park behind the pop-up");
        // This count is only written to the test output; no assertion depends on it.
        var dark = shot.Count(c => c.R < 80 && c.G < 80 && c.B < 110);
        output.WriteLine($"dark lock pixels {dark}");

        mouse.Key(BackKey.KeyName).Idle(20);
        world.Draw(22, null);
        // A pop-up that can't be found counts as closed, just like one that is found inactive.
        Assert.False(scene.Find("ornamentsMenu")?.ActiveSelf ?? false, "Escape closed the pop-up");
        // A second Escape with nothing left to close must not open anything.
        mouse.Key(BackKey.KeyName).Idle(5);
        world.Draw(7, null);
        AssertNoPopUp(world);
    }

    [WindowFact]
    public void In_the_park_the_first_tip_hides_neither_the_park_sign_nor_the_ticket_stand()
    {
        using var folder = new TempFolder();
        // No preferences are set here, unlike in the other park test, so the first tip is still
        // due and its bubble appears.
        using var world = WindowWorld.Launch("park", seed: 3);
        world.Draw(60, GameWindow.Shot(folder, "park-first-tip.png"));
        var scene = world.Scene;
        var bubble = scene.Instance<Tips>()!.tipObject[0];
        Assert.True(bubble.ActiveSelf, "the first tip shows");
        var rect = bubble.GetComponent<RectTransform>()!.ScreenRect;
        foreach (var sign in new[] { "Park sign", "Ticket stand sign" })
        {
            var other = scene.Find(sign)!.GetComponent<RectTransform>()!.ScreenRect;
            // Two rectangles overlap only if they do so on both axes. The comparisons are strict,
            // so a tip whose right edge is at 100 is clear of a sign that starts at 100.
            Assert.False(rect.X < other.X + other.Width && other.X < rect.X + rect.Width && rect.Y < other.Y + other.Height && other.Y < rect.Y + rect.Height,
                $"the tip {rect} covers the {sign} {other}");
        }
    }

    /// <summary>
    /// The Escape presses above are sent as BackKey.KeyName itself, so they can't notice a wrong
    /// name. This ties that name to raylib's own key, and needs no window to do it.
    /// </summary>
    [Fact]
    public void The_window_names_the_escape_key_as_the_game_listens_for_it() =>
        Assert.Equal(BackKey.KeyName, KeyboardKey.Escape.ToString());

    private const string GameScenesDefault = Game.Scenes.GameScenes.DefaultWorld;

    private static Vector2 Centre(Scene scene, string name) => ScriptedMouse.Window(scene.Find(name)!.GetComponent<RectTransform>()!.ScreenCenter);

    private static Vector2 Flat(Vector3 screen) => new(screen.X, screen.Y);

    /// <summary>
    /// Follows the camera's ray to the plane y = 0. From a height of 20 with a direction y of -0.5
    /// the factor is 40, which brings y to 20 - 20 = 0. The ray must not run level, or the division
    /// has no finite result.
    /// </summary>
    private static Vector3 GroundUnder(Camera camera, Vector2 window)
    {
        var ray = camera.ScreenPointToRay(ScriptedMouse.Window(window));
        return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
    }

    /// <summary>
    /// Collects the names of the active children instead of a count, so a failure says which pop-up
    /// was open. The holder itself must exist in the scene.
    /// </summary>
    private static void AssertNoPopUp(WindowWorld world)
    {
        var holder = world.Scene.Find("Menus Animator")!;
        var open = holder.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name).ToList();
        Assert.Empty(open);
    }
}
