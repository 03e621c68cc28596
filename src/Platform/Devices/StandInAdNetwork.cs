using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Platform.Devices;

/// <summary>
/// The ad network on a desktop: a load makes a video ready after <see cref="StandInAdSettings.LoadSeconds"/>; showing
/// it puts an overlay over the window that counts the video down on real time (it runs while the game stands still)
/// and has a close button. It sends "VIDEOBEGAN" when shown, "REWARDAPPROVEDINFO" when the count-down ends and
/// "HIDDENREWARDED" when the overlay closes, by the player or by itself after the end card, so a shown video always
/// ends. Events are queued and delivered to the receiver at the next frame, in order.
/// </summary>
public sealed class StandInAdNetwork : IAdNetwork, IDeviceQueue
{
    private readonly ILogger log;
    private readonly AdEventQueue events;
    private AdOverlay? overlay;
    private Phase phase;
    private float timer;
    private bool approved;
    private bool warnedUninitialised;

    /// <summary>Creates the stand-in.</summary>
    public StandInAdNetwork(StandInAdSettings? settings = null, ILoggerFactory? logs = null)
    {
        Settings = settings ?? new StandInAdSettings();
        log = (logs ?? NullLoggerFactory.Instance).CreateLogger<StandInAdNetwork>();
        events = new AdEventQueue(log);
    }

    private enum Phase
    {
        Idle,
        Loading,
        Ready,
        Showing,
    }

    /// <summary>The stand-in's behaviour.</summary>
    public StandInAdSettings Settings { get; set; }

    /// <summary>Whether a key was handed over (the key itself is kept to this object).</summary>
    public bool HasSdkKey { get; private set; }

    /// <summary>Whether <see cref="Initialize"/> was called.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The receiving object's name, or null.</summary>
    public string? ReceiverName => events.ReceiverName;

    /// <summary>Load requests received, repeats included.</summary>
    public int LoadRequests { get; private set; }

    /// <summary>Videos shown.</summary>
    public int ShowCount { get; private set; }

    /// <summary>Every event delivered to the receiver, in order.</summary>
    public IReadOnlyList<string> Delivered => events.Delivered;

    /// <summary>True while the overlay is up.</summary>
    public bool IsShowing => phase == Phase.Showing;

    /// <summary>Real seconds of the video still to play, while showing.</summary>
    public float SecondsLeft => phase == Phase.Showing ? Math.Max(0f, Settings.VideoSeconds - timer) : 0f;

    /// <inheritdoc />
    public void SetSdkKey(string key)
    {
        HasSdkKey = !string.IsNullOrEmpty(key);
        log.LogInformation("Ad network key set ({Length} characters)", key?.Length ?? 0);
    }

    /// <inheritdoc />
    public void Initialize()
    {
        IsInitialized = true;
        DevicePump.Join(this);
        log.LogInformation("Ad network started (desktop stand-in, mode {Mode})", Settings.Mode);
    }

    /// <inheritdoc />
    public void SetReceiver(string objectName)
    {
        events.ReceiverName = objectName;
        DevicePump.Join(this);
    }

    /// <inheritdoc />
    public void LoadRewardedVideo()
    {
        LoadRequests++;
        DevicePump.Join(this);
        if (!IsInitialized)
        {
            if (!warnedUninitialised)
            {
                warnedUninitialised = true;
                log.LogWarning("A rewarded video was requested before the ad network was started; ignored");
            }

            return;
        }

        if (phase == Phase.Idle)
        {
            phase = Phase.Loading;
            timer = 0f;
        }
    }

    /// <inheritdoc />
    public bool IsRewardedVideoReady()
    {
        DevicePump.Join(this);
        return phase == Phase.Ready;
    }

    /// <inheritdoc />
    public void ShowRewardedVideo()
    {
        DevicePump.Join(this);
        if (phase != Phase.Ready || Scene.Current is not { } scene)
        {
            log.LogWarning("A rewarded video was shown with none ready; nothing shown");
            return;
        }

        phase = Phase.Showing;
        timer = 0f;
        approved = false;
        ShowCount++;
        overlay = AdOverlay.Create(scene, Close);
        overlay.Show(Settings.VideoSeconds, approved: false);
        Enqueue(AdEvents.VideoBegan);
    }

    /// <summary>Closes the overlay as its close button does: "HIDDENREWARDED", approved or not.</summary>
    public void Close()
    {
        if (phase != Phase.Showing)
        {
            return;
        }

        phase = Phase.Idle;
        if (overlay.IsAlive())
        {
            overlay!.Scene.Destroy(overlay.GameObject);
        }

        overlay = null;
        Enqueue(AdEvents.HiddenRewarded);
    }

    void IDeviceQueue.Pump(Scene scene)
    {
        var seconds = scene.Time.UnscaledDeltaTime;
        switch (phase)
        {
            case Phase.Loading:
                timer += seconds;
                if (Settings.Mode != AdStandInMode.NeverReady && timer >= Settings.LoadSeconds)
                {
                    var fails = Settings.Mode == AdStandInMode.LoadFails;
                    phase = fails ? Phase.Idle : Phase.Ready;
                    Enqueue(fails ? AdEvents.LoadFailed : AdEvents.Loaded);
                }

                break;
            case Phase.Showing:
                AdvanceVideo(seconds);
                break;
        }

        events.Deliver(scene);
    }

    private void AdvanceVideo(float seconds)
    {
        if (!overlay.IsAlive())
        {
            // The scene that showed it is gone: the video still has to end.
            Close();
            return;
        }

        timer += seconds;
        if (Settings.Mode == AdStandInMode.ClosedEarly && timer >= Settings.CloseEarlyAfterSeconds && !approved)
        {
            Close();
            return;
        }

        if (!approved && timer >= Settings.VideoSeconds)
        {
            approved = true;
            Enqueue(AdEvents.RewardApproved);
        }

        overlay!.Show(SecondsLeft, approved);
        if (timer >= Settings.VideoSeconds + Settings.EndCardSeconds)
        {
            Close();
        }
    }

    private void Enqueue(string adEvent) => events.Enqueue(adEvent);
}
