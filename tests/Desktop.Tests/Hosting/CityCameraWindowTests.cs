using System.Numerics;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Xunit.Abstractions;

namespace IdleWorlds.Desktop.Tests.Hosting;

/// <summary>
/// The food cities' camera in the real window: a drag pans the town, a two-finger pinch zooms, and buying the second
/// city from its card glides the view to its town, where its free moto sets off.
/// </summary>
[Collection(InProcessWindow.Collection)]
public sealed class CityCameraWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void Dragging_pans_a_pinch_zooms_and_buying_city_2_glides_the_view_to_its_town()
    {
        using var folder = new TempFolder();
        using var world = WindowWorld.Launch(GameScenes.DefaultWorld, seed: 3, prefs =>
        {
            prefs.SetFloat("coins0", 2_000_000f);
            prefs.SetInt("level", 5);
        });
        world.Draw(30, null);
        var scene = world.Scene;
        var handler = scene.Instance<CameraHandlerDelivery>()!;
        var parent = handler.cameraParentX!.Transform;
        var start = world.Draw(1, GameWindow.Shot(folder, "city-camera-start.png"));

        // The cities follow one another up the screen: pulled down like a map, the town shows the way to the next city.
        world.Input.Drag(new Vector2(270f, 620f), new Vector2(270f, 300f), 10);
        var dragged = world.Draw(90, GameWindow.Shot(folder, "city-camera-dragged.png"));
        Assert.True(parent.LocalPosition.X < handler.CityCenter[0] - 1f, "the drag moved the view along the row");
        Assert.True(Differs(start, dragged), "the town on screen moved");

        // Two fingers spreading round the middle of the screen.
        var size = handler.cam!.OrthographicSize;
        var centre = new Vector2(270f, 480f);
        var half = 80f;
        world.Input.Then(f => Fingers(f, centre, half, TouchPhase.Began));
        for (var notch = 1; notch <= 4; notch++)
        {
            var spread = half + 12f * notch;
            world.Input.Then(f => Fingers(f, centre, spread, TouchPhase.Moved));
        }

        world.Input.Then(f => Fingers(f, centre, half + 48f, TouchPhase.Ended));
        world.Draw(60, GameWindow.Shot(folder, "city-camera-zoomed.png"));
        Assert.True(handler.cam.OrthographicSize < size - 0.5f, $"the pinch zoomed in from {size} to {handler.cam.OrthographicSize}");

        var cities = scene.Instance<CityFood>()!;
        world.Input.Tap(scene.Find("Cities button")!.GetComponent<RectTransform>()!.ScreenCenter);
        world.Draw(40, GameWindow.Shot(folder, "city-camera-cities-pop-up.png"));
        Assert.True(cities.cityCanBuy[1].ActiveInHierarchy, "city 2's card offers it");
        world.Input.Tap(cities.cityCanBuy[1].GetComponent<RectTransform>()!.ScreenCenter);
        world.Draw(60, GameWindow.Shot(folder, "city-camera-new-city.png"));
        world.Input.Tap(scene.Find("Collect")!.GetComponent<RectTransform>()!.ScreenCenter);
        world.Draw(30, null);
        // The cities pop-up closed as the purchase began, so nothing is left to close after the reward.
        var arrived = world.Draw(60, GameWindow.Shot(folder, "city-camera-city-2.png"));

        Assert.Equal(1, world.Prefs.GetInt("cityUnlocked1world0"));
        Assert.Equal(handler.CityCenter[1], parent.LocalPosition.X, 1);
        Assert.Equal(1, world.Prefs.GetInt("currentCityFood"));
        Assert.False(scene.Find("citiesMenu")?.ActiveSelf ?? false, "the cities pop-up closed");
        Assert.True(Differs(dragged, arrived), "the second city's town is on screen");
        var moto = Assert.Single(scene.FindAll<DeliveryVehicle>(), v => v.cityFoodNumber == 1);
        for (var shot = 1; shot <= 4; shot++)
        {
            world.Draw(120, GameWindow.Shot(folder, $"city-camera-city-2-moto-{shot}.png"));
            output.WriteLine($"moto at {moto.Transform.Position}, on screen at {handler.cam.WorldToViewportPoint(moto.Transform.Position)}");
        }

        output.WriteLine($"rail {parent.LocalPosition.X}, size {handler.cam.OrthographicSize}, balance {world.Prefs.GetFloat("coins0")}");
    }

    private static void Fingers(InputFrame frame, Vector2 centre, float halfSpread, TouchPhase phase)
    {
        frame.Touches.Add(new Touch(0, centre - new Vector2(halfSpread, 0f), Vector2.Zero, phase));
        frame.Touches.Add(new Touch(1, centre + new Vector2(halfSpread, 0f), Vector2.Zero, phase));
    }

    // Set IDLEWORLDS_SHOT_DIR to keep the pictures for a look by eye.

    // A band across the middle of the town, clear of the top bar and the dock.
    private static bool Differs(InProcessWindow.Pixels a, InProcessWindow.Pixels b)
    {
        var changed = 0;
        for (var y = 300; y < 700; y += 10)
        {
            for (var x = 10; x < GameWindow.Width; x += 10)
            {
                var p = a[new Vector2(x, y)];
                var q = b[new Vector2(x, y)];
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 30)
                {
                    changed++;
                }
            }
        }

        return changed > 200;
    }

}
