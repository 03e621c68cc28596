using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>The raw input of one frame as a host or a script reports it (screen pixels, origin bottom left, y up).</summary>
public sealed class InputFrame
{
    /// <summary>The fingers down or lifting this frame.</summary>
    public List<Touch> Touches { get; } = new();

    /// <summary>Mouse position.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Mouse buttons held (index 0 left, 1 right, 2 middle).</summary>
    public bool[] MouseHeld { get; } = new bool[3];

    /// <summary>Wheel movement this frame, in notches (positive away from the player).</summary>
    public float ScrollWheel { get; set; }

    /// <summary>Keys pressed this frame (host key names, e.g. "F12").</summary>
    public HashSet<string> KeysPressed { get; } = new(StringComparer.Ordinal);

    /// <summary>Characters typed this frame, in order; backspace is '\b' and enter is '\n'.</summary>
    public string TypedText { get; set; } = "";

    /// <summary>Clears per-frame values before the next report.</summary>
    public void Clear()
    {
        Touches.Clear();
        ScrollWheel = 0f;
        KeysPressed.Clear();
        TypedText = "";
    }
}
