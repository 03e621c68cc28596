namespace IdleWorlds.Desktop.Options;

/// <summary>What the command line asked for: options to run with, or an exit code (help shown, or bad input).</summary>
/// <param name="Options">The options to run with, or null when the program should exit at once.</param>
/// <param name="ExitCode">The exit code when <paramref name="Options"/> is null.</param>
/// <param name="Error">The one-line complaint for stderr when the input was bad, or null.</param>
internal sealed record LaunchParseResult(LaunchOptions? Options, int ExitCode, string? Error);
