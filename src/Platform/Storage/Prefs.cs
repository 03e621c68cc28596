using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Storage;

/// <summary>
/// The game's save: int and float values under string keys. Every key holds exactly one type; a
/// read with the other type gives the reader's default, and a write with the other type replaces
/// the key. Reads and writes work on memory; <see cref="Commit"/> writes what changed since the last
/// commit to the file as one transaction.
/// </summary>
/// <remarks>
/// <para>
/// The frame loop commits at the end of every frame, on pause and before a scene load, so the writes
/// of one game step (a purchase's lower balance and higher level) reach the file together or not at
/// all: a crash loses at most the last frame, never half of an operation.
/// </para>
/// <para>
/// A save that cannot be written (read-only, a full disk, locked by another program) never stops the
/// game: the changes stay in memory, <see cref="SaveProblem"/> says why they are not being saved, the
/// problem is logged once, and the commit is tried again now and then until it goes through.
/// </para>
/// <para>
/// Used from the game thread only, and not synchronised. The file is opened once and kept open (and
/// locked against other games) until <see cref="Dispose"/>.
/// </para>
/// </remarks>
public sealed class Prefs : IDisposable
{
    /// <summary>How long a failed commit waits before it is tried again (a locked save is tried every frame at first).</summary>
    public static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(10);

    /// <summary>How long another program may hold the save's lock before the store reports that it is not saving.</summary>
    public static readonly TimeSpan LockedGrace = TimeSpan.FromSeconds(2);

    // A locked save, once reported, is tried this often: the lock is usually a program someone is about to close.
    private static readonly TimeSpan LockedRetryInterval = TimeSpan.FromSeconds(1);

    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;

    private readonly Dictionary<string, PrefValue> values;
    private readonly Dictionary<string, PrefValue> changes = new(StringComparer.Ordinal);
    private readonly SqlitePrefsFile? file;
    private readonly string path;
    private readonly ILogger? logger;
    private readonly TimeProvider time;
    private bool deleteAllPending;
    private long? retryAt;
    private long? lockedSince;
    private bool disposed;

    private Prefs(Dictionary<string, PrefValue> values, SqlitePrefsFile? file, string path, ILogger? logger, TimeProvider time)
    {
        this.values = values;
        this.file = file;
        this.path = path;
        this.logger = logger;
        this.time = time;
    }

    /// <summary>
    /// Null while every commit goes through; otherwise one line saying why progress is not being saved,
    /// for the player to see. It clears once a later commit succeeds.
    /// </summary>
    public string? SaveProblem { get; private set; }

    /// <summary>A store that lives in memory only, for tests and tools; <see cref="Commit"/> does nothing.</summary>
    public static Prefs InMemory() => new(NewValues(), null, "", null, TimeProvider.System);

    /// <summary>
    /// Opens the save file at <paramref name="path"/>, creating it (and its folder) when missing.
    /// A file that is damaged, not a database or not our save is moved aside to a timestamped
    /// name, a warning saying where is logged, and a fresh save is started at <paramref name="path"/>.
    /// </summary>
    /// <exception cref="SaveInUseException">Another game has the save open.</exception>
    public static Prefs Open(string path, ILogger logger) => Open(path, logger, TimeProvider.System);

    /// <summary>As <see cref="Open(string, ILogger)"/>, with the clock that stamps a set-aside file and times retries.</summary>
    internal static Prefs Open(string path, ILogger logger, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(logger);
        ArgumentNullException.ThrowIfNull(time);

        Dictionary<string, PrefValue> values = NewValues();
        return new Prefs(values, SqlitePrefsFile.Open(path, logger, time, values), Path.GetFullPath(path), logger, time);
    }

    /// <summary>The int stored under <paramref name="key"/>, or <paramref name="defaultValue"/> when the key is absent or holds a float.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        Find(key, PrefType.Int) is { } value ? value.Bits : defaultValue;

    /// <summary>Stores <paramref name="value"/> as an int under <paramref name="key"/>, replacing whatever the key held.</summary>
    public void SetInt(string key, int value) => Store(key, PrefValue.FromInt(value));

