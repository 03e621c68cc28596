namespace IdleWorlds.Platform.Devices;

/// <summary>How the desktop stand-in of the ad network behaves, for trying each path of the game.</summary>
public enum AdStandInMode
{
    /// <summary>A video is ready after the load delay and watched to the end.</summary>
    Normal,

    /// <summary>Loads never finish.</summary>
    NeverReady,

    /// <summary>Every load fails after the load delay.</summary>
    LoadFails,

    /// <summary>Videos load, but each is closed before it ends (no reward).</summary>
    ClosedEarly,
}
