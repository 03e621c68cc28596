/*
 * Runs the desktop program as a separate process and checks its exit code, its two output streams
 * and the files it leaves behind. Exit code 2 stands for bad arguments and 1 for a run that could
 * not start. Each test saves into its own temporary folder, so files written there can be seen and
 * nothing touches a player's save.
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
        // The save option comes after the bad input, and its folder must still be empty at the
        // end: the whole line is judged before a save is opened.
        var args = arguments.Split(' ').Concat(["--save", folder.File("save.db")]);

        // The default save folder points into the temp folder too, so a write anywhere would show.
        var result = DesktopProcess.Run(args, new Dictionary<string, string> { ["XDG_DATA_HOME"] = folder.Path });

        Assert.Equal(2, result.ExitCode);
        // Dropping empty pieces removes the one behind the final line break, so Single means
        // exactly one line of text.
        var line = Assert.Single(result.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(option, line, StringComparison.Ordinal);
        Assert.Empty(result.Output);
        Assert.Empty(folder.Contents());
    }

    [Fact]
    public void A_save_that_cannot_be_opened_at_all_ends_the_program_with_a_message_instead_of_a_crash()
    {
        using var folder = new TempFolder();
        // A plain file takes the name the save folder would need. No folder can be created inside
        // a file, so opening fails whatever rights the user running the test has.
        var notAFolder = folder.File("taken");
        File.WriteAllText(notAFolder, "a file where the save folder would go");

        var result = DesktopProcess.Run(["--headless", "--seconds", "1", "--save", Path.Combine(notAFolder, "save.db")]);

        Assert.Equal(1, result.ExitCode);
        Assert.Contains("Cannot open the save at", result.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("Unhandled exception", result.Error, StringComparison.Ordinal);
        Assert.Empty(result.Output);
    }

    [Theory]
    [InlineData("")]
    [InlineData(":77")] // No server answers there.
    public void Without_a_display_the_window_run_says_how_to_run_in_one_line_and_exits_1(string display)
    {
        using var folder = new TempFolder();

        // DISPLAY is replaced for the child process only, once with an empty value and once with a
        // display that doesn't answer. The empty folder checked below shows that the run gives up
        // before creating a save.
        var result = DesktopProcess.Run(["--frames", "3", "--save", folder.File("save.db")], new Dictionary<string, string> { ["DISPLAY"] = display });

        Assert.Equal(1, result.ExitCode);
        var line = Assert.Single(result.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("no display", line, StringComparison.Ordinal);
        Assert.Contains("xvfb-run -a", line, StringComparison.Ordinal);
        Assert.Contains("--headless", line, StringComparison.Ordinal);
        Assert.Empty(folder.Contents());
    }

    // Where there is no sound card (a virtual screen), the sound library's search for one used to fill the terminal.
    [WindowFact]
    public void Opening_the_window_leaves_the_sound_librarys_own_messages_off_the_terminal()
    {
        using var folder = new TempFolder();

        var result = DesktopProcess.Run(["--frames", "3", "--save", folder.File("save.db")]);

        // Assert.True is used for its message, which carries the program's own error text;
        // comparing the codes alone would hide why the window failed to open.
        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
        // Both streams are joined, so a stray message is caught on whichever one it appears.
        var lines = (result.Error + result.Output).Split('\n');
        Assert.DoesNotContain(lines, static l => l.StartsWith("ALSA lib", StringComparison.Ordinal) || l.Contains("AUDIO:", StringComparison.Ordinal));
    }
}
