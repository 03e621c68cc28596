using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Wipes the save and reloads the running scene, so that memory and store agree again: the scene built afresh reads
/// an empty store, as at a first launch. A scene left running over an emptied store would go on paying and writing
/// levels into it and leave a save that is neither the old one nor a new one.
/// </summary>
public sealed class SaveWipe : Component
{
    private bool wiped;

    /// <summary>Wipes the save of <paramref name="scene"/> and asks for the scene to be loaded afresh at the end of the frame.</summary>
    public static void WipeAndReload(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var wipe = scene.Instance<SaveWipe>() ?? scene.CreateObject("Save wipe").AddComponent<SaveWipe>();
        wipe.wipe();
    }

    /// <summary>Deletes every key now and reloads the scene once this frame is over.</summary>
    public void wipe()
    {
        Log.LogInformation("Save wiped; the scene reloads from an empty store");
        Scene.Prefs.DeleteAll();
        wiped = true;
        Scene.LoadScene(Scene.BuildIndex);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        // The rest of the wiping frame still ran (a source paid, a panel bought its level); the old scene goes before
        // the new one reads anything, so wiping once more here keeps all of that out of the fresh start.
        if (wiped)
        {
            Scene.Prefs.DeleteAll();
        }
    }
}
