using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The video mode of the green city: once started, every upgrade panel of the city buys its next level by itself
/// once a second, without coins, until the scene ends. Also carries the wipe of the save. Both are tools for showing
/// and testing the game, reached from the debug console only.
/// </summary>
public sealed class VideoEnergy : Component
{
    public bool videoReadyToStart;

    /// <summary>The scene's video mode, or null.</summary>
    public static VideoEnergy? Instance => Scene.Current?.Instance<VideoEnergy>();

    /// <summary>Starts video mode; nothing stops it before the scene ends.</summary>
    public void startVideoAnimation() => videoReadyToStart = true;

    /// <summary>Empties the save and reloads the city from it, so the running scene writes nothing back.</summary>
    public void resetSavedData()
    {
        Log.LogInformation("Save wiped from the green city");
        SaveWipe.WipeAndReload(Scene);
    }
}
