namespace IdleWorlds.Platform.Devices;

/// <summary>
/// Runs the device stand-ins' per-frame work in the current scene, after Update: their timers move on real time and
/// what they queued in earlier frames is delivered. A service joins the pump of whatever scene uses it.
/// </summary>
public sealed class DevicePump : IFrameSystem
{
    /// <summary>Before the interface system, so a message and the press that follows it keep their frame order.</summary>
    public const int SystemOrder = 50;

    private readonly Scene scene;
    private readonly List<IDeviceQueue> queues = new();

    private DevicePump(Scene scene) => this.scene = scene;

    /// <inheritdoc />
    public int Order => SystemOrder;

    internal static void Join(IDeviceQueue queue)
    {
        if (Scene.Current is not { } scene)
        {
            return;
        }

        var pump = scene.GetOrAddSystem(static s => new DevicePump(s));
        if (!pump.queues.Contains(queue))
        {
            pump.queues.Add(queue);
        }
    }

    void IFrameSystem.AfterUpdate(float deltaTime)
    {
        for (var i = 0; i < queues.Count; i++)
        {
            queues[i].Pump(scene);
        }
    }
}
