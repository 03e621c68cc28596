using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Tests.Support;

/// <summary>The desktop ad stand-in, counting the set-up calls a launch makes and keeping the keys and receivers it was given.</summary>
internal sealed class CountingAdNetwork : IAdNetwork
{
    private readonly StandInAdNetwork inner = new();

    public int Initializations { get; private set; }

    public List<string> Keys { get; } = [];

    public List<string> Receivers { get; } = [];

    public void SetSdkKey(string key)
    {
        Keys.Add(key);
        inner.SetSdkKey(key);
    }

    public void Initialize()
    {
        Initializations++;
        inner.Initialize();
    }

    public void SetReceiver(string objectName)
    {
        Receivers.Add(objectName);
        inner.SetReceiver(objectName);
    }

    public void LoadRewardedVideo() => inner.LoadRewardedVideo();

    public bool IsRewardedVideoReady() => inner.IsRewardedVideoReady();

    public void ShowRewardedVideo() => inner.ShowRewardedVideo();
}
