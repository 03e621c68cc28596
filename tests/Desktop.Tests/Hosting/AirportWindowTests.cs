/*
 * Plays one session in which each step starts from the screen the previous one left. The first
 * picture is judged by counting coloured pixels; after that, taps are queued on the input, the
 * next draw call runs the frames that act on them, and the results are read from scene objects.
 * Tap positions come from the last layout, so a target has to be laid out before its centre is
 * read.
 */
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Game.Airport;
using IdleWorlds.Platform.UI;
using Xunit.Abstractions;

namespace IdleWorlds.Desktop.Tests.Hosting;

/// <summary>
/// The airport in the real window: the field with its runway and the top bar are drawn, and a tap on the big
/// passenger button brings a passenger onto the plaza.
/// </summary>
[Collection(InProcessWindow.Collection)]
public sealed class AirportWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_airport_and_the_top_bar_are_drawn_and_the_passenger_button_brings_a_passenger()
    {
        using var folder = new TempFolder();
        using var world = WindowWorld.Launch("airport", seed: 2, prefs =>
        {
            prefs.SetInt("spotUnlockedAirplane0world0", 1);
            prefs.SetInt("airplaneLevel0world0", 1);
            prefs.SetInt("tipShown1", 1);
            prefs.SetInt("tipShown2", 1);
        });
        var shot = GameWindow.Shot(folder, "airport.png");
        var pixels = world.Draw(45, shot);
        output.WriteLine("screenshot: " + shot);

        // Picture rows count down from the top, so the field is sought below row 120 and the coin
        // in the top 110 rows. A pixel such as (90, 160, 70) counts as grass: green leads red by
        // 70 and blue by 90.
        var grass = Count(pixels, 0, 120, GameWindow.Width, 800, c => c.G > c.R + 30 && c.G > c.B + 40);
        // Runway means a darkish near-grey: (80, 84, 90) passes, while the lower bound on red
        // keeps black out.
        var runway = Count(pixels, 0, 120, GameWindow.Width, 800, c => c.R < 110 && Math.Abs(c.R - c.G) < 12 && Math.Abs(c.G - c.B) < 16 && c.R > 40);
        var coinGold = Count(pixels, 0, 0, GameWindow.Width, 110, c => c.R > 200 && c.G > 140 && c.B < 80);
        Assert.True(grass > 4000, $"grass pixels: {grass}");
        Assert.True(runway > 3000, $"runway pixels: {runway}");
        Assert.True(coinGold > 300, $"top bar coin pixels: {coinGold}");

        var scene = world.Scene;
        var passengers = scene.Instance<PassengersManager>()!;
        // Puts timed arrivals out of reach, so the exact count below measures the tap alone.
        passengers.timeNewPassenger = float.MaxValue;
        var before = passengers.Created;
        var button = scene.Find("Passenger button")!.Transform.Find("Face")!.GameObject.GetComponent<RectTransform>()!;
        world.Input.Tap(button.ScreenCenter);
        world.Draw(10, GameWindow.Shot(folder, "airport-tap.png"));
        Assert.Equal(before + 1, passengers.Created);

        world.Input.Tap(scene.Find("Terminals")!.GetComponent<RectTransform>()!.ScreenCenter);
        world.Draw(40, GameWindow.Shot(folder, "airport-terminals.png"));
        Assert.True(scene.Find("terminalsMenu") is { ActiveInHierarchy: true }, "the terminals pop-up opened");
        world.Input.Tap(scene.Find("HELI tab")!.GetComponent<RectTransform>()!.ScreenCenter);
        world.Draw(5, GameWindow.Shot(folder, "airport-heli-tab.png"));
        Assert.True(scene.Find("HELI page") is { ActiveInHierarchy: true }, "a click on the HELI tab shows its page");
        world.Input.Tap(scene.Find("terminalsMenu")!.Transform.Find("Card/Close")!.GetComponent<RectTransform>()!.ScreenCenter);
        // The pop-up needs these frames to go away; while it covers the tab, it would take the
        // next tap, as only the topmost element gets a press.
        world.Draw(40, null);
        world.Input.Tap(scene.Find("Airport tab")!.GetComponent<RectTransform>()!.ScreenCenter);
        world.Draw(10, GameWindow.Shot(folder, "airport-upgrades.png"));
        Assert.True(scene.Find("Airport page") is { ActiveInHierarchy: true }, "the airport upgrades page opened");

        // A departure pays with its "+" label over the airplane, on screen.
        var airplane = scene.Instance<AirplanesManager>()!.transportAirplane[0]!;
        // Fills only the free seats: with 3 of 10 taken it runs seven times, and with a full
        // airplane not at all.
        for (var i = airplane.currentPassengersNumber; i < airplane.capacity; i++)
        {
            airplane.addPassenger();
        }

        Game.Core.EarningsText? label = null;
        // Looks every 5 frames, at most 48 times, and stops at the first label found, before it
        // can disappear.
        for (var frame = 0; frame < 240 && label is null; frame += 5)
        {
            world.Draw(5, null);
            label = scene.FindFirst<Game.Core.EarningsText>();
        }

        // These frames let the new label be laid out. Without a layout its centre would read (0,
        // 0), which the range checks below would accept.
        world.Draw(2, GameWindow.Shot(folder, "airport-departure.png"));
        Assert.NotNull(label);
        var at = label!.GetComponent<RectTransform>()!.ScreenCenter;
        Assert.InRange(at.X, 0f, GameWindow.Width);
        Assert.InRange(at.Y, 0f, GameWindow.Height);
        Assert.StartsWith("+", label.moneyText[0]!.Value, StringComparison.Ordinal);
    }

    private static int Count(InProcessWindow.Pixels pixels, int x0, int y0, int x1, int y1, Func<Raylib_cs.Color, bool> match) =>
        pixels.Count(x0, y0, x1, y1, 1, match);
}
