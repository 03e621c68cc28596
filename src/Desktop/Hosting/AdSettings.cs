using IdleWorlds.Desktop.Options;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Desktop.Hosting;

/// <summary>
/// What the native side of a phone build would hand the game's ad code: the SDK keys of the build and, with
/// --ads-config, the ad configuration text. The game applies the text on its own thread when its scene starts.
/// </summary>
internal static class AdSettings
{
    /// <summary>Environment variables that carry real keys into a build; the desktop stand-ins take any key.</summary>
    public const string SdkKeyVariable = "IDLEWORLDS_AD_SDK_KEY", ApiKeyVariable = "IDLEWORLDS_ATTRIBUTION_API_KEY";

    private const string StandInKey = "desktop-stand-in";

    // A real configuration is a few hundred bytes; anything past this is not one.
    private const int MaxConfigurationBytes = 1024 * 1024;

    /// <summary>Registers the keys and, when a file was given and can be read, the configuration text.</summary>
    public static void Register(GameServices services, LaunchOptions options, Func<string, string?> environment, ILogger log)
    {
        services.Set(new AdSdkSettings
        {
            SdkKey = environment(SdkKeyVariable) ?? StandInKey,
            ApiKey = environment(ApiKeyVariable) ?? StandInKey,
        });
        if (options.AdsConfigPath is not { } path)
        {
            return;
        }

        if (RegularFile.ReadText(path, MaxConfigurationBytes, out var problem) is { } text)
        {
            services.Set(new AdConfigurationDocument(text));
        }
        else
        {
            log.LogWarning("The ad configuration {Path} could not be read ({Problem}); the game runs without it", path, problem);
        }
    }
}
