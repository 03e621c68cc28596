using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// What a drag does to a camera that looks down at flat ground, like a finger on a map: the ground point that was
/// under the pointer stays under it. The cameras turn the shift this gives into their own rails.
/// </summary>
public static class GroundDrag
{
    /// <summary>
    /// How far the camera must move, over ground at height <paramref name="groundY"/>, for the ground under screen
    /// point <paramref name="from"/> to come under <paramref name="to"/>; zero when the camera looks along the ground.
    /// </summary>
    public static Vector3 CameraShift(Camera camera, Vector2 from, Vector2 to, float groundY = 0f)
    {
        ArgumentNullException.ThrowIfNull(camera);
        if (GroundUnder(camera, from, groundY) is not { } start || GroundUnder(camera, to, groundY) is not { } end)
        {
            return Vector3.Zero;
        }

        return start - end;
    }

    /// <summary>The share of <paramref name="shift"/> along <paramref name="axis"/>, in lengths of <paramref name="axis"/>.</summary>
    public static float Along(Vector3 shift, Vector3 axis)
    {
        var length = axis.LengthSquared();
        return length <= 0f ? 0f : Vector3.Dot(shift, axis) / length;
    }

    private static Vector3? GroundUnder(Camera camera, Vector2 screen, float groundY)
    {
        var ray = camera.ScreenPointToRay(screen);
        if (MathF.Abs(ray.Direction.Y) < 1e-4f)
        {
            return null;
        }

        var t = (groundY - ray.Origin.Y) / ray.Direction.Y;
        return ray.Origin + ray.Direction * t;
    }
}
