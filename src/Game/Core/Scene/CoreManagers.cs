using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>The managers' object of the core's scene, made by the first step that needs it.</summary>
internal static class CoreManagers
{
    public static GameObject Of(Scene scene, CoreSceneRefs refs) => refs.Managers ??= scene.CreateObject("Managers");
}
