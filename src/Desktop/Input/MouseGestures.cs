using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Desktop.Input;

/// <summary>
/// Turns the mouse into the touches the game was written for, so the desktop runs the game's touch paths:
/// <list type="bullet">
/// <item>The left button is finger 0: Began when pressed, Moved or Stationary while held, Ended when released.</item>
/// <item>A right-drag is a two-finger pinch (fingers 0 and 1) either side of where the drag began: dragging up
/// spreads them apart, dragging down brings them together.</item>
/// <item>The wheel is a pinch too, round the pointer: each notch away spreads the fingers by
/// <see cref="WheelSpreadPerNotch"/> pixels each, towards the player brings them together. The fingers lift after
/// <see cref="WheelQuietFrames"/> frames without a turn.</item>
/// </list>
/// The wheel is also reported as it is ("Mouse ScrollWheel"), for code that reads the axis instead. Only one gesture
/// runs at a time; the other buttons wait until it ends. Positions leave here with the origin at the bottom left.
/// </summary>
internal sealed class MouseGestures
{
    /// <summary>Distance from the centre of a pinch to each finger when the pinch begins.</summary>
    public const float PinchStartHalfSpread = 80f;

    /// <summary>The closest the pinch fingers come to the centre.</summary>
    public const float PinchMinHalfSpread = 4f;

    /// <summary>How far each finger moves per wheel notch.</summary>
    public const float WheelSpreadPerNotch = 12f;

    /// <summary>Frames without a wheel turn after which the wheel pinch lifts its fingers.</summary>
    public const int WheelQuietFrames = 8;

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
        else if (mouse.Right || mouse.Wheel != 0f)
        {
            pinch = new Pinch(position, fromWheel: !mouse.Right) { PendingSpread = mouse.Right ? 0f : mouse.Wheel * WheelSpreadPerNotch };
            AddFingers(frame, pinch, Vector2.Zero, TouchPhase.Began);
        }
    }

    private void StepPinch(Pinch active, MouseSample mouse, Vector2 position, InputFrame frame)
    {
        var before = active.HalfSpread;
        bool ends;
        if (active.FromWheel)
        {
            active.PendingSpread += mouse.Wheel * WheelSpreadPerNotch;
            active.QuietFrames = mouse.Wheel == 0f ? active.QuietFrames + 1 : 0;
            active.HalfSpread = Math.Max(PinchMinHalfSpread, active.HalfSpread + active.PendingSpread);
            active.PendingSpread = 0f;
            ends = active.QuietFrames >= WheelQuietFrames || mouse.Left || mouse.Right;
        }
        else
        {
            active.HalfSpread = Math.Max(PinchMinHalfSpread, PinchStartHalfSpread + (position.Y - active.Centre.Y));
            ends = !mouse.Right;
        }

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

    private sealed class Pinch(Vector2 centre, bool fromWheel)
    {
        public Vector2 Centre { get; } = centre;

        public bool FromWheel { get; } = fromWheel;

        public float HalfSpread { get; set; } = PinchStartHalfSpread;

        public float PendingSpread { get; set; }

        public int QuietFrames { get; set; }
    }
}
