using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Storage;

/// <summary>
/// The save file behind <see cref="Prefs"/>: one SQLite table <c>prefs(key, type, value)</c>, written
/// one statement per change. Owned and used by the game thread only, like the store itself.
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

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter upsertKey;
    private readonly SqliteParameter upsertType;
    private readonly SqliteParameter upsertValue;
    private readonly SqliteCommand deleteAll;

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
    public static SqlitePrefsFile Open(string path, ILogger logger, TimeProvider time, Dictionary<string, PrefValue> values)
    {
        string fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);

        if (!IsFresh(fullPath))
        {
            string? problem = TryOpen(fullPath, values, out SqlitePrefsFile? file);
            if (problem is null)
            {
                return file!;
            }

            string setAsidePath = SaveSetAside.Move(fullPath, time);
            PrefsLog.SaveSetAside(logger, fullPath, problem, setAsidePath);
        }

        return CreateFresh(fullPath, logger, time);
    }

    /// <summary>Writes one value; it is committed when this returns.</summary>
    public void Write(string key, PrefValue value)
    {
        upsertKey.Value = key;
        upsertType.Value = (int)value.Type;
        upsertValue.Value = value.Bits;
        upsert.ExecuteNonQuery();
    }

    /// <summary>Deletes every key; committed when this returns.</summary>
    public void DeleteAll() => deleteAll.ExecuteNonQuery();

    /// <inheritdoc />
    public void Dispose()
    {
        upsert.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }

    /// <summary>Opens an existing save; returns why it is unusable, or null with the opened file.</summary>
    private static string? TryOpen(string path, Dictionary<string, PrefValue> values, out SqlitePrefsFile? opened)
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
            file.Load(values);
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
        }.ToString());

    // WAL with synchronous=NORMAL: each write is one small append to the WAL, and a committed write
    // survives the game being killed (the data is in the OS once the statement returns). Only a
    // power cut or an OS crash can lose the last few writes, and even then the file stays consistent.
    private static void Configure(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;";
        command.ExecuteNonQuery();
    }

    private void Load(Dictionary<string, PrefValue> values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, type, value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // A row of a type we do not know cannot come from this code; it is skipped rather than
            // guessed at, and stays in the file until the key is written again.
            var type = (PrefType)reader.GetInt64(1);
            if (type is PrefType.Int or PrefType.Float)
            {
                values[reader.GetString(0)] = new PrefValue(type, unchecked((int)reader.GetInt64(2)));
            }
        }
    }
}
