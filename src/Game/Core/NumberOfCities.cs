using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>A marker the scene puts on objects it wants to find by type; it does nothing itself.</summary>
public sealed class NumberOfCities : Component
{
}
