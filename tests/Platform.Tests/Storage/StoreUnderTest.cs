using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Storage;

/// <summary>
/// A store of either kind for tests that must hold for both: "memory", or "file", where
/// <see cref="Reopen"/> closes the save and opens it again so reads come from disk.
/// </summary>
internal sealed class StoreUnderTest : IDisposable
{
    private readonly TempFolder? folder;

    private StoreUnderTest(TempFolder? folder)
    {
        this.folder = folder;
        Prefs = folder is null ? Prefs.InMemory() : Prefs.Open(SavePath, Logger);
    }

    public Prefs Prefs { get; private set; }

    public RecordingLogger Logger { get; } = new();

    private string SavePath => folder!.File("save.db");

    public static StoreUnderTest Create(string kind) => kind switch
    {
        "memory" => new StoreUnderTest(null),
        "file" => new StoreUnderTest(new TempFolder()),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "memory or file"),
    };

    /// <summary>For a file store, closes and reopens the save; a memory store stays as it is.</summary>
    public Prefs Reopen()
    {
        if (folder is not null)
        {
            Prefs.Dispose();
            Prefs = Prefs.Open(SavePath, Logger);
        }

        return Prefs;
    }

    public void Dispose()
    {
        Prefs.Dispose();
        folder?.Dispose();
    }
}
