using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Game;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Platform.UI;
using Xunit.Abstractions;

namespace IdleWorlds.Desktop.Tests.Hosting;

/// <summary>
/// The worlds pop-up in the real window: the top bar's WORLDS button opens it over the food city, and a finger on
/// each row in turn opens that world with the balance it left.
/// </summary>
[Collection(InProcessWindow.Collection)]
public sealed class WorldPickerWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void A_finger_opens_the_worlds_pop_up_and_plays_each_world_in_turn_with_the_same_balance()
    {
        using var folder = new TempFolder();
        var worlds = new WorldSwitch("delivery");
        using var world = WindowWorld.Launch(worlds, seed: 4, prefs =>
        {
            for (var i = 0; i < 20; i++)
            {
                prefs.SetInt("tipShown" + i, 1);
            }

            prefs.SetFloat("coins0", 50_000f);
        });
        world.Draw(30, null);

        foreach (var next in new[] { "airport", "park", "green", "stunt", "taxi", "delivery" })
        {
            var before = world.Scene.Instance<CoinManager>()!.coins;
            world.Input.Tap(Centre(world, "Worlds button"));
            var shot = GameWindow.Shot(folder, $"worlds-over-{worlds.Current}.png");
            var pixels = world.Draw(40, shot);
            output.WriteLine("screenshot: " + shot);
            // The card's cream face fills the middle of the screen while the pop-up is open.
            var card = pixels.Count(100, 300, 440, 700, 5, c => c.R > 235 && c.G > 225 && c.B > 200 && c.B < 235);
            Assert.True(card > 200, $"the worlds card over {worlds.Current}: {card} cream pixels");

            world.Input.Tap(Centre(world, "World " + next));
            world.Draw(20, GameWindow.Shot(folder, $"world-{next}.png"));

            Assert.Equal(next, worlds.Current);
            Assert.Contains(world.Scene.FindAll<ISimulationReport>(), r => r.GetType().Namespace!.EndsWith(Namespace(next), StringComparison.Ordinal));
            var coins = world.Scene.Instance<CoinManager>()!;
            Assert.InRange(coins.coins, before, before + coins.coinsToAddSecond * 2f + 1f);
        }
    }

    private static System.Numerics.Vector2 Centre(WindowWorld world, string name) =>
        (world.Scene.Find(name) ?? throw new InvalidOperationException($"no {name} on screen")).GetComponent<RectTransform>()!.ScreenCenter;

    private static string Namespace(string world) => world switch
    {
        "delivery" => ".Delivery",
        "airport" => ".Airport",
        "park" => ".Park",
        "green" => ".Green",
        "stunt" => ".Stunt",
        _ => ".Taxi",
    };
}
