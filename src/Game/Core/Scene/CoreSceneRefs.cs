using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The objects the core's scene steps create and later steps (and the world builders) hang their parts on.
/// Filled step by step while the scene is built; read-only to worlds in spirit.
/// </summary>
public sealed class CoreSceneRefs
{
    /// <summary>The object that carries every core manager (coins, menus, level, tips, ads and the rest).</summary>
    public GameObject? Managers { get; set; }
}
