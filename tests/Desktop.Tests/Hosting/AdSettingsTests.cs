/*
 * Checks how the path of an ad configuration file turns into a game service. Each test prepares
 * something at a path, passes it through the shared helper with fresh services and a recording
 * logger, then reads back the document and the log. Good content must arrive unchanged with
 * nothing logged; everything else must leave no document and exactly one warning carrying the
 * path.
 */
using System.Diagnostics;
using IdleWorlds.Desktop.Hosting;
using IdleWorlds.Desktop.Options;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Testing;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Desktop.Tests.Hosting;

public sealed class AdSettingsTests
{
    [Fact]
    public void A_plain_configuration_file_is_handed_to_the_game()
    {
        using var folder = new TempFolder();
        var path = folder.File("ads.json");
        File.WriteAllText(path, """{"AdsJson":{}}""");

        var (services, logger) = Register(path);

        Assert.Equal("""{"AdsJson":{}}""", services.Get<AdConfigurationDocument>()?.Text);
        Assert.Empty(logger.Entries);
    }

    // Each of these used to be read whole: /dev/zero until memory ran out, a pipe until someone wrote to it.
    [Theory]
    [InlineData("a device that never ends", "/dev/zero")]
    [InlineData("a pipe nobody writes to", "fifo")]
    [InlineData("a file of 2 MB", "big.json")]
    [InlineData("a folder", "folder")]
    public void Anything_but_a_plain_file_of_at_most_a_megabyte_gives_one_warning_and_no_configuration(string what, string name)
    {
        using var folder = new TempFolder();
        var path = name.StartsWith('/') ? name : folder.File(name);
        // The device path has no case here: it starts with '/', so it is used as it stands and
        // nothing is created for it.
        switch (name)
        {
            case "fifo":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    // The pipe must exist before registration looks at the path, or the case would
                    // test a missing file instead.
                    mkfifo.WaitForExit();
                }

                break;
            case "big.json":
                // Each space is one byte in UTF-8, so the file has 2,097,152 bytes, twice the
                // allowed megabyte.
                File.WriteAllText(path, new string(' ', 2 * 1024 * 1024));
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
        }

        var (services, logger) = Register(path);

        Assert.Null(services.Get<AdConfigurationDocument>());
        var warning = Assert.Single(logger.Entries);
        Assert.True(warning.Level == LogLevel.Warning, what);
        Assert.Equal(path, warning.Values["Path"]);
    }

    private static (GameServices Services, RecordingLogger Logger) Register(string path)
    {
        var services = new GameServices();
        var logger = new RecordingLogger();
        AdSettings.Register(services, new LaunchOptions { SavePath = "save.db", AdsConfigPath = path }, static _ => null, logger);
        return (services, logger);
    }
}
