using System.Numerics;
using Jitter2.Dynamics;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Turns Jitter's contacts into collision enter and exit calls per pair of colliders. A pair may touch through many
/// shape pairs (a car sliding over the triangles of a track); it enters with the first and exits with the last.
/// A pair whose collider is switched off or destroyed exits for the side that is still there.
/// </summary>
internal sealed class ContactEvents
{
    private readonly PhysicsWorld world;
    private readonly Dictionary<ArbiterKey, Pair> byShapes = new();
    private readonly Dictionary<Pair, (int Count, GameObject[] A, GameObject[] B)> touching = new();
    private readonly Receivers receivers = new();
    private readonly HashSet<ArbiterKey> seen = new();
    private readonly List<ArbiterKey> ended = new();
    private readonly List<(ArbiterKey Key, Pair Pair, Vector3 Point, Vector3 Normal)> starting = new();
    private readonly List<(GameObject Receiver, Collider Other)> batch = new();

    public ContactEvents(PhysicsWorld world) => this.world = world;

    public void AfterStep()
    {
        if (byShapes.Count == 0 && !AnyHandler())
        {
            return;
        }

        // Exits first, so a handler that reacts to both sees the pair leave before another arrives.
        ended.Clear();
        seen.Clear();
        foreach (ref var contact in world.Jitter.RawData.Contacts)
        {
            if (contact.UsageMask != 0)
            {
                seen.Add(contact.Key);
            }
        }

        foreach (var (key, pair) in byShapes)
        {
            if (!seen.Contains(key) || !pair.A.IsRegistered || !pair.B.IsRegistered)
            {
                ended.Add(key);
            }
        }

        foreach (var key in ended)
        {
            End(byShapes[key]);
            byShapes.Remove(key);
        }

        foreach (ref var contact in world.Jitter.RawData.Contacts)
        {
            if (contact.UsageMask == 0 || byShapes.ContainsKey(contact.Key))
            {
                continue;
            }

            var a = world.OwnerOf(contact.Key.Key1);
            var b = world.OwnerOf(contact.Key.Key2);
            if (a is null || b is null || !(a.HasCollisionHandler || b.HasCollisionHandler))
            {
                continue;
            }

            // Jitter's normal points from the first shape to the second; pairs are kept in collider order.
            Vector3 normal = contact.Contact0.Normal.ToNumerics();
            if (a.Id > b.Id)
            {
                (a, b) = (b, a);
                normal = -normal;
            }

            ref var body1 = ref contact.Body1.Data;
            starting.Add((contact.Key, new Pair(a, b), (contact.Contact0.RelativePosition1 + body1.Position).ToNumerics(), normal));
        }

        // Handlers run only once the scan of Jitter's contacts is over: one may switch a body off, which changes them.
        foreach (var (key, pair, point, normal) in starting)
        {
            byShapes[key] = pair;
            Begin(pair, point, normal);
        }

        starting.Clear();
    }

    private void Begin(Pair pair, Vector3 point, Vector3 normal)
    {
        if (touching.TryGetValue(pair, out var entry))
        {
            touching[pair] = (entry.Count + 1, entry.A, entry.B);
            return;
        }

        var a = Receivers.Of<ICollisionHandler>(pair.A);
        var b = Receivers.Of<ICollisionHandler>(pair.B);
        touching[pair] = (1, a, b);
        receivers.Add(b, pair.A, batch);
        Send(batch, pair.B, enter: true, point, normal);
        receivers.Add(a, pair.B, batch);
        Send(batch, pair.A, enter: true, point, -normal);
    }

    private void End(Pair pair)
    {
        var entry = touching[pair];
        if (entry.Count > 1)
        {
            touching[pair] = (entry.Count - 1, entry.A, entry.B);
            return;
        }

        touching.Remove(pair);
        receivers.Remove(entry.B, pair.A, batch);
        Send(batch, pair.B, enter: false, Vector3.Zero, Vector3.Zero);
        receivers.Remove(entry.A, pair.B, batch);
        Send(batch, pair.A, enter: false, Vector3.Zero, Vector3.Zero);
    }

    private bool AnyHandler()
    {
        foreach (var collider in world.Colliders)
        {
            if (collider.HasCollisionHandler)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Tells each receiver in <paramref name="started"/> about its other collider; the normal points towards the receiver's side.</summary>
    private void Send(List<(GameObject Receiver, Collider Other)> started, Collider self, bool enter, Vector3 point, Vector3 normal)
    {
        foreach (var (receiver, other) in started)
        {
            if (receiver.IsDestroyed)
            {
                continue;
            }

            var relative = VelocityOf(self) - VelocityOf(other);
            HandlerCalls.Collision(receiver, new Collision(other, point, normal, relative), enter, world.Log);
        }

        started.Clear();
    }

    private static Vector3 VelocityOf(Collider collider) => collider.Record?.VelocityBeforeStep ?? Vector3.Zero;

    private readonly record struct Pair(Collider A, Collider B);
}
