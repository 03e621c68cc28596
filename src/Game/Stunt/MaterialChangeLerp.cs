using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>A marker some track props carry; it has no behaviour of its own.</summary>
public sealed class MaterialChangeLerp : Component
{
}
