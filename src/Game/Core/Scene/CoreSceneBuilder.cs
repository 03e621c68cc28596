using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Lays the core's part of every game scene: the managers every world talks to and the interface they share
/// (top bar, pop-ups, floating texts). A world's own builder runs after it and finds what it needs in the
/// returned <see cref="CoreSceneRefs"/>. Each step is short and lives in its own file of this folder.
/// </summary>
/// <remarks>Files of a Scene/ folder stay in their world's namespace, so that <see cref="Scene"/> keeps meaning the engine's scene.</remarks>
public static class CoreSceneBuilder
{
    /// <summary>
    /// Builds the core into <paramref name="scene"/>; with <paramref name="worlds"/> the top bar also gets the WORLDS
    /// button and its pop-up, which go from one world to another.
    /// </summary>
    public static CoreSceneRefs Build(Scene scene, IWorldSwitch? worlds = null)
    {
        var refs = new CoreSceneRefs();
        // Steps are added here in the order the scene needs them: managers first, then the canvases they fill.
        CoreManagersStep.Build(scene, refs);
        CoreCanvasesStep.Build(scene, refs);
        TopBarStep.Build(scene, refs);
        SettingsMenuStep.Build(scene, refs);
        CoinBurstStep.Build(scene, refs);
        FloatingTextStep.Build(scene, refs);
        MenusBuilder.Build(scene, refs);
        PopupBuilder.Build(scene, refs);
        LevelBuilder.Build(scene, refs);
        DoubleEarningsBuilder.Build(scene, refs);
        TipsBuilder.Build(scene, refs);
        TabBarBuilder.Build(scene, refs);
        AdsBuilder.Build(scene, refs);
        if (worlds is not null)
        {
            WorldPickerStep.Build(scene, refs, worlds);
        }

        FloatingTextStep.KeepClear(refs);
        return refs;
    }
}
