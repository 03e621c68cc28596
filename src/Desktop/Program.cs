using IdleWorlds.Desktop.Devices;
using IdleWorlds.Desktop.Hosting;
using IdleWorlds.Desktop.Input;
using IdleWorlds.Desktop.Options;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

// The composition root: options, logging, the save, the services, the loop, then the window or the headless run.
var parsed = LaunchOptionsParser.Parse(args, Environment.GetEnvironmentVariable, Console.Out);
if (parsed.Options is not { } options)
{
    if (parsed.Error is { } error)
    {
        Console.Error.WriteLine(error);
    }

    return parsed.ExitCode;
}

if (!options.Headless && DisplayCheck.Problem(Environment.GetEnvironmentVariable) is { } noDisplay)
{
    Console.Error.WriteLine(noDisplay);
    return 1;
}

using var logs = LoggerFactory.Create(logging => logging
    .SetMinimumLevel(options.Verbose ? LogLevel.Information : LogLevel.Warning)
    .AddSimpleConsole(console => console.SingleLine = true)
    .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)); // stdout is for the headless summary.

using var prefs = SaveStore.Open(options.SavePath, logs);
if (prefs is null)
{
    return 1;
}

var services = new GameServices()
    .Set(prefs)
    .Set<IClock>(new SystemClock(TimeSpan.FromMinutes(options.ClockOffsetMinutes)))
    .Set(new Input(options.Headless ? new ScriptedInput() : new RaylibInputSource()))
    .Set(new ScreenInfo(WindowHost.Width, WindowHost.Height))
    .Set(logs);
if (options.Headless)
{
    // Nothing draws a headless run, so the interface is laid out only when a press or a hit test needs it.
    services.Set(new InterfaceSettings { LayoutOnDemand = true });
}

// Device stand-ins for the ad, attribution and social SDKs (analytics beside the save); the window adds the browser and sound.
DeviceServices.RegisterStandIns(services, new DeviceOptions { AnalyticsFolder = Path.GetDirectoryName(Path.GetFullPath(options.SavePath)) });
using var audio = options.Headless ? null : RaylibAudio.Open(logs.CreateLogger<RaylibAudio>());
if (audio is not null)
{
    services.Set<IAudio>(audio);
}

if (!options.Headless)
{
    services.Set<ILinkOpener>(new SystemLinkOpener(logs));
}

AdSettings.Register(services, options, Environment.GetEnvironmentVariable, logs.CreateLogger(typeof(AdSettings).FullName!));
var worlds = LastWorld.Resolve(prefs, options.WorldGiven ? options.World : null, window: !options.Headless,
    logs.CreateLogger(typeof(LastWorld).FullName!));
var loop = new FrameLoop(services, GameScenes.Create(worlds), options.Seed ?? Random.Shared.Next());
loop.LoadScene(GameScenes.Boot);

return options.Headless
    ? HeadlessRunner.Run(loop, options.Seconds, Console.Out)
    : WindowHost.Run(loop, options, logs);
