namespace IdleWorlds.Platform.Devices;

/// <summary>The strings the ad network sends to its receiver.</summary>
public static class AdEvents
{
    /// <summary>The operation of the receiving component that the network calls with each event.</summary>
    public const string ReceiverMethod = "onAdEventReceived";

    /// <summary>A video started playing.</summary>
    public const string VideoBegan = "VIDEOBEGAN";

    /// <summary>The video was watched to the end: the reward is earned.</summary>
    public const string RewardApproved = "REWARDAPPROVEDINFO";

    /// <summary>The video closed (watched or not).</summary>
    public const string HiddenRewarded = "HIDDENREWARDED";

    /// <summary>A requested video is ready.</summary>
    public const string Loaded = "LOADED";

    /// <summary>A requested video could not be loaded.</summary>
    public const string LoadFailed = "LOADFAILED";
}
