/*
 * Starts the desktop program as a process of its own and checks what a caller sees: exit code,
 * error text, output and files left behind. Exit code 2 stands for refused arguments and 1 for a
 * save that cannot be opened.
 */
using IdleWorlds.Desktop.Tests.Support;

namespace IdleWorlds.Desktop.Tests;

public sealed class ProgramTests
{
    [Theory]
    [InlineData("--world moon", "--world")]
    [InlineData("--ads-config missing.json", "--ads-config")]
    [InlineData("--headless --frames 3 --screenshot shot.png", "--headless")]
    [InlineData("--headless --seconds soon", "--seconds")]
    public void Bad_input_ends_the_program_with_exit_code_2_before_anything_is_written(string arguments, string option)
    {
        using var folder = new TempFolder();
        // An explicit save path is added to each case, so a save created in spite of the bad input
        // would appear in the folder checked below.
        var args = arguments.Split(' ').Concat(["--save", folder.File("save.db")]);

        // The default save folder points into the temp folder too, so a write anywhere would show.
        var result = DesktopProcess.Run(args, new Dictionary<string, string> { ["XDG_DATA_HOME"] = folder.Path });

        Assert.Equal(2, result.ExitCode);
        var line = Assert.Single(result.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(option, line, StringComparison.Ordinal);
        Assert.Empty(result.Output);
        Assert.Empty(folder.Contents());
    }

    [Fact]
    public void A_save_that_cannot_be_opened_at_all_ends_the_program_with_a_message_instead_of_a_crash()
    {
        using var folder = new TempFolder();
        var notAFolder = folder.File("taken");
        // A file cannot contain other files, so neither the folder nor the save beneath this path
        // can be created.
        File.WriteAllText(notAFolder, "a file where the save folder would go");

        var result = DesktopProcess.Run(["--headless", "--seconds", "1", "--save", Path.Combine(notAFolder, "save.db")]);

        Assert.Equal(1, result.ExitCode);
        Assert.Contains("Cannot open the save at", result.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("Unhandled exception", result.Error, StringComparison.Ordinal);
        Assert.Empty(result.Output);
    }
}
