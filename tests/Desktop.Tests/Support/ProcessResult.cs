namespace IdleWorlds.Desktop.Tests.Support;

/// <summary>How a run of the game ended and what it printed.</summary>
internal sealed record ProcessResult(int ExitCode, string Output, string Error);
