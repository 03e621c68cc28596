using BenchmarkDotNet.Attributes;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Bench;

/// <summary>
/// One write and one read of the file-backed store. A write is a committed SQLite statement (the
/// target is under 50 µs); a read is a dictionary look-up, since the game reads its balance many
/// times a frame.
/// </summary>
[MemoryDiagnoser]
public class StoreBenchmarks
{
    private string folder = "";
    private Prefs prefs = null!;
    private int counter;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "idleworlds-bench", Guid.NewGuid().ToString("N"));
        prefs = Prefs.Open(Path.Combine(folder, "save.db"), NullLogger.Instance);

        // A save of realistic size: a few hundred keys, like a player some worlds in.
        for (int i = 0; i < 300; i++)
        {
            prefs.SetInt($"storePrice0cityFood{i}", i);
        }

        prefs.SetInt("level", 12);
        prefs.SetFloat("coins0", 1234.5f);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        prefs.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void SetInt() => prefs.SetInt("level", ++counter);

    [Benchmark]
    public void SetFloat() => prefs.SetFloat("coins0", ++counter);

    [Benchmark]
    public int GetInt() => prefs.GetInt("level");

    [Benchmark]
    public float GetFloat() => prefs.GetFloat("coins0");
}
