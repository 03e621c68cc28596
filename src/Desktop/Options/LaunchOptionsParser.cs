using System.CommandLine;
using System.Globalization;
using IdleWorlds.Game.Scenes;

namespace IdleWorlds.Desktop.Options;

/// <summary>
/// Turns the command line into <see cref="LaunchOptions"/>. Bad input is refused before anything runs, with one line
/// naming the option and exit code 2, so a typo never starts the game on the wrong save or world.
/// </summary>
internal static class LaunchOptionsParser
{
    /// <summary>The exit code of a command line that could not be used.</summary>
    public const int UsageError = 2;

    /// <summary>The longest headless run: a year of simulated time (a longer one would outlast any use of it).</summary>
    public const double MaxHeadlessSeconds = 365 * 24 * 3600;

    private const string MissingValue = " needs a value;";

    // The game adds up to a year to the clock (offline time, timed rewards), so the shifted clock keeps a year clear of
    // the ends of the calendar the date types know.
    private static readonly DateTime EarliestShiftedClock = new(2, 1, 1);
    private static readonly DateTime LatestShiftedClock = new(9998, 12, 31);

    /// <summary>Parses <paramref name="args"/>; help goes to <paramref name="output"/>.</summary>
    /// <param name="args">The command line.</param>
    /// <param name="environment">Reads an environment variable.</param>
    /// <param name="output">Where help and the version go.</param>
    /// <param name="localNow">The local time a clock offset is checked against; the machine's clock when null.</param>
    public static LaunchParseResult Parse(IReadOnlyList<string> args, Func<string, string?> environment, TextWriter output, DateTime? localNow = null)
    {
        var now = localNow ?? DateTime.Now;
        var optionNames = new HashSet<string>(StringComparer.Ordinal) { "--help", "-h", "-?", "--version" };
        string? Value(System.CommandLine.Parsing.ArgumentResult result, string option)
        {
            var text = Token(result);
            if (text is not null && optionNames.Contains(text))
            {
                result.AddError($"{option}{MissingValue} '{text}' is an option of its own.");
                return null;
            }

            return text;
        }

        var world = new Option<string?>("--world")
        {
            Description = "The world to play.",
            HelpName = string.Join('|', GameScenes.Worlds),
            CustomParser = r => OneOf(r, Value(r, "--world"), "--world", GameScenes.Worlds),
        };
        var save = new Option<string?>("--save")
        {
            Description = "The save file (default: $XDG_DATA_HOME/IdleWorlds/save.db, or ~/.local/share/IdleWorlds/save.db).",
            HelpName = "PATH",
            CustomParser = r => NonEmpty(r, Value(r, "--save"), "--save") is { } path ? FullPath(r, path, "--save") : null,
        };
        var adsConfig = new Option<string?>("--ads-config")
        {
            Description = "The JSON ad configuration the game reads.",
            HelpName = "FILE",
            CustomParser = r => ExistingFile(r, Value(r, "--ads-config")),
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed of the random sources, for repeatable runs.",
            HelpName = "N",
            CustomParser = r => WholeNumber(r, Value(r, "--seed"), "--seed", static _ => true, "a whole number"),
        };
        var clockOffset = new Option<int?>("--clock-offset")
        {
            Description = "Minutes added to the local clock (may be negative).",
            HelpName = "MINUTES",
            CustomParser = r => WholeNumber(
                r, Value(r, "--clock-offset"), "--clock-offset", minutes => KeepsTheCalendar(now, minutes),
                "a whole number of minutes that keeps the clock between the years 2 and 9998"),
        };
        var headless = new Option<bool>("--headless") { Description = "Run without a window as fast as possible, then print a summary." };
        var seconds = new Option<double?>("--seconds")
        {
            Description = string.Create(CultureInfo.InvariantCulture, $"Simulated seconds of a headless run (default {LaunchOptions.DefaultHeadlessSeconds})."),
            HelpName = "N",
            CustomParser = r => PositiveSeconds(r, Value(r, "--seconds")),
        };
        var frames = new Option<int?>("--frames")
        {
            Description = "Show this many frames in the window, then exit.",
            HelpName = "N",
            CustomParser = r => WholeNumber(r, Value(r, "--frames"), "--frames", static n => n > 0, "a positive whole number"),
        };
        var screenshot = new Option<string?>("--screenshot")
        {
            Description = "With --frames: write a PNG of the last frame to this path.",
            HelpName = "FILE",
            CustomParser = r => PngPath(r, Value(r, "--screenshot")),
        };
        var verbose = new Option<bool>("--verbose") { Description = "Log information messages, not only warnings and errors." };

        var root = new RootCommand("IdleWorlds: an idle game of six worlds.")
        {
            world, save, adsConfig, seed, clockOffset, headless, seconds, frames, screenshot, verbose,
        };
        foreach (var option in root.Options)
        {
            optionNames.Add(option.Name);
            optionNames.UnionWith(option.Aliases);
        }

        root.Validators.Add(command =>
        {
            bool Given(Option option) => command.GetResult(option) is { Implicit: false };
            if (Given(headless) && (Given(frames) || Given(screenshot)))
            {
                command.AddError("--frames and --screenshot need the window; they cannot be combined with --headless.");
            }
            else if (Given(screenshot) && !Given(frames))
            {
                command.AddError("--screenshot needs --frames N: the picture is taken after that many frames.");
            }
            else if (Given(seconds) && !Given(headless))
            {
                command.AddError("--seconds only applies to a --headless run.");
            }
        });

        var parsed = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors.Count > 0)
        {
            // An option that swallowed the next option as its value leaves that option's own value unmatched; the
            // missing value is the problem to name, not the stray word after it.
            var first = parsed.Errors.FirstOrDefault(static e => e.Message.Contains(MissingValue, StringComparison.Ordinal)) ?? parsed.Errors[0];
            var message = first.Message.ReplaceLineEndings(" ");
            return new LaunchParseResult(null, UsageError, $"IdleWorlds: {message} (see --help)");
        }

