/*
 * Checks how LaunchOptionsParser turns command-line words into LaunchOptions or into a refusal.
 * The private Parse helper supplies fixed environment variables, a discarded output and a fixed
 * current time, so results don't depend on the machine or the day. A good line yields options, a
 * bad one yields null options, exit code 2 and a one-line error, and help yields null options with
 * exit code 0.
 */
using System.Globalization;
using IdleWorlds.Desktop.Options;
using IdleWorlds.Desktop.Tests.Support;

namespace IdleWorlds.Desktop.Tests.Options;

public sealed class LaunchOptionsParserTests
{
    /// <summary>
    /// Both variables are set so that the default path shows which one wins: the save lands under
    /// /data/home, not under /home/player. A name not listed here is looked up as null.
    /// </summary>
    private static readonly Dictionary<string, string> Variables = new() { ["XDG_DATA_HOME"] = "/data/home", ["HOME"] = "/home/player" };

    [Fact]
    public void No_arguments_open_the_delivery_world_in_a_window_on_the_default_save()
    {
        var result = Parse();

        // IsType fails on null, so this line also proves that the parser accepted the input.
        var options = Assert.IsType<LaunchOptions>(result.Options);
        Assert.Equal("delivery", options.World);
        Assert.Equal("/data/home/IdleWorlds/save.db", options.SavePath);
        Assert.False(options.Headless);
        Assert.Null(options.Frames);
        Assert.Null(options.ScreenshotPath);
        Assert.Null(options.Seed);
        Assert.Null(options.AdsConfigPath);
        Assert.Equal(0, options.ClockOffsetMinutes);
    }

