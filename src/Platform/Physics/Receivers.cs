namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Counts, per receiving object and other collider, the collider pairs that touch. A body with several colliders
/// touching one thing, or a car whose shell and sensor both lie in a zone, hears one enter and one exit.
/// A collider's receivers are its own object and, when it moves with a body on another object, that object too, as
/// far as they have handlers; they are taken when the pair starts, so the end reaches the same objects.
/// </summary>
internal sealed class Receivers
{
    private readonly Dictionary<(GameObject Receiver, Collider Other), int> counts = new();

    public IEnumerable<(GameObject Receiver, Collider Other)> Touching => counts.Keys;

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
        foreach (var component in gameObject.Components)
        {
            if (component is THandler)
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
            int count = counts.GetValueOrDefault(key);
            counts[key] = count + 1;
            if (count == 0)
            {
                started.Add(key);
            }
        }
    }

    public void Remove(GameObject[] receivers, Collider other, List<(GameObject Receiver, Collider Other)> ended)
    {
        foreach (var receiver in receivers)
        {
            var key = (receiver, other);
            int count = counts.GetValueOrDefault(key) - 1;
            if (count > 0)
            {
                counts[key] = count;
            }
            else if (counts.Remove(key))
            {
                ended.Add(key);
            }
        }
    }
}
