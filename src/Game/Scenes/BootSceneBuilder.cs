using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Scenes;

/// <summary>The first scene: its ads component writes the launch flags and loads the game scene in its first frame.</summary>
public sealed class BootSceneBuilder : ISceneBuilder
{
    /// <inheritdoc />
    public string Name => "Boot";

    /// <inheritdoc />
    public void Build(Scene scene)
    {
        var boot = scene.CreateObject("Boot");
        AdsBuilder.AddAds(boot, scene, boot: true);
    }
}
