using IdleWorlds.Game.Scenes;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Desktop.Hosting;

/// <summary>
/// The world a window launch opens when no --world is given: the one played last. It lives in the save under a key
/// of the host's own, as the world's place in the game's list, since the save holds numbers only.
/// </summary>
internal static class LastWorld
{
    /// <summary>The host's key; no world reads it.</summary>
    public const string Key = "host.lastWorld";

    /// <summary>The world played last on this save, or null when none was recorded (or the record names no world).</summary>
    public static string? Read(Prefs prefs)
    {
        var index = prefs.GetInt(Key, -1);
        return index >= 0 && index < GameScenes.Worlds.Count ? GameScenes.Worlds[index] : null;
    }

    /// <summary>Records <paramref name="world"/> as the one to open next time.</summary>
    public static void Remember(Prefs prefs, string world)
    {
        var index = GameScenes.Worlds.ToList().IndexOf(world);
        if (index >= 0)
        {
            prefs.SetInt(Key, index);
        }
    }

    /// <summary>
    /// The world this launch opens: --world when given; else, in the window, the one played last; else the default.
    /// A window launch follows the player's choices from then on, so the next one opens where they left.
    /// </summary>
    public static WorldSwitch Resolve(Prefs prefs, string? chosen, bool window, ILogger log)
    {
        var world = chosen ?? (window ? Read(prefs) : null) ?? GameScenes.DefaultWorld;
        log.LogInformation("Opening the {World} world", world);
        var worlds = new WorldSwitch(world);
        if (window)
        {
            Remember(prefs, world);
            worlds.Chosen += next =>
            {
                log.LogInformation("Opening the {World} world", next);
                Remember(prefs, next);
            };
        }

        return worlds;
    }
}
