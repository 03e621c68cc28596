using System.Numerics;
using IdleWorlds.Desktop.Input;
using IdleWorlds.Platform;

namespace IdleWorlds.Desktop.Tests.Support;

/// <summary>
/// A mouse played from a script through the window's own mapping (<see cref="MouseGestures"/>), one queued sample per
/// frame, as a player's mouse would reach the game. Positions are window pixels, top left origin, as xdotool gives
/// them; the pointer stays where the last sample left it.
/// </summary>
internal sealed class ScriptedMouse : IInputSource
{
    private readonly MouseGestures gestures = new();
    private readonly Queue<(MouseSample Sample, string? Key)> frames = new();
    private Vector2 pointer;

    public bool TouchSupported => true;

    /// <summary>Converts a game screen point (origin bottom left) to window pixels.</summary>
    public static Vector2 Window(Vector2 gamePoint) => new(gamePoint.X, GameWindow.Height - gamePoint.Y);

    public ScriptedMouse Idle(int frameCount = 1)
    {
        for (var i = 0; i < frameCount; i++)
        {
            frames.Enqueue((new MouseSample(Last()), null));
        }

        return this;
    }

    /// <summary>Press and release at <paramref name="at"/>, a frame each.</summary>
    public ScriptedMouse Click(Vector2 at)
    {
        frames.Enqueue((new MouseSample(at, Left: true), null));
        frames.Enqueue((new MouseSample(at), null));
        return this;
    }

    /// <summary>Press at <paramref name="from"/>, move in <paramref name="steps"/> frames to <paramref name="to"/>, release there.</summary>
    public ScriptedMouse Drag(Vector2 from, Vector2 to, int steps)
    {
        frames.Enqueue((new MouseSample(from, Left: true), null));
        for (var i = 1; i <= steps; i++)
        {
            frames.Enqueue((new MouseSample(Vector2.Lerp(from, to, i / (float)steps), Left: true), null));
        }

        frames.Enqueue((new MouseSample(to), null));
        return this;
    }

    /// <summary>Turns the wheel <paramref name="notches"/> (away from the player when positive) over <paramref name="at"/>, one notch a frame.</summary>
    public ScriptedMouse Wheel(Vector2 at, int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            frames.Enqueue((new MouseSample(at, Wheel: Math.Sign(notches)), null));
        }

        return this;
    }

    /// <summary>A key pressed for one frame, by the window library's name ("Escape").</summary>
    public ScriptedMouse Key(string name)
    {
        frames.Enqueue((new MouseSample(Last()), name));
        return this;
    }

    public void Poll(InputFrame frame, ScreenInfo screen)
    {
        var (sample, key) = frames.TryDequeue(out var next) ? next : (new MouseSample(pointer), null);
        pointer = sample.Position;
        gestures.Apply(sample, screen.Height, frame);
        if (key is not null)
        {
            frame.KeysPressed.Add(key);
        }
    }

    private Vector2 Last() => frames.Count > 0 ? frames.Last().Sample.Position : pointer;
}
