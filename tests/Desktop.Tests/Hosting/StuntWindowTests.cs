/*
 * Plays the stunt arena through scripted touches and judges it both by the car's state and by
 * counting pixels of a given colour within bands of rows. Input is queued first and takes effect
 * as Draw runs frames, so each Draw must cover the script queued before it. One test follows a run
 * from showroom to result pop-up; the other starts a run through the banner.
 */
using System.Numerics;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Platform;
using Xunit.Abstractions;

namespace IdleWorlds.Desktop.Tests.Hosting;

/// <summary>
/// The stunt arena in the real window: the top bar over a sandy arena with the red car waiting in its showroom, and
/// a tap and a held finger that send the car off down the orange track with the camera following it.
/// </summary>
[Collection(InProcessWindow.Collection)]
public sealed class StuntWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// A point clear of the buttons, in the y-up coordinates that touches use; the tap and the held
    /// finger share it.
    /// </summary>
    private static readonly Vector2 OpenGround = new(270f, 520f);

    [WindowFact]
    public void The_arena_and_top_bar_are_drawn_a_held_finger_drives_the_car_down_the_track_and_the_result_pops_up()
    {
        using var folder = new TempFolder();
        using var world = WindowWorld.Launch("stunt", seed: 3, prefs =>
        {
            prefs.SetInt("stuntFuel0", 4);
        });
        var idle = world.Draw(40, GameWindow.Shot(folder, "stunt-showroom.png"));
        var scene = world.Scene;
        var car = scene.Instance<StuntCar>()!;

        Assert.True(Count(idle, 0, 120, IsTopBar) > 2000, "the top bar is drawn across the top");
        Assert.True(Count(idle, 250, 700, IsSand) > 400, "the sandy arena fills the middle of the screen");
        Assert.True(Count(idle, 250, 700, IsCarRed) > 60, "the red car waits in the showroom");

        world.Input.Tap(OpenGround);
        world.Input.Idle(150);
        world.Draw(152, null);
        // Both flags matter: the run has begun, and the car has finished travelling to the start
        // line, so the held finger that follows acts as driving.
        Assert.True(car is { racing: true, goingToPosition: false }, "the tap sent the car to the start line");
        for (var i = 0; i < 90; i++)
        {
            world.Input.Then(f => f.Touches.Add(new Touch(0, OpenGround, Vector2.Zero, i == 0 ? TouchPhase.Began : TouchPhase.Stationary)));
        }

        var driving = world.Draw(90, GameWindow.Shot(folder, "stunt-driving.png"));
        output.WriteLine($"car at {car.Transform.Position}, {car.currentRigidSpeed:F1} km/h, progress {scene.Instance<StuntLevels>()!.lerp:F2}");
        // The track runs towards negative X, so a smaller X means further along.
        Assert.True(car.Transform.Position.X < -15f, "the held finger drove the car down the track");
        Assert.True(Count(driving, 250, 700, IsCarRed) > 60, "the camera keeps the car on screen");
        Assert.True(Count(driving, 250, 700, IsTrack) > 300, "the orange track runs under the car");

        // Held on until the tank runs dry; the car rolls to a stop and the result pops up two seconds later.
        for (var i = 0; i < 420; i++)
        {
            // The touch keeps id 0 and its place, so the finger never lifts between the two
            // stretches of driving.
            world.Input.Then(f => f.Touches.Add(new Touch(0, OpenGround, Vector2.Zero, TouchPhase.Stationary)));
        }

        var result = world.Draw(420, GameWindow.Shot(folder, "stunt-result.png"));
        Assert.True(car.noMoreFuel && car.gameEnded, "the run ended on an empty tank");
        // The pop-up is checked in the scene as well as in the picture, which tells a menu that
        // never opened from one that was not drawn.
        Assert.True(scene.Find("gameOverMenu")!.ActiveInHierarchy, "the game-over pop-up is open");
        Assert.True(Count(result, 620, 720, IsCollectGreen) > 500, "the pop-up's collect button is drawn over the arena");
    }

    [WindowFact]
    public void Once_the_first_tip_is_done_the_start_banner_shows_over_the_arena_and_a_tap_on_it_starts_the_run()
    {
        using var folder = new TempFolder();
        // Marks the first tip as shown, since the banner is expected only once that tip is done.
        using var world = WindowWorld.Launch("stunt", seed: 3, prefs => prefs.SetInt("tipShown0", 1));
        var idle = world.Draw(40, GameWindow.Shot(folder, "stunt-start-banner.png"));
        Assert.True(Count(idle, 260, 340, IsBanner) > 1500, "the TAP TO START banner is drawn over the arena");

        var car = world.Scene.Instance<StuntCar>()!;
        // Touches measure y upwards while pixel rows count downwards, so this is row 300, the
        // middle of the 260 to 340 band searched for the banner.
        world.Input.Tap(new Vector2(270f, GameWindow.Height - 300f));
        world.Draw(30, null);
        Assert.True(car.racing, "the tap on the banner went through to the car");
        var racing = world.Draw(30, null);
        // Some blue from the scene may still match, so the limit is a low count and not zero, well
        // under the 1500 needed to call the banner drawn.
        Assert.True(Count(racing, 260, 340, IsBanner) < 200, "the run's start put the banner away");
    }

    private static bool IsBanner(Raylib_cs.Color c) => c.B > 190 && c.R < 120 && c.G > 110 && c.G < 170;

    private static bool IsCollectGreen(Raylib_cs.Color c) => c.G > 160 && c.R < 130 && c.B < 130;

    /// <summary>
    /// Rows count down from the top of the window. The step of 2 samples one pixel in four, so the
    /// thresholds in the tests are counts of samples and must change with it.
    /// </summary>
    private static int Count(InProcessWindow.Pixels pixels, int fromY, int toY, Func<Raylib_cs.Color, bool> test) =>
        pixels.Count(0, fromY, GameWindow.Width, toY, 2, test);

    /// <summary>
    /// Matches any dark pixel whatever its hue: 90 in each channel sums to 270 and passes, 100 in
    /// each does not.
    /// </summary>
    private static bool IsTopBar(Raylib_cs.Color c) => c.R + c.G + c.B < 300;

    /// <summary>
    /// The gap of 40 between red and blue keeps out pale greys: (220, 190, 140) passes, (200, 190,
    /// 165) does not.
    /// </summary>
    private static bool IsSand(Raylib_cs.Color c) => c.R > 180 && c.G > 150 && c.B < 170 && c.R > c.B + 40;

    private static bool IsCarRed(Raylib_cs.Color c) => c.R > 150 && c.G < 90 && c.B < 90;

    /// <summary>
    /// Overlaps with IsSand where green is 151 to 189, so a strong orange can count as both.
    /// </summary>
    private static bool IsTrack(Raylib_cs.Color c) => c.R > 200 && c.G > 100 && c.G < 190 && c.B < 90;
}