    /// <summary>The float stored under <paramref name="key"/>, bit for bit, or <paramref name="defaultValue"/> when the key is absent or holds an int.</summary>
    public float GetFloat(string key, float defaultValue = 0f) =>
        Find(key, PrefType.Float) is { } value ? value.AsFloat() : defaultValue;

    /// <summary>Stores <paramref name="value"/> as a float under <paramref name="key"/>, replacing whatever the key held.</summary>
    public void SetFloat(string key, float value) => Store(key, PrefValue.FromFloat(value));

    /// <summary>True when <paramref name="key"/> holds a value of either type.</summary>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(disposed, this);
        return values.ContainsKey(key);
    }

    /// <summary>Deletes every key; every read afterwards gives its default. The file follows at the next commit.</summary>
    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        values.Clear();
        changes.Clear();
        deleteAllPending = file is not null;
    }

    /// <summary>
    /// Writes every change since the last commit to the file, as one transaction. Cheap when nothing
    /// changed; after a failure it waits for the next retry time instead of trying every frame. Never
    /// throws for a save that cannot be written: see <see cref="SaveProblem"/>. After <see cref="Dispose"/> (which
    /// commits what is left) it does nothing, so a loop that outlives the store does not fail on its last frame.
    /// </summary>
    public void Commit()
    {
        if (disposed || !HasChanges || (retryAt is { } at && time.GetTimestamp() < at))
        {
            return;
        }

        _ = TryCommit();
    }

    /// <summary>Commits what is left (one last try, whatever the retry time) and closes the save file.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        if (file is null)
        {
            return;
        }

        if (HasChanges && TryCommit() is { } failure)
        {
            PrefsLog.ClosedUnsaved(logger!, path, changes.Count, Reason(failure));
        }

        file.Dispose();
    }

    private bool HasChanges => changes.Count > 0 || deleteAllPending;

    private static Dictionary<string, PrefValue> NewValues() => new(StringComparer.Ordinal);

    private PrefValue? Find(string key, PrefType type)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(disposed, this);
        return values.TryGetValue(key, out PrefValue value) && value.Type == type ? value : null;
    }

    private void Store(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(disposed, this);
        values[key] = value;
        if (file is not null)
        {
            changes[key] = value;
        }
    }

    // Null when the commit went through, else what stopped it.
    private SqliteException? TryCommit()
    {
        try
        {
            file!.Commit(deleteAllPending, changes);
        }
        catch (SqliteException e)
        {
            Failed(e);
            return e;
        }

        changes.Clear();
        deleteAllPending = false;
        retryAt = null;
        lockedSince = null;
        if (SaveProblem is not null)
        {
            SaveProblem = null;
            PrefsLog.SavingAgain(logger!, path);
        }

        return null;
    }

    // Changes stay queued, so nothing is lost while the save cannot be written: the next commit that
    // goes through writes them all. Each spell of failure is logged once, not once a try.
    private void Failed(SqliteException e)
    {
        long now = time.GetTimestamp();
        if (e.SqliteErrorCode is SqliteBusy or SqliteLocked)
        {
            lockedSince ??= now;
            if (time.GetElapsedTime(lockedSince.Value, now) < LockedGrace)
            {
                retryAt = null;
                return;
            }

            retryAt = now + Ticks(LockedRetryInterval);
            if (SaveProblem is null)
            {
                SaveProblem = "the save is locked by another program";
                PrefsLog.SaveLocked(logger!, path);
            }

            return;
        }

        lockedSince = null;
        retryAt = now + Ticks(RetryInterval);
        if (SaveProblem is null)
        {
            SaveProblem = "the save cannot be written";
            PrefsLog.SaveNotWritten(logger!, path, Reason(e), RetryInterval.TotalSeconds);
        }
    }

    // SQLite's own words for the error ("attempt to write a readonly database"), without the library's wrapping.
    private static string Reason(SqliteException e) => SQLitePCL.raw.sqlite3_errstr(e.SqliteErrorCode).utf8_to_string();

    private long Ticks(TimeSpan span) => (long)(span.TotalSeconds * time.TimestampFrequency);
}
