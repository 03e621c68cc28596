using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core.Scene;

/// <summary>
/// Lays the core's part of every game scene: the managers every world talks to and the interface they share
/// (top bar, pop-ups, floating texts). A world's own builder runs after it and finds what it needs in the
/// returned <see cref="CoreSceneRefs"/>. Each step is short and lives in its own file.
/// </summary>
public sealed class CoreSceneBuilder
{
    /// <summary>Builds the core into <paramref name="scene"/>.</summary>
    public CoreSceneRefs Build(IdleWorlds.Platform.Scene scene)
    {
        var refs = new CoreSceneRefs();
        // Steps are added here in the order the scene needs them: managers first, then the canvases they fill.
        return refs;
    }
}
