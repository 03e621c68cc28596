namespace IdleWorlds.Platform.Devices;

/// <summary>
/// The rewarded-video ad network. It reports back by sending event strings (see <see cref="AdEvents"/>) to the
/// <see cref="AdEvents.ReceiverMethod"/> operation of the scene object named in <see cref="SetReceiver"/>, on the game
/// thread, at the next frame.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Hands over the network's key (never logged).</summary>
    void SetSdkKey(string key);

    /// <summary>Starts the network.</summary>
    void Initialize();

    /// <summary>Names the scene object whose <see cref="AdEvents.ReceiverMethod"/> receives the network's events.</summary>
    void SetReceiver(string objectName);

    /// <summary>Asks for a video; asking again while one loads or is ready changes nothing.</summary>
    void LoadRewardedVideo();

    /// <summary>Whether a video is loaded and can be shown.</summary>
    bool IsRewardedVideoReady();

    /// <summary>Shows the loaded video; without one nothing happens.</summary>
    void ShowRewardedVideo();
}
