/*
 * Holds event names with the scene and frame they were raised in, and passes them on when the
 * owner calls Deliver once per frame. Deliver hands the due ones to Send, which looks up the
 * receiver through Bind only when the cached object no longer serves. A missing or failing
 * receiver costs that one event, with a log entry, and the rest still go out.
 */
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Devices;

/// <summary>
/// The ad network's outgoing events: each is held until a frame after the one it was raised in, then delivered, in
/// order, to the receiving object's event operation (bound once per object).
/// </summary>
internal sealed class AdEventQueue(ILogger log)
{
    private readonly List<(string Event, Scene? Scene, int Frame)> queue = new();
    private readonly List<string> delivered = new();
    private GameObject? boundObject;
    private MessageTarget? receiver;
    private string? receiverName;

    public IReadOnlyList<string> Delivered => delivered;

    public string? ReceiverName
    {
        get => receiverName;
        set
        {
            // Clearing the cached object makes the next Send look up the new name.
            receiverName = value;
            boundObject = null;
            receiver = null;
        }
    }

    public void Enqueue(string adEvent)
    {
        // With no current scene the entry holds null and frame 0, so the next Deliver in any scene
        // takes it.
        var scene = Scene.Current;
        queue.Add((adEvent, scene, scene?.Time.FrameCount ?? 0));
    }

    /// <summary>Delivers what was raised before this frame of <paramref name="scene"/> (or in a scene since replaced).</summary>
    public void Deliver(Scene scene)
    {
        // Counts the due events at the front: with entries from frames 7, 7 and 8, a call in frame
        // 8 of the same scene gives 2.
        var due = 0;
        while (due < queue.Count && (queue[due].Scene != scene || queue[due].Frame < scene.Time.FrameCount))
        {
            due++;
        }

        // A handler may enqueue while this runs; new entries land behind the counted ones, so the
        // indexes and RemoveRange stay right.
        for (var i = 0; i < due; i++)
        {
            Send(scene, queue[i].Event);
        }

        queue.RemoveRange(0, due);
    }

    private void Send(Scene scene, string adEvent)
    {
        // Recorded before the receiver is checked, so dropped events are listed too.
        delivered.Add(adEvent);
        // A null object also lands here, so a receiver that was not found is looked up again for
        // each event.
        if (!boundObject.IsAlive() || boundObject!.Scene != scene)
        {
            Bind(scene);
        }

        if (receiver is null)
        {
            log.LogWarning("Ad event {Event} dropped: no receiver {Receiver} in scene {Scene}", adEvent, receiverName, scene.Name);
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

    private void Bind(Scene scene)
    {
        boundObject = receiverName is null ? null : scene.Find(receiverName);
        receiver = null;
        if (boundObject is null)
        {
            return;
        }

        try
        {
            // If this throws, boundObject stays set, so binding is not retried until the object or
            // the name changes.
            receiver = MessageTarget.Bind(boundObject, AdEvents.ReceiverMethod);
        }
        catch (Exception ex) when (ex is InvalidOperationException or MissingMethodException)
        {
            log.LogError("The ad receiver {Receiver} cannot take events: {Problem}", receiverName, ex.Message);
        }
    }
}
