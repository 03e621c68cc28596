namespace IdleWorlds.Platform.Devices;

/// <summary>A device service with work to do once per frame on the game thread (timers, queued call-backs).</summary>
internal interface IDeviceQueue
{
    void Pump(Scene scene);
}