        if (parsed.Action is not null)
        {
            // --help or --version: the library prints, and the program ends there.
            return new LaunchParseResult(null, parsed.Invoke(new InvocationConfiguration { Output = output }), null);
        }

        var options = new LaunchOptions
        {
            World = parsed.GetValue(world) ?? GameScenes.DefaultWorld,
            WorldGiven = parsed.GetValue(world) is not null,
            SavePath = Path.GetFullPath(parsed.GetValue(save) ?? SaveLocation.Default(environment)),
            AdsConfigPath = parsed.GetValue(adsConfig),
            Seed = parsed.GetValue(seed),
            ClockOffsetMinutes = parsed.GetValue(clockOffset) ?? 0,
            Headless = parsed.GetValue(headless),
            Seconds = parsed.GetValue(seconds) ?? LaunchOptions.DefaultHeadlessSeconds,
            Frames = parsed.GetValue(frames),
            ScreenshotPath = parsed.GetValue(screenshot),
            Verbose = parsed.GetValue(verbose),
        };
        return new LaunchParseResult(options, 0, null);
    }

    private static string? OneOf(System.CommandLine.Parsing.ArgumentResult result, string? text, string option, IReadOnlyList<string> allowed)
    {
        if (text is null)
        {
            return null;
        }

        if (!allowed.Contains(text))
        {
            result.AddError($"{option}: '{text}' is not a world; choose one of {string.Join(", ", allowed)}.");
        }

        return text;
    }

    // A path option's value, or null (with the error added) when it is empty: an empty path names no file.
    private static string? NonEmpty(System.CommandLine.Parsing.ArgumentResult result, string? text, string option)
    {
        if (text is not null && string.IsNullOrWhiteSpace(text))
        {
            result.AddError($"{option} needs a path, not an empty string.");
            return null;
        }

        return text;
    }

    private static string? ExistingFile(System.CommandLine.Parsing.ArgumentResult result, string? value)
    {
        var text = NonEmpty(result, value, "--ads-config");
        if (text is null)
        {
            return null;
        }

        if (!File.Exists(text))
        {
            result.AddError($"--ads-config: no file at '{text}'.");
        }

        return FullPath(result, text, "--ads-config");
    }

    private static string? PngPath(System.CommandLine.Parsing.ArgumentResult result, string? value)
    {
        var text = NonEmpty(result, value, "--screenshot");
        if (text is null)
        {
            return null;
        }

        if (!text.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            result.AddError($"--screenshot writes PNG files; '{text}' does not end in .png.");
        }

        return FullPath(result, text, "--screenshot");
    }

    // A path the system cannot take (a NUL inside it) is a bad value like any other, not a crash.
    private static string? FullPath(System.CommandLine.Parsing.ArgumentResult result, string text, string option)
    {
        try
        {
            return Path.GetFullPath(text);
        }
        catch (ArgumentException)
        {
            result.AddError($"{option}: '{text}' is not a usable path.");
            return null;
        }
    }

    private static int? WholeNumber(System.CommandLine.Parsing.ArgumentResult result, string? text, string option, Func<int, bool> accept, string expected)
    {
        if (text is null)
        {
            return null;
        }

        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && accept(value))
        {
            return value;
        }

        result.AddError($"{option} expects {expected}, not '{text}'.");
        return null;
    }

    private static bool KeepsTheCalendar(DateTime now, int minutes)
    {
        var earliest = (EarliestShiftedClock - now).TotalMinutes;
        var latest = (LatestShiftedClock - now).TotalMinutes;
        return minutes >= earliest && minutes <= latest;
    }

    private static double? PositiveSeconds(System.CommandLine.Parsing.ArgumentResult result, string? text)
    {
        if (text is null)
        {
            return null;
        }

        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0 && value <= MaxHeadlessSeconds)
        {
            return value;
        }

        result.AddError(string.Create(
            CultureInfo.InvariantCulture,
            $"--seconds expects a positive number of seconds up to {MaxHeadlessSeconds} (a year), not '{text}'."));
        return null;
    }

    /// <summary>
    /// Null when the option carries no value, which lets the parsers above return null without
    /// adding an error of their own.
    /// </summary>
    private static string? Token(System.CommandLine.Parsing.ArgumentResult result) =>
        result.Tokens.Count > 0 ? result.Tokens[0].Value : null;
}
