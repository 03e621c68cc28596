namespace IdleWorlds.Platform;

/// <summary>Where a frame's input comes from: the desktop window, or a script in tests.</summary>
public interface IInputSource
{
    /// <summary>Whether the device reports touches (the desktop maps its mouse to one finger, so true there).</summary>
    bool TouchSupported { get; }

    /// <summary>Fills <paramref name="frame"/> with this frame's input.</summary>
    void Poll(InputFrame frame, ScreenInfo screen);
}
