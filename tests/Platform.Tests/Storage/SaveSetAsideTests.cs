/*
 * Checks that Prefs.Open moves a save it cannot use to a new name, side files included, and starts
 * an empty one in its place. The theory has Forge build a bad save, takes its bytes with
 * SaveFiles, opens it, and compares the moved files with those bytes. The other tests cover a
 * set-aside name that is already taken and a write-ahead log left without its save.
 */
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.Tests.Support;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Tests.Storage;

// An unusable save is opened through the public entry point; the clock is fixed so the set-aside
// name is known.
public sealed class SaveSetAsideTests
{
    /// <summary>
    /// Spells the instant held in Time, so the two must be changed together.
    /// </summary>
    private const string SetAsideName = "save.db.corrupt-20261227T151500Z";
    /// <summary>
    /// SQLite names its write-ahead log, shared-memory index and rollback journal after the main
    /// file, so they are part of the save and have to move with it.
    /// </summary>
    private static readonly string[] SaveFileSuffixes = ["", "-wal", "-shm", "-journal"];
    private static readonly FixedTime Time = new(new DateTimeOffset(2026, 12, 27, 15, 15, 0, TimeSpan.Zero));

    [Theory]
    [InlineData("random bytes")]
    [InlineData("another program's database")]
    [InlineData("a newer layout of ours")]
    [InlineData("a damaged save of ours")]
    public void An_unusable_save_is_set_aside_whole_and_a_fresh_one_started(string fixture)
    {
        using var folder = new TempFolder();
        string path = folder.File("save.db");
        Forge(fixture, path);
        // Must be read before Open, which moves the files away.
        Dictionary<string, byte[]> original = SaveFiles(path);
        var logger = new RecordingLogger();

        using (Prefs prefs = Prefs.Open(path, logger, Time))
        {
            // WriteOurSave stores this key, so its absence shows that nothing was carried over
            // from the old save.
            Assert.False(prefs.HasKey("old"));
            // There is no Commit here: disposing prefs has to write the value, which the reopening
            // below reads back.
            prefs.SetInt("level", 2);
        }

        LogEntry warning = Assert.Single(logger.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Equal(path, warning.Values["Path"]);
        Assert.Equal(folder.File(SetAsideName), warning.Values["SetAsidePath"]);
        Assert.Contains(SetAsideName, warning.Message, StringComparison.Ordinal);

        foreach ((string suffix, byte[] bytes) in original)
        {
            Assert.Equal(bytes, File.ReadAllBytes(folder.File(SetAsideName + suffix)));
        }

        // A separate logger, so that an empty one proves the fresh save opens without complaint.
        var reopenLogger = new RecordingLogger();
        using Prefs reopened = Prefs.Open(path, reopenLogger, Time);
        Assert.Equal(2, reopened.GetInt("level"));
        Assert.Empty(reopenLogger.Entries);
    }

    [Fact]
    public void A_second_failure_in_the_same_second_does_not_overwrite_the_first_set_aside()
    {
        using var folder = new TempFolder();
        string path = folder.File("save.db");
        var logger = new RecordingLogger();

        File.WriteAllBytes(path, [1, 2, 3]);
        Prefs.Open(path, logger, Time).Dispose();
        // Replaces the save that the first Open created. The clock has not moved, so the same
        // set-aside name comes up again and the second copy must take the ending -2.
        File.WriteAllBytes(path, [4, 5, 6]);
        Prefs.Open(path, logger, Time).Dispose();

        Assert.Equal([1, 2, 3], File.ReadAllBytes(folder.File(SetAsideName)));
        Assert.Equal([4, 5, 6], File.ReadAllBytes(folder.File(SetAsideName + "-2")));
        Assert.Equal(2, logger.Entries.Count(entry => entry.Level == LogLevel.Warning));
    }

    [Fact]
    public void Journal_files_left_by_a_deleted_save_are_set_aside_before_a_fresh_start()
    {
        using var folder = new TempFolder();
        string path = folder.File("save.db");
        byte[] staleWal;
        using (Prefs old = Prefs.Open(path, new RecordingLogger(), Time))
        {
            old.SetInt("old", 1);
            old.Commit();
            // Read while the save is open, because SQLite normally deletes the log when the last
            // connection closes. The commit before it puts the write into the log.
            staleWal = File.ReadAllBytes(path + "-wal");
        }

        File.Delete(path);
        File.WriteAllBytes(path + "-wal", staleWal);
        var logger = new RecordingLogger();

        using (Prefs prefs = Prefs.Open(path, logger, Time))
        {
            Assert.False(prefs.HasKey("old"));
            prefs.SetInt("level", 1);
        }

        Assert.Equal(LogLevel.Warning, Assert.Single(logger.Entries).Level);
        Assert.Equal(staleWal, File.ReadAllBytes(folder.File(SetAsideName + "-wal")));
        using Prefs reopened = Prefs.Open(path, new RecordingLogger(), Time);
        Assert.Equal(1, reopened.GetInt("level"));
        // The committed write sits in the stale log, so this fails if that log is applied to the
        // fresh save.
        Assert.False(reopened.HasKey("old"));
    }

    private static void Forge(string fixture, string path)
    {
        // A fixed seed gives the same garbage on each run.
        var random = new Random(1234);
        switch (fixture)
        {
            case "random bytes":
                File.WriteAllBytes(path, RandomBytes(random, 8192));
                File.WriteAllBytes(path + "-wal", RandomBytes(random, 4096));
                File.WriteAllBytes(path + "-shm", RandomBytes(random, 32768));
                break;
            case "another program's database":
                // A valid database that SQLite opens without error, so being readable cannot be
                // the test for a save of ours.
                SqliteFiles.Execute(path, "CREATE TABLE scores(name TEXT, points INTEGER); INSERT INTO scores VALUES ('old', 10);");
                break;
            case "a newer layout of ours":
                WriteOurSave(path, keys: 1);
                // Only the version number is changed; the table and its row remain as Prefs wrote
                // them.
                SqliteFiles.Execute(path, "PRAGMA user_version = 2");
                break;
            case "a damaged save of ours":
                // Enough rows to fill pages beyond the first, which are the ones ruined below.
                WriteOurSave(path, keys: 2000);
                using (var stream = new FileStream(path, FileMode.Open, FileAccess.Write))
                {
                    // Page 1 (with our marker) stays intact; the pages after it are garbage.
                    stream.Position = 4096;
                    // Covers bytes 4096 to 20479, which is four pages of 4096 bytes.
                    stream.Write(RandomBytes(random, 16384));
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(fixture), fixture, null);
        }
    }

    private static void WriteOurSave(string path, int keys)
    {
        using Prefs prefs = Prefs.Open(path, new RecordingLogger(), Time);
        prefs.SetInt("old", 1);
        // Starts at 1 because "old" is the first key: keys = 1 writes only that one, and 2000 adds
        // old1 to old1999.
        for (int i = 1; i < keys; i++)
        {
            prefs.SetInt($"old{i}", i);
        }
    }

    /// <summary>
    /// Suffixes without a file are left out, so the comparison covers just what Forge produced.
    /// </summary>
    private static Dictionary<string, byte[]> SaveFiles(string path) =>
        SaveFileSuffixes
            .Where(suffix => File.Exists(path + suffix))
            .ToDictionary(suffix => suffix, suffix => File.ReadAllBytes(path + suffix));

    private static byte[] RandomBytes(Random random, int count)
    {
        byte[] bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }
}
