/*
 * Logs callbacks as text in the order they arrive, so a test can compare the whole sequence and
 * catch repeated or missing events.
 */
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Platform.Tests.Physics;

/// <summary>Writes the collision and trigger callbacks it receives, with the other side's tag.</summary>
internal sealed class CollisionRecorder : Component, ICollisionHandler, ITriggerHandler
{
    public List<string> Events { get; } = new();

    public List<Collision> Collisions { get; } = new();

    /// <summary>
    /// The match is from the start of the entry, so "enter" doesn't count "trigger-enter".
    /// </summary>
    public int Count(string prefix) => Events.Count(e => e.StartsWith(prefix, StringComparison.Ordinal));

    public void OnCollisionEnter(Collision collision)
    {
        Events.Add($"enter {collision.Tag}");
        // Only enters are kept here, so an index into Collisions is not an index into Events.
        Collisions.Add(collision);
    }

    public void OnCollisionExit(Collision collision) => Events.Add($"exit {collision.Tag}");

    public void OnTriggerEnter(Collider other) => Events.Add($"trigger-enter {other.Tag}");

    public void OnTriggerStay(Collider other) => Events.Add($"trigger-stay {other.Tag}");

    public void OnTriggerExit(Collider other) => Events.Add($"trigger-exit {other.Tag}");
}
