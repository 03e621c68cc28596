using IdleWorlds.Platform;
using Raylib_cs;

namespace IdleWorlds.Desktop.Input;

/// <summary>The window's mouse and keyboard, read once per frame and handed to the game as touches, buttons and keys.</summary>
internal sealed class RaylibInputSource : IInputSource
{
    private readonly MouseGestures gestures = new();

    /// <summary>True: the mouse stands in for a finger.</summary>
    public bool TouchSupported => true;

    // Characters for text fields, with backspace and enter as '\b' and '\n' (held backspace repeats).
    private static string TypedText()
    {
        var erase = Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace);
        var submit = Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter);
        var first = Raylib.GetCharPressed();
        if (first == 0 && !erase && !submit)
        {
            return "";
        }

        var typed = new System.Text.StringBuilder();
        if (erase)
        {
            typed.Append('\b');
        }

        for (var c = first; c != 0; c = Raylib.GetCharPressed())
        {
            typed.Append(char.ConvertFromUtf32(c));
        }

        if (submit)
        {
            typed.Append('\n');
        }

        return typed.ToString();
    }

    public void Poll(InputFrame frame, ScreenInfo screen)
    {
        var mouse = new MouseSample(
            Raylib.GetMousePosition(),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonDown(MouseButton.Right),
            Raylib.IsMouseButtonDown(MouseButton.Middle),
            Raylib.GetMouseWheelMove());
        gestures.Apply(mouse, screen.Height, frame);

        // Key names are the window library's own ("F12", "Escape", "A").
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            frame.KeysPressed.Add(((KeyboardKey)key).ToString());
        }

        frame.TypedText = TypedText();
    }
}