    [Theory]
    [InlineData("--world taxi", nameof(LaunchOptions.World), "taxi")]
    [InlineData("--world stunt", nameof(LaunchOptions.World), "stunt")]
    [InlineData("--seed -7", nameof(LaunchOptions.Seed), "-7")]
    [InlineData("--clock-offset -90", nameof(LaunchOptions.ClockOffsetMinutes), "-90")]
    [InlineData("--clock-offset=1440", nameof(LaunchOptions.ClockOffsetMinutes), "1440")]
    [InlineData("--headless --seconds 2.5", nameof(LaunchOptions.Seconds), "2.5")]
    [InlineData("--headless", nameof(LaunchOptions.Seconds), "60")]
    [InlineData("--frames 30", nameof(LaunchOptions.Frames), "30")]
    [InlineData("--save /tmp/other.db", nameof(LaunchOptions.SavePath), "/tmp/other.db")]
    [InlineData("--verbose", nameof(LaunchOptions.Verbose), "True")]
    public void Good_options_land_in_the_launch_options(string arguments, string property, string expected)
    {
        var options = Assert.IsType<LaunchOptions>(Parse(arguments.Split(' ')).Options);

        // The property is found by name and its value turned into text, so one test covers
        // numbers, paths and flags. The invariant culture keeps 2.5 from becoming "2,5" on some
        // machines, and a set flag reads "True".
        var value = typeof(LaunchOptions).GetProperty(property)!.GetValue(options);
        Assert.Equal(expected, Convert.ToString(value, CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_screenshot_path_and_an_existing_ads_config_are_carried_as_full_paths()
    {
        using var folder = new TempFolder();
        var ads = folder.File("ads.json");
        // The config file has to exist, since a path to a missing one is refused. The screenshot
        // need not exist yet, and its upper-case ending shows that .PNG is accepted as well as
        // .png.
        File.WriteAllText(ads, "{}");

        var options = Assert.IsType<LaunchOptions>(Parse("--frames", "5", "--screenshot", folder.File("shot.PNG"), "--ads-config", ads).Options);

        Assert.Equal(folder.File("shot.PNG"), options.ScreenshotPath);
        Assert.Equal(ads, options.AdsConfigPath);
    }

    /// <summary>
    /// Beside malformed values, these cases fix which options go together: --seconds needs
    /// --headless, --screenshot needs --frames, and --headless takes neither of the last two. The
    /// second column is the option the message has to name, which matters where two options clash:
    /// "--headless --frames 10" is blamed on --frames, but with a screenshot added it is
    /// --headless.
    /// </summary>
    [Theory]
    [InlineData("--world moon", "--world")]
    [InlineData("--world", "--world")]
    [InlineData("--seed abc", "--seed")]
    [InlineData("--seed 1.5", "--seed")]
    [InlineData("--clock-offset ten", "--clock-offset")]
    [InlineData("--frames -3", "--frames")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--frames many", "--frames")]
    [InlineData("--headless --seconds 0", "--seconds")]
    [InlineData("--headless --seconds -1", "--seconds")]
    [InlineData("--headless --seconds NaN", "--seconds")]
    [InlineData("--seconds 5", "--seconds")]
    [InlineData("--screenshot shot.png", "--screenshot")]
    [InlineData("--frames 5 --screenshot shot.jpg", "--screenshot")]
    [InlineData("--headless --frames 10 --screenshot shot.png", "--headless")]
    [InlineData("--headless --frames 10", "--frames")]
    [InlineData("--ads-config /no/such/folder/ads.json", "--ads-config")]
    [InlineData("--save", "--save")]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--ads-config ''", "--ads-config")]
    [InlineData("--ads-config '_'", "--ads-config")]
    [InlineData("--frames 1 --screenshot ''", "--screenshot")]
    [InlineData("--save ''", "--save")]
    [InlineData("--save a\0b", "--save")]
    [InlineData("--headless --seconds 1e15", "--seconds")]
    [InlineData("--headless --seconds 31536001", "--seconds")]
    [InlineData("--headless --seconds Infinity", "--seconds")]
    [InlineData("--clock-offset -2147483648", "--clock-offset")]
    [InlineData("--clock-offset -1070000000", "--clock-offset")]
    public void Bad_input_is_refused_with_one_line_naming_the_option_and_exit_code_2(string arguments, string option)
    {
        var result = Parse(Arguments(arguments));

        Assert.Null(result.Options);
        Assert.Equal(2, result.ExitCode);
        var error = Assert.IsType<string>(result.Error);
        // The program prints this text as its whole complaint, so a line break inside it would
        // break the one-line promise.
        Assert.DoesNotContain('\n', error);
        Assert.Contains(option, error, StringComparison.Ordinal);
    }

    // A value-taking option followed by another option has no value: the other option must neither be taken as the
    // value (a save file named "--headless") nor be blamed for it.
    [Theory]
    [InlineData("--world --headless", "--world")]
    [InlineData("--save --headless", "--save")]
    [InlineData("--seed --verbose", "--seed")]
    [InlineData("--ads-config --world taxi", "--ads-config")]
    [InlineData("--headless --seconds --help", "--seconds")]
    public void An_option_whose_value_is_missing_is_named_in_the_message(string arguments, string option)
    {
        // In the last case --help stands where the seconds should be, and the missing value is
        // reported instead of the help being shown.
        var result = Parse(arguments.Split(' '));

        Assert.Equal(2, result.ExitCode);
        var error = Assert.IsType<string>(result.Error);
        // Checking the start of the message, not just its content, makes sure that the option
        // lacking a value is the one named.
        Assert.StartsWith($"IdleWorlds: {option} needs a value", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// 31536000 seconds are 365 days, and one second more is refused above. From 2027, -1060000000
    /// minutes go back about 2,015 years and stay within DateTime, whose first year is 1;
    /// -1070000000 would go back about 2,034. The largest int adds some 4,083 years, well short of
    /// year 9999.
    /// </summary>
    [Theory]
    [InlineData("--headless --seconds 31536000", nameof(LaunchOptions.Seconds), "31536000")]
    [InlineData("--clock-offset 2147483647", nameof(LaunchOptions.ClockOffsetMinutes), "2147483647")]
    [InlineData("--clock-offset -1060000000", nameof(LaunchOptions.ClockOffsetMinutes), "-1060000000")]
    public void Values_at_the_edge_of_what_a_run_can_reach_are_accepted(string arguments, string property, string expected) =>
        Good_options_land_in_the_launch_options(arguments, property, expected);

    [Fact]
    public void Help_lists_the_options_and_ends_the_program_successfully()
    {
        using var output = new StringWriter();

        // Calls the parser directly because the Parse helper throws the help text away. Help gives
        // neither options nor an error, so a caller has to look at the exit code to tell it from a
        // refusal.
        var result = LaunchOptionsParser.Parse(["--help"], Variables.GetValueOrDefault, output);

        Assert.Null(result.Options);
        Assert.Equal(0, result.ExitCode);
        Assert.Null(result.Error);
        foreach (var option in new[] { "--world", "--save", "--ads-config", "--seed", "--clock-offset", "--headless", "--seconds", "--frames", "--screenshot" })
        {
            Assert.Contains(option, output.ToString(), StringComparison.Ordinal);
        }
    }

    // The clock offsets above are checked against this moment: 2027 plus or minus about 2,030 years is the edge.
    private static readonly DateTime Now = new(2027, 1, 4, 12, 0, 0);

    /// <summary>
    /// The fixed time matters for the clock offsets: with the real date, the earliest offset that
    /// still fits would shift from day to day.
    /// </summary>
    private static LaunchParseResult Parse(params string[] args) =>
        LaunchOptionsParser.Parse(args, Variables.GetValueOrDefault, TextWriter.Null, Now);

    // Space-separated words; '' is an empty argument, '_' a blank one, and \0 in a word a NUL character.
    private static string[] Arguments(string line) =>
        line.Split(' ').Select(static a => a switch
        {
            "''" => "",
            "'_'" => " ",
            _ => a.Replace("\\0", "\0", StringComparison.Ordinal),
        }).ToArray();
}
