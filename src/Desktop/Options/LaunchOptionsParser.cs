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

    /// <summary>Parses <paramref name="args"/>; help goes to <paramref name="output"/>.</summary>
    public static LaunchParseResult Parse(IReadOnlyList<string> args, Func<string, string?> environment, TextWriter output)
    {
        var world = new Option<string?>("--world")
        {
            Description = "The world to play.",
            HelpName = string.Join('|', GameScenes.Worlds),
            CustomParser = r => OneOf(r, "--world", GameScenes.Worlds),
        };
        var save = new Option<string?>("--save")
        {
            Description = "The save file (default: $XDG_DATA_HOME/IdleWorlds/save.db, or ~/.local/share/IdleWorlds/save.db).",
            HelpName = "PATH",
            CustomParser = r => NonEmpty(r, "--save"),
        };
        var adsConfig = new Option<string?>("--ads-config")
        {
            Description = "The JSON ad configuration the game reads.",
            HelpName = "FILE",
            CustomParser = ExistingFile,
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed of the random sources, for repeatable runs.",
            HelpName = "N",
            CustomParser = r => WholeNumber(r, "--seed", static _ => true, "a whole number"),
        };
        var clockOffset = new Option<int?>("--clock-offset")
        {
            Description = "Minutes added to the local clock (may be negative).",
            HelpName = "MINUTES",
            CustomParser = r => WholeNumber(r, "--clock-offset", static _ => true, "a whole number of minutes"),
        };
        var headless = new Option<bool>("--headless") { Description = "Run without a window as fast as possible, then print a summary." };
        var seconds = new Option<double?>("--seconds")
        {
            Description = string.Create(CultureInfo.InvariantCulture, $"Simulated seconds of a headless run (default {LaunchOptions.DefaultHeadlessSeconds})."),
            HelpName = "N",
            CustomParser = PositiveSeconds,
        };
        var frames = new Option<int?>("--frames")
        {
            Description = "Show this many frames in the window, then exit.",
            HelpName = "N",
            CustomParser = r => WholeNumber(r, "--frames", static n => n > 0, "a positive whole number"),
        };
        var screenshot = new Option<string?>("--screenshot")
        {
            Description = "With --frames: write a PNG of the last frame to this path.",
            HelpName = "FILE",
            CustomParser = PngPath,
        };
        var verbose = new Option<bool>("--verbose") { Description = "Log information messages, not only warnings and errors." };

        var root = new RootCommand("IdleWorlds: an idle game of six worlds.")
        {
            world, save, adsConfig, seed, clockOffset, headless, seconds, frames, screenshot, verbose,
        };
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
            var message = parsed.Errors[0].Message.ReplaceLineEndings(" ");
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

    private static string? OneOf(System.CommandLine.Parsing.ArgumentResult result, string option, IReadOnlyList<string> allowed)
    {
        if (Token(result) is not { } text)
        {
            return null;
        }

        if (!allowed.Contains(text))
        {
            result.AddError($"{option}: '{text}' is not a world; choose one of {string.Join(", ", allowed)}.");
        }

        return text;
    }

    private static string? NonEmpty(System.CommandLine.Parsing.ArgumentResult result, string option)
    {
        var text = Token(result);
        if (text is not null && string.IsNullOrWhiteSpace(text))
        {
            result.AddError($"{option} needs a path, not an empty string.");
        }

        return text;
    }

    private static string? ExistingFile(System.CommandLine.Parsing.ArgumentResult result)
    {
        var text = NonEmpty(result, "--ads-config");
        if (!string.IsNullOrWhiteSpace(text) && !File.Exists(text))
        {
            result.AddError($"--ads-config: no file at '{text}'.");
        }

        return text is null ? null : Path.GetFullPath(text);
    }

    private static string? PngPath(System.CommandLine.Parsing.ArgumentResult result)
    {
        var text = NonEmpty(result, "--screenshot");
        if (!string.IsNullOrWhiteSpace(text) && !text.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            result.AddError($"--screenshot writes PNG files; '{text}' does not end in .png.");
        }

        return text is null ? null : Path.GetFullPath(text);
    }

    private static int? WholeNumber(System.CommandLine.Parsing.ArgumentResult result, string option, Func<int, bool> accept, string expected)
    {
        if (Token(result) is not { } text)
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

    private static double? PositiveSeconds(System.CommandLine.Parsing.ArgumentResult result)
    {
        if (Token(result) is not { } text)
        {
            return null;
        }

        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) && value > 0)
        {
            return value;
        }

        result.AddError($"--seconds expects a positive number of seconds, not '{text}'.");
        return null;
    }

    private static string? Token(System.CommandLine.Parsing.ArgumentResult result) =>
        result.Tokens.Count > 0 ? result.Tokens[0].Value : null;
}
