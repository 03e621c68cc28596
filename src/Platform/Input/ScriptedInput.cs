using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>
/// Input played from a script, one queued frame per loop step, for tests. Mouse buttons stay as the last frame
/// left them; touches last exactly one frame each.
/// </summary>
public sealed class ScriptedInput(bool touchSupported = true) : IInputSource
{
    private readonly Queue<Action<InputFrame>> frames = new();
    private readonly bool[] mouseHeld = new bool[3];
    private Vector2 mousePosition;

    /// <inheritdoc />
    public bool TouchSupported { get; } = touchSupported;

    /// <summary>Frames still queued.</summary>
    public int Pending => frames.Count;

    /// <summary>Queues one frame of input.</summary>
    public ScriptedInput Then(Action<InputFrame> fill)
    {
        frames.Enqueue(fill);
        return this;
    }

    /// <summary>Queues a frame with no input.</summary>
    public ScriptedInput Idle(int frameCount = 1)
    {
        for (var i = 0; i < frameCount; i++)
        {
            frames.Enqueue(static _ => { });
        }

        return this;
    }

    /// <summary>Queues a frame in which <paramref name="text"/> is typed ('\b' for backspace, '\n' for enter).</summary>
    public ScriptedInput Type(string text) => Then(f => f.TypedText = text);

    /// <summary>Queues a one-finger tap (down one frame, up the next), with the mouse doing the same.</summary>
    public ScriptedInput Tap(Vector2 position)
    {
        Then(f =>
        {
            f.Touches.Add(new Touch(0, position, Vector2.Zero, TouchPhase.Began));
            f.MousePosition = position;
            f.MouseHeld[0] = true;
        });
        return Then(f =>
        {
            f.Touches.Add(new Touch(0, position, Vector2.Zero, TouchPhase.Ended));
            f.MousePosition = position;
            f.MouseHeld[0] = false;
        });
    }

    /// <summary>Queues a one-finger drag from one point to another over <paramref name="steps"/> moving frames.</summary>
    public ScriptedInput Drag(Vector2 from, Vector2 to, int steps)
    {
        Then(f =>
        {
            f.Touches.Add(new Touch(0, from, Vector2.Zero, TouchPhase.Began));
            f.MousePosition = from;
            f.MouseHeld[0] = true;
        });
        var previous = from;
        for (var i = 1; i <= steps; i++)
        {
            var point = Vector2.Lerp(from, to, i / (float)steps);
            var delta = point - previous;
            previous = point;
            Then(f =>
            {
                f.Touches.Add(new Touch(0, point, delta, TouchPhase.Moved));
                f.MousePosition = point;
                f.MouseHeld[0] = true;
            });
        }

        return Then(f =>
        {
            f.Touches.Add(new Touch(0, to, Vector2.Zero, TouchPhase.Ended));
            f.MousePosition = to;
            f.MouseHeld[0] = false;
        });
    }

    /// <inheritdoc />
    public void Poll(InputFrame frame, ScreenInfo screen)
    {
        frame.MousePosition = mousePosition;
        Array.Copy(mouseHeld, frame.MouseHeld, mouseHeld.Length);
        if (frames.TryDequeue(out var fill))
        {
            fill(frame);
        }

        mousePosition = frame.MousePosition;
        Array.Copy(frame.MouseHeld, mouseHeld, mouseHeld.Length);
    }
}
