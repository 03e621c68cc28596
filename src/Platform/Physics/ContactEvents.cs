using System.Numerics;
using Jitter2.Dynamics;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform;

/// <summary>
/// Turns Jitter's contacts into collision enter and exit calls per pair of colliders. A pair may touch through many
/// shape pairs (a car sliding over the triangles of a track); it enters with the first and exits with the last.
/// A pair whose collider is switched off or destroyed exits for the side that is still there.
/// </summary>
internal sealed class ContactEvents
{
    private readonly PhysicsWorld world;
    private readonly Dictionary<ArbiterKey, Pair> byShapes = new();
    private readonly Dictionary<Pair, int> touching = new();
    private readonly HashSet<ArbiterKey> seen = new();
    private readonly List<ArbiterKey> ended = new();
    private readonly List<(Pair Pair, bool Enter, Vector3 Point, Vector3 Normal)> pending = new();
    private ILogger? log;

    public ContactEvents(PhysicsWorld world) => this.world = world;

    public void AfterStep()
    {
        if (byShapes.Count == 0 && !AnyHandler())
        {
            return;
        }

        seen.Clear();
        foreach (ref var contact in world.Jitter.RawData.Contacts)
        {
            if (contact.UsageMask == 0)
            {
                continue;
            }

            ArbiterKey key = contact.Key;
            seen.Add(key);
            if (byShapes.ContainsKey(key))
            {
                continue;
            }

            var a = world.OwnerOf(key.Key1);
            var b = world.OwnerOf(key.Key2);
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

            var pair = new Pair(a, b);
            byShapes[key] = pair;
            if (Count(pair, +1) == 1)
            {
                ref var body1 = ref contact.Body1.Data;
                Vector3 point = (contact.Contact0.RelativePosition1 + body1.Position).ToNumerics();
                pending.Add((pair, true, point, normal));
            }
        }

        ended.Clear();
        foreach (var (key, pair) in byShapes)
        {
            if (!seen.Contains(key) || !pair.A.IsRegistered || !pair.B.IsRegistered)
            {
                ended.Add(key);
            }
        }

        foreach (var key in ended)
        {
            var pair = byShapes[key];
            byShapes.Remove(key);
            if (Count(pair, -1) == 0)
            {
                pending.Add((pair, false, Vector3.Zero, Vector3.Zero));
            }
        }

        Dispatch();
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

    private int Count(Pair pair, int change)
    {
        int count = touching.GetValueOrDefault(pair) + change;
        if (count <= 0)
        {
            touching.Remove(pair);
            return 0;
        }

        touching[pair] = count;
        return count;
    }

    private void Dispatch()
    {
        // Exits first, so a handler that reacts to both sees the pair leave before another arrives.
        pending.Sort(static (x, y) => x.Enter.CompareTo(y.Enter));
        foreach (var (pair, enter, point, normal) in pending)
        {
            // The normal points from A to B.
            Notify(pair.B, pair.A, enter, point, normal);
            Notify(pair.A, pair.B, enter, point, -normal);
        }

        pending.Clear();
    }

    private void Notify(Collider receiver, Collider other, bool enter, Vector3 point, Vector3 normal)
    {
        if (!receiver.IsRegistered || !receiver.HasCollisionHandler)
        {
            return;
        }

        var relative = VelocityOf(receiver) - VelocityOf(other);
        var collision = new Collision(other, point, normal, relative);
        Send(receiver.GameObject, collision, enter);
        if (receiver.AttachedRigidbody is { } body && body.GameObject != receiver.GameObject)
        {
            Send(body.GameObject, collision, enter);
        }
    }

    private static Vector3 VelocityOf(Collider collider) => collider.Record?.VelocityBeforeStep ?? Vector3.Zero;

    private void Send(GameObject target, Collision collision, bool enter)
    {
        foreach (var component in target.Components.ToArray())
        {
            if (component is not ICollisionHandler handler || !component.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                if (enter)
                {
                    handler.OnCollisionEnter(collision);
                }
                else
                {
                    handler.OnCollisionExit(collision);
                }
            }
#pragma warning disable CA1031 // A failing handler must not stop the step; the log says what broke.
            catch (Exception ex)
#pragma warning restore CA1031
            {
                log ??= world.Scene.Logs.CreateLogger<PhysicsWorld>();
                log.LogError(ex, "Collision handler {Component} failed", component.ToString());
            }
        }
    }

    private readonly record struct Pair(Collider A, Collider B);
}
