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

    /// <summary>
    /// Adds every touching receiver and other that did not start this step, in the order the counts keep, each with
    /// the component-list version at which its receiver was last found to hear no stays.
    /// </summary>
    public void Stays(List<StayCall> stays)
    {
        foreach (var (key, count) in counts)
        {
            if (count.Started == step)
            {
                continue;
            }

            // Most receivers of a crowd hear only enters or exits: a stay to them would only run the interface's
            // empty method, once a step for every touching pair. Whether one hears stays is looked at again when
            // its components change, and the send looks at the version once more, as a handler called before it
            // may add components.
            var version = key.Receiver.ComponentsVersion;
            bool hears = count.StaysVersion == version ? count.HearsStays : Refresh(key, version);
            stays.Add(new StayCall(key.Receiver, key.Other, hears ? null : version));
        }
    }

    private bool Refresh((GameObject Receiver, Collider Other) key, int version)
    {
        ref var count = ref CollectionsMarshal.GetValueRefOrNullRef(counts, key);
        count.HearsStays = HearsStays(key.Receiver);
        count.StaysVersion = version;
        return count.HearsStays;
    }

    private static bool HearsStays(GameObject receiver)
    {
        foreach (var handler in receiver.TriggerHandlers())
        {
            if (StayHandlers.Overrides(handler.GetType()))
            {
                return true;
            }
        }

        return false;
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
                count.HearsStays = HearsStays(receiver);
                count.StaysVersion = receiver.ComponentsVersion;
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

    /// <summary>
    /// How many collider pairs join a receiver and another collider, the step the first of them started, and whether
    /// the receiver hears stays as of its component list's version <see cref="StaysVersion"/>.
    /// </summary>
    private struct Count
    {
        public int Pairs;
        public long Started;
        public bool HearsStays;
        public int StaysVersion;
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
