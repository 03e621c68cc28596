using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Desktop.Tests.Support;

/// <summary>
/// A world booted for a window test: an in-memory save the test fills first, a clock stopped at a fixed noon, a
/// scripted finger, stand-in devices and the window's screen size, loaded from the boot scene as the game starts.
/// </summary>
internal sealed class WindowWorld : IDisposable
{
    /// <summary>The moment every window test plays at, unless it returns at another.</summary>
    public static readonly DateTime Noon = new(2026, 3, 14, 12, 0, 0);

    private const float Frame = 1f / 60f;

    private WindowWorld(Prefs prefs, ScriptedInput input, DeviceStandIns devices, FrameLoop loop)
    {
        Prefs = prefs;
        Input = input;
        Devices = devices;
        Loop = loop;
    }

    public Prefs Prefs { get; }

    public ScriptedInput Input { get; }

    public DeviceStandIns Devices { get; }

    public FrameLoop Loop { get; }

    public Scene Scene => Loop.CurrentScene!;

    /// <summary>
    /// Boots <paramref name="world"/> with <paramref name="seed"/> on a save written by <paramref name="save"/>.
    /// <paramref name="videoAds"/> gives the ad stand-in keys, so rewarded videos load. <paramref name="source"/> replaces
    /// the scripted finger (a <see cref="ScriptedMouse"/> plays through the window's mouse mapping).
    /// </summary>
    public static WindowWorld Launch(string world, int seed, Action<Prefs>? save = null, DateTime? now = null, bool videoAds = false, IInputSource? source = null) =>
        Launch(new WorldSwitch(world), seed, save, now, videoAds, source);

    /// <summary>Boots the world <paramref name="worlds"/> holds, which the worlds pop-up can change from then on.</summary>
    public static WindowWorld Launch(WorldSwitch worlds, int seed, Action<Prefs>? save = null, DateTime? now = null, bool videoAds = false, IInputSource? source = null)
    {
        var prefs = Prefs.InMemory();
        save?.Invoke(prefs);
        var input = new ScriptedInput();
        var services = new GameServices()
            .Set(prefs)
            .Set<IClock>(new ManualClock(now ?? Noon))
            .Set(new Platform.Input(source ?? input))
            .Set(new ScreenInfo(GameWindow.Width, GameWindow.Height));
        if (videoAds)
        {
            services.Set(new AdSdkSettings { SdkKey = "window-test", ApiKey = "window-test" });
        }

        var devices = DeviceServices.RegisterStandIns(services);
        var loop = new FrameLoop(services, GameScenes.Create(worlds), seed);
        loop.LoadScene(GameScenes.Boot);
        return new WindowWorld(prefs, input, devices, loop);
    }

    /// <summary>Draws <paramref name="frames"/> frames in the window; returns the last frame's pixels.</summary>
    public InProcessWindow.Pixels Draw(int frames, string? shot) => GameWindow.Draw(Loop, frames, shot);

    /// <summary>Plays <paramref name="seconds"/> of the game in frames of 1/60 s, without drawing.</summary>
    public void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            Loop.Step(Frame);
        }
    }

    /// <summary>Plays frames of 1/60 s until <paramref name="condition"/> holds; fails after <paramref name="maxSeconds"/>.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds)
    {
        for (var t = 0f; !condition(); t += Frame)
        {
            Xunit.Assert.True(t < maxSeconds, "waited too long in the game");
            Loop.Step(Frame);
        }
    }

    /// <summary>Marks the food city's tips as seen, those before <paramref name="before"/> when it is given.</summary>
    public static void FoodTipsDone(Prefs prefs, int? before = null)
    {
        foreach (var tip in FoodCityTutorial.Order.Select(s => s.Tip).TakeWhile(t => t != before))
        {
            prefs.SetInt("tipShown" + tip, 1);
        }
    }

    public void Dispose() => Prefs.Dispose();
}
