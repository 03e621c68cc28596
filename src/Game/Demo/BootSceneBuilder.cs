using IdleWorlds.Platform;

namespace IdleWorlds.Game.Demo;

/// <summary>The first scene: counts the launch, then loads the game scene in its first frame.</summary>
public sealed class BootSceneBuilder : ISceneBuilder
{
    /// <inheritdoc />
    public string Name => "Boot";

    /// <inheritdoc />
    public void Build(Scene scene)
    {
        var boot = scene.CreateObject("Boot");
        boot.AddComponent<LaunchCounter>();
        boot.AddComponent<BootLoader>();
    }
}
