using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.Tests.Support;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Tests.Storage;

// A save that opens but cannot be written must never stop the game: reads and writes go on in
// memory, the problem is said once, and the changes reach the file as soon as it takes them again.
// "refusing" is a save whose table rejects every insert (what a read-only file or a full disk does
// to a commit, without needing either); "locked" is another program holding the write lock.
public sealed class PrefsWriteFailureTests
{
    private static readonly DateTimeOffset Start = new(2026, 12, 27, 15, 15, 0, TimeSpan.Zero);

    [Fact]
    public void A_save_that_refuses_writes_is_reported_once_retried_now_and_then_and_loses_nothing()
    {
        using var folder = new TempFolder();
        string path = folder.File("save.db");
        var time = new ManualTime(Start);
        var logger = new RecordingLogger();
        using (Prefs first = Prefs.Open(path, logger, time))
        {
            first.SetInt("level", 1);
        }

        SqliteFiles.Execute(path, "CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'disk is full'); END;");
        using Prefs prefs = Prefs.Open(path, logger, time);
        for (int frame = 0; frame < 600; frame++)
        {
            prefs.SetFloat("coins0", frame);
            prefs.SetInt("level", 2);
            prefs.Commit();
            time.Advance(TimeSpan.FromSeconds(1.0 / 60));
        }

        Assert.NotNull(prefs.SaveProblem);
        Assert.Equal(2, prefs.GetInt("level"));
        LogEntry warning = Assert.Single(logger.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Equal(path, warning.Values["Path"]);
        Assert.Contains("not being saved", warning.Message, StringComparison.Ordinal);
        Assert.Equal(1, StoredLevel(path));

        SqliteFiles.Execute(path, "DROP TRIGGER refuse");
        prefs.Commit();
        Assert.Equal(1, StoredLevel(path)); // Not yet: the next try is up to ten seconds after the last.
        time.Advance(Prefs.RetryInterval);
        prefs.Commit();

        Assert.Null(prefs.SaveProblem);
        Assert.Equal(2, StoredLevel(path));
        Assert.Equal(2, logger.Entries.Count);
        Assert.Contains("written again", logger.Entries[1].Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_save_locked_by_another_program_keeps_the_game_going_and_is_written_once_the_lock_goes()
    {
        using var folder = new TempFolder();
        string path = folder.File("save.db");
        var time = new ManualTime(Start);
        var logger = new RecordingLogger();
        using Prefs prefs = Prefs.Open(path, logger, time);
        using SqliteConnection other = SqliteFiles.Connect(path);
        using (SqliteCommand begin = other.CreateCommand())
        {
            begin.CommandText = "BEGIN IMMEDIATE";
            begin.ExecuteNonQuery();
        }

        prefs.SetInt("level", 5);
        prefs.Commit();
        Assert.Null(prefs.SaveProblem); // A lock held for a moment is no news.
        Assert.Empty(logger.Entries);

        time.Advance(Prefs.LockedGrace);
        prefs.SetInt("level", 6);
        prefs.Commit();
        Assert.NotNull(prefs.SaveProblem);
        Assert.Contains("another program", Assert.Single(logger.Entries).Message, StringComparison.Ordinal);

        using (SqliteCommand rollback = other.CreateCommand())
        {
            rollback.CommandText = "ROLLBACK";
            rollback.ExecuteNonQuery();
        }

        time.Advance(TimeSpan.FromSeconds(1));
        prefs.Commit();
        Assert.Null(prefs.SaveProblem);
        Assert.Equal(6, StoredLevel(path));
    }

    [Fact]
    public void A_second_game_on_an_open_save_is_refused_and_the_save_is_free_again_once_the_first_closes()
    {
        using var folder = new TempFolder();
        string path = folder.File("save.db");
        using (Prefs first = Prefs.Open(path, new RecordingLogger()))
        {
            first.SetInt("level", 3);
            first.Commit();

            var refused = Assert.Throws<SaveInUseException>(() => Prefs.Open(path, new RecordingLogger()));
            Assert.Equal(path, refused.SavePath);
            Assert.Contains(path, refused.Message, StringComparison.Ordinal);
        }

        using Prefs second = Prefs.Open(path, new RecordingLogger());
        Assert.Equal(3, second.GetInt("level"));
    }

    private static long? StoredLevel(string path)
    {
        using SqliteConnection connection = SqliteFiles.Connect(path, SqliteOpenMode.ReadOnly);
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = 'level'";
        return command.ExecuteScalar() as long?;
    }
}
