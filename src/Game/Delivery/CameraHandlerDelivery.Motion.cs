using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The camera's motion: the glide to a city, the zoom-dependent side range and the smoothing of the pan.</summary>
public sealed partial class CameraHandlerDelivery
{
    /// <summary>The glide's progress after <paramref name="elapsed"/> of <paramref name="duration"/> seconds: a sine ease-out from 0 to 1.</summary>
    public static float GlideFraction(float elapsed, float duration) =>
        MathF.Sin(GameMath.Clamp01(duration <= 0f ? 1f : elapsed / duration) * MathF.PI / 2f);

    private void Glide(float dt)
    {
        timerMoveToCenter += dt;
        var a = GlideFraction(timerMoveToCenter, timeMoveToCenter);
        SetParentX(GameMath.Lerp(startingPosMoveToCenter, endPosMoveToCenter, a));
        Transform.LocalPosition = new Vector3(GameMath.Lerp(startingPosMoveToCenterZ, endPosMoveToCenterZ, a), camY, 0f);
        if (timerMoveToCenter >= timeMoveToCenter)
        {
            movingToCenter = false;
            timerMoveToCenter = 0f;
        }
    }

    // The side range follows the zoom: zoomed in, more of the city lies outside the view, so there is more to pan.
    private void UpdateSideRange()
    {
        var size = cameraObject?.OrthographicSize ?? cam!.OrthographicSize;
        var t = ZoomFraction(size, ZoomBounds);
        var low = GameMath.Lerp(BoundsXMin[0], BoundsXMin[1], t);
        var high = GameMath.Lerp(BoundsXMax[0], BoundsXMax[1], t);
        if (MathF.Abs(low - BoundsX[0]) > 0.001f)
        {
            changedZoomBounds = true;
        }

        BoundsX[0] = low;
        BoundsX[1] = high;
    }

    private void SmoothPan(float dt)
    {
        var x = CameraX;
        var z = ParentX;
        if (!changedZoomBounds && MathF.Abs(desiredX - x) <= 0.1f && MathF.Abs(desiredZ - z) <= 0.1f)
        {
            return;
        }

        x = Clamp(GameMath.SmoothDamp(x, desiredX, ref velocityPan, smoothTimePan, dt), BoundsX);
        z = Clamp(GameMath.SmoothDamp(z, desiredZ, ref velocityPanZ, smoothTimePanZ, dt), BoundsZ);
        Transform.LocalPosition = new Vector3(x, camY, 0f);
        SetParentX(z);
    }

    private void SetParentX(float x)
    {
        if (cameraParentX is null)
        {
            return;
        }

        var p = cameraParentX.Transform.LocalPosition;
        cameraParentX.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>Where a size lies between the smallest and the largest zoom: 0 fully in, 1 fully out (not clamped).</summary>
    internal static float ZoomFraction(float size, float[] zoomBounds) => (size - zoomBounds[0]) / (zoomBounds[1] - zoomBounds[0]);

    private static float Clamp(float value, float[] bounds) => GameMath.Clamp(value, bounds[0], bounds[1]);
}
