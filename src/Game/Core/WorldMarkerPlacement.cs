using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Keeps a marker on a world-space canvas (a tap button, a label, a hint) over the object it belongs to, turned
/// like the camera so it always faces the player, and clear of the top bar and the interface's buttons.
/// </summary>
public static class WorldMarkerPlacement
{
    /// <summary>
    /// Puts <paramref name="marker"/> at <paramref name="offset"/> from <paramref name="followed"/> while that is still
    /// in the scene (a marker whose object is gone stays where it was) and turns it like <paramref name="camera"/>
    /// when there is one. True while the followed object is there.
    /// </summary>
    public static bool Follow(Transform marker, GameObject? followed, Vector3 offset, Transform? camera)
    {
        var there = followed is { IsDestroyed: false };
        if (there)
        {
            marker.Position = followed!.Transform.Position + offset;
            // A marker under the top bar or a side button could be neither seen nor tapped.
            PickupTextManager.Instance?.KeepMarkerClear(marker);
        }

        FaceCamera(marker, camera);
        return there;
    }

    /// <summary>Turns <paramref name="marker"/> like <paramref name="camera"/>; nothing without a camera.</summary>
    public static void FaceCamera(Transform marker, Transform? camera)
    {
        if (camera is not null)
        {
            marker.Rotation = camera.Rotation;
        }
    }
}
