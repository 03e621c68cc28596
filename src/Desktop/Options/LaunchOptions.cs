namespace IdleWorlds.Desktop.Options;

/// <summary>
/// Everything the player (or a test) chose on the command line, parsed once at start-up. Defaults live here; nothing
/// else in the program reads arguments or the environment.
/// </summary>
internal sealed record LaunchOptions
{
    /// <summary>Simulated seconds a headless run covers when none are given.</summary>
    public const double DefaultHeadlessSeconds = 60;

    /// <summary>The world to play.</summary>
    public string World { get; init; } = Game.Scenes.GameScenes.DefaultWorld;

    /// <summary>Whether --world was given; without it the window opens the world played last.</summary>
    public bool WorldGiven { get; init; }

    /// <summary>Where the save lives.</summary>
    public required string SavePath { get; init; }

    /// <summary>The ad configuration the native side would hand in (JSON), or null; known to exist when given.</summary>
    public string? AdsConfigPath { get; init; }

    /// <summary>Seed of the scenes' random sources, or null for a fresh one each launch.</summary>
    public int? Seed { get; init; }

    /// <summary>Minutes added to the local clock, for trying timed rewards by hand.</summary>
    public int ClockOffsetMinutes { get; init; }

    /// <summary>Run without a window, as fast as possible, and print a summary.</summary>
    public bool Headless { get; init; }

    /// <summary>Simulated seconds of a headless run.</summary>
    public double Seconds { get; init; } = DefaultHeadlessSeconds;

    /// <summary>Frames to show in the window before closing it by itself, or null to run until the player closes it.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to write a PNG of the last of <see cref="Frames"/>, or null.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Log information messages too, not only warnings and errors.</summary>
    public bool Verbose { get; init; }
}
