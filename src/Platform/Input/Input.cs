using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>
/// The game's view of input for the current frame: touches, mouse buttons and position, named axes and keys.
/// Screen positions are pixels with the origin at the bottom left and y up.
/// </summary>
public sealed class Input(IInputSource source)
{
    /// <summary>The axis name of the mouse wheel.</summary>
    public const string ScrollWheelAxis = "Mouse ScrollWheel";

    private readonly InputFrame frame = new();
    private readonly bool[] heldBefore = new bool[3];
    private readonly bool[] held = new bool[3];

    /// <summary>Where the input comes from.</summary>
    public IInputSource Source { get; } = source;

    /// <summary>Whether the device reports touches.</summary>
    public bool TouchSupported => Source.TouchSupported;

    /// <summary>Number of fingers reported this frame.</summary>
    public int TouchCount => frame.Touches.Count;

    /// <summary>Mouse position in screen pixels.</summary>
    public Vector2 MousePosition => frame.MousePosition;

    /// <summary>Asks the interface layer whether a screen point lies over an interactive element; set by the interface system.</summary>
    public Func<Vector2, bool>? PointerOverInterfaceTest { get; set; }

    /// <summary>The finger at <paramref name="index"/> (0 to <see cref="TouchCount"/> − 1).</summary>
    public Touch GetTouch(int index) => frame.Touches[index];

    /// <summary>True in the frame a mouse button went down.</summary>
    public bool GetMouseButtonDown(int button) => Valid(button) && held[button] && !heldBefore[button];

    /// <summary>True while a mouse button is held.</summary>
    public bool GetMouseButton(int button) => Valid(button) && held[button];

    /// <summary>True in the frame a mouse button was released.</summary>
    public bool GetMouseButtonUp(int button) => Valid(button) && !held[button] && heldBefore[button];

    /// <summary>True in the frame a key was pressed (host key names such as "F12" or "Escape").</summary>
    public bool GetKeyDown(string key) => frame.KeysPressed.Contains(key);

    /// <summary>Characters typed this frame, in order; backspace is '\b' and enter is '\n'.</summary>
    public string InputString => frame.TypedText;

    /// <summary>A named axis; "Mouse ScrollWheel" is the wheel movement this frame (0.1 per notch, as the game was tuned).</summary>
    public float GetAxis(string name) => name == ScrollWheelAxis ? frame.ScrollWheel * 0.1f : 0f;

    /// <summary>Wheel notches turned this frame (positive away from the player); the wheel axis reads a tenth of this.</summary>
    public float ScrollWheelNotches => frame.ScrollWheel;

    /// <summary>True when the mouse (or the first finger) is over an interactive interface element.</summary>
    public bool IsPointerOverInterface()
    {
        var point = frame.Touches.Count > 0 ? frame.Touches[0].Position : frame.MousePosition;
        return PointerOverInterfaceTest?.Invoke(point) ?? false;
    }

    /// <summary>True when the given screen point is over an interactive interface element.</summary>
    public bool IsPointerOverInterface(Vector2 point) => PointerOverInterfaceTest?.Invoke(point) ?? false;

    /// <summary>Reads the next frame from the source; the loop calls this once at the start of every frame.</summary>
    public void BeginFrame(ScreenInfo screen)
    {
        Array.Copy(held, heldBefore, held.Length);
        frame.Clear();
        Source.Poll(frame, screen);
        Array.Copy(frame.MouseHeld, held, held.Length);
    }

    private static bool Valid(int button) => button is >= 0 and < 3;
}
