using System.Numerics;
using IdleWorlds.Game.Core;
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
        if (input.TouchCount == 0)
        {
            ZoomByWheel();
        }

        if (input.TouchCount != 1)
        {
            return;
        }

        var touch = input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
        {
            lastPanPosition = touch.Position;
            panFingerId = touch.FingerId;
            HoldWhereItIs();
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
            HoldWhereItIs();
        }
        else if (input.GetMouseButton(0))
        {
            PanCamera(input.MousePosition);
        }

        ZoomByWheel();
    }

    /// <summary>
    /// Moves the target by what the pointer moved, like a map: the street that was under the pointer comes under it
    /// again, on both axes, within the pan bounds. A fixed share of the screen per drag (<see cref="PanSpeed"/>) moved
    /// this high camera only a few streets' width per screen and let the smoothing swallow most of it.
    /// </summary>
    public void PanCamera(Vector2 newPanPosition)
    {
        var from = lastPanPosition;
        lastPanPosition = newPanPosition;
        if (cam is null)
        {
            return;
        }

        var shift = GroundDrag.CameraShift(cam, from, newPanPosition);
        var world = Transform.Parent is { } parent ? Vector3.TransformNormal(shift, parent.WorldToLocalMatrix) : shift;
        desiredX = Math.Clamp(desiredX + world.X, BoundsX.X, MathF.Max(BoundsX.X, BoundsX.Y));
        desiredZ = Math.Clamp(desiredZ + world.Z, BoundsZ.X, MathF.Max(BoundsZ.X, BoundsZ.Y));
        var local = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(Math.Clamp(local.X, BoundsX.X, MathF.Max(BoundsX.X, BoundsX.Y)), camY,
            Math.Clamp(local.Z, BoundsZ.X, MathF.Max(BoundsZ.X, BoundsZ.Y)));
    }

    /// <summary>
    /// A wheel turn aims the zoom a <see cref="NotchesAcrossZoomRange"/>-th of the whole range further (away from the
    /// player zooms in); the size eases there. Read as the wheel axis times <see cref="ZoomSpeedMouse"/>, a notch
    /// moved the size by a twentieth of a unit, nothing to see on a camera this high.
    /// </summary>
    public void ZoomByWheel()
    {
        var input = Scene.Input;
        var notches = input.ScrollWheelNotches;
        if (notches == 0f)
        {
            return;
        }

        var high = MathF.Max(ZoomBounds.X, ZoomBounds.Y);
        desiredZoom = Math.Clamp(desiredZoom - notches * (high - ZoomBounds.X) / NotchesAcrossZoomRange, ZoomBounds.X, high);
    }

    /// <summary>A finger that touches the city stops the camera where it is; its drag moves it on from there.</summary>
    private void HoldWhereItIs()
    {
        var local = Transform.LocalPosition;
        desiredX = local.X;
        desiredZ = local.Z;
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
