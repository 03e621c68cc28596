using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Counts, per receiving object and other collider, the collider pairs that touch. A body with several colliders
/// touching one thing, or a car whose shell and sensor both lie in a zone, hears one enter and one exit.
/// A collider's receivers are its own object and, when it moves with a body on another object, that object too, as
/// far as they have handlers; they are taken when the pair starts, so the end reaches the same objects.
/// </summary>
internal sealed class Receivers
{
    private readonly Dictionary<(GameObject Receiver, Collider Other), Count> counts = new(KeyComparer.Instance);
    private long step;

    /// <summary>Starts a step: what is added from now on started in it, and stays out of its stays.</summary>
    public void BeginStep() => step++;

    /// <summary>Adds every touching receiver and other that did not start this step, in the order the counts keep.</summary>
    public void Stays(List<(GameObject Receiver, Collider Other)> stays)
    {
        foreach (var (key, count) in counts)
        {
            if (count.Started != step)
            {
                stays.Add(key);
            }
        }
    }

    /// <summary>The objects that hear about <paramref name="collider"/>: those among its own and its body's with a <typeparamref name="THandler"/>.</summary>
    public static GameObject[] Of<THandler>(Collider collider) where THandler : class
    {
        var own = collider.GameObject;
        var carrier = collider.AttachedRigidbody?.GameObject;
        bool ownHears = Hears<THandler>(own);
        bool carrierHears = carrier is not null && carrier != own && Hears<THandler>(carrier);
        return (ownHears, carrierHears) switch
        {
            (true, true) => [own, carrier!],
            (true, false) => [own],
            (false, true) => [carrier!],
            _ => [],
        };
    }

    private static bool Hears<THandler>(GameObject gameObject) where THandler : class
    {
        // Indexed: a foreach over the read-only list would box its enumerator, and this runs for every pair that starts.
        var components = gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is THandler)
            {
                return true;
            }
        }

        return false;
    }

    public void Add(GameObject[] receivers, Collider other, List<(GameObject Receiver, Collider Other)> started)
    {
        foreach (var receiver in receivers)
        {
            var key = (receiver, other);
            ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(counts, key, out _);
            if (count.Pairs++ == 0)
            {
                count.Started = step;
                started.Add(key);
            }
        }
    }

    public void Remove(GameObject[] receivers, Collider other, List<(GameObject Receiver, Collider Other)> ended)
    {
        foreach (var receiver in receivers)
        {
            var key = (receiver, other);
            ref var count = ref CollectionsMarshal.GetValueRefOrNullRef(counts, key);
            if (Unsafe.IsNullRef(ref count))
            {
                continue;
            }

            if (--count.Pairs == 0)
            {
                counts.Remove(key);
                ended.Add(key);
            }
        }
    }

    /// <summary>How many collider pairs join a receiver and another collider, and the step the first of them started.</summary>
    private struct Count
    {
        public int Pairs;
        public long Started;
    }

    /// <summary>
    /// Compares keys by reference and hashes them by object hash and collider id, without the tuple's generic
    /// comparers. The counts' order is the order entries were added and removed in, whatever the hash.
    /// </summary>
    private sealed class KeyComparer : IEqualityComparer<(GameObject Receiver, Collider Other)>
    {
        public static readonly KeyComparer Instance = new();

        public bool Equals((GameObject Receiver, Collider Other) x, (GameObject Receiver, Collider Other) y) =>
            ReferenceEquals(x.Receiver, y.Receiver) && ReferenceEquals(x.Other, y.Other);

        public int GetHashCode((GameObject Receiver, Collider Other) key) =>
            (RuntimeHelpers.GetHashCode(key.Receiver) * -1521134295) + key.Other.Id;
    }
}
