using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>Marks the object that holds the emoji pictures; it has no behaviour.</summary>
public sealed class Emojis : Component
{
}
