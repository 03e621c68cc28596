using System.Numerics;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Xunit.Abstractions;

namespace IdleWorlds.Desktop.Tests.Hosting;

/// <summary>
/// The food city's power-ups in the real window: each offer that comes is accepted through the video stand-in until
/// all four have run, and each is drawn while it is at its most visible. Set IDLEWORLDS_SHOT_DIR to keep the
/// pictures for a look by eye.
/// </summary>
[Collection(InProcessWindow.Collection)]
public sealed class PowerUpsWindowTests(ITestOutputHelper output)
{
    // Seconds after the video ends at which each power-up shows best: shoppers at the shop, drones over the middle
    // of the city, boxes high in their arcs, the depth of the night.
    private static readonly float[] ShowAfter = [5f, 11f, 6f, 2.5f];
    private static readonly string[] Names = ["happy-hour", "drone-party", "night-fever", "power-sales"];

    [WindowFact]
    public void Each_power_up_offered_is_started_by_its_video_and_shows_plainly_over_the_city()
    {
        using var folder = new TempFolder();
        using var world = WindowWorld.Launch(GameScenes.DefaultWorld, seed: 5, prefs => WindowWorld.FoodTipsDone(prefs), videoAds: true);
        world.Run(2f);
        var scene = world.Scene;
        var offer = scene.Instance<Bonuses>()!;
        var day = world.Draw(30, GameWindow.Shot(folder, "city-by-day.png"));
        var shown = new HashSet<int>();

        for (var round = 0; round < 30 && shown.Count < 4; round++)
        {
            world.RunUntil(() => !offer.displayingBonus, 10f);
            world.RunUntil(() => offer.displayingBonus, 70f);
            var k = offer.currentBonus;
            var first = !shown.Contains(k);
            world.Draw(30, first ? GameWindow.Shot(folder, $"offer-{Names[k]}.png") : null);
            var accept = offer.bonusTypeObjects[0].Transform.Parent!.Find("Accept")!.GameObject.GetComponent<RectTransform>()!;
            world.Input.Tap(accept.ScreenCenter);
            world.Run(0.2f);
            Assert.Equal(0f, scene.Time.TimeScale);
            if (round == 0)
            {
                world.Draw(60, GameWindow.Shot(folder, "offer-video.png"));
            }

            world.RunUntil(() => scene.Time.TimeScale == 1f, 15f);
            if (!first)
            {
                continue;
            }

            world.Run(ShowAfter[k] - 0.5f);
            var pixels = world.Draw(30, GameWindow.Shot(folder, $"power-up-{Names[k]}.png"));
            Check(scene, k, pixels, day);
            shown.Add(k);
        }

        Assert.Equal([0, 1, 2, 3], shown.Order());
    }

    private void Check(Scene scene, int k, InProcessWindow.Pixels pixels, InProcessWindow.Pixels day)
    {
        switch (k)
        {
            case Bonuses.OfferHappyHour:
                var shop = DeliveryLayout.Default.Cities[0].Shop.InsidePoint;
                var near = scene.FindAll<Customer>().Count(c => c.happyHour && Vector3.Distance(c.Transform.Position, shop) < 20f);
                output.WriteLine($"shoppers within 20 m of the shop: {near}");
                Assert.True(near >= 8, $"a crowd heads into the shop ({near})");
                break;
            case Bonuses.OfferDroneParty:
                var drones = scene.FindAll<Drone>().Count;
                output.WriteLine($"drones in the air: {drones}");
                Assert.True(drones >= 10, $"the sky is full of drones ({drones})");
                break;
            case Bonuses.OfferSaturdayNight:
                var (now, then) = (Brightness(pixels), Brightness(day));
                output.WriteLine($"brightness by night {now:F0}, by day {then:F0}");
                Assert.True(now < then * 0.6f, "the city is plainly darker at night");
                break;
            default:
                var boxes = scene.FindAll<PowerSalesPackage>().Count;
                output.WriteLine($"boxes in flight: {boxes}");
                Assert.True(boxes >= 10, $"boxes hop over the city ({boxes})");
                break;
        }
    }

    // Mean brightness of the world between the top bar and the tab bar.
    private static float Brightness(InProcessWindow.Pixels pixels)
    {
        var sum = 0f;
        var n = 0;
        for (var y = 260; y < 820; y += 8)
        {
            for (var x = 0; x < GameWindow.Width; x += 8)
            {
                var c = pixels[new Vector2(x, y)];
                sum += c.R + c.G + c.B;
                n++;
            }
        }

        return sum / n;
    }
}
