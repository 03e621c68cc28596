using System.Numerics;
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
        }
        else if (input.GetMouseButton(0) && mousePanning)
        {
            PanCamera(pointer);
        }

        if (!overInterface)
        {
            ZoomCamera(input.GetAxis(Input.ScrollWheelAxis), ZoomSpeedMouse);
        }
    }

    /// <summary>
    /// Sets the targets one drag step further: a full-screen drag moves <see cref="PanSpeed"/> sideways and
    /// <see cref="PanSpeedZ"/> along the row. The smoothing moves there; this step only primes its velocities and
    /// keeps the camera and its parent inside their ranges.
    /// </summary>
    private void PanCamera(Vector2 p)
    {
        var screen = Scene.Screen;
        var offset = lastPanPosition - new Vector3(p, 0f);
        var d = new Vector2(offset.X / screen.Width, offset.Y / screen.Height);
        var x = CameraX;
        var z = ParentX;
        desiredX = x + d.X * PanSpeed;
        desiredZ = z + d.Y * PanSpeedZ;
        var dt = Time.DeltaTime;
        GameMath.SmoothDamp(x, desiredX, ref velocityPan, smoothTimePan, dt);
        GameMath.SmoothDamp(z, desiredZ, ref velocityPanZ, smoothTimePanZ, dt);
        var local = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(Clamp(x, BoundsX), local.Y, local.Z);
        SetParentX(Clamp(z, BoundsZ));
        lastPanPosition = new Vector3(p, 0f);
    }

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
