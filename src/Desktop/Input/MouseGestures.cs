using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Desktop.Input;

/// <summary>
/// Turns the mouse into the touches the game was written for, so the desktop runs the game's touch paths:
/// <list type="bullet">
/// <item>The left button is finger 0: Began when pressed, Moved or Stationary while held, Ended when released.</item>
/// <item>A right-drag is a two-finger pinch (fingers 0 and 1) either side of where the drag began: dragging up
/// spreads them apart, dragging down brings them together.</item>
/// </list>
/// The wheel makes no touch at all: it is reported only as it is ("Mouse ScrollWheel"), and the cameras that zoom read
/// it. Made into fingers, a wheel turn pressed whatever lay under them, a button or the start of a run. Only one
/// gesture runs at a time; the other buttons wait until it ends. Positions leave here with the origin at the bottom
/// left.
/// </summary>
internal sealed class MouseGestures
{
    /// <summary>Distance from the centre of a pinch to each finger when the pinch begins.</summary>
    public const float PinchStartHalfSpread = 80f;

    /// <summary>The closest the pinch fingers come to the centre.</summary>
    public const float PinchMinHalfSpread = 4f;

    private Vector2? finger;
    private Pinch? pinch;

    /// <summary>Fills <paramref name="frame"/> from this frame's mouse, on a window <paramref name="screenHeight"/> pixels tall.</summary>
    public void Apply(MouseSample mouse, int screenHeight, InputFrame frame)
    {
        var position = new Vector2(mouse.Position.X, screenHeight - mouse.Position.Y);
        frame.MousePosition = position;
        frame.MouseHeld[0] = mouse.Left;
        frame.MouseHeld[1] = mouse.Right;
        frame.MouseHeld[2] = mouse.Middle;
        frame.ScrollWheel = mouse.Wheel;

        if (pinch is not null)
        {
            StepPinch(pinch, mouse, position, frame);
        }
        else if (finger is { } last)
        {
            var delta = position - last;
            var phase = !mouse.Left ? TouchPhase.Ended : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            frame.Touches.Add(new Touch(0, position, delta, phase));
            finger = mouse.Left ? position : null;
        }
        else if (mouse.Left)
        {
            frame.Touches.Add(new Touch(0, position, Vector2.Zero, TouchPhase.Began));
            finger = position;
        }
        else if (mouse.Right)
        {
            pinch = new Pinch(position);
            AddFingers(frame, pinch, Vector2.Zero, TouchPhase.Began);
        }
    }

    private void StepPinch(Pinch active, MouseSample mouse, Vector2 position, InputFrame frame)
    {
        var before = active.HalfSpread;
        active.HalfSpread = Math.Max(PinchMinHalfSpread, PinchStartHalfSpread + (position.Y - active.Centre.Y));
        var ends = !mouse.Right;
        var moved = active.HalfSpread - before;
        var phase = ends ? TouchPhase.Ended : moved == 0f ? TouchPhase.Stationary : TouchPhase.Moved;
        AddFingers(frame, active, new Vector2(moved, 0f), phase);
        if (ends)
        {
            pinch = null;
        }
    }

    private static void AddFingers(InputFrame frame, Pinch active, Vector2 outwardDelta, TouchPhase phase)
    {
        var offset = new Vector2(active.HalfSpread, 0f);
        frame.Touches.Add(new Touch(0, active.Centre - offset, -outwardDelta, phase));
        frame.Touches.Add(new Touch(1, active.Centre + offset, outwardDelta, phase));
    }

    private sealed class Pinch(Vector2 centre)
    {
        public Vector2 Centre { get; } = centre;

        public float HalfSpread { get; set; } = PinchStartHalfSpread;
    }
}
