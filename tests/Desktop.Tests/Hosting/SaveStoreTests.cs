/*
 * Runs the game as a separate process over a save that is read-only, locked or already open, and
 * judges it by exit code, error text and printed coins. Each test first creates a valid save with
 * Prefs, then sets up the obstacle and holds it until the child process has ended. The first two
 * expect play to go on, the third a refusal to start.
 */
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Platform.Storage;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Desktop.Tests.Hosting;

// The game run as a player starts it, over a save it cannot use the normal way.
public sealed class SaveStoreTests
{
    [UnwritableFileFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_save_that_cannot_be_written_is_reported_in_one_line_and_the_game_plays_on()
    {
        using var folder = new TempFolder();
        var save = folder.File("save.db");
        // Opened and disposed at once so that a complete save exists, with no handle left on it,
        // before it is made unwritable.
        Prefs.Open(save, NullLogger.Instance).Dispose();
        Assert.True(UnwritableFile.TryMake(save));
        try
        {
            var result = DesktopProcess.Run(["--headless", "--seconds", "30", "--save", save]);

            Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
            var notSaving = result.Error.Split('\n').Where(static l => l.Contains("not being saved", StringComparison.Ordinal)).ToList();
            Assert.Single(notSaving);
            Assert.Contains(save, notSaving[0], StringComparison.Ordinal);
            Assert.DoesNotContain("   at ", result.Error, StringComparison.Ordinal); // No stack trace.
            // At 20 coins a second, 30 s bring in 600, inside the range; a game that stopped
            // earning after 20 s would have only 400 from income and fall below it.
            Assert.InRange(Coins(result.Output), 500, 1000); // Passive income (20/s) ran the whole time.
        }
        finally
        {
            // Runs before the folder is disposed, even when an assertion fails, so the file is
            // writable again by then.
            UnwritableFile.Undo(save);
        }
    }

    [Fact]
    public void A_save_locked_by_another_program_neither_freezes_nor_stops_the_game()
    {
        using var folder = new TempFolder();
        var save = folder.File("save.db");
        Prefs.Open(save, NullLogger.Instance).Dispose();
        // Without pooling, disposing the connection closes it for real and releases the file,
        // instead of keeping the handle in a pool.
        using var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = save, Pooling = false }.ToString());
        other.Open();
        using (var begin = other.CreateCommand())
        {
            // Takes SQLite's write lock at once, without needing a write. The transaction is never
            // committed, so the lock lasts until the connection is disposed, after the game has
            // run.
            begin.CommandText = "BEGIN IMMEDIATE";
            begin.ExecuteNonQuery();
        }

        var result = DesktopProcess.Run(["--headless", "--seconds", "30", "--save", save]);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
        Assert.InRange(Coins(result.Output), 500, 1000);
        Assert.Contains("could not be written", result.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_game_on_a_save_that_is_open_refuses_to_start_and_names_the_save()
    {
        using var folder = new TempFolder();
        var save = folder.File("save.db");
        // Stays open for the whole test, which is what makes the second game find the save in use.
        using var first = Prefs.Open(save, NullLogger.Instance);
        first.SetInt("level", 3);
        first.Commit();

        var result = DesktopProcess.Run(["--headless", "--seconds", "1", "--save", save]);

        Assert.Equal(1, result.ExitCode);
        var line = Assert.Single(result.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(save, line, StringComparison.Ordinal);
        Assert.Contains("already open", line, StringComparison.Ordinal);
        Assert.Empty(result.Output);
        Assert.Equal(3, first.GetInt("level"));
    }

    /// <summary>
    /// Takes the number after the label, so "coins0: 600" gives 600. Single throws if the summary
    /// has no such line or more than one.
    /// </summary>
    private static int Coins(string summary) =>
        int.Parse(summary.Split('\n').Single(static l => l.StartsWith("coins0: ", StringComparison.Ordinal))["coins0: ".Length..], System.Globalization.CultureInfo.InvariantCulture);
}
