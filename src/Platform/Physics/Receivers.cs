namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Counts, per receiving object and other collider, the collider pairs that touch. A body with several colliders
/// touching one thing, or a car whose shell and sensor both lie in a zone, hears one enter and one exit.
/// A collider's receivers are its own object and, when it moves with a body on another object, that object too;
/// they are taken when the pair starts, so the end reaches the same objects.
/// </summary>
internal sealed class Receivers
{
    private readonly Dictionary<(GameObject Receiver, Collider Other), int> counts = new();

    public IEnumerable<(GameObject Receiver, Collider Other)> Touching => counts.Keys;

    public static GameObject[] Of(Collider collider) =>
        collider.AttachedRigidbody is { } body && body.GameObject != collider.GameObject
            ? [collider.GameObject, body.GameObject]
            : [collider.GameObject];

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
