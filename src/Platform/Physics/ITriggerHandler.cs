namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Implemented by a component that wants to hear about trigger overlaps: on the trigger's object, on the object of
/// the collider passing through it, and on the object carrying the <see cref="Rigidbody"/> of either. Each fixed
/// step the exits are told first, then the enters, then the stays. All methods are optional.
/// </summary>
public interface ITriggerHandler
{
    /// <summary>Called once when <paramref name="other"/> starts overlapping.</summary>
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Called every later fixed step while <paramref name="other"/> still overlaps.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Called once when <paramref name="other"/> stops overlapping, is switched off or is destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
