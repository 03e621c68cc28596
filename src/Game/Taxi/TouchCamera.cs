using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// A standalone pan, roll and pinch controller for an orthographic camera: one finger drags the view, two fingers
/// zoom and roll it about their midpoint. The taxi city's own camera uses <see cref="CameraHandler"/>; a scene may
/// put this one on a camera instead.
/// </summary>
public sealed class TouchCamera : Component
{
    public Camera? m_OrthographicCamera;
    public Vector2?[] oldTouchPositions = new Vector2?[2];
    public Vector2 oldTouchVector;
    public float oldTouchDistance;

    /// <inheritdoc />
    protected override void Update()
    {
        var cam = m_OrthographicCamera;
        if (cam is null)
        {
            return;
        }

        var input = Scene.Input;
        var screen = new Vector2(Scene.Screen.Width, Scene.Screen.Height);
        if (input.TouchCount == 0)
        {
            oldTouchPositions[0] = null;
            oldTouchPositions[1] = null;
        }
        else if (input.TouchCount == 1)
        {
            var p = input.GetTouch(0).Position;
            if (oldTouchPositions[0] is { } old && oldTouchPositions[1] is null)
            {
                Move(cam, (old - p) * cam.OrthographicSize / screen.Y * 2f);
            }

            oldTouchPositions[0] = p;
            oldTouchPositions[1] = null;
        }
        else
        {
            Pinch(cam, input.GetTouch(0).Position, input.GetTouch(1).Position, screen);
        }
    }

    private void Pinch(Camera cam, Vector2 p0, Vector2 p1, Vector2 screen)
    {
        if (oldTouchPositions[1] is null || oldTouchPositions[0] is null)
        {
            oldTouchPositions[0] = p0;
            oldTouchPositions[1] = p1;
            oldTouchVector = p0 - p1;
            oldTouchDistance = oldTouchVector.Length();
            return;
        }

        var v = p0 - p1;
        var l = v.Length();
        if (l < 1e-3f || oldTouchDistance < 1e-3f)
        {
            // Two fingers on one spot give no direction to roll by nor a distance to zoom by.
            return;
        }

        var oldMid = oldTouchPositions[0]!.Value + oldTouchPositions[1]!.Value;
        Move(cam, (oldMid - screen) * cam.OrthographicSize / screen.Y);
        var sine = Math.Clamp(((oldTouchVector.Y * v.X) - (oldTouchVector.X * v.Y)) / oldTouchDistance / l, -1f, 1f);
        cam.Transform.Rotation *= Rotations.Euler(0f, 0f, MathF.Asin(sine) * (180f / MathF.PI));
        cam.OrthographicSize *= oldTouchDistance / l;
        Move(cam, -(p0 + p1 - screen) * cam.OrthographicSize / screen.Y);
        oldTouchPositions[0] = p0;
        oldTouchPositions[1] = p1;
        oldTouchVector = v;
        oldTouchDistance = l;
    }

    // Moves the camera in its own x and y directions.
    private static void Move(Camera cam, Vector2 by) =>
        cam.Transform.Position += (cam.Transform.Right * by.X) + (cam.Transform.Up * by.Y);
}
