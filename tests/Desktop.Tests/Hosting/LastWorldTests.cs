/*
 * Covers which world a launch opens and how that choice survives to the next one. Most cases call
 * LastWorld over in-memory preferences, where Resolve weighs the given world, the remembered one
 * and the default, and Choose records a change. The last case starts the real program twice on one
 * save file to show the record crossing processes.
 */
using IdleWorlds.Desktop.Hosting;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Desktop.Tests.Hosting;

public sealed class LastWorldTests
{
    [Theory]
    [InlineData(null, null, true, "delivery")] // a first launch
    [InlineData("park", null, true, "park")] // the window opens where the player left
    [InlineData("park", "taxi", true, "taxi")] // --world wins
    [InlineData("park", null, false, "delivery")] // the headless runner goes by its option alone
    [InlineData("park", "green", false, "green")]
    public void A_launch_opens_the_world_given_else_in_the_window_the_one_played_last(string? saved, string? given, bool window, string opened)
    {
        using var prefs = Prefs.InMemory();
        // A null saved world leaves the record unwritten, as on a first launch.
        if (saved is not null)
        {
            LastWorld.Remember(prefs, saved);
        }

        var worlds = LastWorld.Resolve(prefs, given, window, NullLogger.Instance);

        Assert.Equal(opened, worlds.Current);
    }

    [Fact]
    public void A_world_chosen_in_the_window_is_the_one_the_next_launch_opens()
    {
        using var prefs = Prefs.InMemory();
        var worlds = LastWorld.Resolve(prefs, "airport", window: true, NullLogger.Instance);
        // Resolving with a given world in the window already records it, before any call to
        // Choose.
        Assert.Equal("airport", LastWorld.Read(prefs));

        worlds.Choose("stunt");

        // Passing null for the given world makes the stored record decide, so "stunt" can only
        // come from what Choose wrote to these preferences.
        Assert.Equal("stunt", LastWorld.Resolve(prefs, null, window: true, NullLogger.Instance).Current);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    public void A_record_that_names_no_world_opens_the_default(int stored)
    {
        using var prefs = Prefs.InMemory();
        // Writes the raw number under the key, going round Remember, which takes a world's name
        // and so could not store these values.
        prefs.SetInt(LastWorld.Key, stored);

        Assert.Null(LastWorld.Read(prefs));
        Assert.Equal("delivery", LastWorld.Resolve(prefs, null, window: true, NullLogger.Instance).Current);
    }

    [WindowFact]
    public void A_relaunch_without_a_world_opens_the_one_played_last()
    {
        using var folder = new TempFolder();
        var save = folder.File("save.db");

        var first = DesktopProcess.Run(["--world", "park", "--frames", "2", "--save", save]);
        var second = DesktopProcess.Run(["--frames", "2", "--verbose", "--save", save]);

        Assert.Equal(0, first.ExitCode);
        Assert.Equal(0, second.ExitCode);
        // The message may arrive on either stream, so both are searched.
        Assert.Contains("Opening the park world", second.Error + second.Output, StringComparison.Ordinal);
    }
}
