using IdleWorlds.Platform;
using Raylib_cs;

namespace IdleWorlds.Desktop.Input;

/// <summary>The window's mouse and keyboard, read once per frame and handed to the game as touches, buttons and keys.</summary>
internal sealed class RaylibInputSource : IInputSource
{
    private readonly MouseGestures gestures = new();

    /// <summary>True: the mouse stands in for a finger.</summary>
    public bool TouchSupported => true;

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
    }
}
