/*
 * Turns fingers or the mouse into targets for the camera; Update calls one of the two handlers per
 * frame and then does the panning ease. PanCamera sets desiredX and desiredZ, while ZoomCamera
 * sets desiredZoom and also takes one easing step itself. The last positions and
 * wasZoomingLastFrame carry input from frame to frame, so a drag or pinch first records its start
 * and moves the camera only on later frames.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>The taxi camera's touch and mouse input: pan with one finger or the left button, zoom with a pinch or the wheel.</summary>
public sealed partial class CameraHandler
{
    public void HandleTouch()
    {
        var input = Scene.Input;
        if (input.TouchCount == 2)
        {
            var p0 = input.GetTouch(0).Position;
            var p1 = input.GetTouch(1).Position;
            // The first frame of a pinch has no earlier finger distance to compare with, so it
            // only records the positions.
            if (wasZoomingLastFrame)
            {
                ZoomCamera(Vector2.Distance(p0, p1) - Vector2.Distance(lastZoomPositions[0], lastZoomPositions[1]), ZoomSpeedTouch);
            }

            lastZoomPositions[0] = p0;
            lastZoomPositions[1] = p1;
            wasZoomingLastFrame = true;
            return;
        }

        wasZoomingLastFrame = false;
        if (input.TouchCount != 1)
        {
            return;
        }

        var touch = input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
        {
            lastPanPosition = touch.Position;
            panFingerId = touch.FingerId;
        }
        else if (touch.Phase == TouchPhase.Moved && touch.FingerId == panFingerId)
        {
            PanCamera(touch.Position);
        }
    }

    public void HandleMouse()
    {
        var input = Scene.Input;
        if (input.GetMouseButtonDown(0))
        {
            lastPanPosition = input.MousePosition;
        }
        else if (input.GetMouseButton(0))
        {
            PanCamera(input.MousePosition);
        }

        ZoomCamera(input.GetAxis(Input.ScrollWheelAxis), ZoomSpeedMouse);
    }

    public void PanCamera(Vector2 newPanPosition)
    {
        var screen = Scene.Screen;
        var d = lastPanPosition - newPanPosition;
        var local = Transform.LocalPosition;
        // The drag counts as a share of the screen: moving left by a tenth of the width adds 0.1 *
        // 100 = 10 to X. Max keeps a zero screen size from dividing.
        desiredX = local.X + (d.X / Math.Max(screen.Width, 1) * PanSpeed);
        desiredZ = local.Z + (d.Y / Math.Max(screen.Height, 1) * PanSpeed);
        Transform.LocalPosition = new Vector3(Math.Clamp(local.X, BoundsX.X, MathF.Max(BoundsX.X, BoundsX.Y)), camY,
            Math.Clamp(local.Z, BoundsZ.X, MathF.Max(BoundsZ.X, BoundsZ.Y)));
        lastPanPosition = newPanPosition;
    }

    public void ZoomCamera(float offset, float speed)
    {
        if (offset == 0f || cam is null)
        {
            return;
        }

        // A positive offset shrinks the view, so spreading two fingers by 100 aims 100 * 0.035 =
        // 3.5 below the current size.
        desiredZoom = Math.Clamp(cam.OrthographicSize - (offset * speed), ZoomBounds.X, MathF.Max(ZoomBounds.X, ZoomBounds.Y));
        cam.OrthographicSize = GameMath.SmoothDamp(cam.OrthographicSize, desiredZoom, ref velocity, smoothTime, Time.DeltaTime);
    }
}
