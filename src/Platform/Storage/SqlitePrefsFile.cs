using System.Globalization;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using SQLitePCL;

namespace IdleWorlds.Platform.Storage;

/// <summary>
/// The save file behind <see cref="Prefs"/>: one SQLite table <c>prefs(key, type, value)</c>, written
/// a batch of changes at a time, each batch one transaction. Owned and used by the game thread only, like the
/// store itself.
/// </summary>
/// <remarks>
/// Floats are stored as their raw 32-bit pattern in an INTEGER, never as REAL: SQLite binds a NaN
/// double as NULL, and a REAL would also pass through double, so NaN payloads would not survive.
/// The integer keeps every pattern exactly and costs the same to write.
/// </remarks>
internal sealed class SqlitePrefsFile : IDisposable
{
    // Damage SQLite reports about the file's contents. Anything else (a locked file, a full disk,
    // no permission) is about the machine, not the save, and the save must stay where it is.
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqliteFull = 13;

    // How long a commit waits for another program's lock before giving the frame back. The store tries again at
    // its next commit, so a lock held for long costs a few milliseconds a frame instead of freezing the game.
    private const int BusyTimeoutMilliseconds = 5;

    // How long opening the save may wait for another program's lock (the library's default is 30 s).
    private const int OpenTimeoutSeconds = 2;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter upsertKey;
    private readonly SqliteParameter upsertType;
    private readonly SqliteParameter upsertValue;
    private readonly SqliteCommand deleteAll;
    private SaveLock? saveLock;

    private SqlitePrefsFile(SqliteConnection connection)
    {
        this.connection = connection;

        upsert = connection.CreateCommand();
        upsert.CommandText =
            "INSERT INTO prefs(key, type, value) VALUES ($key, $type, $value) " +
            "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value";
        upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        upsertType = upsert.Parameters.Add("$type", SqliteType.Integer);
        upsertValue = upsert.Parameters.Add("$value", SqliteType.Integer);
        upsert.Prepare();

        deleteAll = connection.CreateCommand();
        deleteAll.CommandText = "DELETE FROM prefs";
        deleteAll.Prepare();
    }

    /// <summary>
    /// Opens the save at <paramref name="path"/> and fills <paramref name="values"/> from it,
    /// creating the folder and the file when missing. A file that is damaged or not ours is set
    /// aside (logged as a warning) and a fresh save started in its place.
    /// </summary>
    /// <exception cref="SaveInUseException">Another game has the save open.</exception>
    public static SqlitePrefsFile Open(string path, ILogger logger, TimeProvider time, Dictionary<string, PrefValue> values)
    {
        string fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);

