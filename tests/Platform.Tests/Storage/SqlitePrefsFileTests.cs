/*
 * Pins down what the save file holds and when, mostly by looking at it through a second, read-only
 * connection while Prefs has it open. The first test follows writes and deletions through Commit,
 * the second inspects the header and settings of a new save, and the third plants bad rows with
 * plain SQL and checks what the loader makes of them.
 */
using System.Buffers.Binary;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.Tests.Support;
using Microsoft.Data.Sqlite;

namespace IdleWorlds.Platform.Tests.Storage;

public sealed class SqlitePrefsFileTests
{
    [Fact]
    public void Writes_reach_the_file_together_at_the_commit_and_are_in_it_when_the_commit_returns()
    {
        using var folder = new TempFolder();
        string path = folder.File("save.db");
        using Prefs prefs = Prefs.Open(path, new RecordingLogger());
        using SqliteConnection outside = SqliteFiles.Connect(path, SqliteOpenMode.ReadOnly);

        prefs.SetFloat("coins0", 10f);
        prefs.SetInt("level", 3);
        Assert.Equal(3, prefs.GetInt("level"));
        // Prefs already answers 3 from memory, while the file shows nothing until the commit.
        Assert.Null(Row(outside, "level"));
        prefs.Commit();
        Assert.Equal((0L, 3L), Row(outside, "level"));
        // Type 0 marks an int and 1 a float. A float is stored as its 32 bits read as an integer,
        // so it comes back without rounding.
        Assert.Equal((1L, (long)BitConverter.SingleToInt32Bits(10f)), Row(outside, "coins0"));

        prefs.SetFloat("level", -0f);
        prefs.Commit();
        // The key changes type in place. The bits of -0f are the sign bit alone, which as an int
        // is -2147483648, so the stored number is negative and the sign of zero is kept.
        Assert.Equal((1L, (long)unchecked((int)0x8000_0000)), Row(outside, "level"));

        prefs.DeleteAll();
        prefs.SetInt("tipShown1", 1);
        // Deleting waits for the commit as well. tipShown1 was set after DeleteAll, so it must
        // survive when both land together.
        Assert.NotNull(Row(outside, "level"));
        prefs.Commit();
        Assert.Null(Row(outside, "level"));
        Assert.Null(Row(outside, "coins0"));
        Assert.Equal((0L, 1L), Row(outside, "tipShown1"));
    }

    [Fact]
    public void A_new_save_gets_its_folder_and_our_marker_before_any_write()
    {
        using var folder = new TempFolder();
        // Neither folder exists yet, so Open has to create both levels.
        string path = Path.Combine(folder.Path, "user", "data", "save.db");
        var logger = new RecordingLogger();

        using Prefs prefs = Prefs.Open(path, logger);

        // The marker must be in the main file itself, not only in the WAL, so a crash right after
        // creation still leaves a file we recognise.
        byte[] header = new byte[100];
        // Prefs still has the file open for writing, so the share mode must allow that.
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            stream.ReadExactly(header);
        }

        // SQLite keeps the application id as a big-endian 32-bit number at byte 68 of its header.
        Assert.Equal(SqlitePrefsSchema.ApplicationId, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(68)));
        using SqliteConnection outside = SqliteFiles.Connect(path, SqliteOpenMode.ReadOnly);
        Assert.Equal("wal", Scalar(outside, "PRAGMA journal_mode"));
        Assert.Equal(SqlitePrefsSchema.Version, Convert.ToInt32(Scalar(outside, "PRAGMA user_version"), null));
        Assert.Empty(logger.Entries);
    }

    // Rows no code of ours writes: a hand-edited file, or one another tool half repaired. The loader
    // must neither crash on them at every launch nor throw the good rows away.
    [Fact]
    public void Rows_the_loader_cannot_read_are_skipped_with_one_warning_and_the_rest_loads()
    {
        using var folder = new TempFolder();
        string path = folder.File("save.db");
        using (Prefs first = Prefs.Open(path, new RecordingLogger()))
        {
            // Written when the block closes, which also releases the save before the rows are
            // added.
            first.SetInt("level", 4);
        }

        // Each row breaks one thing: a null key, a null value, text, a fraction, a number too wide
        // for 32 bits (4294967296 is 2 to the power 32), an unknown type, and a blob as key.
        SqliteFiles.Execute(path, """
            INSERT INTO prefs VALUES (NULL, 0, 1);
            INSERT INTO prefs VALUES ('nullValue', 0, NULL);
            INSERT INTO prefs VALUES ('text', 0, 'seven');
            INSERT INTO prefs VALUES ('real', 1, 1.5);
            INSERT INTO prefs VALUES ('wide', 0, 4294967296);
            INSERT INTO prefs VALUES ('unknownType', 7, 1);
            INSERT INTO prefs VALUES (x'6b6579', 0, 1);
            """);
        var logger = new RecordingLogger();

        using Prefs prefs = Prefs.Open(path, logger);

        Assert.Equal(4, prefs.GetInt("level"));
        Assert.False(prefs.HasKey("nullValue"));
        Assert.False(prefs.HasKey("text"));
        Assert.False(prefs.HasKey("wide"));
        LogEntry warning = Assert.Single(logger.Entries);
        // All seven planted rows are counted in the single warning, including those without a
        // HasKey check above.
        Assert.Equal(7L, warning.Values["Rows"]);
        Assert.True(File.Exists(path)); // Not set aside: the save is ours and its good rows are the player's progress.
    }

    /// <summary>
    /// Null means there is no such row. The reader is disposed on return, which ends its read
    /// snapshot, so the next call sees later commits.
    /// </summary>
    private static (long Type, long Value)? Row(SqliteConnection connection, string key)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT type, value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        using SqliteDataReader reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetInt64(0), reader.GetInt64(1)) : null;
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
