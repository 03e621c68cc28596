/*
 * Launches the whole game with its world scenes and switches between them through the worlds
 * pop-up. A WorldSwitch handed to the scenes holds the current world, and the tests read that same
 * object to see what a tap chose. Stored preferences outlive a switch while the scene object is
 * replaced, so the code reads game.Scene afresh after each tap. Launch, Tap and Picker do the
 * shared work; one test uses WorldSwitch alone, without a game.
 */
using IdleWorlds.Game.Airport;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Green;
using IdleWorlds.Game.Park;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core;

public sealed class WorldPickerTests
{
    // Each world's own report: the one component type only that world's scene carries.
    private static readonly Dictionary<string, Type> WorldReports = new()
    {
        ["delivery"] = typeof(DeliveryReport),
        ["airport"] = typeof(AirportReport),
        ["park"] = typeof(ParkReport),
        ["green"] = typeof(GreenReport),
        ["stunt"] = typeof(StuntReport),
        ["taxi"] = typeof(TaxiCityReport),
    };

    [Fact]
    public void The_worlds_button_opens_a_row_for_every_world_with_the_one_played_marked()
    {
        using var game = Launch("park", out _);

        Tap(game, "Worlds button");
        game.StepSeconds(1f);

        var root = game.Scene.Find("worldsMenu")!;
        Assert.True(root.ActiveInHierarchy, "the pop-up opened");
        foreach (var choice in WorldSwitch.Choices)
        {
            var row = root.Transform.Find("Card/Body/World " + choice.Id);
            Assert.NotNull(row);
            Assert.Equal(choice.Name, row!.Find("Name")!.GetComponent<Text>()!.Value);
            // The Playing mark must exist in the row of the current world and be absent, not just
            // hidden, in the others.
            Assert.Equal(choice.Id == "park", row.Find("Playing") is not null);
        }
    }

    [Fact]
    public void Choosing_each_world_in_turn_opens_it_with_the_same_balance_and_level()
    {
        using var game = Launch("delivery", out var worlds);
        game.StepSeconds(2f);

        // Starts with airport because delivery is already being played, and ends with delivery, so
        // each step is a real change of world and the way back to the first is covered too.
        foreach (var world in new[] { "airport", "park", "green", "stunt", "taxi", "delivery" })
        {
            Tap(game, "Worlds button");
            game.StepSeconds(1f);
            // Adds the difference to the current coins, which sets the balance to 12,345 whatever
            // the world has earned so far; with 345 coins it adds 12,000.
            game.Scene.Instance<CoinManager>()!.addCoins(12_345f - game.Scene.Instance<CoinManager>()!.coins);
            game.Prefs.SetInt("levelworld0", 7);
            Tap(game, "World " + world);
            game.StepFrame();

            Assert.Equal(world, worlds.Current);
            // Reads the new scene's reports. Exactly the chosen world's type may appear, which
            // shows that the old scene is gone and not merely covered.
            var reports = game.Scene.FindAll<ISimulationReport>().Select(r => r.GetType()).ToList();
            Assert.Contains(WorldReports[world], reports);
            Assert.All(WorldReports.Where(r => r.Key != world), other => Assert.DoesNotContain(other.Value, reports));
            // The balance carried over, plus at most the new scene's first tick of passive income.
            var coins = game.Scene.Instance<CoinManager>()!;
            Assert.InRange(coins.coins, 12_345f, 12_345f + coins.coinsToAddSecond + 1f);
            Assert.Equal(7, game.Prefs.GetInt("levelworld0"));
            Assert.False(Picker(game).root!.ActiveInHierarchy, "the new scene opens without the pop-up");
        }

        game.AssertNoErrors();
    }

    [Fact]
    public void Choosing_the_world_being_played_only_closes_the_pop_up()
    {
        using var game = Launch("green", out var worlds);
        // Kept to compare by reference afterwards: choosing the current world must not reload it,
        // as a reload would give another scene object.
        var scene = game.Scene;

        Tap(game, "Worlds button");
        game.StepSeconds(1f);
        Tap(game, "World green");
        game.StepSeconds(1f);

        Assert.Same(scene, game.Scene);
        Assert.Equal("green", worlds.Current);
        Assert.False(Picker(game).root!.ActiveInHierarchy);
    }

    [Fact]
    public void Escape_closes_the_worlds_pop_up()
    {
        using var game = Launch("taxi", out _);
        Tap(game, "Worlds button");
        game.StepSeconds(1f);
        Assert.True(Picker(game).root!.ActiveInHierarchy);

        // Calls the back operation directly, so the test covers what the key does and not how the
        // key is read.
        game.Scene.FindFirst<BackKey>()!.back();
        game.StepSeconds(1f);

        Assert.False(Picker(game).root!.ActiveInHierarchy);
        // The picker's own IsOpen flag must follow the hidden root, or the two would disagree
        // about whether the pop-up is open.
        Assert.False(Picker(game).IsOpen);
    }

    [Fact]
    public void A_name_that_is_no_world_is_refused_and_changes_nothing()
    {
        var worlds = new WorldSwitch("taxi");
        var heard = new List<string>();
        worlds.Chosen += heard.Add;

        // A refused name returns false, leaves Current alone and raises no event, so the list
        // below holds just the accepted choice.
        Assert.False(worlds.Choose("moon"));
        Assert.True(worlds.Choose("stunt"));

        Assert.Equal("stunt", worlds.Current);
        Assert.Equal(["stunt"], heard);
    }

    private static GameHarness Launch(string world, out WorldSwitch worlds)
    {
        var prefs = Prefs.InMemory();
        // Past the first tips, so no tutorial stands between the finger and the top bar.
        for (var i = 0; i < 20; i++)
        {
            prefs.SetInt("tipShown" + i, 1);
        }

        // The test and the scenes share this one switch, which is how worlds.Current reflects a
        // choice made by tapping.
        worlds = new WorldSwitch(world);
        var game = GameHarness.Launch(GameScenes.Create(worlds), prefs);
        game.StepFrame();
        game.StepFrame();
        return game;
    }

    private static WorldPicker Picker(GameHarness game) => game.Scene.FindFirst<WorldPicker>()!;

    /// <summary>
    /// Taps the middle of a named object, then runs two frames so that the press is handled before
    /// the caller looks. A missing object throws with its name, which reads better than a null
    /// reference.
    /// </summary>
    private static void Tap(GameHarness game, string name)
    {
        var target = game.Scene.Find(name) ?? throw new InvalidOperationException($"no {name} in the scene");
        game.Input.Tap(target.GetComponent<RectTransform>()!.ScreenCenter);
        game.StepFrame();
        game.StepFrame();
    }
}