        // Taken before the first read, so a second game never loads progress the first one is about to change.
        SaveLock? saveLock = SaveLock.Take(fullPath);
        try
        {
            SqlitePrefsFile file = OpenLocked(fullPath, logger, time, values);
            (file.saveLock, saveLock) = (saveLock, null);
            return file;
        }
        finally
        {
            saveLock?.Dispose();
        }
    }

    /// <summary>
    /// Writes <paramref name="changes"/> (after deleting every key, when <paramref name="deleteAllFirst"/>) as one
    /// transaction: when this returns all of it is committed, and when it throws none of it is.
    /// </summary>
    /// <exception cref="SqliteException">The save could not be written, or another program holds its lock.</exception>
    public void Commit(bool deleteAllFirst, Dictionary<string, PrefValue> changes)
    {
        try
        {
            CommitOnce(deleteAllFirst, changes);
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SqliteFull)
        {
            // On a full disk the WAL, which only grows between checkpoints, may be what holds the space. Copying it
            // into the save and truncating it gives that space back, and the commit fits in what the file already has.
            _ = raw.sqlite3_exec(connection.Handle, "PRAGMA wal_checkpoint(TRUNCATE)");
            CommitOnce(deleteAllFirst, changes);
        }
    }

    private void CommitOnce(bool deleteAllFirst, Dictionary<string, PrefValue> changes)
    {
        // BEGIN goes straight to SQLite: the library's own command would retry a locked save for its whole timeout
        // (a second at the least), where SQLite's busy handler gives up after a few milliseconds.
        Check(raw.sqlite3_exec(connection.Handle, "BEGIN IMMEDIATE"));
        try
        {
            if (deleteAllFirst)
            {
                deleteAll.ExecuteNonQuery();
            }

            foreach ((string key, PrefValue value) in changes)
            {
                upsertKey.Value = key;
                upsertType.Value = (int)value.Type;
                upsertValue.Value = value.Bits;
                upsert.ExecuteNonQuery();
            }

            Check(raw.sqlite3_exec(connection.Handle, "COMMIT"));
        }
        catch
        {
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
            {
                raw.sqlite3_exec(connection.Handle, "ROLLBACK");
            }

            throw;
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        upsert.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
        saveLock?.Dispose();
    }

    private static SqlitePrefsFile OpenLocked(string fullPath, ILogger logger, TimeProvider time, Dictionary<string, PrefValue> values)
    {
        if (!IsFresh(fullPath))
        {
            string? problem = TryOpen(fullPath, logger, values, out SqlitePrefsFile? file);
            if (problem is null)
            {
                return file!;
            }

            string setAsidePath = SaveSetAside.Move(fullPath, time);
            PrefsLog.SaveSetAside(logger, fullPath, problem, setAsidePath);
        }

        return CreateFresh(fullPath, logger, time);
    }

    private void Check(int code)
    {
        if (code != raw.SQLITE_OK)
        {
            SqliteException.ThrowExceptionForRC(code, connection.Handle);
        }
    }

    /// <summary>Opens an existing save; returns why it is unusable, or null with the opened file.</summary>
    private static string? TryOpen(string path, ILogger logger, Dictionary<string, PrefValue> values, out SqlitePrefsFile? opened)
    {
        opened = null;
        string? problem = SqlitePrefsSchema.CheckHeader(path);
        if (problem is not null)
        {
            return problem;
        }

        SqliteConnection? connection = Connect(path);
        SqlitePrefsFile? file = null;
        try
        {
            // Checked before Configure, which would switch a save it cannot use to WAL.
            connection.Open();
            problem = SqlitePrefsSchema.CheckOpened(connection);
            if (problem is not null)
            {
                return problem;
            }

            Configure(connection);

            file = new SqlitePrefsFile(connection);
            connection = null;
            file.Load(path, logger, values);
            (opened, file) = (file, null);
            return null;
        }
        catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase)
        {
            values.Clear();
            return e.Message;
        }
        finally
        {
            file?.Dispose();
            connection?.Dispose();
        }
    }

    // A file that does not exist yet, or is empty (SQLite's own view of an empty file), holds no
    // progress and can be started over in place. An empty file is what a crash before the first
    // commit leaves behind.
    private static bool IsFresh(string path) => !File.Exists(path) || new FileInfo(path).Length == 0;

    private static SqlitePrefsFile CreateFresh(string path, ILogger logger, TimeProvider time)
    {
        if (SaveSetAside.HasCompanions(path))
        {
            PrefsLog.LeftoversSetAside(logger, path, SaveSetAside.Move(path, time));
        }

        SqliteConnection? connection = Connect(path);
        try
        {
            connection.Open();
            SqlitePrefsSchema.Create(connection);
            Configure(connection);
            var file = new SqlitePrefsFile(connection);
            connection = null;
            return file;
        }
        finally
        {
            connection?.Dispose();
        }
    }

    private static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // A pooled connection would keep the file open after Dispose: a damaged save could not be
            // moved aside on every system, and closing would not really close the save.
            Pooling = false,
            DefaultTimeout = OpenTimeoutSeconds,
        }.ToString());

    // WAL with synchronous=NORMAL: each write is one small append to the WAL, and a committed write
    // survives the game being killed (the data is in the OS once the statement returns). Only a
    // power cut or an OS crash can lose the last few writes, and even then the file stays consistent.
    private static void Configure(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = string.Create(
            CultureInfo.InvariantCulture,
            $"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA busy_timeout = {BusyTimeoutMilliseconds};");
        command.ExecuteNonQuery();
    }

    // Rows are checked before they are read: a NULL, a text or a number beyond 32 bits in a column cannot come from
    // this code (a hand-edited or half-repaired file), and reading it as ours would throw on every launch. Such a row
    // is skipped, with one warning for all of them, and stays in the file until its key is written again.
    private void Load(string path, ILogger logger, Dictionary<string, PrefValue> values)
    {
        using var command = connection.CreateCommand();
        command.CommandText =
            "SELECT key, type, value FROM prefs WHERE typeof(key) = 'text' AND type IN (0, 1) " +
            "AND typeof(value) = 'integer' AND value BETWEEN -2147483648 AND 2147483647";
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                values[reader.GetString(0)] = new PrefValue((PrefType)reader.GetInt64(1), (int)reader.GetInt64(2));
            }
        }

        command.CommandText = "SELECT count(*) FROM prefs";
        long skipped = (long)command.ExecuteScalar()! - values.Count;
        if (skipped > 0)
        {
            PrefsLog.RowsSkipped(logger, path, skipped);
        }
    }
}
