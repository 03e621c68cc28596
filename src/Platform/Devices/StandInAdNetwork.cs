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
    private readonly List<(string Event, Scene? Scene, int Frame)> queue = new();
    private readonly List<string> delivered = new();
    private GameObject? boundObject;
    private MessageTarget? receiver;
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
    public string? ReceiverName { get; private set; }

    /// <summary>Load requests received, repeats included.</summary>
    public int LoadRequests { get; private set; }

    /// <summary>Videos shown.</summary>
    public int ShowCount { get; private set; }

    /// <summary>Every event delivered to the receiver, in order.</summary>
    public IReadOnlyList<string> Delivered => delivered;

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
        ReceiverName = objectName;
        boundObject = null;
        receiver = null;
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

        Deliver(scene);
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

    private void Enqueue(string adEvent)
    {
        var scene = Scene.Current;
        queue.Add((adEvent, scene, scene?.Time.FrameCount ?? 0));
    }

    private void Deliver(Scene scene)
    {
        var due = 0;
        while (due < queue.Count && (queue[due].Scene != scene || queue[due].Frame < scene.Time.FrameCount))
        {
            due++;
        }

        for (var i = 0; i < due; i++)
        {
            Send(scene, queue[i].Event);
        }

        queue.RemoveRange(0, due);
    }

    private void Send(Scene scene, string adEvent)
    {
        delivered.Add(adEvent);
        if (!boundObject.IsAlive() || boundObject!.Scene != scene)
        {
            boundObject = ReceiverName is null ? null : scene.Find(ReceiverName);
            receiver = null;
            if (boundObject is not null)
            {
                try
                {
                    receiver = MessageTarget.Bind(boundObject, AdEvents.ReceiverMethod);
                }
                catch (Exception ex) when (ex is InvalidOperationException or MissingMethodException)
                {
                    log.LogError("The ad receiver {Receiver} cannot take events: {Problem}", ReceiverName, ex.Message);
                }
            }
        }

        if (receiver is null)
        {
            log.LogWarning("Ad event {Event} dropped: no receiver {Receiver} in scene {Scene}", adEvent, ReceiverName, scene.Name);
            return;
        }

        try
        {
            receiver.Send(adEvent);
        }
#pragma warning disable CA1031 // The game's handler failing must not stop the next events.
        catch (Exception ex)
#pragma warning restore CA1031
        {
            log.LogError(ex.InnerException ?? ex, "The ad receiver failed on {Event}", adEvent);
        }
    }
}
