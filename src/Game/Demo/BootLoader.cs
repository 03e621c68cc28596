using IdleWorlds.Platform;

namespace IdleWorlds.Game.Demo;

/// <summary>Hands over to the game scene before the first frame ends, so the player never sees the boot scene.</summary>
public sealed class BootLoader : Component
{
    protected override void Start() => Scene.LoadScene(GameScenes.Game);
}
