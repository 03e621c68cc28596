namespace IdleWorlds.Platform.Physics;

/// <summary>
/// A stay to send: <paramref name="QuietVersion"/> is the receiver's component-list version at which none of its
/// handlers had a stay method of its own, or null when one had; at that version the stay has nothing to call.
/// </summary>
internal readonly record struct StayCall(GameObject Receiver, Collider Other, int? QuietVersion);
