using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The camera's gestures: one finger (or the mouse) pans, two fingers (or the wheel) zoom.</summary>
public sealed partial class CameraHandlerDelivery
{
    /// <summary>No finger pans until one touches down on the town.</summary>
    private const int NoFinger = -1;

    // A gesture that began on the interface (a button, the dock, an upgrade sheet) belongs to it until every finger
    // lifts, so pressing a button and sliding off it never drags the town.
    private bool gestureOnInterface;
    private bool mousePanning;

    /// <summary>
    /// Called on the frames the camera takes no input (a pop-up open, a glide running): a finger that is already
    /// down then did not begin on the town as far as the camera knows, so it must not pan from a stale point later.
    /// </summary>
    private void ForgetGesture()
    {
        panFingerId = NoFinger;
        mousePanning = false;
        wasZoomingLastFrame = false;
    }

    private void HandleTouch(Input input)
    {
        var count = input.TouchCount;
        if (count == 2)
        {
            Pinch(input, input.GetTouch(0).Position, input.GetTouch(1).Position);
            return;
        }

        var pinchEnded = wasZoomingLastFrame;
        wasZoomingLastFrame = false;
        if (count == 0)
        {
            gestureOnInterface = false;
            ZoomByWheel(input);
            return;
        }

        if (count != 1)
        {
            return;
        }

        var touch = input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
        {
            gestureOnInterface = input.IsPointerOverInterface(touch.Position);
            lastPanPosition = new Vector3(touch.Position, 0f);
            panFingerId = touch.FingerId;
            HoldWhereItIs();
        }
        else if (pinchEnded)
        {
            // The finger left on the glass after a pinch carries on panning from where it is, not from where the
            // pan stood before the pinch began.
            lastPanPosition = new Vector3(touch.Position, 0f);
            panFingerId = touch.FingerId;
        }
        else if (touch.Phase == TouchPhase.Moved && touch.FingerId == panFingerId && !gestureOnInterface)
        {
            PanCamera(touch.Position);
        }
    }

    private void Pinch(Input input, Vector2 p0, Vector2 p1)
    {
        if (wasZoomingLastFrame)
        {
            var offset = Vector2.Distance(p0, p1) - Vector2.Distance(lastZoomPositions[0], lastZoomPositions[1]);
            if (!gestureOnInterface)
            {
                ZoomCamera(offset, ZoomSpeedTouch);
            }
        }
        else
        {
            // The first frame of a pinch only records the fingers.
            wasZoomingLastFrame = true;
            gestureOnInterface |= input.IsPointerOverInterface((p0 + p1) / 2f);
        }

        lastZoomPositions[0] = p0;
        lastZoomPositions[1] = p1;
    }

    private void HandleMouse(Input input)
    {
        var pointer = input.MousePosition;
        var overInterface = input.IsPointerOverInterface(pointer);
        if (input.GetMouseButtonDown(0))
        {
            lastPanPosition = new Vector3(pointer, 0f);
            mousePanning = !overInterface;
            HoldWhereItIs();
        }
        else if (input.GetMouseButton(0) && mousePanning)
        {
            PanCamera(pointer);
        }

        ZoomByWheel(input);
    }

    /// <summary>
    /// A wheel turn, over the town or its signs, aims the zoom <see cref="NotchesAcrossZoomRange"/>-th of the whole range further
    /// (away from the player zooms in); the zoom smoothing takes it there. Read as the wheel axis times
    /// <see cref="ZoomSpeedMouse"/>, a notch moved the size by a twentieth of a unit and the wheel seemed dead.
    /// </summary>
    private void ZoomByWheel(Input input)
    {
        var notches = input.ScrollWheelNotches;
        if (notches == 0f)
        {
            return;
        }

        var step = (ZoomBounds[1] - ZoomBounds[0]) / NotchesAcrossZoomRange;
        desiredZoom = Clamp(desiredZoom - notches * step, ZoomBounds);
    }

    /// <summary>A finger that touches the town stops it where it is, as on a map; its drag then moves it on from there.</summary>
    private void HoldWhereItIs()
    {
        desiredX = CameraX;
        desiredZ = ParentX;
    }

    /// <summary>
    /// Moves the targets one drag step further, like a map: the ground that was under the pointer comes under it
    /// again, on both axes, whatever way the rig is turned. The smoothing moves there; this step only primes its
    /// velocities and keeps the camera, its parent and the targets inside their ranges.
    /// </summary>
    private void PanCamera(Vector2 p)
    {
        var from = new Vector2(lastPanPosition.X, lastPanPosition.Y);
        lastPanPosition = new Vector3(p, 0f);
        if (cam is null || cameraParentX is null)
        {
            return;
        }

        var shift = GroundDrag.CameraShift(cam, from, p);
        desiredX = Clamp(desiredX + GroundDrag.Along(shift, UnitStep(cameraParentX.Transform)), BoundsX);
        desiredZ = Clamp(desiredZ + GroundDrag.Along(shift, UnitStep(cameraParentX.Transform.Parent)), BoundsZ);
        var x = CameraX;
        var z = ParentX;
        var dt = Time.DeltaTime;
        GameMath.SmoothDamp(x, desiredX, ref velocityPan, smoothTimePan, dt);
        GameMath.SmoothDamp(z, desiredZ, ref velocityPanZ, smoothTimePanZ, dt);
        var local = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(Clamp(x, BoundsX), local.Y, local.Z);
        SetParentX(Clamp(z, BoundsZ));
    }

    /// <summary>Where one unit along the local x of <paramref name="space"/> goes in the world (its scale included).</summary>
    private static Vector3 UnitStep(Transform? space) =>
        space is null ? Vector3.UnitX : space.TransformPoint(Vector3.UnitX) - space.TransformPoint(Vector3.Zero);

    /// <summary>Aims the zoom at the size less <paramref name="offset"/> × <paramref name="speed"/> (spreading zooms in) and takes one step there.</summary>
    private void ZoomCamera(float offset, float speed)
    {
        if (offset == 0f || cam is null)
        {
            return;
        }

        desiredZoom = Clamp(cam.OrthographicSize - offset * speed, ZoomBounds);
        cam.OrthographicSize = GameMath.SmoothDamp(cam.OrthographicSize, desiredZoom, ref velocity, smoothTime, Time.DeltaTime);
    }
}
