using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Storage;

/// <summary>
/// The game's save: int and float values under string keys. Every key holds exactly one type; a
/// read with the other type gives the reader's default, and a write with the other type replaces
/// the key. Reads come from memory; every write goes straight to the file (there is no save step).
/// </summary>
/// <remarks>
/// Used from the game thread only, and not synchronised: the game reads and writes on one thread,
/// and a write is visible to the next read at once. The file is opened once and kept open until
/// <see cref="Dispose"/>.
/// </remarks>
public sealed class Prefs : IDisposable
{
    private readonly Dictionary<string, PrefValue> values;
    private readonly SqlitePrefsFile? file;
    private bool disposed;

    private Prefs(Dictionary<string, PrefValue> values, SqlitePrefsFile? file)
    {
        this.values = values;
        this.file = file;
    }

    /// <summary>A store that lives in memory only, for tests and tools.</summary>
    public static Prefs InMemory() => new(NewValues(), null);

    /// <summary>
    /// Opens the save file at <paramref name="path"/>, creating it (and its folder) when missing.
    /// A file that is damaged, not a database or not our save is moved aside to a timestamped
    /// name, a warning saying where is logged, and a fresh save is started at <paramref name="path"/>.
    /// </summary>
    public static Prefs Open(string path, ILogger logger) => Open(path, logger, TimeProvider.System);

    /// <summary>As <see cref="Open(string, ILogger)"/>, with the clock that stamps a set-aside file.</summary>
    internal static Prefs Open(string path, ILogger logger, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(logger);
        ArgumentNullException.ThrowIfNull(time);

        Dictionary<string, PrefValue> values = NewValues();
        return new Prefs(values, SqlitePrefsFile.Open(path, logger, time, values));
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

    /// <summary>Deletes every key; every read afterwards gives its default.</summary>
    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        file?.DeleteAll();
        values.Clear();
    }

    /// <summary>Closes the save file. Every write has already been committed.</summary>
    public void Dispose()
    {
        if (!disposed)
        {
            disposed = true;
            file?.Dispose();
        }
    }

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

        // File first: if the write fails, memory still matches what is on disk.
        file?.Write(key, value);
        values[key] = value;
    }
}
