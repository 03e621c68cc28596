using System.Numerics;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Platform.UI;
using Xunit.Abstractions;

namespace IdleWorlds.Desktop.Tests.Hosting;

/// <summary>
/// The taxi city in the real window: the street grid and its yellow cabs under a solid top bar, and a tap on a cab's
/// floating button boosting it.
/// </summary>
[Collection(InProcessWindow.Collection)]
public sealed class TaxiWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_city_and_a_solid_top_bar_are_drawn_and_tapping_a_cabs_button_boosts_it()
    {
        using var folder = new TempFolder();
        using var world = WindowWorld.Launch("taxi", seed: 3, prefs =>
        {
            prefs.SetInt("currentLevelTaxis0", 2);
        });
        var city = world.Draw(120, GameWindow.Shot(folder, "taxi-city.png"));

        // The streets: the grey of the asphalt runs through the middle of the screen.
        var road = 0;
        var cab = 0;
        for (var y = 200; y < 760; y += 4)
        {
            for (var x = 0; x < GameWindow.Width; x += 4)
            {
                var p = city[new Vector2(x, y)];
                road += Grey(p) ? 1 : 0;
                cab += p.R > 220 && p.G > 160 && p.G < 215 && p.B < 80 ? 1 : 0;
            }
        }

        // The top bar: the gold coin of the counter in the top left corner.
        var coin = 0;
        for (var y = 10; y < 90; y += 2)
        {
            for (var x = 10; x < 110; x += 2)
            {
                var p = city[new Vector2(x, y)];
                coin += p.R > 200 && p.G > 140 && p.B < 90 ? 1 : 0;
            }
        }

        // The top bar is solid: between its widgets it is one colour, whatever street or block lies under it.
        var strip = city[new Vector2(210, 104)];
        var seeThrough = 0;
        foreach (var (from, to) in new[] { (192, 226), (352, 385), (440, 530) }) // either side of the WORLDS button
        {
            for (var x = from; x <= to; x += 5)
            {
                for (var y = 100; y <= 108; y += 4)
                {
                    var p = city[new Vector2(x, y)];
                    seeThrough += Math.Abs(p.R - strip.R) + Math.Abs(p.G - strip.G) + Math.Abs(p.B - strip.B) > 6 ? 1 : 0;
                }
            }
        }

        output.WriteLine($"road {road}, cab yellow {cab}, coin {coin}, top bar samples off its colour {seeThrough}");
        Assert.True(road > 1000, $"only {road} road samples");
        Assert.True(cab > 20, $"only {cab} yellow samples of cabs and their buttons");
        Assert.True(coin > 200, $"only {coin} gold samples in the top bar");
        Assert.Equal(0, seeThrough);

        var scene = world.Scene;
        // A cab whose button is on screen, clear of the top bar, the tip bubble and the dock.
        var button = scene.FindAll<TaxiButton>().First(b => OnScreen(Centre(b)));
        var taxi = button.objectToFollow!.GetComponent<Taxi>()!;
        var at = Centre(button);
        world.Input.Tap(at);
        // Stepped without drawing: every window opened costs the virtual screen a connection, and the tap needs none.
        for (var i = 0; i < 3; i++)
        {
            world.Loop.Step(1f / 60f);
        }

        Assert.True(taxi.speedUp, $"the tap at {at} boosted its cab");
    }

    private static Vector2 Centre(TaxiButton button) => button.GameObject.GetComponentInChildren<Button>()!.RectTransform.ScreenCenter;

    private static bool OnScreen(Vector2 p) => p.X is > 40f and < GameWindow.Width - 40f && p.Y is > 260f and < GameWindow.Height - 160f;

    // The lit asphalt: a mid grey with a touch of blue.
    private static bool Grey(Raylib_cs.Color p) =>
        p.R is > 70 and < 170 && Math.Abs(p.R - p.G) < 20 && p.B >= p.R && p.B - p.R < 40;
}
