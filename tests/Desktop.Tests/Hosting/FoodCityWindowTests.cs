using System.Numerics;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;
using Xunit.Abstractions;

namespace IdleWorlds.Desktop.Tests.Hosting;

/// <summary>
/// The food city's calls for attention in the real window: the side buttons' pulse with its TAP! hint, an apartment
/// tip's hand on the lot to buy, and the BOOST! word over a tapped vehicle.
/// </summary>
[Collection(InProcessWindow.Collection)]
public sealed class FoodCityWindowTests(ITestOutputHelper output)
{
    private const float Frame = 1f / 60f;

    [WindowFact]
    public void The_night_button_pulses_with_its_hint_beside_it_clear_of_the_daily_gift()
    {
        using var folder = new TempFolder();
        using var world = WindowWorld.Launch(GameScenes.DefaultWorld, seed: 2, prefs => WindowWorld.FoodTipsDone(prefs));
        world.Loop.Step(Frame);
        var menus = world.Scene.Instance<Menus>()!;
        world.RunUntil(() => menus.saturdayNightDoingAnim, 60f);
        var pixels = world.Draw(20, GameWindow.Shot(folder, "side-button-pulse.png"));

        var hint = world.Scene.FindAll<Text>().Single(t => t.GameObject.Name == "Hint" && t.GameObject.ActiveInHierarchy);
        var night = world.Scene.Find("Night button")!.GetComponent<RectTransform>()!;
        Assert.True(menus.animator2!.IsInState("pulse"));
        Assert.True(hint.RectTransform.ScreenRect.X > night.ScreenRect.X, "the hint stands beside the button");
        var gold = Count(pixels, hint.RectTransform.ScreenRect, c => c.R > 200 && c.G > 150 && c.B < 100);
        output.WriteLine($"gold pixels in the hint: {gold}");
        Assert.True(gold > 40, "the TAP! hint is drawn");
    }

    [WindowFact]
    public void An_apartment_tip_points_its_hand_at_the_lot_to_buy()
    {
        using var folder = new TempFolder();
        using var world = WindowWorld.Launch(GameScenes.DefaultWorld, seed: 2, prefs =>
        {
            WindowWorld.FoodTipsDone(prefs, before: 6);

            // The first three lots for sale are built, so the one the hand points at stands in view as the game opens.
            for (var a = 0; a < 3; a++)
            {
                prefs.SetInt($"apartmentsUnlocked{a}world0cityFood0", Apartments.Bought);
            }
        });
        world.Draw(30, null);
        var apartments = world.Scene.Instance<Apartments>()!;
        var hand = Assert.Single(apartments.handTutorial_0, h => h.ActiveInHierarchy).GetComponent<RectTransform>()!;
        var pixels = world.Draw(1, GameWindow.Shot(folder, "apartment-tip-hand.png"));

        var dark = Count(pixels, hand.ScreenRect, c => c.R < 90 && c.G < 90 && c.B < 110);
        output.WriteLine($"hand at {hand.ScreenCenter}, dark pixels {dark}");
        Assert.True(dark > 30, "the hand is drawn");
    }

    [WindowFact]
    public void A_tapped_vehicle_shows_a_boost_word_over_it()
    {
        using var folder = new TempFolder();
        using var world = WindowWorld.Launch(GameScenes.DefaultWorld, seed: 2, prefs => WindowWorld.FoodTipsDone(prefs));
        world.Draw(30, null);
        var vehicle = world.Scene.FindAll<DeliveryVehicle>().Single();
        var ring = vehicle.deliveryVehicleButton!.GameObject.GetComponentsInChildren<Button>().Single();

        world.Input.Tap(ring.RectTransform.ScreenCenter);
        var pixels = world.Draw(12, GameWindow.Shot(folder, "boost-word.png"));

        var word = world.Scene.FindAll<Follow3D>().Single().GameObject.GetComponentInChildren<Text>()!;
        // The word is fading by now, so its yellow is mixed with the street under it.
        var yellow = Count(pixels, word.RectTransform.ScreenRect, c => c.R > 150 && c.G > 130 && c.R - c.B > 90);
        output.WriteLine($"word at {word.RectTransform.ScreenRect}, yellow pixels {yellow}");
        Assert.True(yellow > 40, "the BOOST! word is drawn over the vehicle");
    }

    // Pixels of a screen rectangle (y up, as the layout gives it) that match.
    private static int Count(InProcessWindow.Pixels pixels, Rect rect, Func<Raylib_cs.Color, bool> match)
    {
        var n = 0;
        for (var y = (int)MathF.Max(0f, rect.Y); y < (int)MathF.Min(GameWindow.Height, rect.YMax); y++)
        {
            for (var x = (int)MathF.Max(0f, rect.X); x < (int)MathF.Min(GameWindow.Width, rect.XMax); x++)
            {
                if (match(pixels[new Vector2(x, GameWindow.Height - 1 - y)]))
                {
                    n++;
                }
            }
        }

        return n;
    }
}
