using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>Adds a world's tutorial to the scene, showing its tips in the core's one tip bubble.</summary>
public static class TutorialStep
{
    /// <summary>Creates the object <paramref name="name"/> with the world's tutorial on it, wired to the tip bubble.</summary>
    public static T Add<T>(Scene scene, CoreSceneRefs core, string name)
        where T : TutorialStart, new()
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(core);
        var tutorial = scene.CreateObject(name).AddComponent<T>();
        if (core.Tips?.tipObject is [{ } bubble, ..])
        {
            tutorial.bubble = [bubble];
            tutorial.bubbleText = bubble.GetComponentInChildren<Text>(includeInactive: true);
        }

        return tutorial;
    }
}
